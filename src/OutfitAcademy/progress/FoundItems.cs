using OutfitAcademy.Platform;

namespace OutfitAcademy.Progress;

/// <summary>
/// The collection: every item the character has ever worn, on stage or in the closet, and every
/// background the closet has shown, counts as found. Each category keeps one bit an item, 32 to
/// a stored key; only ever set, until everything is erased.
/// </summary>
public static class FoundItems
{
    private const int BitsPerKey = 32;

    /// <summary>What can be found: the closet's ten categories in its order, then its backgrounds.</summary>
    public static IReadOnlyList<(string Word, int Count)> Kinds { get; } =
        [.. LookFormat.Words.Select(w => (w, LookFormat.ItemCount(w))), (LookFormat.BackgroundWord, LookFormat.BackgroundCount)];

    public static int Everything => Kinds.Sum(k => k.Count);

    /// <summary>Marks an item found; false when it already was, or is no item of the category.</summary>
    public static bool Mark(PrefStore store, string word, int item)
    {
        if (item < 0 || item >= CountOf(word)) return false;
        var key = ProgressKeys.Found(word, 1 + item / BitsPerKey);
        var bits = store.ReadInt(key);
        var bit = 1 << (item % BitsPerKey);
        if ((bits & bit) != 0) return false;
        store.WriteInt(key, bits | bit);
        return true;
    }

    public static bool IsFound(PrefStore store, string word, int item) =>
        item >= 0 && item < CountOf(word) && (store.ReadInt(ProgressKeys.Found(word, 1 + item / BitsPerKey)) & (1 << (item % BitsPerKey))) != 0;

    /// <summary>How many of the category's items are found; bits beyond its items (never written by the game) do not count.</summary>
    public static int Count(PrefStore store, string word)
    {
        var count = CountOf(word);
        var found = 0;
        for (var block = 0; block * BitsPerKey < count; block++)
        {
            var items = Math.Min(BitsPerKey, count - block * BitsPerKey);
            var mask = items == BitsPerKey ? uint.MaxValue : (1u << items) - 1;
            found += System.Numerics.BitOperations.PopCount((uint)store.ReadInt(ProgressKeys.Found(word, block + 1)) & mask);
        }
        return found;
    }

    public static int Total(PrefStore store) => Kinds.Sum(k => Count(store, k.Word));

    public static int CountOf(string word) => Kinds.FirstOrDefault(k => k.Word == word).Count;
}
