using System.Text.Json;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Tests.Support;

/// <summary>
/// The game's own scenes over a stand-in wardrobe: a picture manifest with no pictures and a
/// character whose groups hold as many (pictureless) items as the catalogue has, so the
/// stage runs with every item id the tables use, whether or not the art has been generated.
/// </summary>
internal static class FixtureWardrobe
{
    /// <summary>Items per category, as the wardrobe catalogue has them.</summary>
    public static readonly IReadOnlyDictionary<string, int> ItemCounts = new Dictionary<string, int>
    {
        ["Bag"] = 42, ["Hat"] = 43, ["Face"] = 12, ["Hair"] = 47, ["Top"] = 58,
        ["Hand"] = 17, ["Necklace"] = 13, ["Bottom"] = 58, ["Shoes"] = 51, ["Socks"] = 32,
    };

    private static readonly Lazy<string> WardrobeDir = new(() => WriteManifest(withCharacter: true));
    private static readonly Lazy<string> NoWardrobeDir = new(() => WriteManifest(withCharacter: false));

    /// <summary>The real scenes with the stand-in character.</summary>
    public static ContentPaths Paths => new(ContentPaths.Locate().Authored, WardrobeDir.Value);

    /// <summary>The real scenes before any art exists: the character has no groups.</summary>
    public static ContentPaths PathsWithoutWardrobe => new(ContentPaths.Locate().Authored, NoWardrobeDir.Value);

    /// <summary>The real scenes with the stand-in character and a manifest that names these pictures (without their files).</summary>
    public static ContentPaths PathsWithPictures(IEnumerable<string> pictures) =>
        new(ContentPaths.Locate().Authored, WriteManifest(withCharacter: true, pictures));

    private static string WriteManifest(bool withCharacter, IEnumerable<string>? pictures = null)
    {
        var dir = Directory.CreateTempSubdirectory("outfit-academy-wardrobe-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(dir, recursive: true);
        if (!withCharacter) return dir;
        var categories = ItemCounts.ToDictionary(c => c.Key, c => Enumerable.Range(0, c.Value).Select(_ => Array.Empty<object>()).ToArray());
        var manifest = new
        {
            pictures = (pictures ?? []).ToDictionary(p => p, p => (object)new { file = $"pictures/{p}.png", x = 0, y = 0, w = 720, h = 900 }),
            character = new { width = 480, height = 720, body = Array.Empty<object>(), categories },
        };
        File.WriteAllText(System.IO.Path.Combine(dir, "manifest.json"), JsonSerializer.Serialize(manifest));
        return dir;
    }
}
