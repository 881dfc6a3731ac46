using System.Collections;

namespace OutfitAcademy.Core;

/// <summary>
/// A CSV resource read into rows, in the order of its data lines. Consumers scan it whole.
/// </summary>
public sealed class Table : IReadOnlyList<Row>
{
    private readonly List<Row> rows;

    // Every row's cells, one row after another, in one block: a table is parsed afresh on every
    // read, and one block costs the collector far less than an array per row.
    private CellValue[] cells;
    private int cellCount;
    private readonly Dictionary<string, List<int>> positionsByColumn = new(StringComparer.Ordinal);
    private readonly List<string> distinctColumns = [];

    /// <param name="lineCapacity">how many data lines to expect, and <paramref name="cellCapacity"/> fields: room taken at once.</param>
    internal Table(string name, IReadOnlyList<string> columns, int lineCapacity = 0, int cellCapacity = 0)
    {
        rows = new List<Row>(lineCapacity);
        // Every cell is written before a row counts it, so the block needs no clearing first.
        cells = cellCapacity == 0 ? [] : GC.AllocateUninitializedArray<CellValue>(cellCapacity);
        Name = name;
        Columns = columns;
        for (var position = 0; position < columns.Count; position++)
        {
            var column = columns[position];
            if (!positionsByColumn.TryGetValue(column, out var positions))
            {
                positions = [];
                positionsByColumn.Add(column, positions);
                distinctColumns.Add(column);
            }

            positions.Add(position);
        }
    }

    /// <summary>The resource name the table was read from, for error messages.</summary>
    public string Name { get; }

    /// <summary>The header's column names exactly as written, in order, repeats included.</summary>
    public IReadOnlyList<string> Columns { get; }

    /// <summary>Each column name once, in the order of its first appearance in the header.</summary>
    public IReadOnlyList<string> DistinctColumns => distinctColumns;

    public int Count => rows.Count;

    public Row this[int index] =>
        (uint)index < (uint)rows.Count
            ? rows[index]
            : throw new ContentException($"table \"{Name}\": no row {index} (it has {rows.Count})");

    public IEnumerator<Row> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The texts of the table's text cells, which the cells refer to by place.</summary>
    internal List<string> Texts { get; } = [];

    /// <summary>Room for the cells of the next row, as many as the header has columns.</summary>
    internal Span<CellValue> NextRowCells()
    {
        if (cellCount + Columns.Count > cells.Length)
        {
            Array.Resize(ref cells, Math.Max(cells.Length * 2, cellCount + Columns.Count));
        }

        return cells.AsSpan(cellCount, Columns.Count);
    }

    /// <summary>Keeps the first <paramref name="filled"/> cells handed out by <see cref="NextRowCells"/> as a row.</summary>
    internal void AddRow(int lineNumber, int filled)
    {
        rows.Add(new Row(this, rows.Count, lineNumber, cellCount, filled));
        cellCount += filled;
    }

    internal CellValue CellAt(int index) => cells[index];

    internal IReadOnlyList<int> PositionsOf(string column) =>
        positionsByColumn.TryGetValue(column, out var positions) ? positions : [];
}
