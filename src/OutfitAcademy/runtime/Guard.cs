using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// Every creation step, start step, timed-sequence step and button operation runs under this
/// guard: an error ends the step where it happened, goes to the log with the scene, the manager
/// and the operation, and the frame loop goes on. A content error (the content is not what the
/// game needs) is logged as one; any other exception is a fault of the game itself and is logged
/// as that, with the place in the game's code it came from.
/// </summary>
internal sealed class Guard(Log log, Func<string> sceneName, PlayProblems problems)
{
    /// <summary>Steps ended by an error so far, of either kind.</summary>
    public int ErrorCount { get; private set; }

    public bool Run(Manager? owner, string operation, Action action)
        => Run(owner, operation, () => { action(); return true; }, out _);

    public bool Run<T>(Manager? owner, string operation, Func<T> action, out T result)
    {
        try
        {
            result = action();
            return true;
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            result = default!;
            if (ex is ContentException) Report(owner, operation, ex.Message);
            else ReportFault(owner, operation, ex);
            return false;
        }
    }

    /// <summary>Logs a content error found outside a thrown exception (a sequence that cannot start).</summary>
    public void Report(Manager? owner, string operation, string message) => Log("content error", owner, operation, message);

    private void ReportFault(Manager? owner, string operation, Exception ex) =>
        Log("fault of the game", owner, operation, $"{ex.GetType().Name}: {ex.Message} at {FirstGameFrame(ex)}");

    private void Log(string kind, Manager? owner, string operation, string message)
    {
        ErrorCount++;
        var who = owner is null ? "" : $" {owner.GetType().Name}";
        var line = $"{kind} in scene \"{sceneName()}\"{who}.{operation}: {message}";
        problems.Add(line);
        log.Error(line);
    }

    // The first frame of the game's own code tells where the step failed.
    private static string FirstGameFrame(Exception ex)
    {
        var trace = new System.Diagnostics.StackTrace(ex, false);
        foreach (var frame in trace.GetFrames())
        {
            var method = frame.GetMethod();
            if (method?.DeclaringType?.Namespace?.StartsWith("OutfitAcademy", StringComparison.Ordinal) == true)
                return $"{method.DeclaringType.Name}.{method.Name}";
        }
        return "?";
    }
}
