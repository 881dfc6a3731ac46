namespace OutfitAcademy.Core;

/// <summary>
/// One data line of a table: the cells of the columns the line had a field for.
/// </summary>
public sealed class Row
{
    private readonly Table table;

    // Cells by header position; a line shorter than the header leaves this array shorter too.
    private readonly CellValue[] cells;

    internal Row(Table table, int index, int lineNumber, CellValue[] cells)
    {
        this.table = table;
        this.cells = cells;
        Index = index;
        LineNumber = lineNumber;
    }

    /// <summary>Position in the table, from 0; skipped lines take no position.</summary>
    public int Index { get; }

    /// <summary>Line of the resource this row came from, counted from 1 with the header as line 1.</summary>
    public int LineNumber { get; }

    public Cell this[string column] =>
        TryGetCell(column, out Cell cell)
            ? cell
            : throw new ContentException($"{Describe()}: no column \"{column}\"");

    internal bool TryGetCell(string column, out Cell cell)
    {
        // A header may name a column twice; the later field wins, as long as this line reaches it.
        IReadOnlyList<int> positions = table.PositionsOf(column);
        for (int i = positions.Count - 1; i >= 0; i--)
        {
            if (positions[i] < cells.Length)
            {
                cell = new Cell(cells[positions[i]], this, column);
                return true;
            }
        }

        cell = default;
        return false;
    }

    internal string Describe() => $"table \"{table.Name}\" row {Index} (line {LineNumber})";
}
