using System.Globalization;
using OutfitAcademy.Core;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// A table row that holds every column of its schema with the right kind, so the later checks
/// read its cells without guarding each one.
/// </summary>
public sealed class CheckedRow
{
    private readonly Row row;

    internal CheckedRow(TableSchema schema, Row row)
    {
        this.row = row;
        Where = Describe(schema, row);
    }

    /// <summary>The row's place for messages: table, file line and key.</summary>
    public string Where { get; }

    public int Int(string column) => row[column].Int;

    public string Text(string column) => row[column].Text;

    /// <summary>Names a row by table, line and key, as far as the key cell is readable.</summary>
    internal static string Describe(TableSchema schema, Row row)
    {
        var where = $"{schema.Name} row {row.LineNumber.ToString(CultureInfo.InvariantCulture)}";
        if (!row.TryGetCell(schema.KeyColumn, out var key))
        {
            return where;
        }

        var value = key.Kind == CellKind.Text ? $"\"{key.Text}\"" : key.ToString();
        return $"{where} ({schema.KeyLabel} {value})";
    }
}
