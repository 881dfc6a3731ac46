/*
 * Plays the closet scripts from the authored scenarios folder in a headless game that uses the
 * fixture wardrobe.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Closet;

/// <summary>The committed closet scenarios over the stand-in wardrobe.</summary>
[Collection(GameCollection.Name)]
public sealed class ClosetScenarioTests
{
    [Theory]
    [InlineData("closet.txt")]
    [InlineData("closet-random.txt")]
    [InlineData("closet-slots.txt")]
    [InlineData("closet-picture.txt")]
    public void The_committed_scenario_passes(string file)
    {
        var game = new HeadlessGame(FixtureWardrobe.Paths);
        var script = File.ReadAllText(Path.Combine(game.Paths.Authored, "scenarios", file));

        var outcome = ScenarioRunner.Run(game, script, new StringWriter());

        Assert.True(outcome.Passed, outcome.Message);
        // Expectations can hold even when the host has counted step errors, so the count is
        // checked on its own.
        Assert.Equal(0, game.Host.StepErrors);
    }
}
