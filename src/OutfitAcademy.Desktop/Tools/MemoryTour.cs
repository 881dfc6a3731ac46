using OutfitAcademy.Automation;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// The long first session the game's memory is measured along, as a player plays it: the
/// tutorial, a stage failed, its hint, the retry and the pass, the settings, the last class's
/// last stage and the ending, and the closet with every panel's list scrolled to its end and the
/// save panel. It is a scenario (<c>scenarios/memory-tour.txt</c>), so a real window can play the
/// very same path (<c>--script</c>) and the two can be compared.
/// </summary>
internal static class MemoryTour
{
    // Often enough to catch what each scene settles at between its steps; seldom enough that the
    // extra collections hardly change the peak a player's game reaches without them.
    private const int SettleEveryFrames = 2 * HeadlessGame.FramesPerSecond;

    public static string ScriptOf(ContentPaths paths) => Path.Combine(paths.Authored, "scenarios", "memory-tour.txt");

    /// <summary>
    /// Plays the tour on <paramref name="game"/>: <paramref name="draw"/> after every frame, as a
    /// window draws, and <paramref name="settle"/> now and then and at the end with the open scene's name.
    /// </summary>
    public static ScenarioOutcome Walk(HeadlessGame game, Action draw, Action<string> settle)
    {
        var frames = 0;
        string Scene() => game.Host.Current?.Name ?? "";
        game.AfterFrame = () =>
        {
            draw();
            if (++frames % SettleEveryFrames == 0) settle(Scene());
        };
        var outcome = ScenarioRunner.Run(game, File.ReadAllText(ScriptOf(game.Paths)), TextWriter.Null);
        game.AfterFrame = null;
        settle(Scene());
        return outcome;
    }
}
