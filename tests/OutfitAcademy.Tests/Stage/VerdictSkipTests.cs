using OutfitAcademy.Automation;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Stage;

/// <summary>
/// A press during the verdict skips the wait: the game stands exactly where waiting for the result
/// panel leaves it (every element, text and stored value, every sound), and goes on from there with
/// the panel's own rhythm.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class VerdictSkipTests
{
    // The fixture answer is item 1 in hair, top, bottom and shoes; one of them right is a failure.
    private static StageGame Submitted(bool pass)
    {
        var stage = StageGame.InClass(1, new StageTables());
        foreach (var slot in pass ? new[] { 0, 1, 2, 4 } : [1]) stage.DressIn(slot, 1);
        stage.Submit();
        return stage;
    }

    private static (string Dump, string Sounds) Now(StageGame stage)
    {
        var dump = new StringWriter();
        SceneDump.Write(stage.Game, dump);
        return (dump.ToString(), string.Join("\n", stage.Game.Audio.Events));
    }

    [Theory]
    [InlineData(false, 0.1, 5.0)]
    [InlineData(false, 1.0, 5.0)]
    [InlineData(false, 2.5, 5.0)]
    [InlineData(true, 1.0, 4.0)]
    [InlineData(true, 3.5, 4.0)]
    public void A_press_during_the_verdict_gives_what_waiting_for_the_result_gives(bool pass, double pressAt, double resultAt)
    {
        var waited = Submitted(pass);
        waited.Game.Wait(resultAt);
        var skipped = Submitted(pass);
        skipped.Game.Wait(pressAt);
        Assert.False(skipped.Shown("uiResult"));

        skipped.Press("btnSkipVerdict");

        Assert.True(skipped.Shown("uiResult"));
        var (waitedDump, waitedSounds) = Now(waited);
        var (skippedDump, skippedSounds) = Now(skipped);
        Assert.Equal(waitedDump, skippedDump);
        Assert.Equal(waitedSounds, skippedSounds);
        Assert.Empty(skipped.Errors);
    }

    [Theory]
    [InlineData(false, "btnBackToPlay")]
    [InlineData(true, "btnNextStage")]
    public void After_a_skip_the_button_comes_up_as_long_after_the_panel_as_ever(bool pass, string button)
    {
        var stage = Submitted(pass);
        stage.Game.Wait(1.0);
        stage.Press("btnSkipVerdict");

        stage.Game.Wait(1.9);
        Assert.True(stage.Shown("uiResultNpc"));
        stage.Game.Wait(0.1);
        Assert.False(stage.Shown("uiResultNpc"));
        stage.Game.Wait(0.9);
        Assert.False(stage.Shown(button));
        stage.Game.Wait(0.1);
        Assert.True(stage.Shown(button));
    }

    [Fact]
    public void A_press_once_the_result_is_up_changes_nothing_and_plays_nothing()
    {
        var stage = Submitted(pass: false);
        stage.Game.Wait(5.5);
        var before = Now(stage);

        // Beside the compact result panel the verdict's own press area is still reachable.
        stage.Game.Tap(60, 400);

        Assert.Equal(before, Now(stage));
    }
}
