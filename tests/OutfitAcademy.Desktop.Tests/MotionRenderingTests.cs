/*
 * Runs the desktop program headless and compares the pictures it saves, to show that a screen
 * moves by default and stands still under reduced motion. Both tests write a script to a temporary
 * folder, hand its path to the program and read back the PNG files left there. One starts the
 * program once per canvas, at 30 and at 39 frames; the other asks a single run for a strip and
 * compares its panes. DifferentPixels does the counting for both.
 */
using StbImageSharp;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// The screens move: two canvases of the real program 150 ms apart differ where the game is
/// alive, and with reduced motion they are the same picture.
/// </summary>
public sealed class MotionRenderingTests
{
    private const string Title = "wait 2\nexpect scene Title\n";
    private const string Verdict = "wait 2\nset saveTutorial 1\nopen Home\npress btnClassGo0\npress btnSubmit\nwait 2.5\nexpect visible panelNpcFail\n";
    private const string RainyStage = "wait 2\nset saveTutorial 1\nopen Home\npress btnClassGo0\nwait 1\nexpect visible sceneRain0\n";
    private const string Closet = "wait 2\nset saveClassClear 5\nopen Closet\npress btnPanelHat\npress btnHat12\nwait 1\n";

    // 9 frames of 1/60 s: 150 ms.
    private const int Apart = 9;

    [Theory]
    [InlineData("title", Title)]
    [InlineData("verdict", Verdict)]
    [InlineData("rainy stage", RainyStage)]
    [InlineData("closet", Closet)]
    public void Two_frames_150_ms_apart_differ_and_are_one_picture_with_reduced_motion(string screen, string script)
    {
        using var folder = new TempFolder();
        var file = folder.File(screen + ".txt");
        File.WriteAllText(file, script);
        // The number of extra arguments is part of the name, so the four runs of a case do not
        // overwrite each other: title-300.png and title-390.png, then title-301.png and
        // title-391.png with reduced motion.
        byte[] Canvas(int frames, params string[] more)
        {
            var png = folder.File($"{screen}-{frames}{more.Length}.png");
            var run = DesktopProgram.Run(["--headless", "--script", file, "--frames", frames.ToString(), "--screenshot", png, .. more]);
            Assert.True(run.ExitCode == 0, $"the {screen} run failed:\n{run.Output}{run.Errors}");
            return Screenshot.Load(png).Image.Data;
        }

        var changed = DifferentPixels(Canvas(30), Canvas(30 + Apart));
        Assert.True(changed > 2000, $"only {changed} pixels of the {screen} changed in 150 ms");

        Assert.Equal(Canvas(30, "--reduced-motion"), Canvas(30 + Apart, "--reduced-motion"));
    }

    [Fact]
    public void A_strip_sets_canvases_150_ms_apart_side_by_side_at_half_size()
    {
        using var folder = new TempFolder();
        var file = folder.File("title.txt");
        File.WriteAllText(file, Title);
        var png = folder.File("title.png");

        var run = DesktopProgram.Run("--headless", "--script", file, "--frames", "30", "--screenshot", png, "--strip", "3");

        Assert.True(run.ExitCode == 0, run.Errors);
        using var stream = File.OpenRead(Path.ChangeExtension(png, ".strip.png"));
        var strip = ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
        Assert.Equal((3 * 360, 640), (strip.Width, strip.Height));
        byte[] Pane(int index)
        {
            var pane = new List<byte>();
            // Three bytes a pixel, row after row: in a strip 1080 wide, row 2 of pane 1 starts at
            // byte (2 * 1080 + 360) * 3 = 7560.
            for (var y = 0; y < strip.Height; y++) pane.AddRange(strip.Data.AsSpan((y * strip.Width + index * 360) * 3, 360 * 3).ToArray());
            return pane.ToArray();
        }
        // A pane at half size has a quarter of the canvas's pixels, so the bar is a quarter of the
        // 2000 asked of whole canvases.
        Assert.True(DifferentPixels(Pane(0), Pane(1)) > 500 && DifferentPixels(Pane(1), Pane(2)) > 500, "the title stood still across the strip");
    }

    private static int DifferentPixels(byte[] a, byte[] b)
    {
        Assert.Equal(a.Length, b.Length);
        var count = 0;
        // A pixel counts once, however many of its three channels differ.
        for (var i = 0; i < a.Length; i += 3)
            if (a[i] != b[i] || a[i + 1] != b[i + 1] || a[i + 2] != b[i + 2]) count++;
        return count;
    }
}
