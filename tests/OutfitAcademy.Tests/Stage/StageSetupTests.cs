/*
 * Checks what a stage looks like right after a class is entered and how its tables are read. Each
 * test alters one table of the fixture set, enters the class through StageGame, and inspects
 * labels, category buttons, worn items and logged errors. Bad content is expected to end as a
 * logged error while the scene keeps running.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Tests.Support;
using static OutfitAcademy.Tests.Support.StageTables;

namespace OutfitAcademy.Tests.Stage;

[Collection(GameCollection.Name)]
public sealed class StageSetupTests
{
    [Fact]
    public void Entering_a_class_sets_up_its_stage_background_keyword_bar_and_default_look()
    {
        // Two cleared classes are stored because class three is only open to play once the two
        // before it are done.
        var stage = StageGame.InClass(3, new StageTables().Offers(301, "hat", "bag"), stored: s => s.WriteInt(StoredKeys.ClassClear, 2));

        Assert.Empty(stage.Errors);
        Assert.Equal(301, stage.StageId(3));
        Assert.Equal([false, false, true, false, false], Enumerable.Range(0, 5).Select(i => stage.Shown($"bg{i}")));
        Assert.Equal("키워드 301", stage.Text("textKeyword"));
        Assert.Equal("제출하기", stage.Text("textSubmit"));
        // Slots 0, 1, 2 and 4 are on the bar for every stage; 5 is the hat and 9 the bag that this
        // stage offers in addition.
        Assert.Equal([0, 1, 2, 4, 5, 9], Enumerable.Range(0, 10).Where(s => stage.Shown($"btnCategory{s}")));
        Assert.Equal([0, 1, 2, 4, 5, 9], Enumerable.Range(0, 10).Where(s => stage.Shown($"iconHintCategory{s}")));
        Assert.All(Enumerable.Range(0, 10), s => Assert.Equal(0, stage.ShownItem(s)));
        Assert.False(stage.Shown("uiResultNpc"));
        Assert.False(stage.Shown("uiResult"));
        Assert.False(stage.Shown("uiHint"));
        Assert.False(stage.Shown("uiPassClass"));
        Assert.False(stage.Shown("effectSuccess") || stage.Shown("effectFail") || stage.Shown("effectFail2"));
        Assert.Equal(new int[10], stage.Dress.userChoiceIdList);
    }

    [Fact]
    public void Offered_ids_are_sorted_with_repeats_kept_and_the_first_row_is_the_answer()
    {
        // Slot 0 reads 7, 3, 7 down the rows. The answer is the 7 of the first row, taken in table
        // order, while the offered ids are sorted to 3, 7, 7. Four presses therefore show 3, 7, 7
        // and then 3 again: the repeat costs a press of its own, and the ring wraps without a
        // blank step.
        var tables = new StageTables()
            .Stage(101, Outfit(1, (0, 7)), Outfit(2, (0, 3)), Outfit(2, (0, 7)))
            .Answer(101, 1, 0);
        var stage = StageGame.InClass(1, tables);

        Assert.Equal([7, 1, 1, 1, 1, 1, 1, 1, 1, 1], stage.Dress.answerIdList);
        var shown = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            stage.PressCategory(0);
            shown.Add(stage.ShownItem(0));
        }
        Assert.Equal([3, 7, 7, 3], shown);
    }

    [Theory]
    [InlineData(true, "마지막 키워드")]
    [InlineData(false, "Last keyword")]
    public void The_last_keyword_row_of_the_stage_stays_on_the_label(bool korean, string expected)
    {
        // The rows of stage 101 stand on both sides of a 102 row, so neither stopping at the first
        // match nor taking the last row of the table gives the expected text.
        var tables = new StageTables().Replace("Keyword",
            "id,keyword_ko,keyword_en\n101,첫 키워드,First keyword\n102,다른 단계,Other stage\n101,마지막 키워드,Last keyword\n");
        var stage = StageGame.InClass(1, tables, korean);

        Assert.Equal(expected, stage.Text("textKeyword"));
    }

    [Fact]
    public void Without_a_language_the_keyword_and_submit_labels_keep_their_text()
    {
        // Language 0 is stored before the class is entered, so neither label is written and both
        // keep the empty text they started with. No error is raised for it.
        var stage = StageGame.InClass(1, new StageTables(), stored: s => s.WriteInt(StoredKeys.MyLanguage, 0));

        Assert.Equal("", stage.Text("textKeyword"));
        Assert.Equal("", stage.Text("textSubmit"));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void A_stage_without_rows_is_a_content_error_that_leaves_the_scene_running()
    {
        var tables = new StageTables().Replace("Exam01", "stage," + string.Join(",", OutfitAcademy.Stage.StageSlots.Columns) + "\n102,1,1,1,1,1,1,1,1,1,1\n");
        var stage = StageGame.InClass(1, tables);

        Assert.Contains(stage.Errors, e => e.Contains("no row for stage 101", StringComparison.Ordinal));
        var before = stage.Game.Host.StepErrors;
        stage.PressCategory(0);
        // Pressing a category with no ids set up costs one step error and dresses nothing, but the
        // scene stays usable.
        Assert.Equal(before + 1, stage.Game.Host.StepErrors);
        Assert.Equal(0, stage.ShownItem(0));
        Assert.True(stage.Shown("btnSubmit"));
    }

    [Fact]
    public void A_character_without_its_wardrobe_is_a_content_error_not_a_crash()
    {
        var stage = StageGame.AtHome(new StageTables().Loader(), paths: FixtureWardrobe.PathsWithoutWardrobe);
        stage.EnterClass(1);

        Assert.Contains(stage.Errors, e => e.Contains("has no group", StringComparison.Ordinal));
        stage.PressCategory(0);
        Assert.True(stage.Shown("btnCategory0"));
    }

    /// <summary>
    /// Columns map to slots 3, 5, 6, 7, 8 and 9, skipping the fixed slot 4. Only the value 1
    /// counts, so a 2 adds nothing. Flags from several rows of the stage add up: socks in one and
    /// hand in another give 3 and 8. In the last case the x in the row of stage 102 stops the
    /// reading, so the hat flag before it holds and the socks flag after it is lost.
    /// </summary>
    [Theory]
    [InlineData("101,0,1,0,0,0,1", new[] { 0, 1, 2, 4, 5, 9 })]
    [InlineData("101,2,0,0,0,0,0", new[] { 0, 1, 2, 4 })]
    [InlineData("101,1,0,0,0,0,0\n102,0,1,1,1,1,1\n101,0,0,0,0,1,0", new[] { 0, 1, 2, 3, 4, 8 })]
    [InlineData("102,1,1,1,1,1,1", new[] { 0, 1, 2, 4 })]
    [InlineData("101,0,1,0,0,0,0\n102,x,0,0,0,0,0\n101,1,0,0,0,0,0", new[] { 0, 1, 2, 4, 5 })]
    public void The_bar_offers_the_four_fixed_categories_and_every_flag_of_one_in_the_stage_rows(string rows, int[] shown)
    {
        var tables = new StageTables().Replace("Category", "id,socks,hat,face,necklace,hand,bag\n" + rows + "\n");
        var stage = StageGame.InClass(1, tables);

        Assert.Equal(shown, Enumerable.Range(0, 10).Where(s => stage.Shown($"btnCategory{s}")));
        Assert.Equal(shown, Enumerable.Range(0, 10).Where(s => stage.Shown($"iconHintCategory{s}")));
        // The unreadable cell is the only case that may log an error; a stage with no row at all
        // is accepted quietly.
        Assert.Equal(rows.Contains('x'), stage.Errors.Any());
    }
}
