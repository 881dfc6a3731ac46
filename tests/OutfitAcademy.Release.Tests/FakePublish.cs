/*
 * Lays out a temporary folder that the release code can treat as a published game, with the
 * licence sources it needs next to it. The constructor writes everything under Root: the game
 * files from Files, a packages.json catalogue with its shared texts, and two packages with licence
 * texts of their own. The names and versions in deps.json, the catalogue and the package folders
 * have to agree, because the notices are put together by matching them. Tests break one of these
 * on purpose, and Dispose deletes the whole tree.
 */
namespace OutfitAcademy.Release.Tests;

/// <summary>
/// A folder shaped like a published game (program, deps.json, content, generated pictures and
/// icons) with a few bytes in each file, and a package folder and notices folder beside it.
/// </summary>
internal sealed class FakePublish : IDisposable
{
    /// <summary>
    /// Paths in without must equal those in Files exactly, with forward slashes, such as
    /// "content/scenes/Logo.json"; a path that matches nothing removes nothing.
    /// </summary>
    public FakePublish(string programFile = "OutfitAcademy", params string[] without)
    {
        foreach (var (path, text) in Files(programFile).Where(f => !without.Contains(f.Path)))
        {
            var full = System.IO.Path.Combine(Publish, path);
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
            File.WriteAllText(full, text);
        }
        Directory.CreateDirectory(Packages);
        Directory.CreateDirectory(NoticesDir);
        // The keys carry no version and, for the runtime, no platform either. A text starting with
        // "package:" is looked up in the package's own folder, and the others in the notices
        // folder.
        File.WriteAllText(System.IO.Path.Combine(NoticesDir, "packages.json"), """
            { "packages": {
              "Microsoft.NETCore.App.Runtime": { "project": ".NET runtime", "licence": "MIT", "texts": ["package:LICENSE.TXT"] },
              "MonoGame.Framework.DesktopGL": { "project": "MonoGame", "licence": "MS-PL", "copyright": "Copyright (c) the MonoGame Team", "texts": ["MS-PL.txt"] },
              "MonoGame.Library.SDL": { "project": "SDL 2", "licence": "Zlib", "texts": ["package:LICENSE.txt"] },
              "MonoGame.Library.OpenAL": { "project": "OpenAL Soft", "licence": "LGPL-2.1-or-later", "note": "replaceable", "texts": ["LGPL-2.1.txt"] }
            } }
            """);
        File.WriteAllText(System.IO.Path.Combine(NoticesDir, "MS-PL.txt"), "Microsoft Public License text");
        File.WriteAllText(System.IO.Path.Combine(NoticesDir, "LGPL-2.1.txt"), "GNU Lesser General Public License text");
        // Only the runtime and SDL need a package folder, since their catalogue entries are the
        // ones with "package:" texts.
        PackageFile("microsoft.netcore.app.runtime.linux-x64/10.0.12/LICENSE.TXT", "runtime MIT text");
        // WriteAllText adds no byte order mark by default, so it is put in the text itself; the
        // notices must come out without it.
        PackageFile("monogame.library.sdl/2.32.10.2/LICENSE.txt", "\uFEFFSDL zlib text");
    }

    /// <summary>
    /// The new Guid keeps tests that run side by side apart, and the space in the name makes every
    /// path contain one.
    /// </summary>
    public string Root { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "outfit-release " + Guid.NewGuid().ToString("N"));

    public string Publish => System.IO.Path.Combine(Root, "publish");

    public string Packages => System.IO.Path.Combine(Root, "packages");

    public string NoticesDir => System.IO.Path.Combine(Root, "notices");

    /// <summary>
    /// Lies inside the published content, so leaving content/fonts/OFL.txt out also removes this
    /// file.
    /// </summary>
    public string FontLicence => System.IO.Path.Combine(Publish, "content", "fonts", "OFL.txt");

    /// <summary>
    /// Passed to Notices as its package lookup. Folder names are lower case, as in NuGet's package
    /// cache, and null means that the package is not there.
    /// </summary>
    public string? PackageFolder(ShippedPackage package)
    {
        var dir = System.IO.Path.Combine(Packages, package.PackageFolderName.ToLowerInvariant(), package.Version);
        return Directory.Exists(dir) ? dir : null;
    }

    public void PackageFile(string path, string text)
    {
        var full = System.IO.Path.Combine(Packages, path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    public void Dispose()
    {
        if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
    }

    /// <summary>
    /// Paths are relative to Publish.
    /// </summary>
    private static IEnumerable<(string Path, string Text)> Files(string programFile)
    {
        yield return (programFile, "program");
        yield return ("createdump", "tool");
        yield return ("OutfitAcademy.dll", "game");
        // The project entry is the game itself and must not show up in the notices. The runtime's
        // entry has a "runtimepack." prefix and a platform suffix that the catalogue key lacks.
        yield return ("OutfitAcademy.deps.json", """
            { "libraries": {
              "OutfitAcademy/1.0.0": { "type": "project" },
              "runtimepack.Microsoft.NETCore.App.Runtime.linux-x64/10.0.12": { "type": "runtimepack" },
              "MonoGame.Framework.DesktopGL/3.8.6": { "type": "package" },
              "MonoGame.Library.OpenAL/1.24.3.4": { "type": "package" },
              "MonoGame.Library.SDL/2.32.10.2": { "type": "package" }
            } }
            """);
        yield return ("content/tables/String.csv", "id,string_ko,string_en");
        yield return ("content/scenes/Logo.json", "{}");
        yield return ("content/fonts/OFL.txt", "SIL OPEN FONT LICENSE Version 1.1");
        yield return ("generated/manifest.json", "{}");
        yield return ("generated/sounds/click.wav", "RIFF");
        yield return ("generated/pictures/app/icon.icns", "icns....");
        // One icon for each size the Linux layout asks for, so the fake follows when that list
        // changes.
        foreach (var size in LinuxDesktop.IconSizes) yield return ($"generated/pictures/app/icon-{size}.png", "png");
    }
}
