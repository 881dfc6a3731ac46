using System.Globalization;
using OutfitAcademy.Core;

namespace OutfitAcademy.Tests.Core;

/// <summary>A compact picture of a parsed table, so one expected string covers rows, columns and kinds.</summary>
internal static class TableText
{
    /// <summary>Rows joined by " | ", cells as column=I:7, F:1.5 or T:text, in header order.</summary>
    public static string Render(Table table) => string.Join(" | ", table.Select(row => RenderRow(table, row)));

    private static string RenderRow(Table table, Row row)
    {
        var cells = new List<string>();
        foreach (var column in table.DistinctColumns)
        {
            if (row.TryGetCell(column, out var cell))
            {
                cells.Add($"{column}={RenderCell(cell)}");
            }
        }

        return string.Join(" ", cells);
    }

    private static string RenderCell(Cell cell) => cell.Kind switch
    {
        CellKind.Int => "I:" + cell.Int.ToString(CultureInfo.InvariantCulture),
        CellKind.Float => "F:" + cell.Float.ToString("R", CultureInfo.InvariantCulture),
        _ => "T:" + cell.Text,
    };
}
