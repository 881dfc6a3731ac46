/*
 * Loads an archive into a map from entry path to permissions and bytes, then tests that map
 * against what the target platform needs. Problems collects messages instead of stopping at the
 * first gap, so one run can report several; an empty list means the checks passed. Files common to
 * the targets come first, then a branch for the system, where a Windows program is also parsed as
 * a PE image. An archive that cannot be opened or decoded still throws, from Read.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Reflection.PortableExecutable;
using System.Text;

namespace OutfitAcademy.Release;

/// <summary>
/// Opens a finished archive the way a player's computer would and lists what is wrong with it:
/// the program (runnable; on Windows windowed and with its icon), the content, the generated
/// pictures, the icon and the notices. Windows and macOS builds cannot run here; this is their check.
/// </summary>
internal static class ArchiveCheck
{
    /// <summary>
    /// Windows' number for the RT_GROUP_ICON resource type, the entry that ties an icon's sizes
    /// together; the single images have another type.
    /// </summary>
    private const ushort GroupIconResource = 14;

    public static List<string> Problems(ReleaseTarget target, string version, string archivePath)
    {
        var entries = Read(target.Archive, archivePath);
        var problems = new List<string>();
        // The map compares keys ordinally, so a path must match in full and in case: a file in the
        // wrong folder counts as missing.
        void Need(string path, string what)
        {
            if (!entries.ContainsKey(path)) problems.Add($"{what} is missing ({path})");
        }

        var program = target.ProgramPath(version);
        Need(program, "the program");
        var content = target.ContentFolder(version);
        Need($"{content}/content/tables/String.csv", "the authored content");
        Need($"{content}/content/scenes/Logo.json", "the scenes");
        Need($"{content}/content/fonts/OFL.txt", "the font licence");
        Need($"{content}/generated/manifest.json", "the generated pictures");
        Need($"{content}/generated/sounds/click.wav", "the generated sounds");
        // On macOS the notices lie at the archive's top, beside the bundle; elsewhere they are
        // inside the install folder.
        var notices = target.Os == ReleaseOs.MacOS ? ReleaseTarget.NoticesFile : $"{target.InstallFolder(version)}/{ReleaseTarget.NoticesFile}";
        Need(notices, "the third-party notices");
        // Contents are examined only when the entry exists, because Need has already reported a
        // missing one. The later TryGetValue tests follow the same pattern, which avoids a second
        // message for one fault.
        if (entries.TryGetValue(notices, out var noticesEntry))
        {
            var text = Encoding.UTF8.GetString(noticesEntry.Data);
            foreach (var named in new[] { "MonoGame.Framework.DesktopGL", "MonoGame.Library.SDL", "MonoGame.Library.OpenAL", "SIL OPEN FONT LICENSE" })
                if (!text.Contains(named, StringComparison.Ordinal)) problems.Add($"the notices do not mention {named}");
        }

        switch (target.Os)
        {
            case ReleaseOs.Linux:
                var top = target.InstallFolder(version);
                Need($"{top}/{LinuxDesktop.DesktopFile}", "the menu entry");
                Need($"{top}/{LinuxDesktop.MetainfoFile}", "the AppStream metainfo");
                foreach (var size in LinuxDesktop.IconSizes) Need($"{top}/{LinuxDesktop.IconPath(size)}", $"the {size} px icon");
                if (entries.TryGetValue(program, out var linuxProgram) && (linuxProgram.Mode & UnixFileMode.UserExecute) == 0)
                    problems.Add("the program is not executable");
                // The newline in the search text pins the end of the value: OutfitAcademy2 would
                // not match, nor would a file with CRLF line ends.
                if (entries.TryGetValue($"{top}/{LinuxDesktop.DesktopFile}", out var desktop) && !Encoding.UTF8.GetString(desktop.Data).Contains("StartupWMClass=OutfitAcademy\n"))
                    problems.Add("the menu entry names no StartupWMClass=OutfitAcademy");
                break;
            case ReleaseOs.Windows:
                if (entries.TryGetValue(program, out var exe)) problems.AddRange(WindowsProgramProblems(exe.Data));
                break;
            case ReleaseOs.MacOS:
                var contents = $"{ReleaseTarget.BundleName}/Contents";
                Need($"{contents}/Info.plist", "the bundle's Info.plist");
                Need($"{contents}/Resources/{MacBundle.IconFile}", "the bundle's icon");
                if (entries.TryGetValue(program, out var macProgram) && (macProgram.Mode & UnixFileMode.UserExecute) == 0)
                    problems.Add("the program is not executable");
                if (entries.TryGetValue($"{contents}/Resources/{MacBundle.IconFile}", out var icns) && Encoding.ASCII.GetString(icns.Data, 0, 4) != "icns")
                    problems.Add("the bundle's icon is not an .icns file");
                break;
        }
        return problems;
    }

    /// <summary>A windowed program (no console opens) that carries an icon group among its resources.</summary>
    internal static IEnumerable<string> WindowsProgramProblems(byte[] exe)
    {
        // As an iterator, this runs only while the caller enumerates it, and the reader is
        // disposed when the enumeration ends.
        using var reader = new PEReader(new MemoryStream(exe));
        var headers = PEHeadersOf(reader);
        // Covers both bytes that are no PE image, where headers is null, and a bare COFF object,
        // where PEHeader is null. The checks below need that header, so the iterator stops here.
        if (headers?.PEHeader is not { } header)
        {
            yield return "the program is not a Windows program";
            yield break;
        }
        if (header.Subsystem != Subsystem.WindowsGui) yield return $"the program opens a console (subsystem {header.Subsystem})";
        var resources = header.ResourceTableDirectory;
        // The order matters: an empty directory has nothing to look up, and TryGetDirectoryOffset
        // must first turn the directory's virtual address into a file offset, since the tree is
        // read from the raw file bytes.
        if (resources.Size == 0 || !headers.TryGetDirectoryOffset(resources, out var offset) || !HasTopLevelResource(exe, offset, GroupIconResource))
            yield return "the program carries no icon";
    }

    private static PEHeaders? PEHeadersOf(PEReader reader)
    {
        // PEReader parses the headers when this property is first read, so a bad image throws
        // here. C# forbids yield inside a try with a catch, so the failure is handed to the
        // iterator as null.
        try
        {
            return reader.PEHeaders;
        }
        catch (BadImageFormatException)
        {
            return null;
        }
    }

    // The resource tree's root directory lists resource types; each id entry is 8 bytes after a 16-byte header.
    private static bool HasTopLevelResource(byte[] image, int rootOffset, ushort type)
    {
        // The header holds the count of named entries at byte 12 and of numbered ones at byte 14.
        // Named entries come first in the table, so the loop has to walk across both groups.
        var named = BitConverter.ToUInt16(image, rootOffset + 12);
        var ids = BitConverter.ToUInt16(image, rootOffset + 14);
        for (var i = 0; i < named + ids; i++)
        {
            var id = BitConverter.ToUInt32(image, rootOffset + 16 + 8 * i);
            // A set high bit means the rest is an offset to a name, not a type number. An icon
            // group reads as 0x0000000E: high bit clear, value 14.
            if ((id & 0x80000000) == 0 && id == type) return true;
        }
        return false;
    }

    private sealed record Entry(UnixFileMode Mode, byte[] Data);

    /// <summary>
    /// Each entry is copied to memory because its stream is unusable once the archive closes. A
    /// path stored twice keeps its last entry.
    /// </summary>
    private static Dictionary<string, Entry> Read(ArchiveKind kind, string path)
    {
        var entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        using var file = File.OpenRead(path);
        if (kind == ArchiveKind.TarGz)
        {
            using var gzip = new GZipStream(file, CompressionMode.Decompress);
            using var tar = new TarReader(gzip);
            while (tar.GetNextEntry() is { } entry)
            {
                // Folders, links and other special entries are dropped, so a required path present
                // only as a link counts as missing.
                if (entry.EntryType != TarEntryType.RegularFile) continue;
                using var data = new MemoryStream();
                // DataStream is null when an entry has no data; such a file is kept with zero
                // bytes.
                entry.DataStream?.CopyTo(data);
                entries[entry.Name] = new Entry(entry.Mode, data.ToArray());
            }
        }
        else
        {
            using var zip = new ZipArchive(file, ZipArchiveMode.Read);
            foreach (var entry in zip.Entries)
            {
                using var data = new MemoryStream();
                using (var stream = entry.Open()) stream.CopyTo(data);
                // Unix mode sits in the upper 16 bits. The mask keeps the nine permission bits and
                // drops the file type and any sign bits from the shift: 0x81ED becomes 0x1ED,
                // octal 755.
                entries[entry.FullName] = new Entry((UnixFileMode)((entry.ExternalAttributes >> 16) & 0x1ff), data.ToArray());
            }
        }
        return entries;
    }
}
