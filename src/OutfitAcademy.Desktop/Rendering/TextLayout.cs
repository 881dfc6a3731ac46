namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Breaks a label's text into lines that fit its width: at spaces where it can, and between
/// characters inside a word too long for a line (a Korean sentence without spaces, a long name).
/// A paragraph of several lines is balanced: its lines are made as even as the same number of
/// lines allows, so no word is left alone on the last one.
/// </summary>
internal static class TextLayout
{
    public static List<string> Lines(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
            BalanceParagraph(paragraph, maxWidth, measure, lines);
        return lines;
    }

    // Half a pixel: closer than a glyph's edge can be seen.
    private const float BalanceStep = 0.5f;

    private static void BalanceParagraph(string paragraph, float maxWidth, Func<string, float> measure, List<string> lines)
    {
        var greedy = new List<string>();
        WrapParagraph(paragraph, maxWidth, measure, greedy);
        var widestWord = paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(measure).DefaultIfEmpty(0).Max();
        // One line needs no balance; a word broken between characters keeps the full width.
        if (greedy.Count < 2 || widestWord > maxWidth)
        {
            lines.AddRange(greedy);
            return;
        }
        // The narrowest width that still takes as many lines: fewer lines only come with more width.
        var (narrow, wide) = (widestWord, maxWidth);
        while (wide - narrow > BalanceStep)
        {
            var middle = (narrow + wide) / 2;
            var trial = new List<string>();
            WrapParagraph(paragraph, middle, measure, trial);
            if (trial.Count == greedy.Count) wide = middle;
            else narrow = middle;
        }
        WrapParagraph(paragraph, wide, measure, lines);
    }

    private static void WrapParagraph(string paragraph, float maxWidth, Func<string, float> measure, List<string> lines)
    {
        var line = "";
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var joined = line.Length == 0 ? word : line + " " + word;
            if (measure(joined) <= maxWidth)
            {
                line = joined;
                continue;
            }
            if (line.Length > 0) lines.Add(line);
            line = word;
            // A word wider than a whole line goes character by character.
            while (measure(line) > maxWidth && line.Length > 1)
            {
                var fits = LongestFittingPrefix(line, maxWidth, measure);
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }
        lines.Add(line);
    }

    // At least one character, so a line narrower than one glyph still moves on.
    private static int LongestFittingPrefix(string word, float maxWidth, Func<string, float> measure)
    {
        var fits = 1;
        while (fits < word.Length && measure(word[..(fits + 1)]) <= maxWidth) fits++;
        return fits;
    }
}
