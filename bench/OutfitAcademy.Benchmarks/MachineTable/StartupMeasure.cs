using System.Globalization;

namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// Compares the published game's start-up with and without ReadyToRun on this machine: both
/// builds are published for it, then started in turns (so both see the same load), each time
/// reading the game's own "first frame presented N ms after the process started" log line.
/// </summary>
internal static class StartupMeasure
{
    public static int Run(IReadOnlyList<string> args)
    {
        var rounds = args is [var n] && int.TryParse(n, out var r) && r > 0 ? r : 7;
        var repository = FigureTable.Repository();
        var data = Path.Combine(repository, "artifacts", "bench", "startup-data");
        Console.Error.WriteLine("publishing the game with and without ReadyToRun…");
        var builds = new[] { true, false }.ToDictionary(
            readyToRun => readyToRun,
            readyToRun => MeasuredProgram.Publish(repository, "src/OutfitAcademy.Desktop", readyToRun ? "ready-to-run" : "jit", readyToRun));
        string[] launch = ["--frames", "60", "--data-dir", data];
        // One untimed start each first: the disk cache then treats both alike.
        foreach (var (_, build) in builds) build.Start(launch);
        var times = builds.Keys.ToDictionary(readyToRun => readyToRun, _ => new List<double>());
        for (var round = 0; round < rounds; round++)
            foreach (var (readyToRun, build) in builds) times[readyToRun].Add(RunOutput.FirstFrame(build.Start(launch).Errors));
        foreach (var (readyToRun, list) in times)
        {
            list.Sort();
            Console.WriteLine($"{(readyToRun ? "ReadyToRun" : "JIT only  ")}: first frame after {Median.Of(list).ToString("F0", CultureInfo.InvariantCulture)} ms "
                + $"(median of {list.Count}; {string.Join(", ", list)} ms); {builds[readyToRun].Megabytes.ToString("F1", CultureInfo.InvariantCulture)} MB published");
        }
        return 0;
    }
}
