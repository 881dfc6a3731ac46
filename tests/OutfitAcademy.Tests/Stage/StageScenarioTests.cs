/*
 * Runs each listed scenario file from the authored content folder on a fresh headless game. The
 * host's count of step errors is checked apart from the outcome, so a script whose expectations
 * all hold still fails if a step raised an error.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Stage;

/// <summary>The committed scenarios of the class list and the stage, over the shipped tables.</summary>
[Collection(GameCollection.Name)]
public sealed class StageScenarioTests
{
    [Theory]
    [InlineData("class-list.txt")]
    [InlineData("stage-retry.txt")]
    [InlineData("class-passed.txt")]
    [InlineData("keyboard-stage.txt")]
    [InlineData("verdict.txt")]
    public void The_committed_scenario_passes(string file)
    {
        var game = new HeadlessGame(FixtureWardrobe.Paths);
        var script = File.ReadAllText(Path.Combine(game.Paths.Authored, "scenarios", file));

        var outcome = ScenarioRunner.Run(game, script, new StringWriter());

        Assert.True(outcome.Passed, outcome.Message);
        Assert.Equal(0, game.Host.StepErrors);
    }
}
