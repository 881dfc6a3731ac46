using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>What a style painter needs of an item: its colours, pattern and motif, resolved.</summary>
public sealed class ItemLook(WardrobeItem item)
{
    public WardrobeItem Item { get; } = item;
    public SKColor Main => Item.Color(0);
    public SKColor Second => Item.Color(1);
    public SKColor Accent => Item.Color(2);
    // Small pieces (socks, neckwear) get a finer print so the pattern still shows on them.
    public Pattern? Pattern => Item.Pattern is null ? null
        : new Pattern(Item.Pattern, Item.PatternColor, Item.Category is "Socks" or "Necklace" or "Bag" ? 0.6f : 1f);

    /// <summary>Draws the item's motif, if it has one, centred at (x, y).</summary>
    public void Motif(SKCanvas canvas, float x, float y, float r)
    {
        if (Item.Motif is not null) Motifs.Draw(canvas, Item.Motif, x, y, r, Item.MotifColor);
    }

    public bool Has(string tag) => Item.Tags.Contains(tag);
}

/// <summary>Paints one part of an item onto the character canvas.</summary>
public delegate void PartPainter(SKCanvas canvas, ItemLook look);

/// <summary>
/// A drawn shape: its front part, an optional back part, whether it is a one-piece garment that
/// hides the bottom, whether it is a hat that sits on the head and so hides the hair under its
/// crown, and, for items whose straps or sticks would shrink the icon, the part of the canvas
/// (design units) the icon shows.
/// </summary>
public sealed record ItemStyle(PartPainter Front, PartPainter? Back = null, bool OnePiece = false, SKRect? IconFocus = null, bool CoversHead = false)
{
    /// <summary>Item 0 of the accessory categories: worn while nothing is chosen, drawn as nothing.</summary>
    public static readonly ItemStyle Nothing = new((_, _) => { });
}
