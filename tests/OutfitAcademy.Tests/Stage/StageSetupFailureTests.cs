/*
 * Starts class 1 with an Exam01 table that cannot serve the stage being entered, then submits and
 * looks at the log, the sounds, the screen and the store. The first test breaks stage 101 on
 * entry; the second passes 101 and runs into a broken 102. Both count the log line that names the
 * stage, so a repeated message fails them as much as a missing one.
 */
using OutfitAcademy.Stage;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Stage;

/// <summary>A stage whose setup failed cannot be judged: Submit says once that it is unavailable, and home still works.</summary>
[Collection(GameCollection.Name)]
public sealed class StageSetupFailureTests
{
    private static readonly string Header = "stage," + string.Join(",", StageSlots.Columns) + "\n";

    [Theory]
    [InlineData("a missing row", "102,1,1,1,1,1,1,1,1,1,1\n102,2,2,2,2,2,2,2,2,2,2\n", false)]
    [InlineData("a cell of the wrong kind", "101,1,1,1,1,1,1,1,1,1,x\n", false)]
    [InlineData("a missing column", "stage,top\n101,1\n", true)]
    public void Submit_on_a_stage_that_could_not_be_set_up_does_nothing_but_say_so_once(string what, string exam, bool ownHeader)
    {
        // A case with its own header replaces the column line too; the others get the full one, so
        // only their rows are at fault.
        var stage = StageGame.InClass(1, new StageTables().Replace("Exam01", (ownHeader ? "" : Header) + exam));
        Assert.True(stage.Game.Host.StepErrors > 0, what);
        // Setup has already raised step errors, so the later check compares with this count, not
        // with zero.
        var errorsAfterSetup = stage.Game.Host.StepErrors;
        stage.Game.Audio.Clear();

        stage.Submit();
        stage.Frames(60);
        stage.Submit();

        Assert.Single(stage.Errors, line => line.Contains("stage 101 of class 1 is unavailable", StringComparison.Ordinal));
        Assert.Equal(errorsAfterSetup, stage.Game.Host.StepErrors);
        Assert.Empty(stage.Game.Audio.Events);
        Assert.False(stage.Shown("uiResultNpc"));
        Assert.True(stage.Shown("btnCategory0"));
        Assert.Equal(0, stage.Store.ReadInt("saveClassClear"));
        stage.Press("btnHome");
        Assert.Equal("Home", stage.Game.Scene.Name);
    }

    [Fact]
    public void A_next_stage_that_cannot_be_set_up_is_not_judged_against_the_stage_before()
    {
        // Stage 101 offers items 1 and 2 and can be passed with item 1; 102 has no row, so moving
        // on lands on a stage without data.
        var exam = Header + "101,1,1,1,1,1,1,1,1,1,1\n101,2,2,2,2,2,2,2,2,2,2\n103,1,1,1,1,1,1,1,1,1,1\n";
        var stage = StageGame.InClass(1, new StageTables().Replace("Exam01", exam));

        stage.PassFixtureStage();
        Assert.Equal(102, stage.StageId(1));
        stage.Submit();

        Assert.Single(stage.Errors, line => line.Contains("stage 102 of class 1 is unavailable", StringComparison.Ordinal));
        Assert.DoesNotContain(stage.Errors, line => line.Contains("OutOfRange", StringComparison.Ordinal));
        Assert.False(stage.Shown("uiResultNpc"));
    }
}
