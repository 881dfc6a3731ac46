using System.Formats.Tar;
using System.IO.Compression;

namespace OutfitAcademy.Release;

/// <summary>
/// Writes a release archive. Permissions are set from each file's <see cref="PackedFile.Executable"/>,
/// not read from the disk, so an archive made anywhere unpacks with the program runnable.
/// </summary>
internal static class ArchiveWriter
{
    private const int UnixRegularFile = 0x8000;

    public static void Write(ArchiveKind kind, IReadOnlyList<PackedFile> files, string archivePath)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(archivePath)!);
        using var output = File.Create(archivePath);
        if (kind == ArchiveKind.TarGz) WriteTarGz(files, output);
        else WriteZip(files, output);
    }

    private static void WriteTarGz(IReadOnlyList<PackedFile> files, Stream output)
    {
        using var gzip = new GZipStream(output, CompressionLevel.SmallestSize);
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax);
        var written = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in files)
        {
            foreach (var folder in Parents(file.Path).Where(written.Add))
                tar.WriteEntry(new PaxTarEntry(TarEntryType.Directory, folder + "/") { Mode = new PackedFile(folder, null, [], true).Mode });
            using var data = file.Open();
            tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, file.Path) { Mode = file.Mode, DataStream = data });
        }
    }

    private static void WriteZip(IReadOnlyList<PackedFile> files, Stream output)
    {
        using var zip = new ZipArchive(output, ZipArchiveMode.Create);
        foreach (var file in files)
        {
            var entry = zip.CreateEntry(file.Path, CompressionLevel.SmallestSize);
            // The high half of the external attributes carries Unix permissions, which unzip and the macOS Finder honour.
            entry.ExternalAttributes = (UnixRegularFile | (int)file.Mode) << 16;
            using var source = file.Open();
            using var target = entry.Open();
            source.CopyTo(target);
        }
    }

    /// <summary>"a/b/c.txt" → "a", "a/b": the folders a tar lists before their files.</summary>
    private static IEnumerable<string> Parents(string path)
    {
        for (var slash = path.IndexOf('/'); slash > 0; slash = path.IndexOf('/', slash + 1))
            yield return path[..slash];
    }
}
