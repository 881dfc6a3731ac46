using System.Text.RegularExpressions;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Core;

/// <summary>
/// Reads a CSV text resource into a <see cref="Table"/>. Nothing is cached: every call loads
/// and parses the resource afresh, so edited content shows up on the next read.
/// </summary>
public static class CSVReader
{
    private const RegexOptions PatternOptions = RegexOptions.Compiled | RegexOptions.CultureInvariant;

    // Content is shipped, but a pathological line must never freeze a frame.
    private static readonly TimeSpan MatchTimeout = TimeSpan.FromSeconds(1);

    /// <summary>A comma followed by an even number of quote characters, i.e. one outside a quoted stretch.</summary>
    public static readonly Regex SPLIT_RE = new(",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))", PatternOptions, MatchTimeout);

    /// <summary>Any line ending: CR LF, LF CR, LF or CR, tried in that order.</summary>
    public static readonly Regex LINE_SPLIT_RE = new("\r\n|\n\r|\n|\r", PatternOptions, MatchTimeout);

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
        try
        {
            return ParseLines(tableName, LINE_SPLIT_RE.Split(text));
        }
        catch (RegexMatchTimeoutException timeout)
        {
            throw new ContentException($"table \"{tableName}\": a line is too long to split into fields", timeout);
        }
    }

    private static Table ParseLines(string tableName, string[] lines)
    {
        // Without a single line break there is not even a header to read.
        if (lines.Length < 2)
        {
            return new Table(tableName, []);
        }

        string[] columns = SPLIT_RE.Split(lines[0]);
        var table = new Table(tableName, columns);
        for (int lineIndex = 1; lineIndex < lines.Length; lineIndex++)
        {
            string line = lines[lineIndex];
            CellValue[]? cells = line.Contains('"', StringComparison.Ordinal)
                ? ConvertQuotedLine(line, columns.Length)
                : ConvertPlainLine(line, columns.Length);
            if (cells is not null)
            {
                table.AddRow(lineIndex + 1, cells);
            }
        }

        return table;
    }

    /// <summary>The cells of a line holding quotes, or null when the line carries no row.</summary>
    private static CellValue[]? ConvertQuotedLine(string line, int columnCount)
    {
        string[] fields = SPLIT_RE.Split(line);
        if (fields[0].Length == 0)
        {
            return null;
        }

        var cells = new CellValue[Math.Min(columnCount, fields.Length)];
        for (int position = 0; position < cells.Length; position++)
        {
            cells[position] = FieldConverter.Convert(fields[position]);
        }

        return cells;
    }

    /// <summary>
    /// The same for a line without quotes. There every comma separates, exactly where SPLIT_RE would
    /// match; cutting by hand spares the pattern's look-ahead to the line's end at every comma and a
    /// string per number. Tables are re-read on every submission, so this is worth having.
    /// </summary>
    private static CellValue[]? ConvertPlainLine(string line, int columnCount)
    {
        // Empty lines, the piece after a final line break and lines starting with a comma carry no row.
        if (line.Length == 0 || line[0] == ',')
        {
            return null;
        }

        var cells = new CellValue[Math.Min(columnCount, line.AsSpan().Count(',') + 1)];
        ReadOnlySpan<char> rest = line;
        for (int position = 0; position < cells.Length; position++)
        {
            int comma = rest.IndexOf(',');
            cells[position] = FieldConverter.Convert(comma < 0 ? rest : rest[..comma]);
            rest = comma < 0 ? [] : rest[(comma + 1)..];
        }

        return cells;
    }
}
