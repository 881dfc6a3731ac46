namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// Resident memory: the memory tour's peak over everything it plays and the scene that holds the
/// most once settled, beside the empty program's resident set, each round one tour and one empty run.
/// </summary>
internal static class MemoryPart
{
    public static IEnumerable<TableRow> Measure(MeasuredProgram game, MeasuredProgram empty, int rounds)
    {
        var tours = new List<MemoryTourFigures>();
        var emptyRuns = new List<FrameRun>();
        for (var round = 1; round <= rounds; round++)
        {
            Console.Error.WriteLine($"memory, round {round} of {rounds}…");
            tours.Add(RunOutput.MemoryTour(game.Start("--measure-memory").Output));
            emptyRuns.Add(RunOutput.Frames(empty.Start("--measure-frames", "120").Output));
        }
        var peak = Median.Of(tours.Select(t => t.PeakMegabytes));
        var settled = Median.Of(tours.Select(t => t.WorstSceneMegabytes));
        var emptyPeak = Median.Of(emptyRuns.Select(r => r.PeakMegabytes));
        var emptyResident = Median.Of(emptyRuns.Select(r => r.ResidentMegabytes));
        var scenes = string.Join(", ", tours.Select(t => t.WorstScene).Distinct());
        yield return TableRow.Against(Goal.Resident, Goal.Resident.MetBy(peak), "resident memory, the memory tour's peak (`--measure-memory`)",
            $"{TableRow.F(peak, "F0")} MB", $"{TableRow.F(emptyPeak, "F0")} MB (its peak)", TableRow.Times(peak / emptyPeak));
        yield return TableRow.Against(Goal.Resident, Goal.Resident.MetBy(settled), $"resident memory, the tour's worst scene once settled ({scenes})",
            $"{TableRow.F(settled, "F0")} MB", $"{TableRow.F(emptyResident, "F0")} MB", TableRow.Times(settled / emptyResident));
    }
}
