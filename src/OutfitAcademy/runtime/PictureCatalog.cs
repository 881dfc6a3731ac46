using System.Text.Json;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>Where a named picture lies: its file and its rectangle inside it (an atlas region or the whole file).</summary>
public sealed record PictureRegion(string File, int X, int Y, int W, int H);

/// <summary>One trimmed layer of the dressed character, placed on the character canvas.</summary>
public sealed record CharacterLayer(string Picture, int Z, int X, int Y, int W, int H);

/// <summary>An item's name in Korean and in English.</summary>
public sealed record ItemName(string Ko, string En);

/// <summary>
/// The character's body layers and, per category word, each item's layers by item id; the
/// tops that are one-piece garments, under which no bottom shows; and, per category word, the
/// items' names by item id (empty in a manifest without them).
/// </summary>
public sealed record CharacterLayout(
    int Width,
    int Height,
    IReadOnlyList<CharacterLayer> Body,
    IReadOnlyDictionary<string, IReadOnlyList<IReadOnlyList<CharacterLayer>>> Categories,
    IReadOnlyList<int> OnePieceTops,
    IReadOnlyDictionary<string, IReadOnlyList<ItemName>> Names)
{
    /// <summary>The item's name, or null when the manifest does not name it.</summary>
    public ItemName? NameOf(string word, int id) =>
        Names.TryGetValue(word, out var names) && id >= 0 && id < names.Count ? names[id] : null;
}

/// <summary>The generated pictures, read from the generator's manifest.</summary>
public sealed class PictureCatalog
{
    private readonly Dictionary<string, PictureRegion> pictures;

    private PictureCatalog(string root, Dictionary<string, PictureRegion> pictures, CharacterLayout? character)
    {
        Root = root;
        this.pictures = pictures;
        Character = character;
    }

    public static PictureCatalog Empty { get; } = new("", [], null);

    /// <summary>The folder the picture files are relative to.</summary>
    public string Root { get; }

    public CharacterLayout? Character { get; }

    public int Count => pictures.Count;

    public IEnumerable<string> Names => pictures.Keys;

    public PictureRegion? Find(string name) => pictures.GetValueOrDefault(name);

    public bool Has(string name) => pictures.ContainsKey(name);

    /// <summary>Whether a picture is in the manifest and its file is there to read.</summary>
    public bool IsReadable(string name) =>
        pictures.TryGetValue(name, out var region) && File.Exists(System.IO.Path.Combine(Root, region.File));

    /// <summary>Reads the manifest; without one the game still runs and draws marked boxes.</summary>
    public static PictureCatalog Load(string generatedDir, Log log)
    {
        var path = System.IO.Path.Combine(generatedDir, "manifest.json");
        if (!File.Exists(path))
        {
            log.Error($"no generated pictures at {path}: pictures draw as marked boxes");
            return Empty;
        }
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            var pictures = new Dictionary<string, PictureRegion>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.GetProperty("pictures").EnumerateObject())
            {
                var v = p.Value;
                pictures[p.Name] = new PictureRegion(
                    v.GetProperty("file").GetString() ?? "", Int(v, "x"), Int(v, "y"), Int(v, "w"), Int(v, "h"));
            }
            var character = doc.RootElement.TryGetProperty("character", out var c) ? ReadCharacter(c) : null;
            return new PictureCatalog(generatedDir, pictures, character);
        }
        catch (Exception ex) when (ex is JsonException or KeyNotFoundException or InvalidOperationException or IOException)
        {
            log.Error($"picture manifest {path} unreadable ({ex.Message}): pictures draw as marked boxes");
            return Empty;
        }
    }

    private static CharacterLayout ReadCharacter(JsonElement c)
    {
        var categories = new Dictionary<string, IReadOnlyList<IReadOnlyList<CharacterLayer>>>(StringComparer.Ordinal);
        foreach (var cat in c.GetProperty("categories").EnumerateObject())
            categories[cat.Name] = cat.Value.EnumerateArray().Select(Layers).ToList();
        var onePieceTops = c.TryGetProperty("onePieceTops", out var tops) ? tops.EnumerateArray().Select(t => t.GetInt32()).ToList() : [];
        var names = new Dictionary<string, IReadOnlyList<ItemName>>(StringComparer.Ordinal);
        if (c.TryGetProperty("names", out var named))
        {
            foreach (var cat in named.EnumerateObject())
            {
                names[cat.Name] = cat.Value.EnumerateArray()
                    .Select(n => new ItemName(n.GetProperty("ko").GetString() ?? "", n.GetProperty("en").GetString() ?? "")).ToList();
            }
        }

        return new CharacterLayout(Int(c, "width"), Int(c, "height"), Layers(c.GetProperty("body")), categories, onePieceTops, names);
    }

    private static IReadOnlyList<CharacterLayer> Layers(JsonElement list) => list.EnumerateArray()
        .Select(l => new CharacterLayer(l.GetProperty("picture").GetString() ?? "", Int(l, "z"), Int(l, "x"), Int(l, "y"), Int(l, "w"), Int(l, "h")))
        .ToList();

    private static int Int(JsonElement e, string name) => e.GetProperty(name).GetInt32();
}
