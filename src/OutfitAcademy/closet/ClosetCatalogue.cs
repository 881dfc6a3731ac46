namespace OutfitAcademy.Closet;

/// <summary>
/// The closet's categories in its fixed order (bag first) with the number of items the closet
/// offers in each, and its seven backgrounds. A category's panel number is its place in this
/// order; the background panel comes last.
/// </summary>
internal static class ClosetCatalogue
{
    public static readonly IReadOnlyDictionary<string, int> HandlerCounts = new Dictionary<string, int>
    {
        ["Bag"] = 42, ["Hat"] = 43, ["Face"] = 12, ["Hair"] = 47, ["Top"] = 58,
        ["Hand"] = 17, ["Necklace"] = 13, ["Bottom"] = 58, ["Shoes"] = 51, ["Socks"] = 32,
    };

    public const int BackgroundCount = 7;

    /// <summary>The background panel's number, after the ten category panels.</summary>
    public static int BackgroundPanel => ItemCategories.Words.Count;

    /// <summary>The word the background handlers store under ("saveMy" + "Bg").</summary>
    public const string BackgroundWord = "Bg";
}
