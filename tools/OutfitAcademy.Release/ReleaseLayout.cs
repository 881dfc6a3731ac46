/*
 * Turns a publish folder into the sorted list of files that ArchiveWriter packs. Build first gives
 * each published file its path in the archive, then adds the files the platform needs besides.
 * Disk files are only referred to by path here and are opened when the archive is written, so the
 * publish folder must stay in place until then.
 */
namespace OutfitAcademy.Release;

/// <summary>
/// What one platform's archive holds, and where: the published program and its content, the
/// notices, and the platform's own files (a Linux menu entry, icons and metainfo; a macOS bundle).
/// </summary>
internal static class ReleaseLayout
{
    public const string IconFolder = "generated/pictures/app";
    /// <summary>
    /// The closing slash limits the match to folders: "content/a.json" matches, "content.dll" does
    /// not.
    /// </summary>
    private static readonly string[] ContentFolders = ["content/", "generated/"];
    /// <summary>
    /// Compared with the whole relative path, so only files at the top of the publish folder get
    /// the executable bit.
    /// </summary>
    private static readonly HashSet<string> UnixPrograms = [ReleaseTarget.ProgramName, "createdump"];

    public static List<PackedFile> Build(ReleaseTarget target, string version, string publishDir, string notices)
    {
        var files = new List<PackedFile>();
        foreach (var source in Directory.EnumerateFiles(publishDir, "*", SearchOption.AllDirectories))
        {
            // Archive paths use forward slashes, and the prefixes in ContentFolders rely on that
            // too.
            var relative = Path.GetRelativePath(publishDir, source).Replace('\\', '/');
            var folder = ContentFolders.Any(relative.StartsWith) ? target.ContentFolder(version) : target.InstallFolder(version);
            files.Add(PackedFile.FromDisk($"{folder}/{relative}", source, target.Os != ReleaseOs.Windows && UnixPrograms.Contains(relative)));
        }

        // The icons come from the published output, so they must be published with the game.
        var icons = Path.Combine(publishDir, IconFolder);
        switch (target.Os)
        {
            case ReleaseOs.Linux:
                var top = target.InstallFolder(version);
                files.Add(PackedFile.Text($"{top}/{ReleaseTarget.NoticesFile}", notices));
                files.Add(PackedFile.Text($"{top}/{LinuxDesktop.DesktopFile}", LinuxDesktop.Entry(LinuxDesktop.ShippedExec)));
                files.Add(PackedFile.Text($"{top}/{LinuxDesktop.MetainfoFile}", LinuxDesktop.Metainfo(version, DateOnly.FromDateTime(DateTime.UtcNow))));
                files.Add(PackedFile.Text($"{top}/{LinuxDesktop.InstallScript}", LinuxDesktop.InstallScriptText(), executable: true));
                foreach (var size in LinuxDesktop.IconSizes)
                    files.Add(PackedFile.FromDisk($"{top}/{LinuxDesktop.IconPath(size)}", Path.Combine(icons, $"icon-{size}.png")));
                break;
            case ReleaseOs.Windows:
                files.Add(PackedFile.Text($"{target.InstallFolder(version)}/{ReleaseTarget.NoticesFile}", notices));
                break;
            case ReleaseOs.MacOS:
                var contents = $"{ReleaseTarget.BundleName}/Contents";
                // Placed twice: beside the bundle, where a player sees it on unpacking, and inside
                // it, so it stays with the app when that is moved alone.
                files.Add(PackedFile.Text(ReleaseTarget.NoticesFile, notices));
                files.Add(PackedFile.Text($"{contents}/Resources/{ReleaseTarget.NoticesFile}", notices));
                files.Add(PackedFile.Text($"{contents}/Info.plist", MacBundle.InfoPlist(version)));
                files.Add(PackedFile.FromDisk($"{contents}/Resources/{MacBundle.IconFile}", Path.Combine(icons, "icon.icns")));
                break;
        }
        // Sorting makes the entry order independent of how the disk lists files.
        return files.OrderBy(f => f.Path, StringComparer.Ordinal).ToList();
    }
}
