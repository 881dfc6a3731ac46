using System.Globalization;
using System.Text;
using OutfitAcademy.Core;

namespace OutfitAcademy.Tests.Core;

/// <summary>
/// Holds the reader's one-pass scanner to the format's written definition: the same text read
/// by <see cref="CSVReader.Parse"/> and by a reader that splits with the two patterns themselves
/// must give the same table. Random texts come from the characters that matter to the format.
/// </summary>
public static class CsvDifferential
{
    private static readonly string[] Pieces =
    [
        "\"", "\"", ",", ",", ",", "\r", "\n", "\r\n", "\n\r", "\0", "\\", "/", "//", "/comma", " ", "\t",
        "0", "7", "12", "-", "+", ".", "e", "E5", "a", "b", "x", "가", "id", "2147483648", "99999999999", "NaN", "∞",
    ];

    /// <summary>A random text: mostly short tables, now and then one with very long lines.</summary>
    public static string RandomText(Random random)
    {
        var longLines = random.Next(20) == 0;
        var length = longLines ? random.Next(500, 4000) : random.Next(0, 60);
        var text = new StringBuilder();
        for (var i = 0; i < length; i++)
        {
            // Long lines break rarely, so a line can run to thousands of characters.
            var piece = Pieces[random.Next(Pieces.Length)];
            if (longLines && piece.Contains('\n') && random.Next(50) != 0) piece = ",";
            text.Append(piece);
        }
        return text.ToString();
    }

    /// <summary>Null when both readers agree on the text, else how they differ.</summary>
    public static string? Disagreement(string text)
    {
        var scanned = Render(CSVReader.Parse("T", text));
        var defined = ReadByPatterns(text);
        return scanned == defined ? null : $"scanner: {scanned}\npatterns: {defined}";
    }

    /// <summary>The table as the written definition reads it, rendered like <see cref="Render"/>.</summary>
    private static string ReadByPatterns(string text)
    {
        var lines = CSVReader.LINE_SPLIT_RE.Split(text);
        if (lines.Length < 2) return Render([], []);
        var columns = CSVReader.SPLIT_RE.Split(lines[0]);
        var rows = new List<(int Line, Dictionary<int, CellValue> Cells, int Count)>();
        var texts = new List<string>();
        for (var i = 1; i < lines.Length; i++)
        {
            var fields = CSVReader.SPLIT_RE.Split(lines[i]);
            if (fields.Length == 0 || fields[0].Length == 0) continue;
            var count = Math.Min(columns.Length, fields.Length);
            var cells = new Dictionary<int, CellValue>();
            for (var j = 0; j < count; j++) cells[j] = FieldConverter.Convert(fields[j], texts);
            rows.Add((i + 1, cells, count));
        }
        var distinct = columns.Distinct().ToList();
        return Render(columns, rows.Select(r => $"{r.Line}:" + string.Join(" ", distinct
            .Select(c => (Column: c, At: Array.FindLastIndex(columns, r.Count - 1, r.Count, n => n == c)))
            .Where(c => r.Count > 0 && c.At >= 0)
            .Select(c => $"{c.Column}={Cell(r.Cells[c.At], texts)}"))));
    }

    private static string Render(Table table) => Render(table.Columns, table.Select(row => $"{row.LineNumber}:" + string.Join(" ", table.DistinctColumns
        .Select(column => row.TryGetCell(column, out var cell) ? $"{column}={Cell(cell)}" : null)
        .OfType<string>())));

    private static string Render(IEnumerable<string> columns, IEnumerable<string> rows) =>
        $"[{string.Join("|", columns)}] " + string.Join(" / ", rows);

    private static string Cell(Cell cell) => cell.Kind switch
    {
        CellKind.Int => "I" + cell.Int.ToString(CultureInfo.InvariantCulture),
        CellKind.Float => "F" + cell.Float.ToString("R", CultureInfo.InvariantCulture),
        _ => "T" + Escape(cell.Text),
    };

    private static string Cell(CellValue value, List<string> texts) => value.Kind switch
    {
        CellKind.Int => "I" + value.Int.ToString(CultureInfo.InvariantCulture),
        CellKind.Float => "F" + value.Float.ToString("R", CultureInfo.InvariantCulture),
        _ => "T" + Escape(texts[value.TextIndex]),
    };

    private static string Escape(string text) => text.Replace("\r", "\\r").Replace("\n", "\\n").Replace("\0", "\\0");
}
