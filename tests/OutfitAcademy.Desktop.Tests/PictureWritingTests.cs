/*
 * Checks the path of a picture from raw pixels to a file in a folder, one stage per test. The
 * encoder's output is read back by a separate decoder, the writer's queue is filled without
 * anything being drawn, and the file saving runs against real temporary folders. The save tests
 * hand over a callback that writes the bytes, so a few bytes or a thrown exception can stand in
 * for a real picture.
 */
using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using StbImageSharp;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>A picture's file as the writing thread makes it: whole or not at all, never over another file.</summary>
public sealed class PictureWritingTests
{
    /// <summary>
    /// A fixed time makes the file name predictable: 06:00:00 becomes "06-00-00" in it.
    /// </summary>
    private static readonly DateTime TakenAt = new(2026, 12, 31, 6, 0, 0);

    [Fact]
    public void The_encoded_file_decodes_to_the_same_pixels()
    {
        // Every byte value in every channel, in a size that is not a multiple of anything.
        const int width = 67, height = 13;
        var rgba = new byte[width * height * 4];
        // The cast keeps the low eight bits, so the values wrap: i = 40 gives 280 + 8 = 288,
        // stored as 32. Alpha varies too, so colours under a fully transparent pixel must survive
        // as well.
        for (var i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 7 + i / 5);
        var png = PngEncoder.Encode(rgba, width, height);

        var decoded = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((width, height), (decoded.Width, decoded.Height));
        Assert.Equal(rgba, decoded.Data);
    }

    [Fact]
    public void A_press_while_the_queue_is_full_is_answered_at_once_and_holds_nothing()
    {
        using var writer = new PngPictureWriter(() => throw new InvalidOperationException("nothing is written in this test"), mostWaiting: 2);
        var told = new List<PictureOutcome>();
        var picture = new CanvasPicture([], 720, 1280);

        // The list is read straight after this loop with no waiting, so a refusal has to call back
        // from inside Write itself. With room for two, five presses leave 5 - 2 = 3 refusals.
        for (var i = 0; i < 5; i++) writer.Write(picture, told.Add);

        // Two wait to be drawn; the other three were told at once that there is no room.
        Assert.Equal(5, writer.Asked);
        Assert.True(writer.HasPending);
        Assert.Equal(3, told.Count);
        Assert.All(told, outcome => Assert.Equal((false, "2 pictures are still being written; try again in a moment"), (outcome.Saved, outcome.Problem)));
    }

    [Fact]
    public void A_picture_takes_the_first_free_name_and_replaces_no_file_or_link()
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        File.WriteAllText(folder.File("Outfit Academy 2026-12-31 06-00-00.png"), "kept");
        // The link's target does not exist. A save that wrote through the link would create it in
        // the other folder, which is checked below.
        File.CreateSymbolicLink(folder.File("Outfit Academy 2026-12-31 06-00-00 (2).png"), elsewhere.File("dangling.png"));

        var file = PictureFiles.Save(folder.Path, png => png.Write([1, 2, 3]), TakenAt);

        Assert.Equal(folder.File("Outfit Academy 2026-12-31 06-00-00 (3).png"), file);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(file));
        Assert.Equal("kept", File.ReadAllText(folder.File("Outfit Academy 2026-12-31 06-00-00.png")));
        Assert.False(File.Exists(elsewhere.File("dangling.png")));
        // Temporary files start with a dot, so this finds one left behind after a successful save.
        Assert.Empty(Directory.GetFiles(folder.Path, ".*"));
    }

    [Fact]
    public void A_write_cut_short_leaves_no_picture_and_no_temporary_file()
    {
        using var folder = new TempFolder();

        // As a full disk does: part of the file is written, then the write fails.
        Assert.Throws<IOException>(() => PictureFiles.Save(folder.Path, png =>
        {
            // Some bytes must go out before the failure, so that there is a partial file to clear
            // away.
            png.Write(new byte[5000]);
            throw new IOException("No space left on device");
        }, TakenAt));

        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_temporary_file_left_by_a_kill_long_ago_is_cleared_and_a_fresh_one_kept()
    {
        using var folder = new TempFolder();
        var old = folder.File(".outfit-academy-0123.tmp");
        var fresh = folder.File(".outfit-academy-4567.tmp");
        File.WriteAllText(old, "cut short");
        // Writing the file stamps it with the present time, so the age has to be set afterwards.
        File.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddHours(-1));
        File.WriteAllText(fresh, "another game's picture on its way");

        PictureFiles.Save(folder.Path, png => png.Write([1]), TakenAt);

        Assert.False(File.Exists(old));
        Assert.True(File.Exists(fresh));
    }
}
