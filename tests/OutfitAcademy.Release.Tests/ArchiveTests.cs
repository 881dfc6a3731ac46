/*
 * Packs a fake published program for a release target and opens the result again, so the
 * assertions see what really reached the disk. Pack builds the notices, lays out the files, writes
 * the archive and returns the problems ArchiveCheck finds; an empty list means it passed. The
 * Linux and Mac tests ignore that list and read the archive themselves, holding the names in the
 * menu entry and the plist against the entries present. The last test packs nothing and hands two
 * built assemblies to the Windows check.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Xml.Linq;

namespace OutfitAcademy.Release.Tests;

/// <summary>Each platform's archive, packed and opened again: its layout, permissions and platform files.</summary>
public sealed class ArchiveTests
{
    /// <summary>
    /// Passes the identifiers as strings, which each test turns back into a target with
    /// ReleaseTarget.Named; a target added to ReleaseTarget.All is covered without a change here.
    /// </summary>
    public static TheoryData<string> Targets() => [.. ReleaseTarget.All.Select(t => t.Rid)];

    [Theory]
    [MemberData(nameof(Targets))]
    public void A_packed_archive_passes_its_check(string rid)
    {
        var target = ReleaseTarget.Named(rid);
        using var fake = new FakePublish(ProgramFile(target));

        var problems = Pack(fake, target, "2.0.0");

        // The fake Windows program is no real PE, so the check of the program itself must complain.
        Assert.Equal(target.Os == ReleaseOs.Windows ? ["the program is not a Windows program"] : [], problems);
    }

    /// <summary>
    /// Each row names a target, the one file left out of the fake publish and how the reported
    /// problem must begin; only the beginning is compared, so the message may go on with details.
    /// </summary>
    [Theory]
    [InlineData("linux-x64", "content/scenes/Logo.json", "the scenes is missing")]
    [InlineData("osx-arm64", "generated/manifest.json", "the generated pictures is missing")]
    [InlineData("win-x64", "generated/sounds/click.wav", "the generated sounds is missing")]
    public void A_missing_part_is_reported(string rid, string left, string problem)
    {
        var target = ReleaseTarget.Named(rid);
        using var fake = new FakePublish(ProgramFile(target), left);

        Assert.Contains(Pack(fake, target, "2.0.0"), p => p.StartsWith(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void The_linux_archive_keeps_execute_bits_and_its_menu_entry_matches_the_window_and_icons()
    {
        var target = ReleaseTarget.Named("linux-x64");
        using var fake = new FakePublish();
        Pack(fake, target, "2.0.0");

        // Keyed by the full name inside the archive, so an entry that was not packed fails the
        // lookups below with a missing key.
        var modes = new Dictionary<string, UnixFileMode>();
        using (var file = File.OpenRead(ArchivePath(fake, target, "2.0.0")))
        using (var tar = new TarReader(new GZipStream(file, CompressionMode.Decompress)))
        {
            while (tar.GetNextEntry() is { } entry) modes[entry.Name] = entry.Mode;
        }

        Assert.True(modes["OutfitAcademy-2.0.0/OutfitAcademy"].HasFlag(UnixFileMode.OtherExecute));
        Assert.True(modes["OutfitAcademy-2.0.0/add-to-menu.sh"].HasFlag(UnixFileMode.UserExecute));
        Assert.False(modes["OutfitAcademy-2.0.0/content/scenes/Logo.json"].HasFlag(UnixFileMode.UserExecute));
        // Folder entries carry a trailing slash in their names, so the key needs it too.
        Assert.True(modes["OutfitAcademy-2.0.0/content/"].HasFlag(UnixFileMode.OtherExecute), "folders must be enterable");

        var menuEntry = LinuxDesktop.Entry("./OutfitAcademy").Split('\n');
        Assert.Contains("StartupWMClass=OutfitAcademy", menuEntry);
        // Skips the five characters of "Icon=" to leave the bare icon name, which must match a PNG
        // in every size folder.
        var icon = menuEntry.Single(l => l.StartsWith("Icon=", StringComparison.Ordinal))[5..];
        Assert.All(LinuxDesktop.IconSizes, size => Assert.Contains($"OutfitAcademy-2.0.0/icons/hicolor/{size}x{size}/apps/{icon}.png", modes.Keys));
        // A month and day of one digit show that the release date is written with leading zeros.
        var metainfo = XDocument.Parse(LinuxDesktop.Metainfo("2.0.0", new DateOnly(2027, 3, 4))).Root!;
        Assert.Equal(LinuxDesktop.DesktopFile, metainfo.Element("launchable")!.Value);
        var release = metainfo.Element("releases")!.Element("release")!;
        Assert.Equal(("2.0.0", "2027-03-04"), (release.Attribute("version")!.Value, release.Attribute("date")!.Value));
    }

    [Fact]
    public void The_mac_bundle_names_its_program_and_icon_where_the_zip_puts_them()
    {
        var target = ReleaseTarget.Named("osx-x64");
        using var fake = new FakePublish();
        Pack(fake, target, "2.0.0");

        using var zip = ZipFile.OpenRead(ArchivePath(fake, target, "2.0.0"));
        var names = zip.Entries.ToDictionary(e => e.FullName);
        var plist = XDocument.Parse(MacBundle.InfoPlist("2.0.0")).Root!.Element("dict")!.Elements().ToList();
        // A plist dict lists each key element followed by its value as a sibling, so the value
        // sits one place after the key. For an absent key FindIndex gives -1 and this returns the
        // first element's text, which then fails the comparison.
        string Value(string key) => plist[plist.FindIndex(e => e.Value == key) + 1].Value;

        Assert.Contains($"Outfit Academy.app/Contents/MacOS/{Value("CFBundleExecutable")}", names.Keys);
        Assert.Contains($"Outfit Academy.app/Contents/Resources/{Value("CFBundleIconFile")}", names.Keys);
        Assert.Equal("2.0.0", Value("CFBundleShortVersionString"));
        var program = names["Outfit Academy.app/Contents/MacOS/OutfitAcademy"];
        // Zip entries made for Unix hold the file mode in the upper 16 bits of the external
        // attributes: 0x81ED0000 shifted down is 0x81ED, a regular file with mode 755.
        Assert.True(((UnixFileMode)(program.ExternalAttributes >> 16)).HasFlag(UnixFileMode.UserExecute));
        Assert.Contains("Outfit Academy.app/Contents/Resources/content/tables/String.csv", names.Keys);
    }

    [Fact]
    public void The_windows_check_tells_a_console_program_and_a_missing_icon_apart()
    {
        // The game's own assembly carries the icon the build embeds; this test assembly carries none.
        var game = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "OutfitAcademy.dll"));
        var plain = File.ReadAllBytes(typeof(ArchiveTests).Assembly.Location);

        // A .NET assembly is itself a PE file, so the check can read these without a Windows
        // build; both are console programs, and only the icon separates the two results.
        Assert.Equal(["the program opens a console (subsystem WindowsCui)"], ArchiveCheck.WindowsProgramProblems(game));
        Assert.Equal(["the program opens a console (subsystem WindowsCui)", "the program carries no icon"], ArchiveCheck.WindowsProgramProblems(plain));
    }

    private static string ProgramFile(ReleaseTarget target) => target.Os == ReleaseOs.Windows ? "OutfitAcademy.exe" : "OutfitAcademy";

    private static string ArchivePath(FakePublish fake, ReleaseTarget target, string version) => Path.Combine(fake.Root, target.ArchiveName(version));

    /// <summary>
    /// Version goes into the notices, the layout and the archive's name, so callers must pass the
    /// same one to ArchivePath to find the file again.
    /// </summary>
    private static List<string> Pack(FakePublish fake, ReleaseTarget target, string version)
    {
        var notices = new Notices(fake.NoticesDir, fake.PackageFolder, fake.FontLicence).Build(fake.Publish, version);
        var files = ReleaseLayout.Build(target, version, fake.Publish, notices);
        ArchiveWriter.Write(target.Archive, files, ArchivePath(fake, target, version));
        // Reads the finished archive from disk rather than the file list, so mistakes made while
        // writing it are caught as well.
        return ArchiveCheck.Problems(target, version, ArchivePath(fake, target, version));
    }
}
