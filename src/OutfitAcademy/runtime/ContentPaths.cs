namespace OutfitAcademy.Runtime;

/// <summary>
/// Where the game's content lives: the authored folder (tables, scenes, fonts, wardrobe) and
/// the generated one (pictures and sounds). An installed game keeps both beside the program (inside an app bundle, in its Resources);
/// a checkout keeps them at the repository's top.
/// </summary>
public sealed record ContentPaths(string Authored, string Generated)
{
    public string Tables => Path.Combine(Authored, "tables");
    public string Scenes => Path.Combine(Authored, "scenes");
    public string Fonts => Path.Combine(Authored, "fonts");
    public string Wardrobe => Path.Combine(Authored, "wardrobe", "catalogue.json");

    public static ContentPaths Locate(string? startDir = null)
    {
        var start = startDir ?? AppContext.BaseDirectory;
        var beside = Path.Combine(start, "content");
        // A macOS app bundle keeps the program in Contents/MacOS and its content in Contents/Resources.
        foreach (var installed in new[] { start, Path.GetFullPath(Path.Combine(start, "..", "Resources")) })
        {
            if (Directory.Exists(Path.Combine(installed, "content", "tables")))
                return new ContentPaths(Path.Combine(installed, "content"), Path.Combine(installed, "generated"));
        }
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "OutfitAcademy.sln")))
                return new ContentPaths(Path.Combine(dir.FullName, "content"), Path.Combine(dir.FullName, "artifacts", "generated"));
        }
        return new ContentPaths(beside, Path.Combine(start, "generated"));
    }
}
