using System.Globalization;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// The game beside an empty MonoGame program on this machine, in one run: CPU per frame idle
/// and animated in three scenes, the first presented frame and resident memory (both programs
/// published, run in turn, medians over the rounds), and by BenchmarkDotNet the scene-open times
/// and the CSV reader beside CsvHelper. Prints a Markdown table.
/// </summary>
internal static class FigureTable
{
    private const string Frames = "300";

    // A start-up varies by tens of milliseconds from one run to the next: each round starts both
    // programs this many times, in turns, so the median stands on more than one start a round.
    private const int StartsPerRound = 4;
    private static readonly (string Name, string Script)[] Scenes =
        [("Title", "title.txt"), ("Play (verdict)", "play-verdict.txt"), ("Closet", "closet.txt")];

    public static int Run(IReadOnlyList<string> args)
    {
        var rounds = args is ["--rounds", var n] && int.TryParse(n, out var r) && r > 0 ? r : 3;
        var repository = Repository();
        Console.Error.WriteLine("publishing the game and the empty program…");
        var game = MeasuredProgram.Publish(repository, "src/OutfitAcademy.Desktop", "game");
        var empty = MeasuredProgram.Publish(repository, "bench/OutfitAcademy.EmptyWindow", "empty");
        var data = Path.Combine(repository, "artifacts", "bench", "data");

        var idle = Scenes.ToDictionary(s => s.Name, _ => new List<(double, double)>());
        var animated = Scenes.ToDictionary(s => s.Name, _ => new List<(double, double)>());
        var emptyFrames = new List<(double Cpu, double Fps)>();
        var firstFrame = (Game: new List<double>(), Empty: new List<double>());
        var resident = (Game: new List<double>(), Empty: new List<double>());
        var worstScene = "";
        for (var round = 1; round <= rounds; round++)
        {
            Console.Error.WriteLine($"round {round} of {rounds}…");
            var emptyRun = empty.Start("--measure-frames", Frames);
            emptyFrames.Add(MeasuredProgram.Frames(emptyRun.Output));
            resident.Empty.Add(MeasuredProgram.Resident(emptyRun.Output));
            foreach (var (name, script) in Scenes)
            {
                string[] measure = ["--headless", "--script", Path.Combine(repository, "bench", "scenarios", script), "--measure-frames", Frames];
                idle[name].Add(MeasuredProgram.Frames(game.Start([.. measure, "--reduced-motion"]).Output));
                animated[name].Add(MeasuredProgram.Frames(game.Start(measure).Output));
            }
            for (var start = 0; start < StartsPerRound; start++)
            {
                firstFrame.Empty.Add(MeasuredProgram.FirstFrame(empty.Start("--measure-frames", "10").Errors));
                firstFrame.Game.Add(MeasuredProgram.FirstFrame(game.Start("--frames", "10", "--data-dir", data).Errors));
            }
            var memory = game.Start("--measure-memory");
            resident.Game.Add(MeasuredProgram.Resident(memory.Output));
            worstScene = MeasuredProgram.WorstScene(memory.Output);
        }

        Console.Error.WriteLine("opening scenes…");
        var opens = SceneOpenFigures.Measure();
        Console.Error.WriteLine("the CSV benchmarks…");
        var csv = CsvFigures.Measure();

        var emptyCpu = Median.Of(emptyFrames.Select(f => f.Cpu));
        var emptyFps = Median.Of(emptyFrames.Select(f => f.Fps));
        string FrameRow(string figure, Dictionary<string, List<(double Cpu, double Fps)>> runs)
        {
            var cpu = Scenes.Select(s => Median.Of(runs[s.Name].Select(f => f.Cpu))).ToList();
            var fps = Scenes.Select(s => Median.Of(runs[s.Name].Select(f => f.Fps))).ToList();
            return $"| {figure}, {string.Join(" / ", Scenes.Select(s => s.Name))} | {Join(cpu, "F1")} ms ({Join(fps, "F1")} fps) "
                + $"| {F(emptyCpu, "F1")} ms ({F(emptyFps, "F1")} fps) | {Join(cpu.Select(c => c / emptyCpu), "F2")}× |";
        }

        Console.WriteLine($"Measured on {Environment.ProcessorCount} cores, {rounds} rounds ({StartsPerRound} starts of each program a round for the first frame), medians; both programs published and run in turn.");
        Console.WriteLine();
        Console.WriteLine("| Figure | Game | Empty program | Ratio |");
        Console.WriteLine("|---|---|---|---|");
        Console.WriteLine(FrameRow("CPU per idle frame (reduced motion)", idle));
        Console.WriteLine(FrameRow("CPU per animated frame", animated));
        var (gameFirst, emptyFirst) = (Median.Of(firstFrame.Game), Median.Of(firstFrame.Empty));
        Console.WriteLine($"| process start → first presented frame (window) | {F(gameFirst, "F0")} ms | {F(emptyFirst, "F0")} ms | {F(gameFirst / emptyFirst, "F2")}× |");
        var (gameMemory, emptyMemory) = (Median.Of(resident.Game), Median.Of(resident.Empty));
        Console.WriteLine($"| resident memory, worst scene after visiting every scene and closet panel (`--measure-memory`: {worstScene}) "
            + $"| {F(gameMemory, "F0")} MB | {F(emptyMemory, "F0")} MB | {F(gameMemory / emptyMemory, "F2")}× |");
        Console.WriteLine(CsvRow(csv));
        Console.WriteLine(SceneOpenRow(opens));
        return 0;
    }

    /// <summary>The repository's root folder, found from its content.</summary>
    public static string Repository() => Path.GetFullPath(Path.Combine(ContentPaths.Locate().Authored, ".."));

    public static int PrintSceneOpens()
    {
        Console.WriteLine(SceneOpenRow(SceneOpenFigures.Measure()));
        return 0;
    }

    private static string SceneOpenRow(IEnumerable<(string Scene, double Milliseconds)> opens) =>
        $"| opening a scene (headless, no drawing) | {string.Join(", ", opens.Select(o => $"{o.Scene} {F(o.Milliseconds, "F2")}"))} ms | — | — |";

    private static string CsvRow(IReadOnlyDictionary<string, QuietBenchmarks.Figure> csv)
    {
        if (!csv.TryGetValue("CSVReaderRead", out var reader)) return "| `CSVReader.Read`, 500-row stage table | not measured | | |";
        var helpers = new[] { "CsvHelperRows", "CsvHelperRecords" }.Where(csv.ContainsKey).Select(n => csv[n]).ToList();
        var helper = helpers.Count == 0 ? "—" : string.Join(" / ", helpers.Select(h => $"{F(h.Microseconds, "F1")} µs, {F(h.Kilobytes, "F0")} KB"));
        var ratio = helpers.Count == 0 ? "—" : string.Join(" / ", helpers.Select(h => F(reader.Microseconds / h.Microseconds, "F2"))) + "×";
        return $"| `CSVReader.Read`, 500-row stage table (CsvHelper rows / records) | {F(reader.Microseconds, "F1")} µs, {F(reader.Kilobytes, "F0")} KB | CsvHelper {helper} | {ratio} |";
    }

    private static string Join(IEnumerable<double> values, string format) => string.Join(" / ", values.Select(v => F(v, format)));

    private static string F(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
