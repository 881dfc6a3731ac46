namespace OutfitAcademy.Runtime;

/// <summary>
/// Where the game's content lives: the authored folder (tables, scenes, fonts, wardrobe) and
/// the generated one (pictures and sounds). An installed game keeps both beside the program;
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
        if (Directory.Exists(Path.Combine(beside, "tables")))
            return new ContentPaths(beside, Path.Combine(start, "generated"));
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "OutfitAcademy.sln")))
                return new ContentPaths(Path.Combine(dir.FullName, "content"), Path.Combine(dir.FullName, "artifacts", "generated"));
        }
        return new ContentPaths(beside, Path.Combine(start, "generated"));
    }
}
