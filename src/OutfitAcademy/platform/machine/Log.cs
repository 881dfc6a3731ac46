using System.Globalization;

namespace OutfitAcademy.Platform;

/// <summary>
/// The game's log: one line per event, stamped with UTC time and a level. Where the lines go is
/// the sink's business: standard error plus a file for the desktop game, a list in tests.
/// </summary>
public sealed class Log : IDisposable
{
    private readonly Action<string> sink;
    private readonly TimeProvider clock;
    private readonly IDisposable? ownedOutput;

    public Log(Action<string> sink, TimeProvider? clock = null)
        : this(sink, clock ?? TimeProvider.System, null)
    {
    }

    private Log(Action<string> sink, TimeProvider clock, IDisposable? ownedOutput)
    {
        this.sink = sink;
        this.clock = clock;
        this.ownedOutput = ownedOutput;
    }

    /// <summary>Logs to standard error and appends to the log file of the data folder; a failing file never stops the game.</summary>
    public static Log ToStandardErrorAndFile(string dataDir)
    {
        var sink = new LogSink(dataDir, Console.Error);
        return new Log(sink.Write, TimeProvider.System, sink);
    }

    public void Info(string message) => Write("INFO", message);

    public void Error(string message) => Write("ERROR", message);

    public void Dispose() => ownedOutput?.Dispose();

    // The line endings ReplaceLineEndings knows. Most lines have none, and looking for them in a
    // plain loop spares the first line of a run the set-up of the library's vectorised search.
    private static bool SpansLines(string message)
    {
        foreach (var c in message)
            if (c is '\r' or '\n' or '\f' or '\u0085' or '\u2028' or '\u2029') return true;
        return false;
    }

    private void Write(string level, string message)
    {
        // Exception messages may span lines; a reader of the log expects one event per line.
        var oneLine = SpansLines(message) ? message.ReplaceLineEndings(" | ") : message;
        // Start-up and picture decoding log from other threads than the frame loop's: one line at a time.
        // The stamp is in the invariant calendar, whatever the player's region: a log reads the same everywhere.
        var stamp = clock.GetUtcNow().ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);
        lock (sink) sink($"{stamp} {level} {oneLine}");
    }
}
