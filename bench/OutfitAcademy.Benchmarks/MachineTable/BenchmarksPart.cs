/*
 * Produces the table rows whose goal is a fixed phrase instead of a computed verdict. Measure runs
 * the two BenchmarkDotNet sets and then the art generator, one after another, and only then yields
 * its rows. SceneOpenRow takes figures already measured, so the command that prints scene openings
 * alone shares its wording.
 */
namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// The game's figures that have no empty program to stand beside: opening each scene and the
/// stage-table reader beside CsvHelper (BenchmarkDotNet), and the art generator's time. Their
/// goal is to keep the figures they had.
/// </summary>
internal static class BenchmarksPart
{
    private const string Kept = "no worse than before";

    /// <summary>
    /// As an iterator it does nothing until enumerated, and a second enumeration would measure
    /// everything again.
    /// </summary>
    public static IEnumerable<TableRow> Measure(string repository, string work, int rounds)
    {
        Console.Error.WriteLine("opening scenes (BenchmarkDotNet)…");
        var opens = SceneOpenFigures.Measure();
        Console.Error.WriteLine("the CSV benchmarks (BenchmarkDotNet)…");
        var csv = CsvFigures.Measure();
        Console.Error.WriteLine("the art generator…");
        // Built once, ahead of the rounds, so build time stays out of the generator's own reported
        // seconds.
        var generator = ArtGeneration.Build(repository);
        var art = Median.Of(Enumerable.Range(0, rounds).Select(_ => ArtGeneration.Seconds(generator, repository, work)).ToList());
        yield return CsvRow(csv);
        yield return SceneOpenRow(opens);
        yield return new TableRow($"generating every picture and sound into an empty folder (the art generator's own time, median of {rounds})",
            $"{TableRow.F(art, "F1")} s", "—", "—", Kept);
    }

    public static TableRow SceneOpenRow(IEnumerable<(string Scene, double Milliseconds)> opens) =>
        new("opening a scene (headless, no drawing)", $"{string.Join(", ", opens.Select(o => $"{o.Scene} {TableRow.F(o.Milliseconds, "F2")}"))} ms", "—", "—", Kept);

    private static TableRow CsvRow(IReadOnlyDictionary<string, QuietBenchmarks.Figure> csv)
    {
        const string figure = "`CSVReader.Read`, 500-row stage table (CsvHelper rows / records)";
        // A failed benchmark has no entry, so the row still appears, marked as not measured.
        if (!csv.TryGetValue("CSVReaderRead", out var reader)) return new TableRow(figure, "not measured", "—", "—", Kept);
        var helpers = new[] { "CsvHelperRows", "CsvHelperRecords" }.Where(csv.ContainsKey).Select(n => csv[n]).ToList();
        var helper = helpers.Count == 0 ? "—" : "CsvHelper " + string.Join(" / ", helpers.Select(h => $"{TableRow.F(h.Microseconds, "F1")} µs, {TableRow.F(h.Kilobytes, "F0")} KB"));
        // The reader's time over CsvHelper's, so below 1 the reader is faster: 50 µs against 200
        // µs gives 0.25×.
        var ratio = helpers.Count == 0 ? "—" : string.Join(" / ", helpers.Select(h => TableRow.F(reader.Microseconds / h.Microseconds, "F2"))) + "×";
        return new TableRow(figure, $"{TableRow.F(reader.Microseconds, "F1")} µs, {TableRow.F(reader.Kilobytes, "F0")} KB", helper, ratio, Kept);
    }
}
