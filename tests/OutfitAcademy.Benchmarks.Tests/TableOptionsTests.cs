/*
 * Checks TableOptions.Parse, which answers in one of two ways: options with a null problem, or
 * null options with a message. The messages are compared in full, so rewording one means changing
 * it here too.
 */
using OutfitAcademy.Benchmarks.MachineTable;

namespace OutfitAcademy.Benchmarks.Tests;

public sealed class TableOptionsTests
{
    /// <summary>
    /// Without --only all four parts are taken; each --only adds one, in any letter case and in any
    /// place among the arguments.
    /// </summary>
    [Theory]
    [InlineData(new string[0], TableOptions.DefaultRounds, "Frames,First,Memory,Benchmarks")]
    [InlineData(new[] { "--rounds", "5" }, 5, "Frames,First,Memory,Benchmarks")]
    [InlineData(new[] { "--only", "first" }, TableOptions.DefaultRounds, "First")]
    [InlineData(new[] { "--only", "Memory", "--rounds", "1", "--only", "frames" }, 1, "Frames,Memory")]
    public void The_rounds_and_the_parts_asked_for_are_taken(string[] args, int rounds, string parts)
    {
        var options = TableOptions.Parse(args, out var problem);

        Assert.Null(problem);
        Assert.NotNull(options);
        Assert.Equal(rounds, options.Rounds);
        // Sorted, so the order of asking does not matter: Memory and then frames gives
        // "Frames,Memory".
        Assert.Equal(parts, string.Join(",", options.Parts.Order()));
    }

    /// <summary>
    /// A --rounds with nothing after it is reported as an empty value, and a part is refused when
    /// given as a number or named twice.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--rounds", "0" }, "--rounds needs a whole number above 0, not \"0\"")]
    [InlineData(new[] { "--rounds" }, "--rounds needs a whole number above 0, not \"\"")]
    [InlineData(new[] { "--only", "2" }, "--only takes one of frames, first, memory, benchmarks (each once), not \"2\"")]
    [InlineData(new[] { "--only", "first", "--only", "first" }, "--only takes one of frames, first, memory, benchmarks (each once), not \"first\"")]
    [InlineData(new[] { "3" }, "unknown option \"3\"")]
    public void A_mistake_is_said_and_nothing_is_measured(string[] args, string message)
    {
        Assert.Null(TableOptions.Parse(args, out var problem));
        Assert.Equal(message, problem);
    }
}
