using OutfitAcademy.Automation;
using OutfitAcademy.Benchmarks.MachineTable;

// The scenarios play the real game, whose managers keep class-wide state: one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace OutfitAcademy.Benchmarks.Tests;

/// <summary>
/// The scenarios the table measures after: each plays as written, with motion and without, so a
/// change to a screen stops here and not twenty minutes into a table run.
/// </summary>
public sealed class BenchScenarioTests
{
    private static readonly string Folder = Path.Combine(FigureTable.Repository(), "bench", "scenarios");

    public static TheoryData<string, bool> Scenarios()
    {
        var data = new TheoryData<string, bool>();
        foreach (var scene in MeasuredScene.All)
        {
            data.Add(scene.Moving, true);
            data.Add(scene.Still, false);
        }
        return data;
    }

    private static HeadlessGame Played(string file, bool motion)
    {
        var game = new HeadlessGame();
        game.Host.MotionEnabled = motion;
        var outcome = ScenarioRunner.Run(game, File.ReadAllText(Path.Combine(Folder, file)), TextWriter.Null);
        Assert.True(outcome.Passed, $"{file}: {outcome.Message}");
        Assert.Equal(0, game.Host.StepErrors);
        return game;
    }

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void The_scenario_plays_as_written(string file, bool motion) => Played(file, motion);

    [Fact]
    public void Every_scenario_in_the_folder_is_measured()
    {
        var measured = MeasuredScene.All.SelectMany(s => new[] { s.Moving, s.Still }).ToHashSet();

        Assert.Equal(measured.Order(), Directory.GetFiles(Folder, "*.txt").Select(Path.GetFileName).Order());
    }

    [Fact]
    public void The_closets_grid_goes_on_scrolling_through_the_frames_after_its_scenario()
    {
        var game = Played("closet-scroll.txt", motion: true);
        var grid = game.Find("list4");
        var seen = new List<float>();

        for (var frame = 0; frame < 600; frame++)
        {
            game.Frames(1);
            seen.Add(grid.ScrollY);
        }

        // Down to the bottom and back up to the top, moving on every frame.
        Assert.Contains(grid.MaxScroll, seen);
        Assert.Contains(0f, seen);
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
