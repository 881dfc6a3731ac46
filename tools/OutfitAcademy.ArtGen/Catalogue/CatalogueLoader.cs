/*
 * Turns the catalogue's JSON into a WardrobeCatalogue whose colours are already resolved. Load
 * reads the text and Parse builds the palette first, because ReadItem looks colour names up in it,
 * then the themes and each category's items. A missing required field, an unknown colour or a
 * misnumbered item throws, so no partial catalogue is returned. Find only locates the file and
 * leaves loading to its caller.
 */
using System.Text.Json;
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Catalogue;

/// <summary>
/// Reads content/wardrobe/catalogue.json (comments and trailing commas allowed; the schema is
/// described at the top of that file). Colours are palette names or #RRGGBB.
/// </summary>
public static class CatalogueLoader
{
    public const string RelativePath = "content/wardrobe/catalogue.json";

    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static WardrobeCatalogue Load(string path) => Parse(File.ReadAllText(path));

    public static WardrobeCatalogue Parse(string json)
    {
        using var doc = JsonDocument.Parse(json, Options);
        var root = doc.RootElement;
        // Names are case-sensitive, and a name listed twice makes ToDictionary throw.
        var palette = root.GetProperty("palette").EnumerateObject()
            .ToDictionary(p => p.Name, p => Ink.Parse(p.Value.GetString()!), StringComparer.Ordinal);
        var themes = root.GetProperty("themes").EnumerateArray()
            .Select(t => new Theme(Text(t, "id"), Text(t, "ko"), Text(t, "en")))
            .ToList();
        var items = new Dictionary<string, IReadOnlyList<WardrobeItem>>(StringComparer.Ordinal);
        var itemsNode = root.GetProperty("items");
        // The fixed category list drives the loop: a category absent from the JSON throws, and an
        // extra one there is ignored.
        foreach (var category in WardrobeCatalogue.Categories)
        {
            var list = itemsNode.GetProperty(category).EnumerateArray()
                .Select(e => ReadItem(category, e, palette))
                .ToList();
            // WardrobeCatalogue.Item uses the id as a list index, so id and position must agree.
            // Ids 0, 1, 3 fail at position 2.
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i].Id != i)
                    throw new FormatException($"{category} item at position {i} has id {list[i].Id}; ids must count from 0 in order");
            }

            items[category] = list;
        }
        return new WardrobeCatalogue(themes, items);
    }

    /// <summary>Walks up from a start folder to the repository folder that holds the catalogue.</summary>
    public static string? Find(string startDirectory)
    {
        // The start folder itself is checked first. Parent is null at the root, which ends the
        // walk with a null result.
        for (var dir = new DirectoryInfo(startDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, RelativePath);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    private static WardrobeItem ReadItem(string category, JsonElement e, IReadOnlyDictionary<string, SKColor> palette)
    {
        SKColor Colour(string name) => name.StartsWith('#')
            ? Ink.Parse(name)
            : palette.TryGetValue(name, out var c) ? c : throw new FormatException($"{category}: unknown colour {name}");
        // Gives null both for an absent field and for a JSON null.
        string? Optional(string field) => e.TryGetProperty(field, out var v) ? v.GetString() : null;

        // Without a colors field the list stays empty, and WardrobeItem.Color then answers white.
        var colors = e.TryGetProperty("colors", out var cs) ? cs.EnumerateArray().Select(c => Colour(c.GetString()!)).ToList() : [];
        var patternColor = Optional("patternColor");
        var motifColor = Optional("motifColor");
        // The white and yellow defaults apply only when no colour is named; a misspelt name still
        // throws in Colour.
        return new WardrobeItem(
            category,
            e.GetProperty("id").GetInt32(),
            Text(e, "ko"),
            Text(e, "en"),
            Text(e, "style"),
            colors,
            Optional("pattern"),
            patternColor is null ? SKColors.White : Colour(patternColor),
            Optional("motif"),
            motifColor is null ? new SKColor(255, 214, 90) : Colour(motifColor),
            e.TryGetProperty("tags", out var tags) ? tags.EnumerateArray().Select(t => t.GetString()!).ToList() : []);
    }

    /// <summary>
    /// The field must exist, but a JSON null in it becomes empty text.
    /// </summary>
    private static string Text(JsonElement e, string field) => e.GetProperty(field).GetString() ?? "";
}
