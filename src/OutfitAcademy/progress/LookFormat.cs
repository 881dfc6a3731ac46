using OutfitAcademy.Closet;

namespace OutfitAcademy.Progress;

/// <summary>What a shared look holds: one item per category in the closet's order (bag first) and the background.</summary>
internal static class LookFormat
{
    public static IReadOnlyList<string> Words => ItemCategories.Words;

    public static int ItemCount(string word) => ClosetCatalogue.HandlerCounts[word];

    public const int BackgroundCount = ClosetCatalogue.BackgroundCount;

    public const string BackgroundWord = ClosetCatalogue.BackgroundWord;

    /// <summary>
    /// The look as the closet shows it: a stored number it has no item or background for (one
    /// the game never writes) shows the first, and is shared as the first.
    /// </summary>
    public static ClosetOutfit Shown(ClosetOutfit worn) => new(
        Words.Select((word, c) => worn.Items[c] >= 0 && worn.Items[c] < ItemCount(word) ? worn.Items[c] : 0).ToArray(),
        worn.Bg >= 0 && worn.Bg < BackgroundCount ? worn.Bg : 0);
}
