namespace OutfitAcademy.Desktop.Launch;

/// <summary>
/// Where a headless run keeps the pictures and backups it makes: the folder --pictures-dir names,
/// else a folder "pictures" in its data folder, else one of its own among the system's temporary
/// files. A scripted or tool run never writes into the player's own pictures or documents.
/// </summary>
internal static class RunFolder
{
    public const string InDataFolder = "pictures";

    public static string For(string? picturesDir, string? dataDir) =>
        picturesDir is not null ? Path.GetFullPath(picturesDir)
        : dataDir is not null ? Path.Combine(dataDir, InDataFolder)
        : Path.Combine(Path.GetTempPath(), $"outfit-academy-run-{Guid.NewGuid():N}");
}
