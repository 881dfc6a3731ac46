using OutfitAcademy.Runtime;

namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// The game beside an empty MonoGame program on this machine, in one run, as one Markdown table
/// with each figure's goal and whether it is met: CPU per frame moving and still in every scene
/// that moves, the first presented frame, resident memory (both programs published and run in
/// turns, medians), and the game's scene opening, table reader and art generation.
/// </summary>
internal static class FigureTable
{
    public static int Run(IReadOnlyList<string> args)
    {
        if (TableOptions.Parse(args, out var problem) is not { } options)
        {
            Console.Error.WriteLine($"{problem}\n{TableOptions.Usage}");
            return 2;
        }
        var (rounds, parts) = (options.Rounds, options.Parts);
        var repository = Repository();
        var work = Path.Combine(repository, "artifacts", "bench", "work");
        var loadBefore = LoadAverage();
        var rows = new List<TableRow>();
        if (parts.Overlaps([TablePart.Frames, TablePart.First, TablePart.Memory]))
        {
            Console.Error.WriteLine("publishing the game and the empty program…");
            var game = MeasuredProgram.Publish(repository, "src/OutfitAcademy.Desktop", "game");
            var empty = MeasuredProgram.Publish(repository, "bench/OutfitAcademy.EmptyWindow", "empty");
            if (parts.Contains(TablePart.Frames)) rows.AddRange(FramesPart.Measure(game, empty, Path.Combine(repository, "bench", "scenarios"), rounds));
            if (parts.Contains(TablePart.First)) rows.AddRange(FirstFramePart.Measure(game, empty, work));
            if (parts.Contains(TablePart.Memory)) rows.AddRange(MemoryPart.Measure(game, empty, rounds));
        }
        if (parts.Contains(TablePart.Benchmarks)) rows.AddRange(BenchmarksPart.Measure(repository, work, rounds));

        Console.WriteLine(Preamble(parts, rounds, loadBefore));
        Console.WriteLine();
        Console.WriteLine(TableRow.Header);
        foreach (var row in rows) Console.WriteLine(row.Markdown);
        return 0;
    }

    // What the figures stand on: the machine, how busy it was, and how each kind of figure was taken.
    private static string Preamble(IReadOnlySet<TablePart> parts, int rounds, string loadBefore)
    {
        var how = new List<string> { $"Measured on {Environment.ProcessorCount} cores (load average {loadBefore} at the start, {LoadAverage()} at the end)" };
        if (parts.Any(p => p != TablePart.First)) how.Add($"medians over {rounds} round{(rounds == 1 ? "" : "s")}");
        if (parts.Overlaps([TablePart.Frames, TablePart.First, TablePart.Memory])) how.Add("both programs published and run in turns");
        if (parts.Contains(TablePart.Frames))
        {
            how.Add($"CPU per frame in steady state: the process's CPU over a {FramesPart.LongRun}-frame run less a {FramesPart.ShortRun}-frame one, "
                + $"over the {FramesPart.LongRun - FramesPart.ShortRun} frames between (the frame rate likewise, from the wall time)");
        }
        if (parts.Contains(TablePart.First)) how.Add($"{FirstFramePart.Starts} starts of each program for each first frame, alternating");
        return string.Join("; ", how) + ".";
    }

    /// <summary>The repository's root folder, found from its content.</summary>
    public static string Repository() => Path.GetFullPath(Path.Combine(ContentPaths.Locate().Authored, ".."));

    public static int PrintSceneOpens()
    {
        Console.WriteLine(BenchmarksPart.SceneOpenRow(SceneOpenFigures.Measure()).Markdown);
        return 0;
    }

    // How busy the machine was: the 1-minute load average, where the system tells it.
    private static string LoadAverage()
    {
        const string loadAverage = "/proc/loadavg";
        return File.Exists(loadAverage) ? File.ReadAllText(loadAverage).Split(' ')[0] : "unknown";
    }
}
