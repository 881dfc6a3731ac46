using System.Diagnostics;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// A second launch on a data folder a game is already playing on: the first game keeps the
/// folder and its progress, the second brings it forward and ends; a killed game's folder is
/// free again at once.
/// </summary>
public sealed class SingleInstanceTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly Dictionary<string, string?> NoChange = [];

    private const string Progress = """{"saveMyStageId1": 102, "savePassQuizNum1": 1, "saveTutorial": 1}""";

    [Fact]
    public void A_second_window_on_the_same_folder_brings_the_first_forward_and_leaves_every_file_as_the_first_wrote_it()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), Progress);
        using var first = Window(data);
        try
        {
            WaitForLog(data, "first frame presented", first);
            var before = Snapshot(data);

            var clock = Stopwatch.StartNew();
            var second = DesktopProgram.Run("--data-dir", data, "--lang", "ko");
            clock.Stop();

            Assert.True(second.ExitCode == 0, second.Errors);
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"the second launch took {clock.Elapsed}");
            Assert.Contains("already running", second.Output + second.Errors);
            Assert.False(first.HasExited, "the first window closed");
            WaitForLog(data, "came to the front", first);
            // The first game's log says it came forward; otherwise the folder is as the first game left it.
            var after = Snapshot(data);
            after.Remove("outfit-academy.log");
            before.Remove("outfit-academy.log");
            Assert.Equal(before, after);
            var prefs = File.ReadAllText(Path.Combine(data, "prefs.json"));
            foreach (var kept in new[] { "\"saveMyStageId1\": 102", "\"savePassQuizNum1\": 1", "\"saveTutorial\": 1" })
                Assert.Contains(kept, prefs);
            Assert.DoesNotContain("language ko", File.ReadAllText(Path.Combine(data, "outfit-academy.log")));

            // A headless run on a folder of its own plays as ever beside the window.
            var script = folder.File("title.txt");
            File.WriteAllText(script, "wait 2\nexpect scene Title\n");
            var headless = DesktopProgram.Run("--headless", "--script", script, "--data-dir", folder.File("other"));
            Assert.True(headless.ExitCode == 0, headless.Errors);
        }
        finally
        {
            End(first);
        }
    }

    [Fact]
    public void A_killed_game_leaves_its_folder_free_for_the_next_launch()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        using (var killed = Window(data))
        {
            WaitForLog(data, "first frame presented", killed);
            End(killed);
        }

        var next = DesktopProgram.Run("--data-dir", data, "--frames", "5");

        Assert.True(next.ExitCode == 0, next.Errors);
        Assert.DoesNotContain("already running", next.Output + next.Errors);
        Assert.Contains("started with random seed", next.Errors);
    }

    private static Process Window(string data)
    {
        var process = DesktopProgram.Start(NoChange, "--data-dir", data, "--lang", "en");
        // Drained so that a chatty run never fills the pipe and stalls.
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        return process;
    }

    private static void WaitForLog(string data, string words, Process game)
    {
        var log = Path.Combine(data, "outfit-academy.log");
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            if (File.Exists(log) && File.ReadAllText(log).Contains(words)) return;
            if (game.HasExited) throw new InvalidOperationException($"the game ended (exit {game.ExitCode}) before its log said \"{words}\"");
            Thread.Sleep(100);
        }
        throw new TimeoutException($"the log did not say \"{words}\" within {Patience}");
    }

    // Every file's name and bytes; the lock file, held by the running game, only by its name.
    private static Dictionary<string, string> Snapshot(string data) =>
        Directory.GetFiles(data).ToDictionary(
            file => Path.GetFileName(file),
            file => Path.GetFileName(file) == "outfit-academy.lock" ? "" : Convert.ToHexString(File.ReadAllBytes(file)));

    // Killed as a crash or a power cut would end it: the lock must not outlive it.
    private static void End(Process game)
    {
        if (!game.HasExited) game.Kill(entireProcessTree: true);
        game.WaitForExit();
    }
}
