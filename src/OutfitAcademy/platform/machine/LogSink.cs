namespace OutfitAcademy.Platform;

/// <summary>
/// Where the desktop game's log lines go: standard error and the log file. Logging must never end
/// the game, so a write that fails (a full disk, a closed stream) is swallowed: the first failure
/// of the file is said once on standard error, and the file is opened again for a later line.
/// A file that grows past its limit during a run is rotated as at start, so a run that logs an
/// error every frame still leaves at most two limits' worth.
/// </summary>
internal sealed class LogSink : IDisposable
{
    private readonly string dataDir;
    private readonly TextWriter console;
    private StreamWriter? file;
    private string? fileFailure;

    /// <summary>Opens the file at once, so a file that cannot be opened is said before the first line.</summary>
    public LogSink(string dataDir, TextWriter console)
    {
        this.dataDir = dataDir;
        this.console = console;
        TryOpen();
    }

    public void Write(string line)
    {
        try
        {
            console.WriteLine(line);
        }
        catch (IOException)
        {
            // Nowhere left to say it; the file may still take it.
        }

        WriteToFile(line);
    }

    public void Dispose() => Close();

    private void WriteToFile(string line)
    {
        var resuming = file is null && fileFailure is not null;
        if (file is null && !TryOpen()) return;
        try
        {
            if (resuming) file!.WriteLine($"(log lines were lost while the file could not be written: {fileFailure})");
            file!.WriteLine(line);
            fileFailure = null;
            // Reopening rotates the full file away and starts a new one.
            if (file.BaseStream.Position >= LogFile.RotateAtBytes)
            {
                Close();
                TryOpen();
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Stopped(failure.Message);
            Close();
        }
    }

    private bool TryOpen()
    {
        try
        {
            file = LogFile.OpenAppending(dataDir);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Stopped(failure.Message);
            return false;
        }
    }

    // Said once per stretch of failures; the next line that reaches the file ends the stretch.
    private void Stopped(string why)
    {
        if (fileFailure is not null) return;
        fileFailure = why;
        try
        {
            console.WriteLine($"OutfitAcademy: logging to {LogFile.FileName} stopped ({why}); it resumes when the file can be written");
        }
        catch (IOException)
        {
        }
    }

    private void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // Disposing flushes what the failed write left buffered; on a full disk that fails too.
        }

        file = null;
    }
}
