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
    // The tour's lines today: a line for each scene, the settled worst of them, the peak beside it.
    [InlineData("scene Play: 200 MB resident, 31 MB of pictures\nscene Closet: 180 MB resident, 30 MB of pictures\n"
        + "worst scene: Play, 200 MB resident (peak 209 MB, budget 200 MB)\n", 209, "Play", 200)]
    // The peak as the tour's main figure, said before the settled one.
    [InlineData("scene Title: 150 MB resident settled, 20 MB of pictures\nscene Closet: 171 MB resident settled, 30 MB of pictures\n"
        + "scene Play: 166 MB resident settled, 31 MB of pictures\nworst scene: Play, 221 MB peak resident (settled at most 171 MB; budget 200 MB)\n", 221, "Closet", 171)]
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
