using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// Every creation step, start step, timed-sequence step and button operation runs under this
/// guard: a content error ends the step where it happened, goes to the log with the scene,
/// the manager and the operation, and the frame loop goes on.
/// </summary>
internal sealed class Guard(Log log, Func<string> sceneName)
{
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
            Report(owner, operation, Describe(ex));
            return false;
        }
    }

    public void Report(Manager? owner, string operation, string message)
    {
        ErrorCount++;
        var who = owner is null ? "" : $" {owner.GetType().Name}";
        log.Error($"content error in scene \"{sceneName()}\"{who}.{operation}: {message}");
    }

    private static string Describe(Exception ex) => ex switch
    {
        ContentException ce => ce.Message,
        _ => $"{ex.GetType().Name}: {ex.Message} at {FirstGameFrame(ex)}",
    };

    // The first frame of the game's own code tells the author where the step failed.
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
