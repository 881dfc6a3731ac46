using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Launch;

/// <summary>
/// The data folder a launch can really use: found, created and writable. When there is none (no
/// home folder, a read-only disk), <see cref="Problem"/> says why in words a player can act on.
/// <see cref="Passed"/> holds the folders named by the environment that were passed over, for the log.
/// </summary>
internal sealed record DataFolderChoice(string? Folder, string? Problem, IReadOnlyList<string> Passed)
{
    private const string ProbeFileName = ".write-check";

    public static DataFolderChoice Choose(string? overrideDir)
    {
        string? dir = null;
        var passed = new List<string>();
        try
        {
            dir = DataFolder.Resolve(overrideDir, passed.Add);
            ProveWritable(dir);
            return new DataFolderChoice(dir, null, passed);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            var where = dir is null ? "the data folder" : $"the data folder \"{dir}\"";
            return new DataFolderChoice(null, $"{where} cannot be used: {failure.Message}", passed);
        }
    }

    // A folder can exist and still refuse files (read-only mounts, another user's folder). The
    // probe is created new and removed as it closes, so a link planted at its name is removed,
    // never followed; a folder standing at the name is stepped round with a name of this run's.
    private static void ProveWritable(string dir)
    {
        var probe = Path.Combine(dir, ProbeFileName);
        try
        {
            File.Delete(probe);
        }
        catch (Exception blocked) when (blocked is IOException or UnauthorizedAccessException)
        {
            probe = Path.Combine(dir, $"{ProbeFileName}-{Environment.ProcessId}");
        }
        using var created = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
    }
}
