using System.Globalization;
using System.Text.RegularExpressions;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// The memory tour against a real window playing the same session: the tour's peak is only
/// worth its budget if a player's window, drawing and presenting every frame, peaks where it does.
/// </summary>
public sealed partial class MemoryTourTests
{
    private static readonly TimeSpan SessionPatience = TimeSpan.FromMinutes(6);

    [Fact]
    public void The_tour_reports_every_scene_and_peaks_within_a_tenth_of_a_real_window_playing_its_session()
    {
        var tour = DesktopProgram.RunWithin(SessionPatience, new Dictionary<string, string?>(), "--measure-memory");
        // Whether the budget holds is the measuring mode's verdict (exit 1 over it), not this test's.
        Assert.True(tour.ExitCode is 0 or 1, tour.Output + tour.Errors);
        foreach (var scene in new[] { "Title", "CutScene", "Home", "Play", "Setting", "Closet" })
            Assert.Matches($@"scene {scene}: \d+ MB resident settled, \d+ MB of pictures", tour.Output);
        var worst = WorstLine().Match(tour.Output);
        Assert.True(worst.Success, tour.Output);
        Assert.Equal(tour.ExitCode == 0, Megabytes(worst, "peak") <= 180);
        Assert.InRange(Megabytes(worst, "settled"), 1, Megabytes(worst, "peak"));
        // The tour draws every scene it visits: a picture missing along it would show as a marked box.
        Assert.DoesNotContain("marked box", tour.Errors);

        using var display = new XDisplay();
        var script = Path.Combine(DesktopProgram.RepositoryRoot, "content", "scenarios", "memory-tour.txt");
        var window = DesktopProgram.RunWithin(SessionPatience, new Dictionary<string, string?>
        {
            ["SDL_VIDEODRIVER"] = "x11",
            ["DISPLAY"] = display.Name,
            ["WAYLAND_DISPLAY"] = null,
        }, "--script", script);
        Assert.True(window.ExitCode == 0, window.Output + window.Errors);
        var played = WindowPeakLine().Match(window.Output);
        Assert.True(played.Success, window.Output);

        var (tourPeak, windowPeak) = (Megabytes(worst, "peak"), Megabytes(played, "peak"));
        Assert.True(Math.Abs(tourPeak - windowPeak) <= 0.1 * windowPeak,
            $"the tour peaked at {tourPeak} MB, the window playing the same session at {windowPeak} MB");
    }

    private static int Megabytes(Match line, string group) => int.Parse(line.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"worst scene: \w+, (?<peak>\d+) MB peak resident \(settled at most (?<settled>\d+) MB; budget 180 MB\)")]
    private static partial Regex WorstLine();

    [GeneratedRegex(@"peak resident: (?<peak>\d+) MB")]
    private static partial Regex WindowPeakLine();
}
