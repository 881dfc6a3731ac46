using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Launch;

/// <summary>
/// The data folder a launch can really use: found, created and writable. When there is none (no
/// home folder, a read-only disk), <see cref="Problem"/> says why in words a player can act on.
/// </summary>
internal sealed record DataFolderChoice(string? Folder, string? Problem)
{
    private const string ProbeFileName = ".write-check";

    public static DataFolderChoice Choose(string? overrideDir)
    {
        string? dir = null;
        try
        {
            dir = DataFolder.Resolve(overrideDir);
            ProveWritable(dir);
            return new DataFolderChoice(dir, null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            var where = dir is null ? "the data folder" : $"the data folder \"{dir}\"";
            return new DataFolderChoice(null, $"{where} cannot be used: {failure.Message}");
        }
    }

    // A folder can exist and still refuse files (read-only mounts, another user's folder).
    private static void ProveWritable(string dir)
    {
        var probe = Path.Combine(dir, ProbeFileName);
        File.WriteAllBytes(probe, []);
        File.Delete(probe);
    }
}
