/*
 * Carries one stage table line as integers, with properties in the order and under the names of
 * StageTableText.Columns, apart from the capital first letter.
 */
using CsvHelper;

namespace OutfitAcademy.Benchmarks;

/// <summary>The typed record CsvHelper maps a stage table line to.</summary>
[CsvRecord]
public sealed partial class StageRecord
{
    public int Stage { get; set; }
    public int Hair { get; set; }
    public int Top { get; set; }
    public int Bottom { get; set; }
    public int Socks { get; set; }
    public int Shoes { get; set; }
    public int Hat { get; set; }
    public int Face { get; set; }
    public int Necklace { get; set; }
    public int Hand { get; set; }
    public int Bag { get; set; }
}
