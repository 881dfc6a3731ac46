using System.Globalization;

namespace OutfitAcademy.Core;

/// <summary>
/// Turns one raw CSV field into a cell. The order of the steps is part of the content format:
/// authors rely on backslashes vanishing before the "//" and "/comma" escapes are expanded.
/// </summary>
internal static class FieldConverter
{
    private const NumberStyles IntegerStyle =
        NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;

    // Sign, digits, decimal point, exponent and surrounding white space; no thousands separators.
    private const NumberStyles FloatStyle = NumberStyles.Float;

    public static Cell Convert(string raw)
    {
        string text = Unescape(raw);
        if (CanBeNumber(text))
        {
            if (int.TryParse(text, IntegerStyle, CultureInfo.InvariantCulture, out int integer))
            {
                return Cell.OfInt(integer);
            }

            // The parser also knows "Infinity" and "NaN"; content numbers are plain decimals only.
            if (float.TryParse(text, FloatStyle, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number))
            {
                return Cell.OfFloat(number);
            }
        }

        return Cell.OfText(text);
    }

    private static string Unescape(string raw)
    {
        string unquoted = raw.AsSpan().TrimStart(CSVReader.TRIM_CHARS).TrimEnd(CSVReader.TRIM_CHARS).ToString();
        return unquoted
            .Replace("\\", string.Empty, StringComparison.Ordinal)
            .Replace("//", "\n", StringComparison.Ordinal)
            .Replace("/comma", ",", StringComparison.Ordinal);
    }

    // The framework parsers tolerate trailing NUL characters; a decimal number never holds one.
    private static bool CanBeNumber(string text) => !text.Contains('\0', StringComparison.Ordinal);
}
