/*
 * Composes the notices as one string. Build loads packages.json through ReadCatalogue, lists the
 * published folder's packages through Shipped, and stops if one has no catalogue entry, so the
 * later lookups by id cannot miss. It then writes a short list, a section per package and a last
 * section for the fonts, with LicenceText choosing which folder each text is read from. The
 * publish folder must be filled before Build runs, since its deps.json supplies the list.
 */
using System.Text;
using System.Text.Json;

namespace OutfitAcademy.Release;

/// <summary>A package the published game carries, as its deps.json names it.</summary>
internal sealed record ShippedPackage(string Id, string Version, string PackageFolderName);

/// <summary>
/// THIRD-PARTY-NOTICES.txt for one published game: every package in its output (read from its
/// deps.json, so nothing shipped is missed), the fonts, and each licence's full text. Texts come
/// from the packages themselves where they carry one, otherwise from the notices folder.
/// </summary>
internal sealed class Notices(string noticesDir, Func<ShippedPackage, string?> packageFolder, string fontLicence)
{
    /// <summary>
    /// Marks a catalogue text as a path inside the package's own folder: "package:LICENSE.txt"
    /// reads LICENSE.txt there, while a plain "LICENSE.txt" is read from noticesDir.
    /// </summary>
    private const string FromPackage = "package:";
    /// <summary>
    /// Shipped cuts this off by its length, so it must match the start of the library name exactly,
    /// final dot included.
    /// </summary>
    private const string RuntimePackPrefix = "runtimepack.";

    public string Build(string publishDir, string version)
    {
        var known = ReadCatalogue();
        var shipped = Shipped(publishDir);
        // Gathers the unknown ids before failing, so one run names every package to add. Ids are
        // compared by exact case.
        var unknown = shipped.Where(p => !known.ContainsKey(p.Id)).Select(p => p.Id).ToList();
        if (unknown.Count > 0)
            throw new ReleaseException($"no licence known for {string.Join(", ", unknown)}: add it to {Path.Combine(noticesDir, "packages.json")}");

        var text = new StringBuilder();
        text.AppendLine($"Outfit Academy {version}: third-party notices");
        text.AppendLine();
        text.AppendLine("Outfit Academy is built with the software and fonts below. Each is listed with its version and");
        text.AppendLine("licence; the full licence texts follow the list.");
        text.AppendLine();
        foreach (var package in shipped)
            text.AppendLine($"- {package.Id} {package.Version} ({known[package.Id].Project}): {known[package.Id].Licence}");
        text.AppendLine("- NanumSquareRound fonts (content/fonts): SIL Open Font License 1.1");
        foreach (var package in shipped)
        {
            var entry = known[package.Id];
            Section(text, $"{package.Id} {package.Version}: {entry.Project}");
            text.AppendLine($"Licence: {entry.Licence}");
            if (entry.Copyright is not null) text.AppendLine(entry.Copyright);
            if (entry.Note is not null) text.AppendLine(entry.Note);
            foreach (var name in entry.Texts)
            {
                text.AppendLine();
                // TrimEnd drops the file's own trailing line breaks, so AppendLine ends each text
                // with exactly one.
                text.AppendLine(LicenceText(package, name).TrimEnd());
            }
        }
        Section(text, "NanumSquareRound fonts");
        text.AppendLine(Read(fontLicence).TrimEnd());
        return text.ToString();
    }

    /// <summary>The packages a published folder's deps.json lists, with the runtime pack under its family name.</summary>
    public static List<ShippedPackage> Shipped(string publishDir)
    {
        // One deps.json is expected: none gives the ReleaseException, while two or more make
        // SingleOrDefault throw InvalidOperationException.
        var deps = Directory.EnumerateFiles(publishDir, "*.deps.json").SingleOrDefault()
            ?? throw new ReleaseException($"no deps.json in {publishDir}");
        using var document = JsonDocument.Parse(File.ReadAllBytes(deps));
        var shipped = new List<ShippedPackage>();
        foreach (var library in document.RootElement.GetProperty("libraries").EnumerateObject())
        {
            var type = library.Value.GetProperty("type").GetString();
            // Library keys read "name/version", split at the first slash: "Some.Package/1.2.3"
            // gives "Some.Package" and "1.2.3".
            var (name, version) = (library.Name[..library.Name.IndexOf('/')], library.Name[(library.Name.IndexOf('/') + 1)..]);
            // Libraries of other types, such as "project", match neither branch and get no notice.
            if (type == "package")
            {
                shipped.Add(new ShippedPackage(name, version, name));
            }
            else if (type == "runtimepack")
            {
                // runtimepack.Microsoft.NETCore.App.Runtime.linux-x64: one licence for every platform's pack.
                var pack = name[RuntimePackPrefix.Length..];
                // The id loses its last dotted part, here "linux-x64", so one catalogue key,
                // "Microsoft.NETCore.App.Runtime", serves every platform. The full pack name is
                // kept as the folder name, because that is what the pack's folder on disk is
                // called.
                shipped.Add(new ShippedPackage(pack[..pack.LastIndexOf('.')], version, pack));
            }
        }
        // Ordinal order keeps the text the same whatever the machine's culture or the order in
        // deps.json.
        return shipped.OrderBy(p => p.Id, StringComparer.Ordinal).ToList();
    }

    private string LicenceText(ShippedPackage package, string name)
    {
        if (!name.StartsWith(FromPackage, StringComparison.Ordinal)) return Read(Path.Combine(noticesDir, name));
        var folder = packageFolder(package)
            ?? throw new ReleaseException($"{package.PackageFolderName} {package.Version} is not in the NuGet package folder; restore it first");
        return Read(Path.Combine(folder, name[FromPackage.Length..]));
    }

    /// <summary>
    /// Strips a leading byte order mark, which would otherwise end up in the middle of the joined
    /// text.
    /// </summary>
    private static string Read(string path) =>
        File.Exists(path) ? File.ReadAllText(path).TrimStart('\uFEFF') : throw new ReleaseException($"licence text {path} is missing");

    private static void Section(StringBuilder text, string title)
    {
        text.AppendLine();
        text.AppendLine(new string('=', 78));
        text.AppendLine(title);
        text.AppendLine(new string('=', 78));
    }

    private Dictionary<string, NoticeEntry> ReadCatalogue()
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(noticesDir, "packages.json")));
        return document.RootElement.GetProperty("packages").EnumerateObject().ToDictionary(
            p => p.Name,
            p => new NoticeEntry(
                p.Value.GetProperty("project").GetString()!,
                p.Value.GetProperty("licence").GetString()!,
                p.Value.TryGetProperty("copyright", out var c) ? c.GetString() : null,
                p.Value.TryGetProperty("note", out var n) ? n.GetString() : null,
                p.Value.GetProperty("texts").EnumerateArray().Select(t => t.GetString()!).ToList()),
            StringComparer.Ordinal);
    }

    private sealed record NoticeEntry(string Project, string Licence, string? Copyright, string? Note, IReadOnlyList<string> Texts);
}
