using OutfitAcademy.Desktop.Settings;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Tests;

public sealed class SettingsFileTests
{
    private readonly List<string> log = new();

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
        File.SetLastWriteTimeUtc(folder.File(SettingsFile.FileName), written.AddHours(-1));
        settings.MusicVolume = 10;
        settings.EndFrame();

        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(folder.File(SettingsFile.FileName)));
    }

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
}
