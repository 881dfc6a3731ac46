using BenchmarkDotNet.Attributes;
using CsvHelper;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Benchmarks;

/// <summary>
/// The game re-reads a stage table on every submission; this compares that read with a
/// general-purpose CSV library working on the same text.
/// </summary>
[MemoryDiagnoser]
public class StageTableBenchmarks
{
    private const string TableName = "Exam02";
    private const int Rows = 500;

    private string text = "";

    [GlobalSetup]
    public void Setup()
    {
        text = StageTableText.Generate(Rows);
        CSVReader.Loader = new MemoryResourceLoader().Add(TableName, text);
    }

    [Benchmark(Baseline = true)]
    public Table CSVReaderRead() => CSVReader.Read(TableName);

    /// <summary>Read plus what stage setup does with it: every cell of every row taken as an integer.</summary>
    [Benchmark]
    public int CSVReaderReadAndScan()
    {
        var sum = 0;
        foreach (var row in CSVReader.Read(TableName))
        {
            foreach (var column in StageTableText.Columns)
            {
                sum += row[column].Int;
            }
        }

        return sum;
    }

    [Benchmark]
    public List<StageRecord> CsvHelperRecords()
    {
        using var csv = CsvReader.FromText(text);
        return [.. csv.GetRecords<StageRecord>()];
    }

    [Benchmark]
    public List<int[]> CsvHelperRows()
    {
        using var csv = CsvReader.FromText(text);
        var rows = new List<int[]>();
        while (csv.Read())
        {
            var cells = new int[StageTableText.Columns.Length];
            for (var column = 0; column < cells.Length; column++)
            {
                cells[column] = csv.Parse<int>(column);
            }

            rows.Add(cells);
        }

        return rows;
    }
}
