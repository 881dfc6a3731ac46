using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;
using OutfitAcademy.Stage;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Runtime;

/// <summary>
/// The values the scenes hand one another have one home, the game's session: every manager's name
/// for one reads the same value, and a new game begins from a fresh session.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class GameSessionTests
{
    [Fact]
    public void The_class_chosen_on_the_class_list_is_the_one_every_stage_manager_reads()
    {
        var game = new HeadlessGame().Boot();
        game.Store.WriteInt(StoredKeys.ClassClear, 2);
        game.Open(SceneManager.Home);

        game.Press("btnClassGo2");

        Assert.Equal(SceneManager.Play, game.Scene.Name);
        Assert.Equal(3, game.Host.Session.ClassNum);
        Assert.Equal((3, 3, 3), (DressManager.classNum, CategoryManager.classNum, PassClassManager.classNum));
    }

    [Fact]
    public void A_new_game_begins_a_fresh_session_whatever_the_last_one_left()
    {
        var first = new HeadlessGame().Boot();
        first.Host.Session.ClassNum = 4;
        first.Host.Session.CutPhase = GameSession.EndingPhase;
        first.Host.Session.Score = 3;
        first.Host.Session.EndingDue = true;

        var second = new HeadlessGame();

        Assert.NotSame(first.Host.Session, second.Host.Session);
        Assert.Same(second.Host.Session, GameSession.Current);
        Assert.Equal(
            (0, CutSceneManager.TutorialPhase, 0, false),
            (DressManager.classNum, CutSceneManager.cutPhase, ResultNpcManager.score, PassClassManager.ending));
    }
}
