using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Launch;

/// <summary>
/// The last resort for a failure nothing else handled: its whole story (type, message, stack) goes
/// into the run's log, and standard error gets one line a player can read and paste into a report.
/// The launcher names the run's log as soon as it has one; before that, standard error is the log.
/// </summary>
internal static class CrashReport
{
    private static Log? runLog;
    private static string? runLogFolder;

    /// <summary>The log this run writes to from now on, and the data folder its file lives in (if any).</summary>
    public static void Watch(Log log, string? dataFolder)
    {
        runLog = log;
        runLogFolder = dataFolder;
    }

    /// <summary>
    /// Records <paramref name="failure"/> and always answers true, so it can sit in an exception
    /// filter: filters run before the failing code's using blocks close the log.
    /// </summary>
    public static bool Record(Exception failure, TextWriter errors)
    {
        var story = $"the program stopped on an unexpected error: {failure}";
        if (runLog is { } log)
        {
            try
            {
                log.Error(story);
            }
            catch (Exception)
            {
                // A log that cannot take the story must not hide it: standard error still can.
                errors.WriteLine(story);
            }
        }
        else
        {
            errors.WriteLine(story);
        }

        var details = runLogFolder is null ? "" : $" (details in the log in \"{runLogFolder}\")";
        errors.WriteLine($"OutfitAcademy: stopped by an unexpected error: {failure.GetType().Name}: {OneLine(failure.Message)}{details}");
        return true;
    }

    private static string OneLine(string message) => message.ReplaceLineEndings(" ");
}
