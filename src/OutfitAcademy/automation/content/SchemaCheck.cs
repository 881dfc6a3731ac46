using OutfitAcademy.Core;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// Holds every row of a table to its schema. The game reads every cell of every row before it
/// compares keys, so one broken row anywhere breaks the whole table for every stage.
/// </summary>
public static class SchemaCheck
{
    /// <summary>
    /// The rows that hold every column with the right kind; each broken row is reported and left out.
    /// Null when the header itself lacks a column, since then no row can be read at all.
    /// </summary>
    public static IReadOnlyList<CheckedRow>? Rows(Table table, TableSchema schema, ContentReport report)
    {
        var missingFromHeader = schema.Columns.Where(column => !table.Columns.Contains(column.Name)).ToList();
        foreach (var column in missingFromHeader)
        {
            report.Problem(schema.Name, $"the header has no column \"{column.Name}\"");
        }

        if (missingFromHeader.Count > 0)
        {
            return null;
        }

        var rows = new List<CheckedRow>();
        foreach (var row in table)
        {
            var faults = schema.Columns.Select(column => Fault(row, column)).OfType<string>().ToList();
            if (faults.Count == 0)
            {
                rows.Add(new CheckedRow(schema, row));
                continue;
            }

            var where = CheckedRow.Describe(schema, row);
            foreach (var fault in faults)
            {
                report.Problem(where, fault);
            }
        }

        return rows;
    }

    private static string? Fault(Row row, ColumnSchema column)
    {
        if (!row.TryGetCell(column.Name, out var cell))
        {
            return $"column \"{column.Name}\" is missing (the line has too few fields)";
        }

        return column.Kind switch
        {
            ColumnKind.Text when cell.Kind != CellKind.Text =>
                $"column \"{column.Name}\" must be a text, but {cell} reads as a number",
            ColumnKind.Text => null,
            _ when cell.Kind != CellKind.Int =>
                $"column \"{column.Name}\" must be an integer, found \"{cell}\"",
            ColumnKind.Flag when cell.Int is not (0 or 1) =>
                $"column \"{column.Name}\" must be 0 or 1, found {cell}",
            _ => null,
        };
    }
}
