namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>The stage-table benchmarks: the game's reader beside CsvHelper on the same text.</summary>
internal static class CsvFigures
{
    public static IReadOnlyDictionary<string, QuietBenchmarks.Figure> Measure() =>
        QuietBenchmarks.Run<StageTableBenchmarks>().ToDictionary(r => r.Case.Descriptor.WorkloadMethod.Name, r => r.Figure);
}
