/*
 * Pins down how CommandLine.Parse turns an argument array into LaunchOptions or refuses it with a
 * UsageException. Accepted input is checked either as a whole LaunchOptions value, so an option
 * that leaks into another field fails too, or by its Mode alone. Refused input is checked by its
 * exact message, which makes the wording part of the contract. Parse is called directly with no
 * process started, so nothing here shows what a launch does with the options.
 */
using OutfitAcademy.Desktop.Launch;

namespace OutfitAcademy.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// Both sides start from the defaults of LaunchOptions, so this proves that parsing nothing
    /// changes none of them, not what their values are.
    /// </summary>
    [Fact]
    public void No_arguments_play_the_game_with_the_system_language_and_a_fresh_seed()
    {
        Assert.Equal(new LaunchOptions(), CommandLine.Parse([]));
    }

    /// <summary>
    /// The seed -7 also shows that a value may begin with a dash: it is taken as the number, not as
    /// another option.
    /// </summary>
    [Fact]
    public void Every_option_is_read()
    {
        var options = CommandLine.Parse(["--headless", "--script", "s.txt", "--lang", "en", "--seed", "-7", "--data-dir", "d", "--frames", "30", "--screenshot", "o.png"]);

        Assert.Equal(new LaunchOptions
        {
            Mode = LaunchMode.Headless, Script = "s.txt", Language = "en", Seed = -7, DataDir = "d", Frames = 30, Screenshot = "o.png",
        }, options);
    }

    /// <summary>
    /// A bare --headless is refused further down for lack of a script or screenshot;
    /// --measure-frames 300 is enough to lift that demand.
    /// </summary>
    [Fact]
    public void Measuring_frames_needs_no_script_or_screenshot_beside_headless()
    {
        Assert.Equal(new LaunchOptions { Mode = LaunchMode.Headless, MeasureFrames = 300 }, CommandLine.Parse(["--headless", "--measure-frames", "300"]));
    }

    /// <summary>
    /// Mode does not follow from one flag alone: --screenshot leaves the mode at Play with --frames
    /// 10, but gives Headless once --headless is there.
    /// </summary>
    [Theory]
    [InlineData(new[] { "dump-table", "t.csv" }, "DumpTable")]
    [InlineData(new[] { "--measure-memory" }, "MeasureMemory")]
    [InlineData(new[] { "check-content" }, "CheckContent")]
    [InlineData(new[] { "--frames", "10", "--screenshot", "a.png" }, "Play")]
    [InlineData(new[] { "--headless", "--screenshot", "a.png" }, "Headless")]
    [InlineData(new[] { "--script", "s.txt" }, "Play")]
    [InlineData(new[] { "--help" }, "Help")]
    [InlineData(new[] { "--version" }, "Version")]
    public void Each_mode_is_chosen_by_its_arguments(string[] args, string mode)
    {
        // The name becomes an enum value only at run time, so renaming a LaunchMode member breaks
        // these rows when they run, not when they compile.
        Assert.Equal(Enum.Parse<LaunchMode>(mode), CommandLine.Parse(args).Mode);
    }

    /// <summary>
    /// Rows cover malformed values as well as options that are valid alone but clash. Limits are
    /// probed just outside: 13 canvases where 12 is the most, and -1 for --frames, which accepts 0,
    /// while --measure-frames refuses 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--lang" }, "--lang needs a value")]
    [InlineData(new[] { "--lang", "fr" }, "--lang must be ko or en, not \"fr\"")]
    [InlineData(new[] { "--seed", "x" }, "--seed needs a whole number, not \"x\"")]
    [InlineData(new[] { "--frames", "-1" }, "--frames needs a whole number of 0 or more, not \"-1\"")]
    [InlineData(new[] { "--script", "s.txt", "--frames", "3" }, "--script in the window takes no --frames, --screenshot or --measure-pictures")]
    [InlineData(new[] { "--script", "s.txt", "--measure-pictures", "5" }, "--script in the window takes no --frames, --screenshot or --measure-pictures")]
    [InlineData(new[] { "--pictures-dir", "shots" }, "--pictures-dir runs only with --headless")]
    [InlineData(new[] { "--headless", "--script", "s.txt", "--pictures-dir", "" }, "--pictures-dir needs a folder, not an empty name")]
    [InlineData(new[] { "--headless" }, "--headless needs --script or --screenshot")]
    [InlineData(new[] { "--measure-frames", "60" }, "--measure-frames runs only with --headless, without --screenshot")]
    [InlineData(new[] { "--headless", "--measure-frames", "60", "--screenshot", "a.png" }, "--measure-frames runs only with --headless, without --screenshot")]
    [InlineData(new[] { "--headless", "--measure-frames", "0" }, "--measure-frames needs a whole number, not \"0\"")]
    [InlineData(new[] { "--measure-memory", "--screenshot", "a.png" }, "--measure-memory takes no script or screenshot")]
    [InlineData(new[] { "--headless", "--script", "s.txt", "--strip", "4" }, "--strip runs only with --headless and --screenshot")]
    [InlineData(new[] { "--headless", "--screenshot", "a.png", "--strip", "13" }, "--strip takes at most 12 canvases")]
    [InlineData(new[] { "dump-table" }, "dump-table takes one CSV file")]
    [InlineData(new[] { "check-content", "tables" }, "check-content takes no arguments")]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir needs a folder, not an empty name")]
    [InlineData(new[] { "--headless", "--script", "s.txt", "--measure-pictures", "300" }, "--measure-pictures runs only in the window, without --frames or --screenshot")]
    [InlineData(new[] { "--frames", "10", "--measure-pictures", "300" }, "--measure-pictures runs only in the window, without --frames or --screenshot")]
    [InlineData(new[] { "--fullscreen" }, "unknown argument \"--fullscreen\"")]
    public void A_mistake_is_refused_with_its_reason(string[] args, string reason)
    {
        // Assert.Throws accepts exactly UsageException, not a derived type, and the whole message
        // must match, quotes included.
        Assert.Equal(reason, Assert.Throws<UsageException>(() => CommandLine.Parse(args)).Message);
    }
}
