using System.Text.RegularExpressions;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Core;

/// <summary>
/// Reads a CSV text resource into a <see cref="Table"/>. Nothing is cached: every call loads
/// and parses the resource afresh, so edited content shows up on the next read.
/// </summary>
public static partial class CSVReader
{
    // The patterns are the definition of the format (and the oracle the scanner is tested
    // against), not the way the game splits: CsvScanner cuts at exactly their matches in one pass.
    // Written out at build time, they cost the game nothing until something asks for them.
    private const RegexOptions PatternOptions = RegexOptions.CultureInvariant;

    /// <summary>A comma followed by an even number of quote characters, i.e. one outside a quoted stretch.</summary>
    [GeneratedRegex(",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))", PatternOptions)]
    public static partial Regex SPLIT_RE { get; }

    /// <summary>Any line ending: CR LF, LF CR, LF or CR, tried in that order.</summary>
    [GeneratedRegex("\r\n|\n\r|\n|\r", PatternOptions)]
    public static partial Regex LINE_SPLIT_RE { get; }

    /// <summary>Characters stripped from both ends of every field.</summary>
    public static ReadOnlySpan<char> TRIM_CHARS => "\"";

    // Each host (the desktop window, every headless test host) installs its own loader; keeping it
    // per execution flow lets headless hosts run side by side without seeing each other's tables.
    private static readonly AsyncLocal<ResourceLoader?> currentLoader = new();

    /// <summary>Where <see cref="Read"/> takes its text from.</summary>
    public static ResourceLoader Loader
    {
        get => currentLoader.Value ?? throw new InvalidOperationException("no resource loader has been installed");
        set => currentLoader.Value = value;
    }

    /// <summary>Loads the named resource (no extension) and parses it.</summary>
    public static Table Read(string file) => Parse(file, Loader.LoadText(file));

    /// <summary>Parses CSV text already in hand; <paramref name="tableName"/> only labels errors.</summary>
    public static Table Parse(string tableName, string text)
    {
        ReadOnlySpan<char> textSpan = text;
        var lines = new CsvScanner.Lines(textSpan);
        lines.MoveNext();
        var headerLine = lines.Current;
        // Without a single line break there is not even a header to read.
        if (!lines.MoveNext())
        {
            return new Table(tableName, []);
        }

        var columns = new List<string>();
        foreach (var name in new CsvScanner.FieldsOf(headerLine))
        {
            columns.Add(name.ToString());
        }

        // Room for every line and every field at once: at most one row a line break, one field a comma more.
        var lineBreaks = textSpan.Count('\n') + textSpan.Count('\r');
        var table = new Table(tableName, columns, lineBreaks, textSpan.Count(',') + lineBreaks);
        var lineNumber = 2;
        do
        {
            if (ConvertLine(lines.Current, table.NextRowCells(), table.Texts) is var filled and >= 0)
            {
                table.AddRow(lineNumber, filled);
            }

            lineNumber++;
        }
        while (lines.MoveNext());

        return table;
    }

    /// <summary>
    /// Fills <paramref name="cells"/> (room for one cell a column) from one data line and says how
    /// many it filled, or -1 when the line carries no row.
    /// </summary>
    private static int ConvertLine(ReadOnlySpan<char> line, Span<CellValue> cells, List<string> texts) =>
        line.Contains('"') ? ConvertQuotedLine(line, cells, texts) : ConvertPlainLine(line, cells, texts);

    private static int ConvertQuotedLine(ReadOnlySpan<char> line, Span<CellValue> cells, List<string> texts)
    {
        var fields = new CsvScanner.Fields(line);
        fields.MoveNext();
        if (fields.Current.Length == 0)
        {
            return -1;
        }

        var count = Math.Min(cells.Length, CsvScanner.CountFields(line));
        for (var position = 0; position < count; position++)
        {
            cells[position] = FieldConverter.Convert(fields.Current, texts);
            fields.MoveNext();
        }

        return count;
    }

    /// <summary>
    /// Without quotes every comma separates, so the line is cut at each one in a single pass; a
    /// field of plain digits (the usual item number) becomes its integer on the way.
    /// </summary>
    private static int ConvertPlainLine(ReadOnlySpan<char> line, Span<CellValue> cells, List<string> texts)
    {
        // Empty lines, the piece after a final line break and lines starting with a comma carry no row.
        if (line.Length == 0 || line[0] == ',')
        {
            return -1;
        }

        var filled = 0;
        var start = 0;
        var digits = 0;
        var plainDigits = true;
        for (var i = 0; filled < cells.Length; i++)
        {
            if (i < line.Length && line[i] != ',')
            {
                var digit = (uint)(line[i] - '0');
                plainDigits &= digit <= 9;
                digits = unchecked((digits * 10) + (int)digit);
                continue;
            }

            // Up to nine digits and nothing else read the same as the general parser reads them.
            var length = i - start;
            cells[filled++] = plainDigits && length is > 0 and <= 9
                ? CellValue.OfInt(digits)
                : FieldConverter.Convert(line[start..i], texts);
            if (i >= line.Length)
            {
                break;
            }

            start = i + 1;
            digits = 0;
            plainDigits = true;
        }

        return filled;
    }
}
