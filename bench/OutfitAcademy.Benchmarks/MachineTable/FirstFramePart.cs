namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// The time from the process's start to its first presented frame, the game on a fresh data
/// folder (a new empty one each start) and on one it has already played in, each start of the
/// game right after one of the empty program, so that each pair meets the same load.
/// </summary>
internal static class FirstFramePart
{
    public const int Starts = 10;

    public static IEnumerable<TableRow> Measure(MeasuredProgram game, MeasuredProgram empty, string work)
    {
        var existing = Path.Combine(work, "played-in");
        // One untimed start of each first: the disk cache then treats both alike, and the folder has been played in.
        empty.Start(EmptyStart);
        game.Start(GameStart(existing));
        var fresh = (Game: new List<double>(), Empty: new List<double>());
        var again = (Game: new List<double>(), Empty: new List<double>());
        for (var start = 1; start <= Starts; start++)
        {
            Console.Error.WriteLine($"first frames, start {start} of {Starts}…");
            fresh.Empty.Add(RunOutput.FirstFrame(empty.Start(EmptyStart).Errors));
            var folder = Path.Combine(work, "fresh");
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
            fresh.Game.Add(RunOutput.FirstFrame(game.Start(GameStart(folder)).Errors));
            again.Empty.Add(RunOutput.FirstFrame(empty.Start(EmptyStart).Errors));
            again.Game.Add(RunOutput.FirstFrame(game.Start(GameStart(existing)).Errors));
        }
        yield return Row("first presented frame, a fresh data folder", fresh);
        yield return Row("first presented frame, a data folder played in before", again);
    }

    private static readonly string[] EmptyStart = ["--measure-frames", "10"];

    private static string[] GameStart(string folder) => ["--frames", "10", "--data-dir", folder];

    private static TableRow Row(string figure, (List<double> Game, List<double> Empty) starts)
    {
        var (game, empty) = (Median.Of(starts.Game), Median.Of(starts.Empty));
        var ratio = game / empty;
        return TableRow.Against(Goal.FirstFrame, Goal.FirstFrame.MetBy(ratio), $"{figure} (median of {starts.Game.Count} starts)",
            $"{TableRow.F(game, "F0")} ms", $"{TableRow.F(empty, "F0")} ms", TableRow.Times(ratio));
    }
}
