namespace OutfitAcademy.Platform;

/// <summary>
/// Where backups go: a folder "Outfit Academy" in the player's documents folder, found as the
/// pictures folder is (XDG_DOCUMENTS_DIR, then user-dirs.dirs, then ~/Documents on Linux; the
/// system's Documents folder on Windows and macOS).
/// </summary>
public static class DocumentsFolder
{
    public static string Locate(Log log) =>
        PicturesFolder.Locate(HostOses.Current, Environment.GetEnvironmentVariable, Environment.GetFolderPath, file => PicturesFolder.ReadIfThere(file, log.Error),
            FolderCandidate.StandsAsOther, log.Error, "XDG_DOCUMENTS_DIR", Environment.SpecialFolder.MyDocuments, "Documents", "documents");
}
