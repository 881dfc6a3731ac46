/*
 * Follows a player from stage to stage and from class to class, checking the stored progress, the
 * panels and the scene that comes next. StageGame enters a class with chosen stored values, which
 * lets a test start just before the step it is about. Passing a stage raises the quiz count and
 * moves the stage id on; passing the last one resets the id to 0, raises the clear count if needed
 * and opens uiPassClass. Class five also sets a static ending flag, which outlives a single game
 * object.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Shell;
using OutfitAcademy.Stage;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Stage;

/// <summary>
/// The shared collection keeps these classes from running in parallel with each other, which
/// matters because state such as PassClassManager.ending and CutSceneManager.cutPhase is static.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ProgressionTests
{
    [Fact]
    public void Next_sets_up_the_following_stage_in_place()
    {
        // The two stages offer different extra categories, so a bar that was not rebuilt would
        // show: socks (3) and hat (5) must go and bag (9) must appear.
        var tables = new StageTables().Offers(109, "socks", "hat").Offers(110, "bag");
        var stage = StageGame.InClass(1, tables, stored: s =>
        {
            s.WriteInt(StoredKeys.MyStageId(1), 109);
            s.WriteInt(StoredKeys.PassQuizNum(1), 8);
        });
        Assert.Equal("키워드 109", stage.Text("textKeyword"));
        // Socks are put on here so that the later checks for an undressed figure and zeroed
        // choices have something to clear.
        stage.PressCategory(3);

        stage.PassFixtureStage();

        Assert.Equal(110, stage.StageId(1));
        Assert.Equal(9, stage.Store.ReadInt(StoredKeys.PassQuizNum(1)));
        Assert.Equal("Play", stage.Game.Scene.Name);
        Assert.Equal("키워드 110", stage.Text("textKeyword"));
        Assert.False(stage.Shown("uiResult") || stage.Shown("uiResultNpc") || stage.Shown("effectSuccess"));
        Assert.True(stage.Shown("categoryBar"));
        Assert.Equal([0, 1, 2, 4, 9], Enumerable.Range(0, 10).Where(s => stage.Shown($"btnCategory{s}")));
        Assert.All(Enumerable.Range(0, 10), s => Assert.Equal(0, stage.ShownItem(s)));
        Assert.Equal(new int[10], stage.Dress.userChoiceIdList);
        Assert.Equal(StageTables.Ones, stage.Dress.answerIdList);
        // Two rows per stage give two ids. A list carried over from stage 109 would hold four, and
        // the item count below guards the wardrobe group against growing in the same way.
        Assert.Equal(2, stage.Dress.Slot(0).idList.Count);
        Assert.Equal(FixtureWardrobe.ItemCounts["Hair"], stage.Dress.Slot(0).Group.Items.Count);
        Assert.True(stage.Shown("bg0"));
        Assert.Empty(stage.Errors);
    }

    [Theory]
    [InlineData(true, "1반 수업을 통과했어요!", "다음")]
    [InlineData(false, "You passed the class!", "Next")]
    public void The_last_stage_clears_the_class_and_opens_the_class_passed_panel(bool korean, string comment, string next)
    {
        var stage = StageGame.InClass(1, new StageTables(), korean, stored: s =>
        {
            s.WriteInt(StoredKeys.MyStageId(1), 110);
            s.WriteInt(StoredKeys.PassQuizNum(1), 9);
        });
        foreach (var slot in new[] { 0, 1, 2, 4 }) stage.DressIn(slot, 1);
        stage.Submit();
        stage.Game.Wait(7.0);
        // Drops the sounds of the submit and the verdict, so that the timeline holds only what the
        // next press causes.
        stage.Game.Audio.Clear();

        var timeline = VisibilityTimeline.Record(stage.Game, () => stage.Press("btnNextStage"), 2 * StageGame.Fps, "uiPassClass", "btnNext");

        // The button that leaves the panel is hidden at once and returns at frame 90, which is 1.5
        // seconds at 60 frames a second.
        Assert.Equal(["0 uiPassClass on", "0 btnNext off", "0 sound click", "0 sound click", "90 btnNext on"], timeline);
        Assert.Equal(0, stage.StageId(1));
        Assert.Equal(10, stage.Store.ReadInt(StoredKeys.PassQuizNum(1)));
        Assert.Equal(1, stage.Store.ReadInt(StoredKeys.ClassClear));
        Assert.Equal(comment, stage.Text("textPassClass"));
        Assert.Equal(next, stage.Text("uiPassClass/passPanel/btnNext/textNext"));
        Assert.True(stage.Shown("uiResult"));
        // The result panel stays on beneath the class-passed panel, so its next button is still
        // there but must not be reachable; a second press would otherwise advance again.
        Assert.Contains("covered", stage.Game.WhyNotPressable(stage.Game.Find("btnNextStage")));

        stage.Press("btnNext");
        Assert.Equal("Home", stage.Game.Scene.Name);
        Assert.True(stage.Shown("btnClassGo1"));
        Assert.True(stage.Shown("btnClassClear0"));
    }

    [Fact]
    public void Without_a_language_the_class_passed_panel_speaks_english()
    {
        var stage = StageGame.InClass(3, new StageTables(), stored: s =>
        {
            s.WriteInt(StoredKeys.ClassClear, 2);
            s.WriteInt(StoredKeys.MyStageId(3), 310);
        });
        // The language is cleared only after the class was entered in a chosen language, so the
        // panel's English text has to come from a later look at the store.
        stage.Store.WriteInt(StoredKeys.MyLanguage, 0);

        stage.PassFixtureStage();
        stage.Game.Wait(1.5);

        Assert.Equal("You passed the class!", stage.Text("textPassClass"));
        Assert.Equal("Next", stage.Text("uiPassClass/passPanel/btnNext/textNext"));
    }

    /// <summary>
    /// The clear count becomes the larger of the stored value and the class number: 1 rises to 2,
    /// while 3 stays 3 because class two was cleared before.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    public void Class_two_runs_through_all_seventeen_stages_and_only_raises_the_clear_count(int clearedBefore, int clearedAfter)
    {
        var stage = StageGame.InClass(2, new StageTables(), stored: s => s.WriteInt(StoredKeys.ClassClear, clearedBefore));

        for (var id = 201; id <= 217; id++)
        {
            Assert.Equal(id, stage.StageId(2));
            Assert.Equal(id - 201, stage.Store.ReadInt(StoredKeys.PassQuizNum(2)));
            Assert.False(stage.Shown("uiPassClass"));
            stage.PassFixtureStage();
        }

        Assert.True(stage.Shown("uiPassClass"));
        Assert.Equal(0, stage.StageId(2));
        Assert.Equal(17, stage.Store.ReadInt(StoredKeys.PassQuizNum(2)));
        Assert.Equal(clearedAfter, stage.Store.ReadInt(StoredKeys.ClassClear));
        Assert.Equal("2반 수업을 통과했어요!", stage.Text("textPassClass"));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void Passing_class_five_grants_the_ending_once_and_later_passes_lead_home()
    {
        var stage = StageGame.InClass(5, new StageTables(), stored: s => s.WriteInt(StoredKeys.ClassClear, 4));
        for (var id = 501; id <= 510; id++) stage.PassFixtureStage();
        Assert.True(PassClassManager.ending);
        Assert.Equal(1, stage.Store.ReadInt(StoredKeys.Ending));
        Assert.Equal(5, stage.Store.ReadInt(StoredKeys.ClassClear));
        stage.Game.Wait(1.5);

        stage.Press("btnNext");
        Assert.Equal(CutSceneManager.EndingPhase, CutSceneManager.cutPhase);
        Assert.NotEqual("Home", stage.Game.Scene.Name);

        // The ending clears the flag when it finishes; a second run through the class must not set it again.
        PassClassManager.ending = false;
        // A new game with the ending already granted. The stored quiz count of 10 is full, so the
        // 0 after entering shows that replaying a class starts its count again.
        var again = StageGame.AtHome(new StageTables().Loader(), stored: s =>
        {
            s.WriteInt(StoredKeys.ClassClear, 5);
            s.WriteInt(StoredKeys.Ending, 1);
            s.WriteInt(StoredKeys.PassQuizNum(5), 10);
        });
        again.EnterClass(5);
        Assert.Equal(0, again.Store.ReadInt(StoredKeys.PassQuizNum(5)));
        for (var id = 501; id <= 510; id++) again.PassFixtureStage();
        Assert.False(PassClassManager.ending);
        Assert.Equal(1, again.Store.ReadInt(StoredKeys.Ending));
        again.Game.Wait(1.5);
        again.Press("btnNext");
        Assert.Equal("Home", again.Game.Scene.Name);
    }
}
