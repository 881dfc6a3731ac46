using BenchmarkDotNet.Attributes;
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Progress;
using OutfitAcademy.Shell;

namespace OutfitAcademy.Benchmarks;

/// <summary>
/// What grades, finds and achievements add to a press: working out every achievement's progress
/// over a save with everything played (each stage graded, every item found, every slot filled),
/// and one closet item press end to end, which marks its find and looks at the achievements again.
/// </summary>
[MemoryDiagnoser]
public class ProgressBenchmarks
{
    private readonly MemoryPrefStore full = new();
    private HeadlessGame closet = null!;
    private int item;

    [GlobalSetup]
    public void Setup()
    {
        foreach (var id in StageGrades.AllStageIds()) full.WriteInt(ProgressKeys.Best(id), 2);
        foreach (var (word, count) in FoundItems.Kinds)
            for (var i = 0; i < count; i++) FoundItems.Mark(full, word, i);
        for (var slot = 1; slot <= StoredKeys.SlotCount; slot++) full.WriteInt(StoredKeys.BackUp("Hat", slot), slot);

        closet = new HeadlessGame().Boot();
        closet.Store.WriteInt(StoredKeys.ClassClear, 5);
        closet.Open(SceneManager.Closet);
        closet.Press("btnPanelHat");
    }

    [Benchmark]
    public int EveryAchievementsProgress() => Achievements.All.Sum(a => a.Progress(full));

    [Benchmark]
    public void ClosetItemPress() => closet.Press($"btnHat{item++ % 43:00}");
}
