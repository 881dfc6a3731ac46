/*
 * Tests how TemplateText.Fill puts a repeat's index into placeholders such as "{i}", "{i+1}" and
 * "{i:00}". Fixed cases pin down the rules. A seeded random run then compares Fill with a slower
 * regular expression that states the same rules, including which inputs throw.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Tests.Runtime;

public sealed partial class TemplateTextTests
{
    /// <summary>
    /// An offset is applied before padding, so "{i-1:000}" at 3 gives "002". A malformed form stays
    /// as written: "{i:01}" is kept because a format may hold only zeros. In "{{i}}" just the inner
    /// pair is replaced.
    /// </summary>
    [Theory]
    [InlineData("btnBag{i:00}", 7, "btnBag07")]
    [InlineData("slotPreview{i+1}", 19, "slotPreview20")]
    [InlineData("{i-1:000}|{i}|{i+10:0}", 3, "002|3|13")]
    [InlineData("{j}{i}{ij}{i_2}", 4, "{j}4{ij}{i_2}")] // only the repeat's own variable
    [InlineData("{ i}{i }{1}{i+}{i:}{i:01}{i+x}", 5, "{ i}{i }{1}{i+}{i:}{i:01}{i+x}")]
    [InlineData("{{i}}", 2, "{2}")]
    [InlineData("no placeholder", 1, "no placeholder")]
    [InlineData("{i", 1, "{i")]
    [InlineData("{i:00", 1, "{i:00")]
    [InlineData("카드 {i+1}장", 0, "카드 1장")]
    public void Placeholders_of_the_repeats_variable_take_the_index(string text, int index, string filled) =>
        Assert.Equal(filled, TemplateText.Fill(text, "i", index));

    /// <summary>
    /// The input is 40 × 12 = 480 characters and the result 320.
    /// </summary>
    [Fact]
    public void A_text_longer_than_most_is_filled_whole()
    {
        var text = string.Concat(Enumerable.Repeat("icon/{i:00}/", 40));
        Assert.Equal(string.Concat(Enumerable.Repeat("icon/07/", 40)), TemplateText.Fill(text, "i", 7));
    }

    /// <summary>The fill agrees with the pattern that defines placeholders, on texts made of their pieces.</summary>
    [Fact]
    public void The_fill_agrees_with_the_placeholder_pattern_on_random_texts()
    {
        // Repeated braces and "i" make valid placeholders likely. The non-ASCII digit matches \d
        // but is refused by int.Parse, so "{i+٣}" tests that both sides throw alike.
        const string pieces = "{}{}{}ii_j+-:00019 é٣";
        var random = new Random(20261223);
        for (var n = 0; n < 20_000; n++)
        {
            var text = new string(Enumerable.Range(0, random.Next(0, 16)).Select(_ => pieces[random.Next(pieces.Length)]).ToArray());
            var index = random.Next(-3, 120);
            Assert.Equal(Outcome(() => ByPattern(text, "i", index)), Outcome(() => TemplateText.Fill(text, "i", index)));
        }
    }

    /// <summary>
    /// Turns the two expected exceptions into their names, so that failures compare like results.
    /// Other exceptions escape and fail the test.
    /// </summary>
    private static string Outcome(Func<string> fill)
    {
        try
        {
            return fill();
        }
        catch (Exception ex) when (ex is FormatException or OverflowException)
        {
            return ex.GetType().Name;
        }
    }

    /// <summary>
    /// Group 1 is the variable, group 2 the signed offset and group 3 the zeros that set the width.
    /// </summary>
    [GeneratedRegex(@"\{([A-Za-z]\w*)([+-]\d+)?(?::(0+))?\}", RegexOptions.CultureInvariant)]
    private static partial Regex Placeholder();

    private static string ByPattern(string text, string variable, int index) => Placeholder().Replace(text, m =>
    {
        if (m.Groups[1].Value != variable) return m.Value;
        var value = index + (m.Groups[2].Success ? int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture) : 0);
        return m.Groups[3].Success
            ? value.ToString(new string('0', m.Groups[3].Length), CultureInfo.InvariantCulture)
            : value.ToString(CultureInfo.InvariantCulture);
    });
}
