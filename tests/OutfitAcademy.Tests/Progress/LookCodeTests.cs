/*
 * Checks the short typed code for a look: LookCode.Of and Encode write it, and LookCode.Read
 * returns either the look or the problem found. Of first turns numbers the closet cannot show into
 * ones it can, whereas Encode keeps them, so tests that need a code for a missing item or a later
 * version use Encode. The remaining tests retype, corrupt or misshape a code and check which
 * problem is reported.
 */
using System.Text.RegularExpressions;
using OutfitAcademy.Closet;
using OutfitAcademy.Platform;
using OutfitAcademy.Progress;

namespace OutfitAcademy.Tests.Progress;

public sealed partial class LookCodeTests
{
    // Bag … Socks, then the background: the first items, the last items, and a mixed look.
    public static TheoryData<int[], int> Looks => new()
    {
        { new int[10], 0 },
        { [41, 42, 11, 46, 57, 16, 12, 57, 50, 31], 6 },
        { [3, 0, 7, 12, 33, 1, 0, 40, 9, 17], 2 },
    };

    /// <summary>
    /// The leading 1 is the version, and 1 + 5 + 6 + 6 gives the eighteen characters. The 32-symbol
    /// alphabet leaves out I, L, O and U.
    /// </summary>
    [GeneratedRegex("^1[0-9A-HJKMNP-TV-Z]{5}-[0-9A-HJKMNP-TV-Z]{6}-[0-9A-HJKMNP-TV-Z]{6}$")]
    private static partial Regex CodeShape();

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_code_is_eighteen_letters_and_digits_and_reads_back_as_its_look(int[] items, int bg)
    {
        var code = LookCode.Of(new ClosetOutfit(items, bg));

        Assert.Matches(CodeShape(), code);
        var reading = LookCode.Read(code);
        Assert.Equal(LookProblem.None, reading.Problem);
        Assert.Equal(items, reading.Look!.Items);
        Assert.Equal(bg, reading.Look.Bg);
    }

    [Fact]
    public void A_typed_code_may_be_lower_case_without_dashes_and_with_o_for_zero()
    {
        var code = LookCode.Of(new ClosetOutfit([3, 0, 7, 12, 33, 1, 0, 40, 9, 17], 2));
        // Dashes become spaces, letters become lower case and zeros become the letter o, with
        // blanks around the whole, so Read has to undo all of these at once.
        var typed = "  " + code.Replace("-", " ", StringComparison.Ordinal).ToLowerInvariant().Replace('0', 'o') + " ";

        Assert.Equal(LookCode.Read(code).Look!.Items, LookCode.Read(typed).Look!.Items);
    }

    [Fact]
    public void Every_single_wrong_character_is_caught_by_the_check_character()
    {
        const string symbols = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";
        // Dashes are removed so that each index below is a symbol that counts.
        var code = LookCode.Of(new ClosetOutfit([3, 0, 7, 12, 33, 1, 0, 40, 9, 17], 2)).Replace("-", "", StringComparison.Ordinal);

        for (var at = 0; at < code.Length; at++)
        {
            // Trying the 31 other symbols at each of 18 places gives 558 codes. Place 0 is
            // included, so a changed version character must be reported as mistyped, not as a
            // later version.
            foreach (var other in symbols.Where(c => c != code[at]))
            {
                var mistyped = code[..at] + other + code[(at + 1)..];
                Assert.Equal(LookProblem.MistypedCode, LookCode.Read(mistyped).Problem);
            }
        }
    }

    [Fact]
    public void A_look_the_closet_cannot_show_is_shared_as_the_closet_shows_it()
    {
        // Stored numbers the game never writes show the first item and background.
        var reading = LookCode.Read(LookCode.Of(new ClosetOutfit([500, -1, 0, 0, 0, 0, 0, 0, 0, 0], 9)));

        Assert.Equal(new int[10], reading.Look!.Items);
        Assert.Equal(0, reading.Look.Bg);
    }

    /// <summary>
    /// Index 1 is Hat and index 4 is Top. Top 58 and background 7 are each one past the highest
    /// values in Looks, 57 and 6, so they test the edge of the range.
    /// </summary>
    [Theory]
    [InlineData(1, 99, 0, "Hat", 99)]
    [InlineData(4, 58, 0, "Top", 58)]
    [InlineData(0, 0, 7, "Bg", 7)]
    public void A_code_naming_something_the_closet_lacks_gives_no_look(int category, int item, int bg, string word, int number)
    {
        var items = new int[10];
        items[category] = item;

        // Encode is needed here, because Of would replace the unknown number with 0 and the code
        // would read back as a valid look.
        var reading = LookCode.Read(LookCode.Encode(items, bg));

        Assert.Null(reading.Look);
        Assert.Equal((LookProblem.UnknownItem, word, number), (reading.Problem, reading.Category, reading.Item));
    }

    /// <summary>
    /// After the plain non-codes come 17 symbols, 19 symbols, and 18 with a character outside the
    /// alphabet. Only the last row has the right shape and gets as far as the check character.
    /// </summary>
    [Theory]
    [InlineData(null, LookProblem.NotACode)]
    [InlineData("", LookProblem.NotACode)]
    [InlineData("hello there", LookProblem.NotACode)]
    [InlineData("1ABCDE-FGHJKM-NPQRS", LookProblem.NotACode)]
    [InlineData("1ABCDE-FGHJKM-NPQRSTV", LookProblem.NotACode)]
    [InlineData("1ABCDE-FGHJKM-NPQRS!", LookProblem.NotACode)]
    [InlineData("1ABCDE-FGHJKM-NPQRST", LookProblem.MistypedCode)]
    public void Text_that_is_no_code_gives_no_look(string? text, LookProblem problem)
    {
        var reading = LookCode.Read(text);
        Assert.Null(reading.Look);
        // A random string of the right shape fails its check character 31 times in 32: this one does.
        Assert.Equal(problem, reading.Problem);
    }

    [Fact]
    public void A_code_of_a_later_version_is_told_apart_from_a_mistyped_one()
    {
        // The check character is computed for version 2 as well, so the code is intact and only
        // its version stops it from being read.
        var reading = LookCode.Read(LookCode.Encode(new int[10], 0, version: '2'));
        Assert.Equal(LookProblem.NewerVersion, reading.Problem);
    }
}
