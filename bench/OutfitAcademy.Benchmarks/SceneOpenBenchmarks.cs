using BenchmarkDotNet.Attributes;
using OutfitAcademy.Automation;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Benchmarks;

/// <summary>
/// What entering a scene costs the game itself (reading its file, building its elements, binding
/// its buttons, its managers' first steps), without drawing, for every shipped scene, each as a
/// player reaches it: a stage with its class chosen from the class list, the closet with every
/// class passed and its strip of twenty slot previews.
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
        game.Store.WriteInt("saveTutorial", 1);
        // The first class's go button shows while the class is not passed, and choosing it picks
        // the stage every later opening of a stage plays.
        game.Store.WriteInt("saveClassClear", 0);
        game.Open("Home");
        game.Press("btnClassGo0");
        game.Store.WriteInt("saveClassClear", Scene == "Closet" ? 5 : 0);
        // A figure for a scene that failed to open would be a figure for less than the scene.
        game.Open(Scene);
        if (game.Host.StepErrors > 0)
            throw new InvalidOperationException($"opening {Scene} logged errors: {string.Join(" | ", game.LogLines.TakeLast(3))}");
    }

    [Benchmark]
    public int Open()
    {
        game.Open(Scene);
        return game.Host.StepErrors;
    }
}
