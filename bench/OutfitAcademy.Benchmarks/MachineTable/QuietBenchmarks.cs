using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// BenchmarkDotNet runs for the table: their progress goes to standard error, so the table alone
/// is on standard output. A benchmark that failed has no figure.
/// </summary>
internal static class QuietBenchmarks
{
    public sealed record Figure(double Microseconds, double Kilobytes);

    public static IReadOnlyList<(BenchmarkCase Case, Figure Figure)> Run<T>()
    {
        var config = ManualConfig.CreateEmpty()
            .AddColumnProvider(DefaultColumnProviders.Instance)
            .AddLogger(new TextLogger(Console.Error))
            .WithOptions(ConfigOptions.DisableLogFile);
        return BenchmarkRunner.Run<T>(config).Reports
            .Where(r => r.ResultStatistics is not null)
            .Select(r => (r.BenchmarkCase, new Figure(r.ResultStatistics!.Median / 1000, Allocated(r) / 1024.0)))
            .ToList();
    }

    private static double Allocated(BenchmarkReport report) =>
        report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase) ?? double.NaN;
}
