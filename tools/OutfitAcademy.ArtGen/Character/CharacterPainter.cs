using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Wardrobe;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Character;

/// <summary>
/// Draws a dressed character straight onto any canvas (cut scenes, the title, the review sheet),
/// with the same layers and rules the game uses.
/// </summary>
public static class CharacterPainter
{
    /// <summary>
    /// Draws the character scaled into dest (aspect kept, feet on dest's bottom). outfit maps a
    /// category word ("Hat") to an item id; missing categories wear item 0.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKRect dest, IReadOnlyDictionary<string, int> outfit) =>
        Draw(canvas, dest, outfit, CatalogueStore.Current);

    public static void Draw(SKCanvas canvas, SKRect dest, IReadOnlyDictionary<string, int> outfit, WardrobeCatalogue catalogue)
    {
        var scale = Math.Min(dest.Width / Anchors.Width, dest.Height / Anchors.Height);
        canvas.Save();
        canvas.Translate(dest.MidX - Anchors.Width * scale / 2, dest.Bottom - Anchors.Height * scale);
        canvas.Scale(scale);
        foreach (var layer in Layers(outfit, catalogue)) layer.Draw(canvas);
        canvas.Restore();
    }

    /// <summary>Every layer of the outfit in draw order, after the one-piece rule.</summary>
    public static IReadOnlyList<LayerPart> Layers(IReadOnlyDictionary<string, int> outfit, WardrobeCatalogue catalogue)
    {
        var worn = WardrobeCatalogue.Categories.ToDictionary(c => c, c => catalogue.Item(c, outfit.GetValueOrDefault(c)));
        if (WardrobeLayers.IsOnePiece(worn["Top"])) worn.Remove("Bottom");
        return WardrobeLayers.Body.Concat(worn.Values.SelectMany(WardrobeLayers.Of))
            .OrderBy(l => l.Z).ThenBy(l => l.Picture, StringComparer.Ordinal).ToList();
    }
}
