/*
 * Plays scenario files from the authored folder against a headless game that runs on the fixture
 * wardrobe's paths. Each file gets a new game, so what one scenario stores in its game object is
 * not handed to the next. A new scenario of this kind needs its file in the scenarios folder and a
 * row in the list here.
 */
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Automation;

/// <summary>The committed scenarios of the class list, the stage and the closet, over the shipped tables and the stand-in wardrobe.</summary>
[Collection(GameCollection.Name)]
public sealed class CommittedScenarioTests
{
    [Theory]
    [InlineData("class-list.txt")]
    [InlineData("stage-retry.txt")]
    [InlineData("class-passed.txt")]
    [InlineData("keyboard-stage.txt")]
    [InlineData("verdict.txt")]
    [InlineData("verdict-explained.txt")]
    [InlineData("verdict-explained-ko.txt")]
    [InlineData("verdict-skip.txt")]
    [InlineData("closet.txt")]
    [InlineData("closet-random.txt")]
    [InlineData("closet-slots.txt")]
    [InlineData("closet-picture.txt")]
    [InlineData("closet-lists.txt")]
    [InlineData("grades.txt")]
    [InlineData("looks.txt")]
    [InlineData("collection.txt")]
    [InlineData("achievements.txt")]
    [InlineData("backup.txt")]
    [InlineData("language-after-erase.txt")]
    public void The_committed_scenario_passes(string file)
    {
        var game = new OutfitAcademy.Automation.HeadlessGame(FixtureWardrobe.Paths);
        var script = File.ReadAllText(Path.Combine(game.Paths.Authored, "scenarios", file));

        var outcome = OutfitAcademy.Automation.ScenarioRunner.Run(game, script, new StringWriter());

        Assert.True(outcome.Passed, outcome.Message);
        // Checked apart from the outcome, so an error counted while the host was stepping fails
        // the test even when the script's expectations held.
        Assert.Equal(0, game.Host.StepErrors);
    }
}
