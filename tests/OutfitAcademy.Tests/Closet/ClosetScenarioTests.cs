using OutfitAcademy.Automation;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Closet;

/// <summary>The committed closet scenario over the stand-in wardrobe.</summary>
[Collection(GameCollection.Name)]
public sealed class ClosetScenarioTests
{
    [Fact]
    public void The_committed_scenario_passes()
    {
        var game = new HeadlessGame(FixtureWardrobe.Paths);
        var script = File.ReadAllText(Path.Combine(game.Paths.Authored, "scenarios", "closet.txt"));

        var outcome = ScenarioRunner.Run(game, script, new StringWriter());

        Assert.True(outcome.Passed, outcome.Message);
        Assert.Equal(0, game.Host.ContentErrors);
    }
}
