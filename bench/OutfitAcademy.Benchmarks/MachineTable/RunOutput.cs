using System.Globalization;
using System.Text.RegularExpressions;

namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// The figures the measured programs print, read back: every pattern the table relies on is
/// here, so a change to what a program prints is met in one place.
/// </summary>
internal static partial class RunOutput
{
    /// <summary>A frame-measuring run's totals (both programs print them through the one frame meter).</summary>
    public static FrameRun Frames(string output) => new(
        Number(FramesInAllLine().Match(output)),
        Number(CpuInAllLine().Match(output)),
        Number(WallInAllLine().Match(output)),
        Number(ResidentLine().Match(output)),
        Number(ResidentPeakLine().Match(output)));

    /// <summary>Milliseconds from the process's start to its first presented frame, as it logged them.</summary>
    public static double FirstFrame(string errors) => Number(FirstFrameLine().Match(errors));

    /// <summary>
    /// What the memory tour found: the process's peak over the whole tour, and the scene that
    /// holds the most once settled (the most of the scene lines, one for each scene visited).
    /// </summary>
    public static MemoryTourFigures MemoryTour(string output)
    {
        var peak = PeakLine().Match(output);
        var scenes = SceneLine().Matches(output);
        if (scenes.Count == 0) throw new InvalidOperationException("the memory tour printed no scene's figure");
        var worst = scenes.MaxBy(m => Number(m, group: 2))!;
        return new MemoryTourFigures(Number(peak, group: peak.Groups[1].Success ? 1 : 2), worst.Groups[1].Value, Number(worst, group: 2));
    }

    /// <summary>The seconds the art generator says it took.</summary>
    public static double ArtSeconds(string output) => Number(ArtGeneratedLine().Match(output));

    private static double Number(Match match, int group = 1) => match.Success
        ? double.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture)
        : throw new InvalidOperationException($"a measured figure is missing from the program's output (looked for {match})");

    [GeneratedRegex(@"frames: \d+ measured, (\d+) in all")]
    private static partial Regex FramesInAllLine();

    [GeneratedRegex(@"cpu in all: ([\d.]+) ms")]
    private static partial Regex CpuInAllLine();

    [GeneratedRegex(@"wall in all: ([\d.]+) ms")]
    private static partial Regex WallInAllLine();

    [GeneratedRegex(@"resident: (\d+) MB")]
    private static partial Regex ResidentLine();

    [GeneratedRegex(@"resident: \d+ MB \(peak (\d+) MB")]
    private static partial Regex ResidentPeakLine();

    [GeneratedRegex(@"first frame presented (\d+) ms")]
    private static partial Regex FirstFrameLine();

    // The tour's peak, said either way round ("peak 209 MB", "209 MB peak resident"), wherever its line puts it.
    [GeneratedRegex(@"\bpeak:? (\d+) MB|(\d+) MB peak\b")]
    private static partial Regex PeakLine();

    [GeneratedRegex(@"^scene (\w+): (\d+) MB resident", RegexOptions.Multiline)]
    private static partial Regex SceneLine();

    [GeneratedRegex(@"generated \d+ pictures and \d+ sounds .*, ([\d.]+) s\)")]
    private static partial Regex ArtGeneratedLine();
}

/// <summary>What one frame-measuring run printed: its frames, the process's CPU and the wall time in all, and its memory.</summary>
internal sealed record FrameRun(double Frames, double CpuMilliseconds, double WallMilliseconds, double ResidentMegabytes, double PeakMegabytes);

/// <summary>The memory tour's figures.</summary>
internal sealed record MemoryTourFigures(double PeakMegabytes, string WorstScene, double WorstSceneMegabytes);
