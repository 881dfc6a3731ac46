/*
 * Plays stages built from hand-made tables to check how category presses choose items and how a
 * submission is judged. InClass opens a class on those tables, DressIn or PressCategory changes
 * slots, and Submit compares the judged slots with the stage's answer, giving a success or fail
 * panel and marks on the slots that differ. The score is read from a static field of
 * ResultNpcManager, so it holds the value of the latest submission.
 */
using OutfitAcademy.Stage;
using OutfitAcademy.Tests.Support;
using static OutfitAcademy.Tests.Support.StageTables;

namespace OutfitAcademy.Tests.Stage;

[Collection(GameCollection.Name)]
public sealed class AnswerCheckTests
{
    [Fact]
    public void Presses_walk_the_offered_ids_with_repeats_and_wrap_round_recording_each_choice()
    {
        // Slot 0 is offered 9, 5, 2 and 5 by the four outfits. The presses go through them in
        // ascending order with the repeat kept, 2, 5, 5, 9, and the fifth press is back at 2.
        var tables = new StageTables().Stage(101, Outfit(1, (0, 9)), Outfit(1, (0, 5)), Outfit(1, (0, 2)), Outfit(1, (0, 5)));
        var stage = StageGame.InClass(1, tables);

        var shown = new List<int>();
        var chosen = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            stage.PressCategory(0);
            shown.Add(stage.ShownItem(0));
            chosen.Add(stage.Dress.userChoiceIdList[0]);
        }

