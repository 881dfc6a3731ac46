using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// Every table of <see cref="TableSchemas.All"/>, read through the game's own CSV reader and held
/// to its schema. A table that cannot be read, or whose header lacks a column, is unusable: that
/// one fault is reported, and the checks that compare it with other tables leave it out rather
/// than report every stage as missing from it.
/// </summary>
public sealed class ContentTables
{
    private readonly Dictionary<string, IReadOnlyList<CheckedRow>> rowsByTable;

    private ContentTables(Dictionary<string, IReadOnlyList<CheckedRow>> rowsByTable)
    {
        this.rowsByTable = rowsByTable;
    }

    /// <summary>The table's rows that passed the schema, in table order; none for an unusable table.</summary>
    public IReadOnlyList<CheckedRow> this[string table] => rowsByTable.GetValueOrDefault(table) ?? [];

    public bool IsUsable(string table) => rowsByTable.ContainsKey(table);

    public static ContentTables Load(ResourceLoader loader, ContentReport report)
    {
        var rowsByTable = new Dictionary<string, IReadOnlyList<CheckedRow>>(StringComparer.Ordinal);
        foreach (var schema in TableSchemas.All)
        {
            if (Read(loader, schema, report) is { } rows)
            {
                rowsByTable[schema.Name] = rows;
            }
        }

        return new ContentTables(rowsByTable);
    }

    private static IReadOnlyList<CheckedRow>? Read(ResourceLoader loader, TableSchema schema, ContentReport report)
    {
        Table table;
        try
        {
            var text = loader.LoadText(schema.Name);
            table = CSVReader.Parse(schema.Name, text);
            SurplusFieldsCheck.Check(schema.Name, text, report);
        }
        catch (ContentException failure)
        {
            report.Problem(schema.Name, failure.Message);
            return null;
        }

        return SchemaCheck.Rows(table, schema, report);
    }
}
