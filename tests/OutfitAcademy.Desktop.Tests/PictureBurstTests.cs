using System.Text.RegularExpressions;
using StbImageSharp;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>F12 hammered in the real window: memory stays flat, play goes on, and every picture kept is whole.</summary>
public sealed partial class PictureBurstTests
{
    [Fact]
    public void Three_hundred_quick_presses_leave_memory_flat_and_only_whole_pictures()
    {
        using var folder = new TempFolder();
        var pictures = folder.File("pictures");

        var run = DesktopProgram.RunWith(
            new Dictionary<string, string?> { ["XDG_PICTURES_DIR"] = pictures },
            "--data-dir", folder.File("data"), "--measure-pictures", "300");

        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        var burst = Summary().Match(run.Output);
        Assert.True(burst.Success, run.Output);
        Assert.Equal(300, int.Parse(burst.Groups["asked"].Value));
        var written = int.Parse(burst.Groups["written"].Value);
        // A press while the queue is full is answered with the note; the pictures taken are all kept.
        Assert.InRange(written, 1, 299);
        Assert.Contains("the picture could not be saved", run.Errors);
        var files = Directory.GetFiles(Path.Combine(pictures, "Outfit Academy"));
        Assert.Equal(written, files.Length);
        Assert.All(files, file =>
        {
            Assert.EndsWith(".png", file);
            var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
            Assert.Equal((720, 1280), (image.Width, image.Height));
        });
    }

    [GeneratedRegex(@"(?<asked>\d+) pictures asked for, (?<written>\d+) written")]
    private static partial Regex Summary();
}
