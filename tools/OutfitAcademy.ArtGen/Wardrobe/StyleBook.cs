/*
 * Resolves a category and style name to the ItemStyle that draws it. Get treats "none" as wearing
 * nothing before it looks at the category, and names both keys when a style is missing.
 */
namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>The drawn shapes of every category, by the style names the catalogue uses.</summary>
public static class StyleBook
{
    public const string None = "none";

    private static readonly Dictionary<string, IReadOnlyDictionary<string, ItemStyle>> Books = new()
    {
        ["Bag"] = BagStyles.All,
        ["Hat"] = HatStyles.All,
        ["Face"] = FaceStyles.All,
        ["Hair"] = HairStyles.All,
        ["Top"] = TopStyles.All,
        ["Hand"] = HandStyles.All,
        ["Necklace"] = NecklaceStyles.All,
        ["Bottom"] = BottomStyles.All,
        ["Shoes"] = ShoeStyles.All,
        ["Socks"] = SockStyles.All,
    };

    public static IReadOnlyDictionary<string, ItemStyle> Of(string category) => Books[category];

    /// <summary>
    /// An unknown category passes with "none"; with another style the Books indexer throws first,
    /// without this message.
    /// </summary>
    public static ItemStyle Get(string category, string style) =>
        style == None ? ItemStyle.Nothing
        : Books[category].TryGetValue(style, out var s) ? s
        : throw new KeyNotFoundException($"{category} has no style '{style}'");
}
