using System.Diagnostics;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// What the window's frames cost: the process's CPU time (every thread, the software
/// rasteriser's included) and the wall time over the frames of the loop, after a few frames of
/// warming up (the first scene's pictures, the first glyphs). It also gives the totals, from the
/// process's start and the first frame, so that two runs of different lengths can be subtracted:
/// what is left is the frames' steady cost, with start-up and warm-up taken out whatever they took.
/// </summary>
internal sealed class FrameMeter
{
    private const int WarmUp = 30;

    private readonly Stopwatch wall = new();
    private readonly Stopwatch sinceFirst = new();
    private TimeSpan cpuAtStart;
    private int frames;

    /// <summary>Counts a frame of the window's loop, presented or not.</summary>
    public void Frame()
    {
        frames++;
        if (frames == 1) sinceFirst.Start();
        if (frames != WarmUp + 1) return;
        cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
        wall.Start();
    }

    public void Report(TextWriter output)
    {
        var measured = frames - WarmUp - 1;
        if (measured <= 0)
        {
            output.WriteLine("frames: too few to measure");
            return;
        }
        var cpuInAll = Process.GetCurrentProcess().TotalProcessorTime;
        var cpu = (cpuInAll - cpuAtStart).TotalMilliseconds / measured;
        var each = wall.Elapsed.TotalMilliseconds / measured;
        var (resident, peak) = ResidentMemory.Read();
        output.WriteLine(FormattableString.Invariant($"frames: {measured} measured, {frames} in all"));
        output.WriteLine(FormattableString.Invariant($"cpu per frame: {cpu:F2} ms"));
        output.WriteLine(FormattableString.Invariant($"wall per frame: {each:F2} ms ({1000 / each:F1} fps)"));
        output.WriteLine(FormattableString.Invariant($"cpu in all: {cpuInAll.TotalMilliseconds:F1} ms (the process's, from its start)"));
        output.WriteLine(FormattableString.Invariant($"wall in all: {sinceFirst.Elapsed.TotalMilliseconds:F1} ms (from the first frame)"));
        output.WriteLine($"resident: {ResidentMemory.Megabytes(resident)} MB (peak {ResidentMemory.Megabytes(peak)} MB)");
    }
}
