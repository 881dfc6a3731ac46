using System.Globalization;
using OutfitAcademy.Core;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// The reader drops fields beyond the header without a word, so an unquoted comma inside a text
/// silently cuts the text short and shifts the rest of the line. Counting fields finds it.
/// </summary>
public static class SurplusFieldsCheck
{
    public static void Check(string table, string text, ContentReport report)
    {
        var lines = CSVReader.LINE_SPLIT_RE.Split(text);
        var columns = CSVReader.SPLIT_RE.Split(lines[0]).Length;
        for (var index = 1; index < lines.Length; index++)
        {
            var fields = CSVReader.SPLIT_RE.Split(lines[index]);

            // Lines the reader skips carry no row, whatever they hold.
            if (fields[0].Length > 0 && fields.Length > columns)
            {
                var line = (index + 1).ToString(CultureInfo.InvariantCulture);
                report.Problem($"{table} row {line}", $"{fields.Length} fields, but the header has {columns}; a comma inside a text needs quotes or /comma");
            }
        }
    }
}
