using OutfitAcademy.Benchmarks.MachineTable;

namespace OutfitAcademy.Benchmarks.Tests;

/// <summary>The steady state of a scene's frames, from a short and a long run, and the goals it is held to.</summary>
public sealed class SteadyFramesTests
{
    // A run that spends a start-up (its own for each run) and then the same cost on every frame.
    private static FrameRun Run(int frames, double startCpu, double cpuPerFrame, double startWall, double wallPerFrame) =>
        new(frames, startCpu + (frames * cpuPerFrame), startWall + (frames * wallPerFrame), 150, 160);

    [Fact]
    public void Whatever_the_start_up_took_in_either_run_the_difference_leaves_the_frames_cost()
    {
        var steady = SteadyFrames.Between(Run(300, 900, 6.5, 400, 16.7), Run(900, 1400, 6.5, 650, 16.7));

        // 500 ms more start-up CPU and 250 ms more wall in the long run spread over its 600 more frames.
        Assert.Equal(6.5 + (500.0 / 600), steady.CpuMilliseconds, 6);
        Assert.Equal(16.7 + (250.0 / 600), steady.WallMilliseconds, 6);

        var alike = SteadyFrames.Between(Run(300, 900, 6.5, 400, 16.7), Run(900, 900, 6.5, 400, 16.7));
        Assert.Equal(6.5, alike.CpuMilliseconds, 6);
    }

    [Fact]
    public void Two_runs_of_one_length_measure_nothing()
    {
        Assert.Throws<ArgumentException>(() => SteadyFrames.Between(Run(900, 0, 1, 0, 1), Run(900, 0, 1, 0, 1)));
    }

    [Theory]
    [InlineData(16.9, true)]
    [InlineData(17.0, false)]
    public void Sixty_frames_a_second_are_held_down_to_59_and_not_below(double wall, bool held)
    {
        Assert.Equal(held, new SteadyFrames(5, wall).Held);
    }

    [Theory]
    // Within 2.5× of the empty program's frame and at the game's rate: met.
    [InlineData(10.0, 16.7, true)]
    // A frame over the ratio, or one that lets the rate fall, is not, however cheap.
    [InlineData(10.1, 16.7, false)]
    [InlineData(6.0, 20.0, false)]
    public void A_moving_frame_meets_its_goal_only_within_the_ratio_and_at_60_fps(double cpu, double wall, bool met)
    {
        var row = FramesPart.Row("moving", new SteadyFrames(cpu, wall), new SteadyFrames(4.0, 16.7), Goal.MovingFrame, needsHeldFps: true);

        Assert.Equal(met ? "yes" : "**no**", row.Met);
        Assert.Equal("≤ 2.5×, 60 fps held", row.Goal);
    }

    [Fact]
    public void A_still_frame_that_drops_the_rate_is_judged_by_its_cpu_alone_and_says_its_rate()
    {
        var row = FramesPart.Row("still", new SteadyFrames(3.9, 20.0), new SteadyFrames(4.0, 16.7), Goal.StillFrame, needsHeldFps: false);

        Assert.Equal("yes", row.Met);
        Assert.Equal("3.9 ms, 50.0 fps", row.Game);
        Assert.Equal("4.0 ms, 60 fps held", row.Empty);
        Assert.Equal("0.97×", row.Ratio);
    }
}
