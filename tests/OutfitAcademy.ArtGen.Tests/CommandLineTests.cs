/*
 * Pins down which argument lists CommandLine.Parse turns into an options object and which it
 * refuses by returning null, so bad input shows up as a null result and not as an exception.
 */
namespace OutfitAcademy.ArtGen.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--out out", "out", null, false)]
    [InlineData("--sheet docs --serial", null, "docs", true)]
    [InlineData("--out a --sheet b --catalogue c.json", "a", "b", false)]
    public void Accepts_the_documented_options(string args, string? outDir, string? sheet, bool serial)
    {
        var parsed = CommandLine.Parse(args.Split(' '));
        Assert.NotNull(parsed);
        Assert.Equal((outDir, sheet, serial), (parsed.Out, parsed.Sheet, parsed.Serial));
    }

    [Fact]
    public void Takes_the_quiz_review_folder_alone_or_with_the_other_outputs()
    {
        Assert.Equal("quiz", CommandLine.Parse(["--quiz-sheet", "quiz"])?.QuizSheet);
        var both = CommandLine.Parse(["--sheet", "a", "--quiz-sheet", "quiz"]);
        Assert.Equal(("a", "quiz"), (both?.Sheet, both?.QuizSheet));
        // A folder flag at the end of the list has no value to take, so the whole parse gives
        // null.
        Assert.Null(CommandLine.Parse(["--quiz-sheet"]));
        Assert.Equal("stages", CommandLine.Parse(["--stage-sheet", "stages"])?.StageSheet);
        Assert.Null(CommandLine.Parse(["--stage-sheet"]));
    }

    /// <summary>
    /// Dropping empty entries turns the first row into an array of no arguments, where a plain
    /// split would pass one empty string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("--serial")]
    [InlineData("--out")]
    [InlineData("--out a --colour red")]
    public void Rejects_incomplete_or_unknown_options(string args) =>
        Assert.Null(CommandLine.Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
}
