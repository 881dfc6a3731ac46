/*
 * Runs the real program headless with a scripted way of quitting, then inspects the exit code and
 * the files left in its data folder. Each row supplies the steps; the progress set before them
 * must be found in the saved files afterwards.
 */
using System.Text.Json;
using OutfitAcademy.Desktop.Settings;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>Quitting from the game's own question ends the program with code 0 and every file intact.</summary>
public sealed class QuitTests
{
    [Theory]
    [InlineData("the title's button", "press btnQuit\npress btnConfirmQuit")]
    [InlineData("Escape on the title", "key back\npress btnConfirmQuit")]
    [InlineData("the settings' button", "open Setting\npress btnMusicVolumeDown\npress btnQuit\npress btnConfirmQuit")]
    public void Quitting_exits_0_and_keeps_the_progress_and_the_settings(string how, string steps)
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        var script = folder.File("quit.txt");
        // The progress is set before the steps run, so the values 3 and 1 must reach the disk by
        // the time the program has quit.
        File.WriteAllText(script, $"wait 2\nset saveClassClear 3\nset saveTutorial 1\n{steps}\nexpect quit\n");

        var run = DesktopProgram.Run("--headless", "--script", script, "--data-dir", data, "--frames", "30");

        Assert.True(run.ExitCode == 0, $"quitting by {how}: {run.Output}{run.Errors}");
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        Assert.Equal((3, 1), (prefs.RootElement.GetProperty("saveClassClear").GetInt32(), prefs.RootElement.GetProperty("saveTutorial").GetInt32()));
        var settingsFile = Path.Combine(data, SettingsFile.FileName);
        // The row's name also selects this check: only the settings row turns the music down, one
        // press leaving 70. Renaming that row without "settings" would silently skip it.
        if (how.Contains("settings"))
        {
            using var settings = JsonDocument.Parse(File.ReadAllText(settingsFile));
            Assert.Equal(70, settings.RootElement.GetProperty("musicVolume").GetInt32());
        }
        // Nothing was set aside as unreadable on the way out.
        Assert.Empty(Directory.GetFiles(data, "*corrupt*"));
    }
}
