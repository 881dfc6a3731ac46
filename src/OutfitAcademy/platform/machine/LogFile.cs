using System.Text;

namespace OutfitAcademy.Platform;

/// <summary>
/// outfit-academy.log in the data folder. A file that has grown past its limit is moved to
/// outfit-academy.old.log at start, so the folder never holds more than two limits' worth.
/// </summary>
internal static class LogFile
{
    public const string FileName = "outfit-academy.log";
    public const string OldFileName = "outfit-academy.old.log";
    public const long RotateAtBytes = 1024 * 1024;

    public static StreamWriter OpenAppending(string dataDir)
    {
        var path = Path.Combine(dataDir, FileName);
        // Opening a named pipe to write would wait for a reader for good.
        if (!PlayerFile.PlainOrMissing(path)) throw new IOException($"{FileName} is not a plain file (a folder, a pipe or a device)");
        var existing = new FileInfo(path);
        if (existing.Exists && existing.Length >= RotateAtBytes)
        {
            File.Move(path, Path.Combine(dataDir, OldFileName), overwrite: true);
        }

        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);

        // Flushed per line, so the lines before a crash are there to read after it.
        return new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
    }
}
