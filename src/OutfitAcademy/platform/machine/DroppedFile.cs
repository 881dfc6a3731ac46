namespace OutfitAcademy.Platform;

/// <summary>
/// A file the player dropped onto the window, as the machine read it: its name and bytes, or why
/// it could not be read (too large, gone, not allowed).
/// </summary>
public sealed record DroppedFile(string Name, byte[]? Bytes, string? Problem = null)
{
    /// <summary>The most a dropped file may hold; a look card or a backup is far smaller.</summary>
    public const long MaxBytes = 32L * 1024 * 1024;

    /// <summary>Reads a dropped file; a file too large to be a look card or a backup is not read at all.</summary>
    public static DroppedFile Read(string path)
    {
        var name = Path.GetFileName(path);
        try
        {
            var length = new FileInfo(path).Length;
            if (length > MaxBytes) return new DroppedFile(name, null, $"it holds {length} bytes, more than {MaxBytes}");
            return new DroppedFile(name, File.ReadAllBytes(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new DroppedFile(name, null, failure.Message);
        }
    }
}
