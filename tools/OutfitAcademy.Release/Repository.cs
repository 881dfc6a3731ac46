/*
 * Locates the checkout and derives the release's input and output paths from its root. Find climbs
 * from a starting folder to the nearest one holding the solution file.
 */
using System.Xml.Linq;

namespace OutfitAcademy.Release;

/// <summary>The checkout the release is made from: its top folder and the one version of the game.</summary>
internal sealed record Repository(string Root)
{
    /// <summary>
    /// Reads the file again on each access. No Version element gives a ReleaseException; two make
    /// SingleOrDefault throw InvalidOperationException.
    /// </summary>
    public string Version =>
        XDocument.Load(Path.Combine(Root, "Directory.Build.props")).Descendants("Version").SingleOrDefault()?.Value
        ?? throw new ReleaseException("Directory.Build.props names no Version");

    public string DesktopProject => Path.Combine(Root, "src", "OutfitAcademy.Desktop");

    public string ReleaseFolder => Path.Combine(Root, "artifacts", "release");

    public string FontLicence => Path.Combine(Root, "content", "fonts", "OFL.txt");

    public static Repository Find(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "OutfitAcademy.sln"))) return new Repository(dir.FullName);
        throw new ReleaseException($"no OutfitAcademy.sln above {start}: run the release from the checkout");
    }
}
