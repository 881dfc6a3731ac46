using System.Collections;

namespace OutfitAcademy.Core;

/// <summary>
/// A CSV resource read into rows, in the order of its data lines. Consumers scan it whole.
/// </summary>
public sealed class Table : IReadOnlyList<Row>
{
    private readonly List<Row> rows = [];
    private readonly Dictionary<string, List<int>> positionsByColumn = new(StringComparer.Ordinal);
    private readonly List<string> distinctColumns = [];

    internal Table(string name, IReadOnlyList<string> columns)
    {
        Name = name;
        Columns = columns;
        for (int position = 0; position < columns.Count; position++)
        {
            string column = columns[position];
            if (!positionsByColumn.TryGetValue(column, out List<int>? positions))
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

    internal void AddRow(int lineNumber, CellValue[] cells) => rows.Add(new Row(this, rows.Count, lineNumber, cells));

    internal IReadOnlyList<int> PositionsOf(string column) =>
        positionsByColumn.TryGetValue(column, out List<int>? positions) ? positions : [];
}
