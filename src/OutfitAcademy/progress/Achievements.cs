using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Stage;

namespace OutfitAcademy.Progress;

/// <summary>
/// The achievements, all visible from the start with their progress. Each one's progress comes
/// from what the game already keeps (grades, classes cleared, finds, outfit slots, the counts of
/// cards, codes and loaded looks), so none needs a count of its own; once earned, it stays earned
/// until everything is erased.
/// </summary>
public static class Achievements
{
    public static IReadOnlyList<Achievement> All { get; } =
    [
        new(1, 831, 1, StagesPassed),
        new(2, 832, StageCount, StagesPassed),
        new(3, 833, 10, FirstTryPasses),
        new(4, 834, 30, FirstTryPasses),
        new(5, 835, 100, Stars),
        new(6, 836, StageCount * StageGrades.MostStars, Stars),
        new(7, 837, 1, StoredProgress.ClassesCleared),
        new(8, 838, ClassStages.LastClass, StoredProgress.ClassesCleared),
        new(9, 839, 50, FoundItems.Total),
        new(10, 840, 200, FoundItems.Total),
        new(11, 841, FoundItems.Everything, FoundItems.Total),
        new(12, 842, LookFormat.BackgroundCount, s => FoundItems.Count(s, LookFormat.BackgroundWord)),
        new(13, 843, 5, FilledSlots),
        new(14, 844, 1, s => s.ReadInt(ProgressKeys.LookCards)),
        new(15, 845, 1, s => s.ReadInt(ProgressKeys.CodesCopied)),
        new(16, 846, 1, s => s.ReadInt(ProgressKeys.LooksLoaded)),
    ];

    private static int StageCount => StageGrades.AllStageIds().Count();

    private static int StagesPassed(PrefStore store) => StageGrades.AllStageIds().Count(id => StageGrades.Best(store, id) > 0);

    private static int FirstTryPasses(PrefStore store) => StageGrades.AllStageIds().Count(id => StageGrades.Best(store, id) == StageGrades.MostStars);

    private static int Stars(PrefStore store) => StageGrades.AllStageIds().Sum(id => StageGrades.Best(store, id));

    // A slot that holds anything but the first item everywhere; an empty slot reads as that.
    private static int FilledSlots(PrefStore store) => Enumerable.Range(1, StoredKeys.SlotCount)
        .Count(slot => ItemCategories.Words.Any(word => store.ReadInt(StoredKeys.BackUp(word, slot)) != 0));

    public static int Earned(PrefStore store) => All.Count(a => a.IsEarned(store));
}
