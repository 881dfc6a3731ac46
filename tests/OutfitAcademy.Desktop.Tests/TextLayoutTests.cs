/*
 * Gives TextLayout.Lines a measure of fixed character width, so each expected break can be counted
 * by hand: a width of 100 holds ten characters.
 */
using OutfitAcademy.Desktop.Rendering;

namespace OutfitAcademy.Desktop.Tests;

public sealed class TextLayoutTests
{
    // Every character 10 pixels wide, spaces included.
    private static float Measure(string text) => text.Length * 10;

    /// <summary>
    /// Filling each line in turn would give "aa bb cc dd" (110) and a lone "ee"; balancing gives 80
    /// and 50. The tail of a split word shares its line with the next word, as in "e b".
    /// </summary>
    [Theory]
    [InlineData("short", 100, new[] { "short" })]
    [InlineData("two words here", 100, new[] { "two words", "here" })]
    // Balanced: as many lines as the width needs, as even as they can be.
    [InlineData("aa bb cc dd ee", 110, new[] { "aa bb cc", "dd ee" })]
    [InlineData("one  spaced   out", 100, new[] { "one spaced", "out" })]
    [InlineData("first\nsecond line", 200, new[] { "first", "second line" })]
    [InlineData("a unbreakablewordhere b", 60, new[] { "a", "unbrea", "kablew", "ordher", "e b" })]
    [InlineData("다섯개의수업을모두통과하면", 50, new[] { "다섯개의수", "업을모두통", "과하면" })]
    [InlineData("wide", 5, new[] { "w", "i", "d", "e" })]
    [InlineData("", 100, new[] { "" })]
    public void Lines_break_at_spaces_and_inside_words_too_long_for_a_line_and_are_balanced(string text, float width, string[] lines)
    {
        Assert.Equal(lines, TextLayout.Lines(text, width, Measure));
    }
}
