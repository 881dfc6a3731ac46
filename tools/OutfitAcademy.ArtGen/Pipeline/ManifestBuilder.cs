/*
 * Combines the catalogue, the placed pictures' rectangles and the icon and sound names into one
 * nested tree of maps and lists. Build fills the picture table first, then the character's layers,
 * names and one-piece ids, and joins them with the sound paths. Layers looks up where each layer
 * part was painted, and Map builds the small objects with fixed fields.
 */
using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Character;
using OutfitAcademy.ArtGen.Icons;
using OutfitAcademy.ArtGen.Wardrobe;

namespace OutfitAcademy.ArtGen.Pipeline;

/// <summary>Builds manifest.json's tree (layout in docs/generated-content.md).</summary>
public static class ManifestBuilder
{
    public static SortedDictionary<string, object> Build(WardrobeCatalogue catalogue, IReadOnlyDictionary<string, Placement> placed,
        IReadOnlyList<string> icons, IReadOnlyList<string> sounds)
    {
        var pictures = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var p in placed.Values)
        {
            var entry = Map(("file", Generator.FileOf(p.Name)), ("x", 0), ("y", 0), ("w", p.Rect.Width), ("h", p.Rect.Height));
            // Only a trimmed picture carries its offset and full canvas size: one cut to (3, 2, 8,
            // 5) from a 100×100 canvas gets w 5, h 3, ox 3, oy 2, cw 100 and ch 100.
            if (p.Trimmed)
            {
                entry["ox"] = p.Rect.Left;
                entry["oy"] = p.Rect.Top;
                entry["cw"] = p.CanvasWidth;
                entry["ch"] = p.CanvasHeight;
            }
            pictures[p.Name] = entry;
        }
        for (var i = 0; i < icons.Count; i++)
        {
            // Icons share the atlas file, so an icon's index in the list alone decides its cell;
            // reordering the list moves every rectangle.
            var cell = IconAtlas.Cell(i);
            pictures[icons[i]] = Map(("file", Generator.FileOf(IconAtlas.Picture)), ("x", cell.Left), ("y", cell.Top), ("w", cell.Width), ("h", cell.Height));
        }

        var categories = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var category in WardrobeCatalogue.Categories)
            categories[category] = catalogue.Items(category).Select(item => Layers(WardrobeLayers.Of(item), placed)).ToList();

        // The items' names, in id order like their layers, for the game to show when one is put on.
        var names = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var category in WardrobeCatalogue.Categories)
            names[category] = catalogue.Items(category).Select(item => (object)Map(("ko", item.Ko), ("en", item.En))).ToList();

        var character = Map(
            ("width", Anchors.PixelWidth), ("height", Anchors.PixelHeight),
            ("body", Layers(WardrobeLayers.Body, placed)),
            ("categories", categories),
            ("names", names),
            ("onePieceTops", catalogue.Items("Top").Where(WardrobeLayers.IsOnePiece).Select(i => (object)i.Id).ToList()));

        // ToDictionary throws if a sound name occurs twice, whereas a repeated picture name
        // replaces the earlier entry.
        return Map(
            ("pictures", pictures),
            ("character", character),
            ("sounds", sounds.ToDictionary(s => s, s => (object)$"sounds/{s}.wav")));
    }

    private static List<object> Layers(IEnumerable<LayerPart> parts, IReadOnlyDictionary<string, Placement> placed) =>
        parts.Select(part =>
        {
            // The indexer throws for a layer whose picture was not placed. The x and y below are
            // positions on the canvas, unlike those in the picture table, which are positions
            // inside a file.
            var r = placed[part.Picture].Rect;
            return (object)Map(("picture", part.Picture), ("z", part.Z), ("x", r.Left), ("y", r.Top), ("w", r.Width), ("h", r.Height));
        }).ToList();

    private static SortedDictionary<string, object> Map(params (string Key, object Value)[] fields)
    {
        var map = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var (k, v) in fields) map[k] = v;
        return map;
    }
}
