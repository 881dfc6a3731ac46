using SkiaSharp;

namespace OutfitAcademy.ArtGen.Catalogue;

/// <summary>A keyword the dressing quiz can ask for ("rain"), with its display names.</summary>
public sealed record Theme(string Id, string Ko, string En);

/// <summary>
/// One wearable item as the catalogue lists it. Colours are resolved from the palette; the style
/// names the shape code that draws it; tags are theme ids the item clearly fits.
/// </summary>
public sealed record WardrobeItem(
    string Category,
    int Id,
    string Ko,
    string En,
    string Style,
    IReadOnlyList<SKColor> Colors,
    string? Pattern,
    SKColor PatternColor,
    string? Motif,
    SKColor MotifColor,
    IReadOnlyList<string> Tags)
{
    /// <summary>The n-th colour, falling back to the last one given (styles ask for up to three).</summary>
    public SKColor Color(int n) => Colors.Count == 0 ? SKColors.White : Colors[Math.Min(n, Colors.Count - 1)];

    public string Key => $"{Category.ToLowerInvariant()}/{Id:D2}";
}

/// <summary>The whole wardrobe: themes and the items of the ten categories, each list in id order.</summary>
public sealed class WardrobeCatalogue(IReadOnlyList<Theme> themes, IReadOnlyDictionary<string, IReadOnlyList<WardrobeItem>> items)
{
    /// <summary>The ten category words in the order the closet and the stored keys use.</summary>
    public static readonly IReadOnlyList<string> Categories =
        ["Bag", "Hat", "Face", "Hair", "Top", "Hand", "Necklace", "Bottom", "Shoes", "Socks"];

    public IReadOnlyList<Theme> Themes { get; } = themes;

    public IReadOnlyList<WardrobeItem> Items(string category) => items[category];

    public IEnumerable<WardrobeItem> AllItems => Categories.SelectMany(c => items[c]);

    public WardrobeItem Item(string category, int id) => items[category][id];
}
