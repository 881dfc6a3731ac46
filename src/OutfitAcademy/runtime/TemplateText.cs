using System.Globalization;
using System.Runtime.CompilerServices;

namespace OutfitAcademy.Runtime;

/// <summary>
/// Fills a repeated element's texts with its index: "{i}", "{i+1}", "{i:00}" (two digits),
/// "{i+1:00}". Only the repeat's own variable is replaced, so nested repeats can use others.
/// A placeholder is "{", a letter, word characters, an optional signed offset, an optional ":"
/// and zeros, and "}"; anything else is left as written. Scanned by hand, not by a pattern: a
/// grid of icons fills thousands of texts while its scene opens.
/// </summary>
internal static class TemplateText
{
    public static string Fill(string text, string variable, int index)
    {
        var open = text.IndexOf('{');
        if (open < 0) return text;
        // Built on the stack, so filling a text makes the filled text and nothing else.
        var filled = new DefaultInterpolatedStringHandler(0, 0, CultureInfo.InvariantCulture, stackalloc char[128]);
        var copied = 0;
        while (open >= 0)
        {
            var next = open + 1;
            if (Placeholder(text, open) is { } p)
            {
                next = p.End;
                if (text.AsSpan(p.Name.Start, p.Name.Length).SequenceEqual(variable))
                {
                    filled.AppendFormatted(text.AsSpan(copied, open - copied));
                    AppendValue(ref filled, text, p, index);
                    copied = p.End;
                }
            }
            open = next < text.Length ? text.IndexOf('{', next) : -1;
        }
        if (copied == 0)
        {
            filled.Clear();
            return text;
        }
        filled.AppendFormatted(text.AsSpan(copied));
        return filled.ToStringAndClear();
    }

    // Where a placeholder's parts lie: its variable's name, its offset with the sign, its zeros, and the index just past "}".
    private readonly record struct Parts((int Start, int Length) Name, (int Start, int Length) Offset, int Zeros, int End);

    private static Parts? Placeholder(string text, int open)
    {
        var at = open + 1;
        if (at >= text.Length || !char.IsAsciiLetter(text[at])) return null;
        var name = at;
        while (at < text.Length && IsWordChar(text[at])) at++;
        var nameLength = at - name;
        var offset = at;
        if (at + 1 < text.Length && text[at] is '+' or '-' && char.IsDigit(text[at + 1]))
        {
            at++;
            while (at < text.Length && char.IsDigit(text[at])) at++;
        }
        var offsetLength = at - offset;
        var zeros = 0;
        if (at + 1 < text.Length && text[at] == ':' && text[at + 1] == '0')
        {
            at++;
            while (at < text.Length && text[at] == '0') (at, zeros) = (at + 1, zeros + 1);
        }
        if (at >= text.Length || text[at] != '}') return null;
        return new Parts((name, nameLength), (offset, offsetLength), zeros, at + 1);
    }

    private static void AppendValue(ref DefaultInterpolatedStringHandler filled, string text, Parts p, int index)
    {
        var value = index + (p.Offset.Length > 0 ? int.Parse(text.AsSpan(p.Offset.Start, p.Offset.Length), CultureInfo.InvariantCulture) : 0);
        if (p.Zeros > 0) filled.AppendFormatted(value, ZeroPadded(p.Zeros));
        else filled.AppendFormatted(value);
    }

    // "D2" pads to two digits as the format "00" does, negative numbers too, and takes the number formatter's quick way.
    private static readonly string[] Padded = [.. Enumerable.Range(0, 10).Select(n => "D" + n.ToString(CultureInfo.InvariantCulture))];

    private static string ZeroPadded(int zeros) => zeros < Padded.Length ? Padded[zeros] : "D" + zeros.ToString(CultureInfo.InvariantCulture);

    // A word character as patterns know it: a letter, a combining mark, a decimal digit or a connector such as "_".
    private static bool IsWordChar(char c) => char.GetUnicodeCategory(c) is
        UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
        or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.NonSpacingMark
        or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.ConnectorPunctuation;
}
