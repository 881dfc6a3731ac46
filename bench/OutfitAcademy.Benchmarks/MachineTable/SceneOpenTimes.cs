using System.Diagnostics;
using OutfitAcademy.Automation;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// How long opening each scene takes without drawing: reading its file, building its elements
/// and binding its buttons, and its managers' first steps. Headless, on the shipped content.
/// </summary>
internal static class SceneOpenTimes
{
    private const int Repeats = 21;

    public static IReadOnlyList<(string Scene, double Milliseconds)> Measure(ContentPaths paths)
    {
        var game = new HeadlessGame(paths, log: new Log(_ => { }));
        game.Boot();
        game.Store.WriteInt("saveTutorial", 1);
        string[] scenes = ["Logo", "Title", "Home", "Play", "CutScene", "Setting", "Closet"];
        var times = scenes.ToDictionary(s => s, _ => new List<double>());
        // Round by round, so every scene sees the same machine; the first round warms the code up.
        for (var round = 0; round <= Repeats; round++)
            foreach (var scene in scenes)
            {
                var elapsed = Time(game, scene);
                if (round > 0) times[scene].Add(elapsed);
            }
        return scenes.Select(s => (s, Median.Of(times[s]))).ToList();
    }

    private static double Time(HeadlessGame game, string scene)
    {
        // The closet opens once every class is cleared; a stage opens the way a player opens it,
        // from its class's go button, which a fresh class shows.
        game.Store.WriteInt("saveClassClear", scene == "Closet" ? 5 : 0);
        if (scene == "Play") game.Open("Home");
        var clock = Stopwatch.StartNew();
        if (scene == "Play") game.Press("btnClassGo0");
        else game.Open(scene);
        return clock.Elapsed.TotalMilliseconds;
    }
}
