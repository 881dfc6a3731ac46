using System.Diagnostics;
using OutfitAcademy.Desktop.Settings;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// The real window launched over desktop settings that once stopped every launch: each time the
/// window opens and plays, the file is set aside or its numbers taken within their meaning, and
/// nothing outside the data folder changes.
/// </summary>
public sealed class DesktopSettingsLaunchTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static readonly TheoryData<string, string> Files = new()
    {
        { "far-left", """{ "window": { "x": -2147483648, "y": -2147483648, "width": 450, "height": 800 } }""" },
        { "far-right", """{ "window": { "x": 2147483647, "y": 2147483647, "width": 450, "height": 800 } }""" },
        { "huge", """{ "window": { "x": 0, "y": 0, "width": 32767, "height": 32767 } }""" },
        { "largest", """{ "window": { "x": 0, "y": 0, "width": 2147483647, "height": 2147483647 } }""" },
        { "wider-than-x", """{ "window": { "x": 0, "y": 0, "width": 65536, "height": 800 } }""" },
        { "hundred-thousand", """{ "window": { "x": 0, "y": 0, "width": 100000, "height": 100000 } }""" },
        { "tiny", """{ "window": { "x": 10, "y": 10, "width": 1, "height": 1 } }""" },
        { "lone-surrogate-key", """{ "\ud800": 1 }""" },
        { "pipe", "" },
        { "zeros", "" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_window_opens_and_plays_over_settings_that_once_stopped_it(string kind, string contents)
    {
        using var data = new TempFolder();
        using var elsewhere = new TempFolder();
        var settings = data.File(SettingsFile.FileName);
        if (kind == "pipe") Process.Start("mkfifo", [settings]).WaitForExit();
        else if (kind == "zeros") File.CreateSymbolicLink(settings, "/dev/zero");
        else File.WriteAllText(settings, contents);
        // Links planted where the game makes its temporary and probe files.
        File.WriteAllText(elsewhere.File("victim"), "the player's own file");
        File.CreateSymbolicLink(settings + ".tmp", elsewhere.File("victim"));
        File.CreateSymbolicLink(data.File(".write-check"), elsewhere.File("dangling"));

        var log = PlayUntilTheFirstFrame(data.Path);

        Assert.True(log.Presented, log.Text);
        Assert.Equal("the player's own file", File.ReadAllText(elsewhere.File("victim")));
        Assert.False(File.Exists(elsewhere.File("dangling")));
        var aside = Directory.GetFileSystemEntries(data.Path, "desktop-settings.corrupt-*.json");
        if (kind is "lone-surrogate-key" or "pipe" or "zeros")
        {
            Assert.Single(aside);
            Assert.Contains($"{SettingsFile.FileName} could not be used (", log.Text);
        }
        else
        {
            Assert.Empty(aside);
        }
    }

    private sealed record Launch(bool Presented, string Text);

    // Plays in a window until it says its first frame is on screen (or it ends, or patience runs
    // out), then ends it: the test is about the launch, not the play that follows.
    private static Launch PlayUntilTheFirstFrame(string dataDir)
    {
        using var process = DesktopProgram.Start(new Dictionary<string, string?>(), "--data-dir", dataDir);
        var lines = new List<string>();
        var presented = new TaskCompletionSource();
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (lines) lines.Add(e.Data);
            if (e.Data.Contains("first frame presented", StringComparison.Ordinal)) presented.TrySetResult();
        };
        process.BeginErrorReadLine();
        process.StandardOutput.ReadToEndAsync();
        var ended = process.WaitForExitAsync();
        Task.WhenAny(presented.Task, ended, Task.Delay(Patience)).Wait();
        var running = !process.HasExited;
        if (running) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        lock (lines) return new Launch(presented.Task.IsCompleted && running, string.Join('\n', lines));
    }
}
