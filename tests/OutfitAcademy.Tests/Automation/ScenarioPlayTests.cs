/*
 * Checks the contract between a started scenario and whoever drives it. Advance runs lines up to
 * the next wait and returns that wait's length in frames, or null once the run has ended; Outcome
 * stays null until then. The driver must play those frames itself before calling Advance again.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Automation;

/// <summary>A scenario played step by step, as a window drives it: the frames of each wait are the driver's to play.</summary>
[Collection(GameCollection.Name)]
public sealed class ScenarioPlayTests
{
    [Fact]
    public void Each_wait_hands_its_frames_to_the_driver_and_the_run_goes_on_after_them()
    {
        var game = new HeadlessGame();
        var play = ScenarioRunner.Start(game, "expect scene Logo\nwait 1.5\nwait 0\nexpect scene Logo\nwait 0.5\nexpect scene Title\n", TextWriter.Null);

        Assert.Equal(90, play.Advance());
        game.Frames(90);
        Assert.Equal(0, play.Advance());
        // At 60 frames a second, 1.5 seconds gave 90, and 0.5 gives 30; the zero wait still
        // stopped the run once.
        Assert.Equal(30, play.Advance());
        Assert.Null(play.Outcome);
        game.Frames(30);
        Assert.Null(play.Advance());
        Assert.True(play.Outcome!.Passed, play.Outcome.Message);
    }

    [Fact]
    public void Frames_the_driver_did_not_play_did_not_pass_and_an_ended_run_stays_ended()
    {
        var play = ScenarioRunner.Start(new HeadlessGame(), "wait 2\nexpect scene Title\nexpect scene Logo\n", TextWriter.Null);

        Assert.Equal(120, play.Advance());
        Assert.Null(play.Advance());
        Assert.Equal(ScenarioRunner.ExpectationFailed, play.Outcome!.ExitCode);
        Assert.Equal("line 2: expect scene Title: the open scene is \"Logo\"", play.Outcome.Message);
        Assert.Null(play.Advance());
        Assert.Equal("line 2: expect scene Title: the open scene is \"Logo\"", play.Outcome.Message);
    }
}
