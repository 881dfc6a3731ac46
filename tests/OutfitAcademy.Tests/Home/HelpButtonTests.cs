/*
 * Presses the help button on Home and checks that the tutorial cut scene opens without changing
 * the stored tutorial flag, whichever value the flag had.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Home;

[Collection(GameCollection.Name)]
public sealed class HelpButtonTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)] // a class list reached without the first-entry tutorial: replaying it does not count as that
    public void Help_plays_the_tutorial_with_one_click_and_leaves_the_stored_flag_alone(int tutorialSeen)
    {
        var game = new HeadlessGame().Boot();
        game.Wait(2);
        game.Store.WriteInt(StoredKeys.Tutorial, tutorialSeen);
        // Set to the other phase first, so finding TutorialPhase after the press shows that the
        // button selected it.
        CutSceneManager.cutPhase = CutSceneManager.EndingPhase;
        game.Open(SceneManager.Home);
        // Cleared after Home has opened, so the click counted below can only come from the press.
        game.Audio.Clear();

        game.Press("btnHelp");

        Assert.Equal(SceneManager.CutScene, game.Scene.Name);
        Assert.Equal(CutSceneManager.TutorialPhase, CutSceneManager.cutPhase);
        Assert.True(game.Find("imageCutScene00").IsShown);
        Assert.Equal(tutorialSeen, game.Store.ReadInt(StoredKeys.Tutorial));
        Assert.Equal(1, game.Audio.Events.Count(e => e == "PlayOnce click"));
        Assert.Equal(0, game.Host.StepErrors);
    }
}
