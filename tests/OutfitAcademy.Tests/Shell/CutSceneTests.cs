/*
 * Plays the cut scene from its opening to the scene that follows, once as the tutorial (pictures 0
 * to 10, then home) and once as the ending (pictures 11 to 13, then the title). OpenCutScene boots
 * a game with a made-up comment table, sets language and phase, and only then opens the scene.
 * SeeAndGoOn checks one picture and presses next, so a test is mostly a run of such steps. The
 * phase and the ending flag are static fields shared by every game in the process, so tests set
 * the values they depend on.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;
using OutfitAcademy.Stage;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class CutSceneTests
{
    private const int Fps = HeadlessGame.FramesPerSecond;

    // Every comment names its own id, so a picture shown with the wrong comment cannot pass.
    private static readonly string Comments = "id,string_ko,string_en\n" + string.Concat(
        Enumerable.Range(201, 11).Concat(Enumerable.Range(301, 3)).Select(id => $"{id},코멘트 {id},Comment {id}\n"));

    /// <summary>
    /// Language and phase are written after the boot and before the scene opens, so the scene
    /// starts with them. A null phase leaves cutPhase as the boot left it. The audio log is cleared
    /// last, so it holds just the sounds made after opening.
    /// </summary>
    private static HeadlessGame OpenCutScene(int? phase, int language, string strings, ContentPaths? paths = null)
    {
        var game = new HeadlessGame(paths ?? FixtureWardrobe.Paths, resources: new StageTables().Replace("String", strings).Loader()).Boot();
        game.Store.WriteInt(StoredKeys.MyLanguage, language);
        if (phase is { } written) CutSceneManager.cutPhase = written;
        game.Open(SceneManager.CutScene);
        game.Audio.Clear();
        return game;
    }

    /// <summary>
    /// Gives the places of the visible pictures among the frame's children; a child's place is its
    /// picture number. Returning all of them lets a test catch two pictures shown at once.
    /// </summary>
    private static int[] ShownPictures(HeadlessGame game) =>
        [.. game.Find("pictureFrame").Children.Select((picture, index) => (picture, index)).Where(p => p.picture.IsShown).Select(p => p.index)];

    /// <summary>Checks one picture with its comment, that next stays hidden for its first second, and presses next.</summary>
    private static void SeeAndGoOn(HeadlessGame game, int picture, string comment)
    {
        Assert.Equal([picture], ShownPictures(game));
        Assert.Equal(comment, game.Label("textComment").Text);
        Assert.True(game.Find("imageComment").IsShown);
        Assert.False(game.Find("btnNext").IsShown);
        // The button must still be hidden one frame short of a second and be there to press on the
        // next. Call this as soon as a picture appears: frames spent beforehand would bring the
        // button up early and fail the check.
        game.Frames(Fps - 1);
        Assert.False(game.Find("btnNext").IsShown);
        game.Frames(1);
        game.Press("btnNext");
    }

    /// <summary>
    /// Language 1 gives Korean and 2 English; 0, the value of a language not yet stored, gives
    /// English as well.
    /// </summary>
    [Theory]
    [InlineData(1, "코멘트")]
    [InlineData(2, "Comment")]
    [InlineData(0, "Comment")]
    public void The_tutorial_shows_pictures_0_to_10_with_their_comments_and_the_eleventh_press_opens_home(int language, string word)
    {
        var game = OpenCutScene(phase: null, language, Comments);

        for (var picture = 0; picture <= 10; picture++)
        {
            // Comment ids run from 201 alongside the pictures, so picture 10 expects id 211. The
            // scene stays the same until that picture's press, which opens home.
            SeeAndGoOn(game, picture, $"{word} {201 + picture}");
            Assert.Equal(picture < 10 ? SceneManager.CutScene : SceneManager.Home, game.Scene.Name);
        }
        Assert.Equal(Enumerable.Repeat("PlayOnce click", 11), game.Audio.Events.Where(e => e.StartsWith("PlayOnce", StringComparison.Ordinal)));
        // No phase was written for this game, so this shows that the cut scene plays the tutorial
        // unless told otherwise.
        Assert.Equal(CutSceneManager.TutorialPhase, CutSceneManager.cutPhase);
        Assert.Equal(0, game.Host.StepErrors);
    }

    [Theory]
    [InlineData(1, "_ko")]
    [InlineData(2, "")]
    [InlineData(0, "")]
    public void A_Korean_player_sees_the_Korean_edition_of_each_picture_that_has_one(int language, string edition)
    {
        // Pictures 0 and 3 show words and come in a Korean edition too; picture 1 and the ending's do not.
        var pictures = FixtureWardrobe.PathsWithPictures([.. Enumerable.Range(0, 14).Select(i => $"cut/{i:00}"), "cut/00_ko", "cut/03_ko"]);
        var game = OpenCutScene(CutSceneManager.TutorialPhase, language, Comments, pictures);

        // Reads the names of all the pictures, shown or not, right after opening: the edition is
        // already chosen for each before its turn comes.
        var shown = game.Find("pictureFrame").Children.Select(p => p.Picture).ToList();
        Assert.Equal([$"cut/00{edition}", "cut/01", "cut/02", $"cut/03{edition}"], shown[..4]);
        Assert.All(shown[4..], p => Assert.DoesNotContain("_ko", p, StringComparison.Ordinal));
        Assert.Equal([0], ShownPictures(game));
        Assert.Equal(0, game.Host.StepErrors);
    }

    [Fact]
    public void The_ending_shows_pictures_11_to_13_and_its_third_press_clears_the_flag_and_opens_the_title()
    {
        var game = OpenCutScene(CutSceneManager.EndingPhase, language: 2, Comments);
        // Set by hand so its clearing can be seen. It must survive the first two presses and go
        // false with the third.
        PassClassManager.ending = true;

        SeeAndGoOn(game, 11, "Comment 301");
        SeeAndGoOn(game, 12, "Comment 302");
        Assert.True(PassClassManager.ending);
        SeeAndGoOn(game, 13, "Comment 303");

        Assert.Equal(SceneManager.Title, game.Scene.Name);
        Assert.False(PassClassManager.ending);
        Assert.Equal(CutSceneManager.EndingPhase, CutSceneManager.cutPhase);
        Assert.Equal(0, game.Host.StepErrors);
    }

    /// <summary>
    /// Tutorial picture 2 uses id 203 and ending picture 12 uses id 302. With that row gone, the
    /// comment of the picture before, 202 or 301, must stay on screen.
    /// </summary>
    [Theory]
    [InlineData(1, 203, 2, "Comment 202")]
    [InlineData(2, 302, 12, "Comment 301")]
    public void A_picture_without_its_comment_row_keeps_the_comment_before_it(int phase, int missingId, int picture, string kept)
    {
        // The comma after the id makes the match cover the whole id. The header and the other rows
        // stay as they were.
        var withoutRow = string.Join("\n", Comments.Split('\n').Where(line => !line.StartsWith($"{missingId},", StringComparison.Ordinal)));
        var game = OpenCutScene(phase, language: 2, withoutRow);

        var first = phase == CutSceneManager.EndingPhase ? 11 : 0;
        // Goes through the pictures before the one under test and stops there without pressing.
        // The one-second wait is needed each time, because next is hidden until then.
        for (var shown = first; shown < picture; shown++)
        {
            game.Wait(1.0);
            game.Press("btnNext");
        }

        Assert.Equal([picture], ShownPictures(game));
        Assert.Equal(kept, game.Label("textComment").Text);
        Assert.Equal(0, game.Host.StepErrors);
    }

    [Fact]
    public void Escape_does_not_skip_a_picture()
    {
        var game = OpenCutScene(CutSceneManager.TutorialPhase, language: 1, Comments);
        // Waits until next is on screen, so an Escape that acted as a press of it would turn the
        // picture or click, and the checks below would catch either.
        game.Wait(1.0);

        game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);

        Assert.Equal([0], ShownPictures(game));
        Assert.Empty(game.Audio.Events);
    }
}
