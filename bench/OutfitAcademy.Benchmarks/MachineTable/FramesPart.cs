using System.Globalization;

namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// The CPU per frame of every measured scene, moving and still, beside the empty program's:
/// each figure the steady state between a short and a long run, each round running the empty
/// program first and then every scene in turn.
/// </summary>
internal static class FramesPart
{
    public const int ShortRun = 300;
    public const int LongRun = 900;

    public static IEnumerable<TableRow> Measure(MeasuredProgram game, MeasuredProgram empty, string scenarios, int rounds)
    {
        var emptyRounds = new List<SteadyFrames>();
        var moving = MeasuredScene.All.ToDictionary(s => s, _ => new List<SteadyFrames>());
        var still = MeasuredScene.All.ToDictionary(s => s, _ => new List<SteadyFrames>());
        for (var round = 1; round <= rounds; round++)
        {
            Console.Error.WriteLine($"frames, round {round} of {rounds}: the empty program…");
            emptyRounds.Add(Steady(empty, []));
            foreach (var scene in MeasuredScene.All)
            {
                Console.Error.WriteLine($"frames, round {round} of {rounds}: {scene.Name}…");
                moving[scene].Add(Steady(game, ["--headless", "--script", Path.Combine(scenarios, scene.Moving)]));
                still[scene].Add(Steady(game, ["--headless", "--script", Path.Combine(scenarios, scene.Still), "--reduced-motion"]));
            }
        }

        var yardstick = SteadyFrames.Median(emptyRounds);
        foreach (var scene in MeasuredScene.All)
            yield return Row($"CPU per moving frame: {scene.Name}", SteadyFrames.Median(moving[scene]), yardstick, Goal.MovingFrame, needsHeldFps: true);
        foreach (var scene in MeasuredScene.All)
            yield return Row($"CPU per still frame (reduced motion): {scene.StillShows}", SteadyFrames.Median(still[scene]), yardstick, Goal.StillFrame, needsHeldFps: false);
    }

    // A moving frame's goal holds the frame rate too: a cheap frame that misses its turn is no win.
    internal static TableRow Row(string figure, SteadyFrames game, SteadyFrames empty, Goal goal, bool needsHeldFps)
    {
        var ratio = game.CpuMilliseconds / empty.CpuMilliseconds;
        var met = goal.MetBy(ratio) && (!needsHeldFps || game.Held);
        var goalText = needsHeldFps ? goal with { Text = $"{goal.Text}, {HeldText}" } : goal;
        return TableRow.Against(goalText, met, figure, Frame(game), Frame(empty), TableRow.Times(ratio));
    }

    private const string HeldText = "60 fps held";

    private static string Frame(SteadyFrames frames) =>
        $"{TableRow.F(frames.CpuMilliseconds, "F1")} ms, {(frames.Held ? HeldText : $"{TableRow.F(frames.Fps, "F1")} fps")}";

    private static SteadyFrames Steady(MeasuredProgram program, string[] args) => SteadyFrames.Between(
        RunOutput.Frames(program.Start([.. args, "--measure-frames", ShortRun.ToString(CultureInfo.InvariantCulture)]).Output),
        RunOutput.Frames(program.Start([.. args, "--measure-frames", LongRun.ToString(CultureInfo.InvariantCulture)]).Output));
}
