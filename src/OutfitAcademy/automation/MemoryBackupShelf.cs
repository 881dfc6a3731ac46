using OutfitAcademy.Platform;

namespace OutfitAcademy.Automation;

/// <summary>Backups for runs without a desktop: files in a folder that exists only in memory, named by a clock the run controls.</summary>
public sealed class MemoryBackupShelf(Func<DateTime> clock) : BackupShelf
{
    public const string Folder = "Documents/" + PicturesFolder.AppFolderName;

    private readonly List<(string File, byte[] Bytes)> files = [];

    public override string Where => Folder;

    /// <summary>Every file kept so far, oldest first.</summary>
    public IReadOnlyList<(string File, byte[] Bytes)> Files => files;

    public override string Keep(string prefix, byte[] bytes)
    {
        var file = PictureFileName.Candidates(prefix, clock(), Extension).Select(name => Folder + "/" + name)
            .First(f => files.All(kept => kept.File != f));
        files.Add((file, bytes.ToArray()));
        return file;
    }

    public override (string File, PlayerFileReading Reading)? Newest()
    {
        var prefix = Folder + "/" + BackupPrefix + " ";
        for (var i = files.Count - 1; i >= 0; i--)
        {
            if (files[i].File.StartsWith(prefix, StringComparison.Ordinal))
                return (files[i].File, new PlayerFileReading(PlayerFileState.Read, files[i].Bytes, null));
        }

        return null;
    }
}
