using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Character;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>One layer of the dressed character: its picture name, draw order and painter.</summary>
public sealed record LayerPart(string Picture, int Z, Action<SKCanvas> Draw);

/// <summary>The layers of the base body and of every item, named as the manifest names them.</summary>
public static class WardrobeLayers
{
    public static IReadOnlyList<LayerPart> Body { get; } =
    [
        new("char/shadow", LayerSlot.Shadow, GroundShadow.Draw),
        new("char/body", LayerSlot.Body, BodyPainter.Draw),
        new("char/hands", LayerSlot.Hands, HandsPainter.Draw),
    ];

    public static IReadOnlyList<LayerPart> Of(WardrobeItem item)
    {
        var style = StyleBook.Get(item.Category, item.Style);
        if (ReferenceEquals(style, ItemStyle.Nothing)) return [];
        var look = new ItemLook(item);
        var parts = new List<LayerPart>(2);
        if (style.Back is { } back)
            parts.Add(new($"item/{item.Key}/back", LayerSlot.For(item.Category, "back"), c => back(c, look)));
        parts.Add(new($"item/{item.Key}/front", LayerSlot.For(item.Category, "front"), c => style.Front(c, look)));
        return parts;
    }

    /// <summary>A one-piece garment hides whatever bottom is worn under it.</summary>
    public static bool IsOnePiece(WardrobeItem item) => StyleBook.Get(item.Category, item.Style).OnePiece;
}