        Assert.Equal([2, 5, 5, 9, 2], shown);
        Assert.Equal(shown, chosen);
        // A press replaces the entry of its slot, so the list keeps one entry per slot however
        // often it is pressed.
        Assert.Equal(StageSlots.Count, stage.Dress.userChoiceIdList.Count);
    }

    // The answer is item 1 (or 0) in every slot; "matched" slots are pressed once to show item 1,
    // the others stay at the default item 0.
    [Theory]
    [InlineData(3, new[] { 0, 1, 2 }, new[] { 0, 1, 2 }, 1, true, new int[0])]
    [InlineData(3, new[] { 0, 1, 2 }, new[] { 0, 1 }, 1, false, new[] { 2 })]
    [InlineData(2, new[] { 0, 1, 2 }, new[] { 0, 1, 2 }, 1, false, new int[0])]
    [InlineData(2, new[] { 0, 1, 2 }, new[] { 0, 2 }, 1, true, new[] { 1 })]
    [InlineData(1, new[] { 5, 9 }, new[] { 0, 1, 2, 4 }, 1, false, new[] { 5, 9 })]
    [InlineData(4, new[] { 0, 1, 2, 4 }, new int[0], 0, true, new int[0])]
    [InlineData(0, new int[0], new int[0], 1, true, new int[0])]
    public void A_submission_succeeds_only_when_the_matching_judged_parts_equal_the_stage_number(
        int correct, int[] judged, int[] matched, int answerItem, bool success, int[] marks)
    {
        // The count must be equal, not just high enough: with correct 2 and slots 0, 1 and 2 all
        // matching, the submission fails although no slot is marked. With only 0 and 2 matching it
        // succeeds, and slot 1 is still marked.
        var tables = new StageTables()
            .Stage(101, Outfit(answerItem), Outfit(1), Outfit(2))
            .Answer(101, correct, judged)
            .Offers(101, "socks", "hat", "face", "necklace", "hand", "bag");
        var stage = StageGame.InClass(1, tables);
        // With answer item 0 no slot needs a press, because the untouched default already matches.
        foreach (var slot in matched) stage.DressIn(slot, answerItem);

        stage.Submit();

        Assert.False(stage.Shown("categoryBar"));
        Assert.True(stage.Shown("uiResultNpc"));
        Assert.Equal(success, stage.Shown("panelNpcSuccess"));
        Assert.Equal(!success, stage.Shown("panelNpcFail"));
        Assert.Equal(marks, stage.MarkedSlots());
        // The score counts only judged slots that match; with 5 and 9 judged and 0, 1, 2 and 4
        // matched it is 0.
        if (!success) Assert.Equal(judged.Count(matched.Contains), ResultNpcManager.score);
    }

    [Fact]
    public void A_stage_without_answer_parts_succeeds_with_nothing_judged()
    {
        // The only row is for id 999, so the stage being played finds none of its own and has
        // nothing to judge.
        var tables = new StageTables().Replace("AnswerParts", "id,correct," + string.Join(",", StageSlots.Columns) + "\n999,3,1,1,1,0,0,0,0,0,0,0\n");
        var stage = StageGame.InClass(1, tables);

        stage.Submit();

        Assert.True(stage.Shown("panelNpcSuccess"));
        Assert.Empty(stage.MarkedSlots());
    }

    [Fact]
    public void A_broken_answer_parts_row_ends_the_submission_before_any_verdict()
    {
        // The text x stands where a number is needed, so reading the row fails and the play screen
        // stays as it was.
        var tables = new StageTables().Replace("AnswerParts", "id,correct," + string.Join(",", StageSlots.Columns) + "\n101,x,1,1,1,0,0,0,0,0,0,0\n");
        var stage = StageGame.InClass(1, tables);

        stage.Submit();

        Assert.Contains(stage.Errors, e => e.Contains("column \"correct\"", StringComparison.Ordinal));
        Assert.True(stage.Shown("categoryBar"));
        Assert.False(stage.Shown("uiResultNpc"));
    }

    [Fact]
    public void A_retry_keeps_the_outfit_and_the_next_submission_clears_the_marks_that_now_match()
    {
        var stage = StageGame.InClass(1, new StageTables());
        stage.DressIn(0, 1);
        stage.DressIn(1, 1);
        stage.SubmitAndWaitForVerdict();
        // Slots 0 and 1 match after their presses, leaving the judged slots 2 and 4 marked.
        Assert.Equal([2, 4], stage.MarkedSlots());

        stage.Press("btnBackToPlay");
        Assert.True(stage.Shown("categoryBar"));
        Assert.Equal([1, 1, 0, 0, 0], Enumerable.Range(0, 5).Select(stage.ShownItem));
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0, 0, 0], stage.Dress.userChoiceIdList);
        // Going back to play does not clear the marks; they change only with the next submission.
        Assert.Equal([2, 4], stage.MarkedSlots());

        stage.DressIn(2, 1);
        stage.Submit();
        Assert.Equal([4], stage.MarkedSlots());
        // Slots 0, 1 and 2 now match, which makes the score 3 and leaves slot 4 as the one mark.
        Assert.Equal(3, ResultNpcManager.score);
    }

    [Fact]
    public void Cycle_positions_last_for_the_visit_and_a_shorter_list_restarts_at_its_first_id()
    {
        var tables = new StageTables()
            .Stage(101, Outfit(1, (0, 4)), Outfit(2, (0, 1)), Outfit(2, (0, 2)), Outfit(2, (0, 3)))
            .Answer(101, 1, 0)
            .Stage(102, Outfit(1, (0, 6)), Outfit(2, (0, 5)));
        var stage = StageGame.InClass(1, tables);
        stage.PressCategory(0, 4);
        stage.PressCategory(1);
        Assert.Equal(4, stage.ShownItem(0));
        stage.SubmitAndWaitForVerdict();
        stage.Press("btnNextStage");
        Assert.Equal(102, stage.StageId(1));

        stage.PressCategory(0);
        stage.PressCategory(1);

        // Stage 102 offers only 5 and 6 for slot 0, so the position reached after four presses
        // lies past the end and starts again at 5.
        Assert.Equal(5, stage.ShownItem(0));
        // Slot 1 had one press in the first stage, so its position carries over and this press
        // shows the second offered id, 2, instead of 1.
        Assert.Equal(2, stage.ShownItem(1));
    }
}
