namespace OutfitAcademy.Platform;

/// <summary>
/// Where backups of the player's progress are kept: a folder of theirs ("Outfit Academy" in their
/// documents) on the desktop, one in memory for runs without a desktop. Every file kept is a new
/// one, named by the time ("Outfit Academy backup 2026-05-01 14-03-22.json", then (2) and so on);
/// none ever replaces another.
/// </summary>
public abstract class BackupShelf
{
    public const string BackupPrefix = "Outfit Academy backup";
    public const string AsidePrefix = "Outfit Academy before restore";
    public const string Extension = ".json";

    /// <summary>The folder, as the player's notes name it.</summary>
    public abstract string Where { get; }

    /// <summary>Keeps the bytes in a new file whose name begins with the prefix, and gives its path; an IOException or UnauthorizedAccessException when it cannot.</summary>
    public abstract string Keep(string prefix, byte[] bytes);

    /// <summary>The newest backup on the shelf (never a copy set aside before a restore), or null when there is none.</summary>
    public abstract (string File, PlayerFileReading Reading)? Newest();
}

/// <summary>The backups in a folder on the disk.</summary>
public sealed class FolderBackupShelf(Func<string> folder, Func<DateTime> clock) : BackupShelf
{
    public override string Where => folder();

    public override string Keep(string prefix, byte[] bytes)
    {
        var dir = folder();
        Directory.CreateDirectory(dir);
        foreach (var name in PictureFileName.Candidates(prefix, clock(), Extension).Take(1000))
        {
            var file = Path.Combine(dir, name);
            if (File.Exists(file)) continue;
            try
            {
                using var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
                return file;
            }
            catch (IOException) when (File.Exists(file))
            {
                // Taken between the look and the creation: try the next name.
            }
        }
        throw new IOException("no free file name");
    }

    public override (string File, PlayerFileReading Reading)? Newest()
    {
        var dir = folder();
        if (!Directory.Exists(dir)) return null;
        var newest = Directory.EnumerateFiles(dir, BackupPrefix + " *" + Extension)
            .OrderByDescending(File.GetLastWriteTimeUtc).ThenByDescending(f => f, StringComparer.Ordinal)
            .FirstOrDefault();
        return newest is null ? null : (newest, PlayerFile.Read(newest));
    }
}
