using OutfitAcademy.Automation;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Shell;

/// <summary>The tutorial's page count, and its skip, which leaves exactly as finishing it does.</summary>
[Collection(GameCollection.Name)]
public sealed class TutorialSkipTests
{
    private const int TutorialPictures = 11;

    /// <summary>A first launch reaches the tutorial through the title's exam button, then reads <paramref name="pages"/> pictures.</summary>
    private static HeadlessGame InTutorial(int pages)
    {
        var game = new HeadlessGame().Boot();
        game.Wait(2.0);
        game.Press("btnExam");
        Assert.Equal(SceneManager.CutScene, game.Scene.Name);
        for (var i = 0; i < pages; i++)
        {
            game.Wait(1.0);
            game.Press("btnNext");
        }
        return game;
    }

    private static (string Scene, IReadOnlyDictionary<string, int> Stored, int Phase, int Clicks) Outcome(HeadlessGame game) =>
        (game.Scene.Name, game.Store.Snapshot(), CutSceneManager.cutPhase, game.Audio.Events.Count(e => e == "PlayOnce click"));

    [Fact]
    public void The_page_count_follows_every_picture_of_the_tutorial()
    {
        var game = InTutorial(0);
        for (var page = 1; page <= TutorialPictures; page++)
        {
            Assert.Equal($"{page}/{TutorialPictures}", game.Label("textPage").Text);
            if (page == TutorialPictures) break;
            game.Wait(1.0);
            game.Press("btnNext");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(10)]
    public void Skipping_from_any_picture_leaves_the_same_stored_values_and_scene_as_finishing(int pagesRead)
    {
        var finished = InTutorial(TutorialPictures - 1);
        finished.Wait(1.0);
        finished.Press("btnNext");
        var whenFinished = Outcome(finished);

        var skipped = InTutorial(pagesRead);
        // The skip waits for nothing: it is there from the picture's first moment.
        skipped.Press("btnSkipTutorial");
        var whenSkipped = Outcome(skipped);

        Assert.Equal(SceneManager.Home, whenSkipped.Scene);
        Assert.Equal(whenFinished.Scene, whenSkipped.Scene);
        Assert.Equal(whenFinished.Stored, whenSkipped.Stored);
        Assert.Equal(whenFinished.Phase, whenSkipped.Phase);
        // One click for the exam button, one per page read, one for the press that left.
        Assert.Equal(pagesRead + 2, whenSkipped.Clicks);
        Assert.Equal(0, skipped.Host.StepErrors);
    }

    [Fact]
    public void The_ending_counts_its_three_pages_and_cannot_be_skipped()
    {
        var game = new HeadlessGame().Boot();
        CutSceneManager.cutPhase = CutSceneManager.EndingPhase;
        game.Open(SceneManager.CutScene);

        Assert.Equal("1/3", game.Label("textPage").Text);
        Assert.False(game.Find("btnSkipTutorial").IsShown);
        game.Wait(1.0);
        game.Press("btnNext");
        Assert.Equal("2/3", game.Label("textPage").Text);
    }
}
