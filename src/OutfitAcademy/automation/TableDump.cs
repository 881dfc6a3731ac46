using System.Text.Encodings.Web;
using System.Text.Json;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Automation;

/// <summary>
/// Prints a table the way the game reads it, one JSON object per row with every cell's kind and
/// value, so content authors can see at a glance where a number became a text or a column went missing.
/// </summary>
public static class TableDump
{
    // Keeps Korean (and every other letter) readable instead of \uXXXX escapes.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Reads the table NAME.csv at <paramref name="csvPath"/> through the game's own resource loader
    /// (the same decoding, the same refusals) and prints it.
    /// </summary>
    public static void WriteFile(string csvPath, TextWriter output)
    {
        var tableName = Path.GetFileNameWithoutExtension(csvPath);
        var loader = new FileResourceLoader(Path.GetDirectoryName(Path.GetFullPath(csvPath))!);
        Write(CSVReader.Parse(tableName, loader.LoadText(tableName)), output);
    }

    public static void Write(Table table, TextWriter output)
    {
        using var buffer = new MemoryStream();
        foreach (var row in table)
        {
            buffer.SetLength(0);
            using (var json = new Utf8JsonWriter(buffer, WriterOptions))
            {
                WriteRow(table, row, json);
            }

            output.WriteLine(System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length));
        }
    }

    private static void WriteRow(Table table, Row row, Utf8JsonWriter json)
    {
        json.WriteStartObject();
        foreach (var column in table.DistinctColumns)
        {
            if (!row.TryGetCell(column, out var cell))
            {
                continue;
            }

            json.WriteStartObject(column);
            switch (cell.Kind)
            {
                case CellKind.Int:
                    json.WriteNumber("int", cell.Int);
                    break;
                case CellKind.Float:
                    json.WriteNumber("float", cell.Float);
                    break;
                default:
                    json.WriteString("text", cell.Text);
                    break;
            }

            json.WriteEndObject();
        }

        json.WriteEndObject();
    }
}
