using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Stage;

/// <summary>Each judge thinks until their own score card turns, then shows the verdict's reaction.</summary>
[Collection(GameCollection.Name)]
public sealed class JudgesFacesTests
{
    [Theory]
    [InlineData(false, "panelNpcFail")]
    [InlineData(true, "panelNpcSuccess")]
    public void A_judge_keeps_a_thinking_face_until_their_card_turns(bool pass, string display)
    {
        var game = new HeadlessGame().Boot();
        game.Store.WriteInt(StoredKeys.Tutorial, 1);
        game.Open(SceneManager.Home);
        game.Press("btnClassGo0");
        // Stage 101's answer: shoes 21 (two presses) and hat 35 (three).
        var presses = pass ? new[] { "btnCategory4", "btnCategory4", "btnCategory5", "btnCategory5", "btnCategory5" } : [];
        foreach (var button in presses) game.Press(button);
        game.Press("btnSubmit");
        List<int> Thinking() => Enumerable.Range(0, 3).Where(i => OnScreen.IsDrawn(game.Find($"{display}/thinking{i}"))).ToList();

        Assert.True(game.Find(display).IsShown);
        Assert.Equal([0, 1, 2], Thinking());
        // The cards turn at 1.0, 1.5 and 2.0 s; each judge's face changes on that very frame.
        var frame = 0;
        foreach (var (at, left) in new[] { (59, new[] { 0, 1, 2 }), (60, new[] { 1, 2 }), (89, new[] { 1, 2 }), (90, new[] { 2 }), (120, new int[0]) })
        {
            game.Frames(at - frame);
            frame = at;
            Assert.Equal(left, Thinking());
        }
    }
}
