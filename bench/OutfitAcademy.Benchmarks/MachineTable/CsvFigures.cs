using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>The stage-table benchmarks, run by BenchmarkDotNet: the game's reader beside CsvHelper on the same text.</summary>
internal static class CsvFigures
{
    public sealed record Figure(double Microseconds, double Kilobytes);

    public static IReadOnlyDictionary<string, Figure> Measure()
    {
        // BenchmarkDotNet's progress goes to standard error, so the table alone is on standard output.
        var config = ManualConfig.CreateEmpty()
            .AddColumnProvider(DefaultColumnProviders.Instance)
            .AddLogger(new TextLogger(Console.Error))
            .WithOptions(ConfigOptions.DisableLogFile);
        var summary = BenchmarkRunner.Run<StageTableBenchmarks>(config);
        return summary.Reports
            .Where(r => r.ResultStatistics is not null)
            .ToDictionary(
                r => r.BenchmarkCase.Descriptor.WorkloadMethod.Name,
                r => new Figure(r.ResultStatistics!.Median / 1000, Allocated(r) / 1024.0));
    }

    private static double Allocated(BenchmarkReport report) =>
        report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase) ?? double.NaN;
}
