namespace OutfitAcademy.Core;

/// <summary>
/// One data line of a table: the cells of the columns the line had a field for.
/// </summary>
public sealed class Row
{
    private readonly Table table;

    // Cells by header position, kept in the table's block from firstCell on; a line shorter than
    // the header has fewer of them.
    private readonly int firstCell;
    private readonly int cellCount;

    internal Row(Table table, int index, int lineNumber, int firstCell, int cellCount)
    {
        this.table = table;
        this.firstCell = firstCell;
        this.cellCount = cellCount;
        Index = index;
        LineNumber = lineNumber;
    }

    /// <summary>Position in the table, from 0; skipped lines take no position.</summary>
    public int Index { get; }

    /// <summary>Line of the resource this row came from, counted from 1 with the header as line 1.</summary>
    public int LineNumber { get; }

    public Cell this[string column] =>
        TryGetCell(column, out var cell)
            ? cell
            : throw new ContentException($"{Describe()}: no column \"{column}\"");

    internal bool TryGetCell(string column, out Cell cell)
    {
        // A header may name a column twice; the later field wins, as long as this line reaches it.
        var positions = table.PositionsOf(column);
        for (var i = positions.Count - 1; i >= 0; i--)
        {
            if (positions[i] < cellCount)
            {
                cell = new Cell(table.CellAt(firstCell + positions[i]), this, column);
                return true;
            }
        }

        cell = default;
        return false;
    }

    internal string TextOf(CellValue value) => table.Texts[value.TextIndex];

    internal string Describe() => $"table \"{table.Name}\" row {Index} (line {LineNumber})";
}
