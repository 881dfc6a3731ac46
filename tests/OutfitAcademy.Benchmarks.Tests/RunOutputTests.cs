using System.Diagnostics;
using OutfitAcademy.Benchmarks.MachineTable;
using OutfitAcademy.Desktop.Tools;

namespace OutfitAcademy.Benchmarks.Tests;

/// <summary>The table reads each measured program's figures back from what it prints.</summary>
public sealed class RunOutputTests
{
    [Fact]
    public void The_totals_the_frame_meter_prints_are_read_back_as_it_measured_them()
    {
        var meter = new FrameMeter();
        var output = new StringWriter();
        var cpuBefore = Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;

        for (var frame = 0; frame < 100; frame++) meter.Frame();
        meter.Report(output);
        var cpuAfter = Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;
        var run = RunOutput.Frames(output.ToString());

        Assert.Equal(100, run.Frames);
        // The process's CPU from its start, printed to a tenth of a millisecond.
        Assert.InRange(run.CpuMilliseconds, cpuBefore - 0.05, cpuAfter + 0.05);
        Assert.True(run.ResidentMegabytes > 0, output.ToString());
        Assert.True(run.PeakMegabytes >= run.ResidentMegabytes, output.ToString());
    }

    [Theory]
    // The tour's line today: the settled worst scene, its peak beside it.
    [InlineData("scene Closet: 180 MB resident, 31 MB of pictures\nworst scene: Play, 200 MB resident (peak 209 MB, budget 200 MB)\n", 209, "Play", 200)]
    // The peak as a line of its own, ahead of the scenes.
    [InlineData("peak 221 MB resident over the tour\nscene Play: 195 MB resident, 31 MB of pictures\nworst scene: Play, 195 MB resident\n", 221, "Play", 195)]
    public void The_memory_tour_gives_its_peak_and_its_worst_settled_scene(string output, double peak, string scene, double settled)
    {
        Assert.Equal(new MemoryTourFigures(peak, scene, settled), RunOutput.MemoryTour(output));
    }

    [Fact]
    public void The_first_frame_and_the_art_generators_time_are_read_from_their_lines()
    {
        Assert.Equal(252, RunOutput.FirstFrame("[09:15:01] info: first frame presented 252 ms after the process started\n"));
        Assert.Equal(3.3, RunOutput.ArtSeconds("generated 681 pictures and 3 sounds into /x/y (688 files changed, parallel, 3.3 s)\n"));
    }

    [Fact]
    public void A_run_that_printed_no_figure_stops_the_table_instead_of_counting_as_nothing()
    {
        var missing = Assert.Throws<InvalidOperationException>(() => RunOutput.Frames("frames: too few to measure\n"));

        Assert.Contains("missing", missing.Message);
    }
}
