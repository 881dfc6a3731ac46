/*
 * Starts the real program with scripts that take pictures, then looks at what landed on disk and
 * what was said on the error output. The tests cover names already taken, folders that cannot be
 * used, and which folder a run picks from its arguments and environment. Each works inside a
 * temporary folder, and where the player's own folders matter, the environment variables point
 * into it. PngSize reads a picture's size from the file's first bytes, without decoding it.
 */
using System.Buffers.Binary;
using System.Globalization;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>The closet's pictures as the program writes them: real PNG files in the run's pictures folder.</summary>
public sealed class PictureFileTests
{
    [Fact]
    public void The_committed_picture_scenario_writes_a_canvas_sized_file_for_every_picture_and_replaces_none()
    {
        using var folder = new TempFolder();
        var pictures = folder.File("pictures");
        Directory.CreateDirectory(pictures);
        // Files already there under every name the next minute could give: each must survive untouched.
        var start = DateTime.Now;
        // Names go by the second, so 90 files cover every name from the start to a minute and a
        // half later, and pictures taken in that time have to find other names.
        var existing = Enumerable.Range(0, 90)
            .Select(s => Path.Combine(pictures, $"Outfit Academy {start.AddSeconds(s).ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture)}.png"))
            .ToList();
        foreach (var file in existing) File.WriteAllText(file, "kept");

        var run = DesktopProgram.Run(
            "--headless", "--lang", "ko", "--pictures-dir", pictures, "--script", Path.Combine("content", "scenarios", "closet-picture.txt"));

        Assert.True(run.ExitCode == 0, run.Errors);
        // The text is compared, not just the file's presence, so a picture written over one of
        // these files is noticed.
        Assert.All(existing, file => Assert.Equal("kept", File.ReadAllText(file)));
        var written = Directory.GetFiles(pictures, "*.png").Except(existing).ToList();
        Assert.Equal(5, written.Count);
        Assert.All(written, file => Assert.Equal((720, 1280), PngSize(file)));
        Assert.All(written, file => Assert.Contains(file, run.Errors));
        // The closet's own pictures are look cards; the whole canvas, kept with the save panel open or elsewhere, carries none.
        var looks = written.Order(StringComparer.Ordinal).Select(file => OutfitAcademy.Platform.PngText.Read(File.ReadAllBytes(file), "Outfit Academy look")).ToList();
        // Three found and two absent add up to the five files, which leaves no room for a picture
        // whose text has any other status.
        Assert.Equal(3, looks.Count(l => l.Status == OutfitAcademy.Platform.PngTextStatus.Found));
        Assert.Equal(2, looks.Count(l => l.Status == OutfitAcademy.Platform.PngTextStatus.Absent));
        Assert.All(looks.Where(l => l.Text is not null), l =>
            Assert.Equal("version=1;Bag=0;Hat=12;Face=0;Hair=0;Top=0;Hand=0;Necklace=0;Bottom=0;Shoes=0;Socks=0;Bg=2", l.Text));
    }

    [Fact]
    public void A_pictures_folder_that_cannot_be_made_is_reported_and_the_run_still_ends_well()
    {
        using var folder = new TempFolder();
        // A file where the run's pictures folder should be.
        var blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "");
        var script = folder.File("picture.txt");
        // The script expects one picture and the run must still exit with 0, although nothing can
        // be written: the count in the script is no proof of a file.
        File.WriteAllText(script, "wait 2\nshortcut picture\nexpect pictures 1\n");

