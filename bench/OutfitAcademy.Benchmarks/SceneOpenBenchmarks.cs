using BenchmarkDotNet.Attributes;
using OutfitAcademy.Automation;

namespace OutfitAcademy.Benchmarks;

/// <summary>
/// What entering a scene costs the game itself (reading its file, building its elements, its
/// managers' steps), without drawing: the closet carries its character and the twenty small ones
/// of the slot strip; the class list is a plain scene beside it.
/// </summary>
[MemoryDiagnoser]
public class SceneOpenBenchmarks
{
    private HeadlessGame game = null!;

    [Params("Closet", "Home")]
    public string Scene { get; set; } = "";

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
        return game.Host.ContentErrors;
    }
}
