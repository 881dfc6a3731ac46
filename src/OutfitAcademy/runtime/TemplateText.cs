using System.Globalization;
using System.Text.RegularExpressions;

namespace OutfitAcademy.Runtime;

/// <summary>
/// Fills a repeated element's texts with its index: "{i}", "{i+1}", "{i:00}" (two digits),
/// "{i+1:00}". Only the repeat's own variable is replaced, so nested repeats can use others.
/// </summary>
internal static partial class TemplateText
{
    [GeneratedRegex(@"\{([A-Za-z]\w*)([+-]\d+)?(?::(0+))?\}", RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 1000)]
    private static partial Regex Placeholder();

    public static string Fill(string text, string variable, int index)
    {
        if (!text.Contains('{')) return text;
        return Placeholder().Replace(text, m =>
        {
            if (m.Groups[1].Value != variable) return m.Value;
            var value = index + (m.Groups[2].Success ? int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture) : 0);
            return m.Groups[3].Success
                ? value.ToString(new string('0', m.Groups[3].Length), CultureInfo.InvariantCulture)
                : value.ToString(CultureInfo.InvariantCulture);
        });
    }
}