        var run = DesktopProgram.Run("--headless", "--pictures-dir", blocker, "--script", script);

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains("the picture could not be saved", run.Errors);
        // Both messages are checked, so a run that reported the failure and also claimed a saved
        // file would not pass.
        Assert.DoesNotContain("picture saved to", run.Errors);
    }

    [Fact]
    public void In_the_window_a_players_pictures_folder_that_cannot_be_used_is_passed_over_and_said()
    {
        using var folder = new TempFolder();
        // A file where XDG_PICTURES_DIR points: the game passes it over for ~/Pictures and says so.
        var blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "");

        // HOME is the temporary folder, so the Pictures folder the game falls back on lies inside
        // it, where the last assertion looks, and not in the home of whoever runs the tests.
        var run = DesktopProgram.RunWith(
            new Dictionary<string, string?> { ["XDG_PICTURES_DIR"] = blocker, ["HOME"] = folder.Path, ["XDG_CONFIG_HOME"] = null },
            "--data-dir", folder.File("data"), "--measure-pictures", "1");

        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.Contains($"the pictures folder that XDG_PICTURES_DIR names cannot be used (it is not a folder): \"{blocker}\"", run.Errors);
        Assert.Single(Directory.GetFiles(Path.Combine(folder.Path, "Pictures", "Outfit Academy"), "*.png"));
    }

    [Theory]
    // Whatever the player's own folders are, a headless run keeps its pictures and backups to itself.
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_headless_run_keeps_its_pictures_and_backups_out_of_the_players_folders(bool picturesDir, bool dataDir)
    {
        using var folder = new TempFolder();
        var playersPictures = Directory.CreateDirectory(folder.File("players-pictures")).FullName;
        var playersDocuments = Directory.CreateDirectory(folder.File("players-documents")).FullName;
        var script = folder.File("picture.txt");
        // One backup and one picture are made, since both kinds of file must stay out of the
        // player's folders.
        File.WriteAllText(script, "wait 2\nopen Setting\npress btnBackup\nshortcut picture\nexpect pictures 1\n");
        var args = new List<string> { "--headless", "--script", script };
        if (picturesDir) args.AddRange(["--pictures-dir", folder.File("run-pictures")]);
        if (dataDir) args.AddRange(["--data-dir", folder.File("data")]);

        var run = DesktopProgram.RunWith(
            new Dictionary<string, string?> { ["XDG_PICTURES_DIR"] = playersPictures, ["XDG_DOCUMENTS_DIR"] = playersDocuments, ["HOME"] = folder.Path },
            [.. args]);

        Assert.True(run.ExitCode == 0, run.Errors);
        // File system entries include folders, so even an empty subfolder made in the player's
        // folders fails the test.
        Assert.Empty(Directory.GetFileSystemEntries(playersPictures));
        Assert.Empty(Directory.GetFileSystemEntries(playersDocuments));
        // With --pictures-dir the files go straight into that folder; with --data-dir alone they
        // go into its pictures subfolder. With neither, the test can't know the folder beforehand
        // and reads it from the run's message.
        var kept = picturesDir ? folder.File("run-pictures") : dataDir ? Path.Combine(folder.File("data"), "pictures") : null;
        if (kept is null)
        {
            const string Said = "pictures and backups of this run go to ";
            // Single also demands that the folder is announced exactly once. What follows the
            // announcement on that line is the path, and Trim takes off a line ending's leftover
            // carriage return.
            var line = run.Errors.Split('\n').Single(l => l.Contains(Said, StringComparison.Ordinal));
            kept = line[(line.IndexOf(Said, StringComparison.Ordinal) + Said.Length)..].Trim();
            // Checked before anything is deleted: the recursive delete at the end acts on this
            // path, which comes from the program's output.
            Assert.StartsWith(Path.GetTempPath(), kept);
        }
        Assert.Single(Directory.GetFiles(kept, "*.png"));
        Assert.Single(Directory.GetFiles(kept, "Outfit Academy backup *.json"));
        // Only this case keeps its files outside the test's own folder, so they are removed here.
        if (!picturesDir && !dataDir) Directory.Delete(kept, recursive: true);
    }

    [Fact]
    public void The_note_saying_where_a_picture_went_is_drawn_over_any_screen()
    {
        using var folder = new TempFolder();
        var script = folder.File("picture.txt");
        File.WriteAllText(script, "wait 2\nexpect scene Title\nshortcut picture\n");
        var png = folder.File("title.png");

        // The language is fixed because the note is found by its English opening words.
        var run = DesktopProgram.Run("--headless", "--lang", "en", "--pictures-dir", folder.File("pictures"), "--script", script, "--screenshot", png);

        Assert.True(run.ExitCode == 0, run.Errors);
        var note = Screenshot.Load(png).Labels.EnumerateArray()
            .Select(label => label.GetProperty("text").GetString()!)
            .Single(text => text.StartsWith("Picture saved to", StringComparison.Ordinal));
        var written = Assert.Single(Directory.GetFiles(folder.File("pictures"), "*.png"));
        // The note has to give the full path of the file, not only its name or folder.
        Assert.Contains(written, note);
    }

    // A PNG starts with its 8-byte signature and the IHDR chunk: length, type, then width and height.
    private static (int Width, int Height) PngSize(string file)
    {
        // 24 bytes reach just to the end of the height: 8 of signature, 4 of length, 4 of type,
        // then the width at 16 and the height at 20, both big-endian. A shorter file fails here,
        // as the span can't be taken.
        var head = File.ReadAllBytes(file).AsSpan(0, 24);
        Assert.True(head[..8].SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }), $"{file} is not a PNG");
        return (BinaryPrimitives.ReadInt32BigEndian(head[16..20]), BinaryPrimitives.ReadInt32BigEndian(head[20..24]));
    }
}
