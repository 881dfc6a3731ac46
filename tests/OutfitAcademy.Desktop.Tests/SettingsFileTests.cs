/*
 * Checks how SettingsFile carries a player's choices from one launch to the next through a JSON
 * file in a folder. Opening a second SettingsFile on the same TempFolder plays the part of the
 * next launch: setters change only memory, EndFrame writes, and the next Open reads. Other tests
 * put a damaged file in place first: one that cannot be read as a whole is kept under a corrupt
 * name, while a single bad value is replaced or clamped. What the settings report lands in the log
 * list, which starts empty for each case because xUnit creates a new instance of the class.
 */
using OutfitAcademy.Desktop.Settings;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Tests;

public sealed class SettingsFileTests
{
    private readonly List<string> log = [];

    /// <summary>
    /// The file is read during construction, so it has to be in place before this call. A folder
    /// without one gives the defaults.
    /// </summary>
    private SettingsFile Open(TempFolder folder) => new(folder.Path, new Log(log.Add));

    [Fact]
    public void Every_setting_comes_back_at_the_next_launch()
    {
        using var folder = new TempFolder();
        var first = Open(folder);
        first.MusicVolume = 35;
        first.EffectsVolume = 0;
        first.ReducedMotion = true;
        first.FullScreen = true;
        // A negative x is a valid place, for a window hanging over the left edge, and must survive
        // the round trip.
        first.Window = new WindowPlacement(-20, 40, 600, 900);
        first.Language = LanguageChoice.Korean;
        first.EndFrame();

        var next = Open(folder);

        Assert.Equal((35, 0, true, true), (next.MusicVolume, next.EffectsVolume, next.ReducedMotion, next.FullScreen));
        Assert.Equal(new WindowPlacement(-20, 40, 600, 900), next.Window);
        Assert.Equal(LanguageChoice.Korean, next.Language);
        Assert.Empty(log);
        // Following the system again leaves no choice behind.
        next.Language = LanguageChoice.System;
        next.EndFrame();
        Assert.Equal(LanguageChoice.System, Open(folder).Language);
    }

