using BenchmarkDotNet.Attributes;
using OutfitAcademy.Automation;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Benchmarks;

/// <summary>
/// What entering a scene costs the game itself (reading its file, building its elements, its
/// managers' steps), without drawing, for every shipped scene: the closet carries its character
/// and the strip of twenty slot previews, the others are plain scenes beside it.
/// </summary>
[MemoryDiagnoser]
public class SceneOpenBenchmarks
{
    private HeadlessGame game = null!;

    [ParamsSource(nameof(Scenes))]
    public string Scene { get; set; } = "";

    public static IEnumerable<string> Scenes() =>
        Directory.GetFiles(ContentPaths.Locate().Scenes, "*.json").Select(f => Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal);

    [GlobalSetup]
    public void Setup()
    {
        game = new HeadlessGame().Boot();
        game.Store.WriteInt("saveClassClear", 5);
        game.Store.WriteInt("saveTutorial", 1);
    }

    [Benchmark]
    public int Open()
    {
        game.Open(Scene);
        return game.Host.StepErrors;
    }
}
