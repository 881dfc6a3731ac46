/*
 * Runs the desktop program headless on a prepared data folder and erases everything through the
 * settings screen. The script checks the running program, then the test reads prefs.json and the
 * settings file to see what stayed on disk.
 */
using System.Text.Json;
using OutfitAcademy.Desktop.Settings;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>The program keeps the player's settings file beside the store, and erasing everything leaves it.</summary>
public sealed class SettingsSurviveEraseTests
{
    [Fact]
    public void Erase_all_empties_the_store_but_the_settings_file_keeps_what_the_player_set()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, SettingsFile.FileName),
            """{ "musicVolume": 40, "effectsVolume": 60, "reducedMotion": false, "fullScreen": false, "window": { "x": 10, "y": 20, "width": 500, "height": 900 } }""");
        var script = folder.File("erase.txt");
        // One press takes the music volume from 40 to 30 before the erase, and the last line
        // expects 30% still on screen after it. saveClassClear is set first, so that the erase has
        // a stored value to remove.
        File.WriteAllText(script, """
            set saveClassClear 5
            open Setting
            expect text textMusicVolume 40%
            press btnMusicVolumeDown
            press btnReducedMotion
            press btnDelete
            press btnConfirmDelete
            expect stored saveClassClear 0
            expect text textMusicVolume 30%
            """);

        var run = DesktopProgram.Run("--headless", "--lang", "en", "--script", script, "--data-dir", data);

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.DoesNotContain("saveClassClear", File.ReadAllText(Path.Combine(data, "prefs.json")));
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, SettingsFile.FileName)));
        var root = settings.RootElement;
        Assert.Equal((30, 60, true), (root.GetProperty("musicVolume").GetInt32(), root.GetProperty("effectsVolume").GetInt32(), root.GetProperty("reducedMotion").GetBoolean()));
        // The window entry was only seeded, never touched by the script, and must survive too.
        Assert.Equal(500, root.GetProperty("window").GetProperty("width").GetInt32());
    }
}
