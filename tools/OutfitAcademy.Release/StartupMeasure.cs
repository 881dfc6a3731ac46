using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace OutfitAcademy.Release;

/// <summary>
/// Compares the published game's start-up with and without ReadyToRun on this machine: both
/// builds are published for it, then started in turns (so both see the same load), each time
/// reading the game's own "first frame presented N ms after the process started" log line.
/// </summary>
internal static partial class StartupMeasure
{
    public static int Run(Repository repo, string rid, int rounds, TextWriter report)
    {
        var scratch = Directory.CreateTempSubdirectory("outfit-startup").FullName;
        try
        {
            var builds = new[] { true, false }.ToDictionary(r => r, r => Path.Combine(scratch, r ? "ready-to-run" : "jit"));
            foreach (var (readyToRun, dir) in builds) Publisher.Publish(repo, rid, dir, readyToRun);
            var times = builds.Keys.ToDictionary(r => r, _ => new List<int>());
            // One untimed start each first: the disk cache then treats both alike.
            foreach (var (_, dir) in builds) FirstFrame(dir, scratch);
            for (var round = 0; round < rounds; round++)
                foreach (var (readyToRun, dir) in builds) times[readyToRun].Add(FirstFrame(dir, scratch));
            foreach (var (readyToRun, list) in times)
            {
                list.Sort();
                report.WriteLine($"{(readyToRun ? "ReadyToRun" : "JIT only  ")}: first frame after {list[list.Count / 2]} ms (median of {list.Count}; {string.Join(", ", list)} ms); "
                    + $"{FolderMegabytes(builds[readyToRun]):F1} MB published");
            }
            return 0;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static int FirstFrame(string publishDir, string workDir)
    {
        var start = new ProcessStartInfo(Path.Combine(publishDir, ReleaseTarget.ProgramName))
        {
            WorkingDirectory = workDir,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var arg in new[] { "--frames", "60", "--data-dir", Path.Combine(workDir, "data") }) start.ArgumentList.Add(arg);
        // Linux needs no display for this: SDL's offscreen driver presents frames all the same.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is null) start.Environment["SDL_VIDEODRIVER"] = "offscreen";
        start.Environment.TryAdd("ALSOFT_DRIVERS", "null");
        using var process = Process.Start(start) ?? throw new ReleaseException("the published game did not start");
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var match = FirstFrameLine().Match(errors.Result);
        return match.Success
            ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
            : throw new ReleaseException($"the published game logged no first frame (exit {process.ExitCode}): {errors.Result}");
    }

    private static double FolderMegabytes(string dir) =>
        Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length) / 1e6;

    [GeneratedRegex(@"first frame presented (\d+) ms after the process started")]
    private static partial Regex FirstFrameLine();
}
