using System.Buffers;
using System.Globalization;

namespace OutfitAcademy.Core;

/// <summary>
/// Turns one raw CSV field into a cell value. The order of the steps is part of the content format:
/// authors rely on backslashes vanishing before the "//" and "/comma" escapes are expanded.
/// </summary>
internal static class FieldConverter
{
    private const NumberStyles IntegerStyle =
        NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;

    // Sign, digits, decimal point, exponent and surrounding white space; no thousands separators.
    private const NumberStyles FloatStyle = NumberStyles.Float;

    // A field holding none of these needs no unescaping; most fields are plain item numbers.
    private static readonly SearchValues<char> EscapeStarts = SearchValues.Create("\"\\/");

    public static CellValue Convert(ReadOnlySpan<char> raw, List<string> texts)
    {
        if (TryPlainDigits(raw, out var digits))
        {
            return CellValue.OfInt(digits);
        }

        var unescaped = raw.ContainsAny(EscapeStarts) ? Unescape(raw) : null;
        var text = unescaped ?? raw;

        // The framework parsers tolerate trailing NUL characters; a decimal number never holds one.
        if (!text.Contains('\0'))
        {
            if (int.TryParse(text, IntegerStyle, CultureInfo.InvariantCulture, out var integer))
            {
                return CellValue.OfInt(integer);
            }

            // The parser also knows "Infinity" and "NaN"; content numbers are plain decimals only.
            if (float.TryParse(text, FloatStyle, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
            {
                return CellValue.OfFloat(number);
            }
        }

        return CellValue.OfText(unescaped ?? raw.ToString(), texts);
    }

    /// <summary>
    /// Most fields are short item numbers: up to nine decimal digits and nothing else, which the
    /// general parser would read the same way and which cannot overflow.
    /// </summary>
    private static bool TryPlainDigits(ReadOnlySpan<char> raw, out int value)
    {
        value = 0;
        if (raw.Length is 0 or > 9)
        {
            return false;
        }

        foreach (var c in raw)
        {
            var digit = (uint)(c - '0');
            if (digit > 9)
            {
                return false;
            }

            value = (value * 10) + (int)digit;
        }

        return true;
    }

    private static string Unescape(ReadOnlySpan<char> raw) =>
        raw.TrimStart(CSVReader.TRIM_CHARS).TrimEnd(CSVReader.TRIM_CHARS).ToString()
            .Replace("\\", string.Empty, StringComparison.Ordinal)
            .Replace("//", "\n", StringComparison.Ordinal)
            .Replace("/comma", ",", StringComparison.Ordinal);
}
