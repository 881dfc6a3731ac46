using Microsoft.Win32.SafeHandles;

namespace OutfitAcademy.Platform;

/// <summary>What reading a file of the player's found.</summary>
public enum PlayerFileState
{
    /// <summary>Nothing of that name.</summary>
    Missing,

    /// <summary>A plain file within the size limit, read whole.</summary>
    Read,

    /// <summary>Something that must not be used as the file: a pipe, a device, a folder, too large, or unreadable.</summary>
    Unusable,
}

/// <summary>The outcome of <see cref="PlayerFile.Read"/>: the bytes when read, the reason when unusable.</summary>
public sealed record PlayerFileReading(PlayerFileState State, byte[] Bytes, string? Problem)
{
    public static readonly PlayerFileReading Missing = new(PlayerFileState.Missing, [], null);

    public static PlayerFileReading Unusable(string problem) => new(PlayerFileState.Unusable, [], problem);
}

/// <summary>
/// Reads the files the player's computer holds for the game (the saved state, the desktop
/// settings, the folder list of the desktop) without trusting what stands at the name: the file is
/// opened without waiting, used only if it is a plain file, and read only up to a limit, so a named
/// pipe, a link to a device or a huge file costs a moment and a log line, never a hang or the memory.
/// </summary>
public static class PlayerFile
{
    /// <summary>Far more than the game ever writes: the saved state of a whole game is a few kilobytes.</summary>
    public const int MostBytes = 4 * 1024 * 1024;

    /// <summary>Reads <paramref name="path"/>; never throws for anything that stands there.</summary>
    public static PlayerFileReading Read(string path, int mostBytes = MostBytes)
    {
        try
        {
            using var handle = Open(path);
            return handle is null ? PlayerFileReading.Missing : ReadAll(handle, mostBytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return PlayerFileReading.Unusable(failure.Message);
        }
    }

    /// <summary>
    /// True unless something other than a plain file stands at <paramref name="path"/> (a pipe, a
    /// device, a folder): a file the game appends to must not be a pipe that holds the writer
    /// until something reads it. Never waits.
    /// </summary>
    public static bool PlainOrMissing(string path)
    {
        try
        {
            using var handle = Open(path);
            return handle is null || UnixFile.IsRegular(handle) != false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private static SafeFileHandle? Open(string path)
    {
        if (path.Contains('\0')) throw new ArgumentException("the path holds a NUL character");
        if (!OperatingSystem.IsWindows()) return UnixFile.OpenForReading(path);
        try
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private static PlayerFileReading ReadAll(SafeFileHandle handle, int mostBytes)
    {
        if (UnixFile.IsRegular(handle) == false) return PlayerFileReading.Unusable("not a plain file (a folder, a pipe or a device)");
        var length = RandomAccess.GetLength(handle);
        if (length > mostBytes) return TooLarge(mostBytes);

        // The length is only a hint (the file may grow while it is read, a device says 0): read until
        // the end, or until one byte more than the limit proves it too large.
        var bytes = new byte[Math.Min(length + 1, mostBytes + 1L)];
        var total = 0;
        while (true)
        {
            if (total == bytes.Length)
            {
                if (total > mostBytes) return TooLarge(mostBytes);
                Array.Resize(ref bytes, (int)Math.Min(bytes.Length * 2L, mostBytes + 1L));
            }
            var read = RandomAccess.Read(handle, bytes.AsSpan(total), total);
            if (read == 0) break;
            total += read;
        }
        Array.Resize(ref bytes, total);
        return new PlayerFileReading(PlayerFileState.Read, bytes, null);
    }

    private static PlayerFileReading TooLarge(int mostBytes) =>
        PlayerFileReading.Unusable($"larger than {Size(mostBytes)}, far more than such a file holds");

    private static string Size(int bytes) =>
        bytes >= 1024 * 1024 ? $"{bytes / (1024 * 1024)} MB" : bytes >= 1024 ? $"{bytes / 1024} KB" : $"{bytes} bytes";
}