    [Fact]
    public void Nothing_reaches_the_disk_until_the_frame_ends_and_an_unchanged_file_is_not_rewritten()
    {
        using var folder = new TempFolder();
        var settings = Open(folder);
        settings.MusicVolume = 10;
        Assert.False(File.Exists(folder.File(SettingsFile.FileName)));

        settings.EndFrame();
        var written = File.GetLastWriteTimeUtc(folder.File(SettingsFile.FileName));
        // Moving the timestamp back an hour makes a rewrite visible, even one that comes too soon
        // after the first to change the clock reading.
        File.SetLastWriteTimeUtc(folder.File(SettingsFile.FileName), written.AddHours(-1));
        // Assigning the value already held must not count as a change.
        settings.MusicVolume = 10;
        settings.EndFrame();

        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(folder.File(SettingsFile.FileName)));
    }

    /// <summary>
    /// True means the whole file is refused: bad syntax, a root that is not an object, or a
    /// repeated key. In the last case the file is sound and each value is judged alone: "loud", 1
    /// and "fr" give defaults, 250 is clamped, and a width of 0 means no saved window.
    /// </summary>
    [Theory]
    [InlineData("not json at all", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("""{ "fullScreen": true, "fullScreen": false }""", true)]
    [InlineData("""{ "musicVolume": "loud", "effectsVolume": 250, "reducedMotion": 1, "language": "fr", "window": { "x": 5, "y": 5, "width": 0, "height": 300 } }""", false)]
    public void A_file_that_cannot_be_read_is_kept_aside_and_a_value_that_makes_no_sense_falls_back(string contents, bool setAside)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(SettingsFile.FileName), contents);

        var settings = Open(folder);

        // A volume beyond the scale is the loudest one; everything else unreadable is the default.
        var effects = setAside ? PlayerSettings.DefaultVolume : PlayerSettings.MaxVolume;
        Assert.Equal((PlayerSettings.DefaultVolume, effects, false, false), (settings.MusicVolume, settings.EffectsVolume, settings.ReducedMotion, settings.FullScreen));
        Assert.Null(settings.Window);
        Assert.Equal(LanguageChoice.System, settings.Language);
        var aside = Directory.GetFiles(folder.Path, "desktop-settings.corrupt-*.json");
        Assert.Equal(setAside ? 1 : 0, aside.Length);
        if (setAside) Assert.Equal(contents, File.ReadAllText(aside[0]));
    }

    /// <summary>
    /// Width and height are clamped separately: 65536 by 800 becomes 16384 by 800.
    /// </summary>
    [Theory]
    // Places beyond every screen mean no saved place at all; sizes are taken within the smallest
    // window and the largest one a graphics card can draw.
    [InlineData(-2147483648, 0, 450, 800, null)]
    [InlineData(2147483647, 2147483647, 450, 800, null)]
    [InlineData(0, -2147483648, 450, 800, null)]
    [InlineData(10, 20, 32767, 32767, "10,20,16384,16384")]
    [InlineData(10, 20, 2147483647, 2147483647, "10,20,16384,16384")]
    [InlineData(10, 20, 65536, 800, "10,20,16384,800")]
    [InlineData(10, 20, 100000, 100000, "10,20,16384,16384")]
    [InlineData(10, 20, 1, 1, "10,20,360,640")]
    [InlineData(-20, 40, 600, 900, "-20,40,600,900")]
    public void Window_numbers_are_taken_within_their_meaning_and_written_back_so(int x, int y, int width, int height, string? expected)
    {
        using var folder = new TempFolder();
        // With two dollar signs only doubled braces insert a value; single ones are the JSON's
        // own.
        File.WriteAllText(folder.File(SettingsFile.FileName),
            $$"""{ "musicVolume": 30, "window": { "x": {{x}}, "y": {{y}}, "width": {{width}}, "height": {{height}} } }""");

        var settings = Open(folder);
        // An unchanged file is not rewritten, so moving the volume from 30 to 31 forces the write
        // that puts the corrected window on disk.
        settings.MusicVolume = 31;
        settings.EndFrame();
        var next = Open(folder);

        Assert.Equal(expected, Placement(settings.Window));
        Assert.Equal(expected, Placement(next.Window));
        Assert.Equal(31, next.MusicVolume);
        Assert.Empty(Directory.GetFiles(folder.Path, "desktop-settings.corrupt-*.json"));
    }

    [Fact]
    public void A_window_the_game_would_refuse_is_never_kept()
    {
        using var folder = new TempFolder();
        var settings = Open(folder);
        settings.Window = new WindowPlacement(5, 6, 700, 900);
        // The impossible place is ignored as a whole, and the window set just before it stays.
        settings.Window = new WindowPlacement(int.MinValue, 6, 700, 900);
        settings.EndFrame();
        Assert.Equal("5,6,700,900", Placement(Open(folder).Window));

        // A size that is too small is raised to the smallest window instead, and the place is
        // kept.
        settings.Window = new WindowPlacement(5, 6, 1, 1);
        settings.EndFrame();
        Assert.Equal("5,6,360,640", Placement(Open(folder).Window));
    }

    /// <summary>
    /// Each key is half of a surrogate pair: the escape is well formed JSON, but it stands for no
    /// character. The raw literals keep the backslash, so the file holds the escape itself. The
    /// second case hides it in the nested window object.
    /// </summary>
    [Theory]
    [InlineData("""{ "\ud800": 1, "musicVolume": 30 }""")]
    [InlineData("""{ "musicVolume": 30, "window": { "\udfff": 2 } }""")]
    public void A_key_no_text_can_hold_sets_the_file_aside_with_one_line(string contents)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(SettingsFile.FileName), contents);

        var settings = Open(folder);

        Assert.Equal(PlayerSettings.DefaultVolume, settings.MusicVolume);
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "desktop-settings.corrupt-*.json"));
        Assert.Equal(contents, File.ReadAllText(aside));
        // Assert.Single also limits the report to one entry.
        Assert.Contains($"{SettingsFile.FileName} could not be used (", Assert.Single(log));
    }

    [Fact]
    public void Files_that_cannot_be_used_in_the_same_second_are_each_kept()
    {
        using var folder = new TempFolder();
        // The three rounds normally finish within one second, so names built only from a time in
        // seconds would collide and lose a file.
        foreach (var contents in new[] { "first", "second", "third" })
        {
            File.WriteAllText(folder.File(SettingsFile.FileName), contents);
            // Opening is enough to set the file aside; the settings object itself is not needed.
            Open(folder);
        }

        // Directory.GetFiles promises no order, so the contents are sorted before they are
        // compared.
        var kept = Directory.GetFiles(folder.Path, "desktop-settings.corrupt-*.json").Select(File.ReadAllText).Order();
        Assert.Equal(["first", "second", "third"], kept);
    }

    [Fact]
    public void A_link_planted_at_the_temporary_name_is_never_written_through()
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var victim = elsewhere.File("victim");
        File.WriteAllText(victim, "the player's own file");
        var settings = Open(folder);
        // The link goes in after the settings are opened and before EndFrame, so it is waiting
        // when the save comes to use the temporary name.
        File.CreateSymbolicLink(folder.File(SettingsFile.FileName + ".tmp"), victim);

        settings.MusicVolume = 5;
        settings.EndFrame();

        Assert.Equal("the player's own file", File.ReadAllText(victim));
        // The save must still succeed despite the link, and the check below wants no temporary
        // entry left, the link included.
        Assert.Equal(5, Open(folder).MusicVolume);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "*.tmp*"));
    }

    /// <summary>
    /// Text lets the expected window be written in InlineData, which takes only constants, with
    /// null for no saved window.
    /// </summary>
    private static string? Placement(WindowPlacement? window) =>
        window is null ? null : $"{window.X},{window.Y},{window.Width},{window.Height}";
}
