namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// A scene's frames in steady state, from a short and a long run of the same program and
/// scenario: the difference of their totals over the difference of their frames. Whatever both
/// runs spent alike (starting, the scenario, the first frames' warming up) cancels out.
/// </summary>
internal sealed record SteadyFrames(double CpuMilliseconds, double WallMilliseconds)
{
    /// <summary>The frame rate a player sees held when it is at least this (the game's 60, less a frame's slack now and then).</summary>
    public const double HeldFps = 59;

    public double Fps => 1000 / WallMilliseconds;

    public bool Held => Fps >= HeldFps;

    public static SteadyFrames Between(FrameRun shorter, FrameRun longer)
    {
        var frames = longer.Frames - shorter.Frames;
        if (frames <= 0) throw new ArgumentException($"the longer run has {longer.Frames} frames, the shorter {shorter.Frames}");
        return new SteadyFrames((longer.CpuMilliseconds - shorter.CpuMilliseconds) / frames, (longer.WallMilliseconds - shorter.WallMilliseconds) / frames);
    }

    /// <summary>The median of each figure over the rounds.</summary>
    public static SteadyFrames Median(IReadOnlyCollection<SteadyFrames> rounds) =>
        new(MachineTable.Median.Of(rounds.Select(r => r.CpuMilliseconds)), MachineTable.Median.Of(rounds.Select(r => r.WallMilliseconds)));
}
