using OutfitAcademy.Platform;

namespace OutfitAcademy.Progress;

/// <summary>Counts the game keeps for achievements (cards kept, codes copied, looks loaded).</summary>
public static class ProgressCounters
{
    public static void Add(PrefStore store, string key) => store.WriteInt(key, Math.Max(0, store.ReadInt(key)) + 1);
}
