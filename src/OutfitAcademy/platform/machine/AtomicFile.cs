namespace OutfitAcademy.Platform;

/// <summary>
/// Replaces a file of the data folder as one step: the new bytes go to a temporary file created
/// new (never through a name or link already there), are forced to the disk, and the temporary
/// file is renamed over the old one, so the file on disk is always a whole old or a whole new one.
/// A leftover temporary file that cannot be removed (a folder of that name, an immutable file) is
/// stepped round with another name.
/// </summary>
public sealed class AtomicFile
{
    // A few other temporary names are plenty to step round leftovers.
    private const int TempNameTries = 8;

    private readonly string folder;
    private readonly Log log;
    private string tempPath;

    public AtomicFile(string path, Log log)
    {
        Path = path;
        this.log = log;
        folder = System.IO.Path.GetDirectoryName(path) ?? ".";
        tempPath = path + ".tmp";
    }

    public string Path { get; }

    private string TempName => System.IO.Path.GetFileName(Path) + ".tmp";

    /// <summary>
    /// Clears what an earlier save cut short left behind and chooses the temporary name saves use;
    /// at load, before the first save. A leftover is a save cut short: the real file still holds the one before.
    /// </summary>
    public void ClearLeftovers()
    {
        string? firstFailure = null;
        for (var attempt = 1; attempt <= TempNameTries; attempt++)
        {
            var candidate = attempt == 1 ? Path + ".tmp" : $"{Path}.tmp-{attempt}";
            if (TryRemove(candidate, out var failure))
            {
                tempPath = candidate;
                if (attempt > 1) log.Error($"cannot remove the leftover {TempName} ({firstFailure}); saving through {System.IO.Path.GetFileName(candidate)} instead");
                return;
            }
            firstFailure ??= failure;
        }

        // Every name is blocked: saves try the first one and report their failure as any other.
        tempPath = Path + ".tmp";
        log.Error($"cannot remove any leftover {TempName} ({firstFailure}); saving may fail");
    }

    /// <summary>Puts <paramref name="bytes"/> in place of the file; an <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot.</summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        // Whatever stands at the temporary name now (a save cut short by a full disk, a planted
        // link) goes first; creating it new then fails rather than follows anything put there since.
        File.Delete(tempPath);
        try
        {
            using (var stream = new FileStream(tempPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            // A rename replaces a link at the real name itself, never the file it points to.
            File.Move(tempPath, Path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryRemove(tempPath, out _);
            throw;
        }
    }

    private static bool TryRemove(string candidate, out string? failure)
    {
        failure = null;
        try
        {
            File.Delete(candidate);
            return true;
        }
        catch (Exception removal) when (removal is IOException or UnauthorizedAccessException)
        {
            failure = removal.Message;
            return false;
        }
    }

    /// <summary>True when anything stands at <paramref name="path"/>, a dangling link included.</summary>
    public static bool Taken(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
