using OutfitAcademy.Desktop.Launch;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>An error nobody handled still leaves its stack in the log and one plain line for the player.</summary>
public sealed class CrashReportTests
{
    [Fact]
    public void The_stack_reaches_the_log_file_before_the_failing_run_closes_it()
    {
        using var folder = new TempFolder();
        var errors = new StringWriter();

        // As in the launcher: the run owns its log in a using block, the report sits in a filter outside.
        try
        {
            RunThatFails(folder.Path);
        }
        catch (Exception failure) when (CrashReport.Record(failure, errors))
        {
        }

        var logged = File.ReadAllText(Path.Combine(folder.Path, "outfit-academy.log"));
        Assert.Contains("ERROR the program stopped on an unexpected error: System.InvalidOperationException: the pattern | has no thread", logged);
        Assert.Contains(nameof(DeepInsideTheGame), logged);
        var lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var summary = Assert.Single(lines);
        Assert.Equal($"OutfitAcademy: stopped by an unexpected error: InvalidOperationException: the pattern has no thread (details in the log in \"{folder.Path}\")", summary.TrimEnd('\r'));
    }

    private static void RunThatFails(string dataFolder)
    {
        using var log = Log.ToStandardErrorAndFile(dataFolder);
        CrashReport.Watch(log, dataFolder);
        DeepInsideTheGame();
    }

    private static void DeepInsideTheGame() => throw new InvalidOperationException("the pattern\nhas no thread");
}
