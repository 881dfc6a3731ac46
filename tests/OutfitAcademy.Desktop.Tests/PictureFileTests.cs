using System.Buffers.Binary;
using System.Globalization;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>The closet's pictures as the program writes them: real PNG files in the pictures folder.</summary>
public sealed class PictureFileTests
{
    [Fact]
    public void The_committed_picture_scenario_writes_a_canvas_sized_file_for_every_picture_and_replaces_none()
    {
        using var folder = new TempFolder();
        var pictures = Path.Combine(folder.Path, "Outfit Academy");
        Directory.CreateDirectory(pictures);
        // Files already there under every name the next minute could give: each must survive untouched.
        var start = DateTime.Now;
        var existing = Enumerable.Range(0, 90)
            .Select(s => Path.Combine(pictures, $"Outfit Academy {start.AddSeconds(s).ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture)}.png"))
            .ToList();
        foreach (var file in existing) File.WriteAllText(file, "kept");

        var run = DesktopProgram.RunWith(
            new Dictionary<string, string?> { ["XDG_PICTURES_DIR"] = folder.Path },
            "--headless", "--lang", "ko", "--script", Path.Combine("content", "scenarios", "closet-picture.txt"));

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.All(existing, file => Assert.Equal("kept", File.ReadAllText(file)));
        var written = Directory.GetFiles(pictures, "*.png").Except(existing).ToList();
        Assert.Equal(5, written.Count);
        Assert.All(written, file => Assert.Equal((720, 1280), PngSize(file)));
        Assert.All(written, file => Assert.Contains(file, run.Errors));
        // The closet's own pictures are look cards; the whole canvas, kept with the save panel open or elsewhere, carries none.
        var looks = written.Order(StringComparer.Ordinal).Select(file => OutfitAcademy.Platform.PngText.Read(File.ReadAllBytes(file), "Outfit Academy look")).ToList();
        Assert.Equal(3, looks.Count(l => l.Status == OutfitAcademy.Platform.PngTextStatus.Found));
        Assert.Equal(2, looks.Count(l => l.Status == OutfitAcademy.Platform.PngTextStatus.Absent));
        Assert.All(looks.Where(l => l.Text is not null), l =>
            Assert.Equal("version=1;Bag=0;Hat=12;Face=0;Hair=0;Top=0;Hand=0;Necklace=0;Bottom=0;Shoes=0;Socks=0;Bg=2", l.Text));
    }

    [Fact]
    public void A_pictures_folder_that_cannot_be_made_is_reported_and_the_run_still_ends_well()
    {
        using var folder = new TempFolder();
        // A file where the pictures folder should be, both where XDG_PICTURES_DIR says and at
        // ~/Pictures: the first is passed over, and the game's own folder cannot go inside the second.
        var blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "");
        File.WriteAllText(folder.File("Pictures"), "");
        var script = folder.File("picture.txt");
        File.WriteAllText(script, "wait 2\nshortcut picture\nexpect pictures 1\n");

        var run = DesktopProgram.RunWith(
            new Dictionary<string, string?> { ["XDG_PICTURES_DIR"] = blocker, ["HOME"] = folder.Path, ["XDG_CONFIG_HOME"] = null },
            "--headless", "--script", script);

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains($"the pictures folder that XDG_PICTURES_DIR names cannot be used (it is not a folder): \"{blocker}\"", run.Errors);
        Assert.Contains("the picture could not be saved", run.Errors);
        Assert.DoesNotContain("picture saved to", run.Errors);
    }

    [Fact]
    public void The_note_saying_where_a_picture_went_is_drawn_over_any_screen()
    {
        using var folder = new TempFolder();
        var script = folder.File("picture.txt");
        File.WriteAllText(script, "wait 2\nexpect scene Title\nshortcut picture\n");
        var png = folder.File("title.png");

        var run = DesktopProgram.RunWith(new Dictionary<string, string?> { ["XDG_PICTURES_DIR"] = folder.Path },
            "--headless", "--lang", "en", "--script", script, "--screenshot", png);

        Assert.True(run.ExitCode == 0, run.Errors);
        var note = Screenshot.Load(png).Labels.EnumerateArray()
            .Select(label => label.GetProperty("text").GetString()!)
            .Single(text => text.StartsWith("Picture saved to", StringComparison.Ordinal));
        var written = Assert.Single(Directory.GetFiles(Path.Combine(folder.Path, "Outfit Academy"), "*.png"));
        Assert.Contains(written, note);
    }

    // A PNG starts with its 8-byte signature and the IHDR chunk: length, type, then width and height.
    private static (int Width, int Height) PngSize(string file)
    {
        var head = File.ReadAllBytes(file).AsSpan(0, 24);
        Assert.True(head[..8].SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }), $"{file} is not a PNG");
        return (BinaryPrimitives.ReadInt32BigEndian(head[16..20]), BinaryPrimitives.ReadInt32BigEndian(head[20..24]));
    }
}
