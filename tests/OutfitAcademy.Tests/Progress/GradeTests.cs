/*
 * Plays stages through a headless StageGame and checks the star grade each pass leaves in the
 * preference store. Failed submissions come first through FailOnce, then PassFixtureStage makes
 * the passing one, and the tests read the best back from ProgressKeys.Best and from the on-screen
 * labels. Progress is seeded through the stored callback before the class or home view is read, so
 * a test can begin at a later stage or with an earlier best. Other tests cover leaving a class
 * midway, relaunching over the same data folder, and erasing the store.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Progress;
using OutfitAcademy.Tests.Platform;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Progress;

/// <summary>
/// Tests in one xUnit collection do not run side by side, which matters because a running game uses
/// class-wide state such as DressManager.classNum.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class GradeTests
{
    // Fails the stage (nothing dressed matches) and comes back to dressing it.
    private static void FailOnce(StageGame stage)
    {
        stage.SubmitAndWaitForVerdict();
        // Without going back to the play view, the next submission would start from the verdict.
        stage.Press("btnBackToPlay");
    }

    /// <summary>
    /// One submission earns three stars, two earn two, and three or more earn one. The row with six
    /// shows that the grade stops at one instead of falling to zero.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(6, 1)]
    public void A_pass_is_graded_by_the_submissions_it_took_and_the_old_keys_move_as_before(int submissions, int stars)
    {
        var stage = StageGame.InClass(1, new StageTables());
        // Starts at 1 because the pass below is itself a submission: for 3 submissions this fails
        // twice.
        for (var i = 1; i < submissions; i++) FailOnce(stage);

        stage.PassFixtureStage();

        Assert.Equal(stars, stage.Store.ReadInt(ProgressKeys.Best(101)));
        // Tries are counted per class and the best per stage id, so the count must return to zero
        // before stage 102 begins.
        Assert.Equal(0, stage.Store.ReadInt(ProgressKeys.Tries(1)));
        Assert.Equal(102, stage.StageId(1));
        Assert.Equal(1, stage.Store.ReadInt(StoredKeys.PassQuizNum(1)));
        // The label already belongs to stage 102, which has no best yet, so its stars are empty
        // whatever stage 101 earned.
        Assert.Equal("최고 기록 ☆☆☆", stage.Text("textBest"));
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// The rows cover a worse pass (3 stored, 1 earned, stays 3), a better one (2 to 3, and 1 to
    /// 2), and a second worse one (2 stored, 1 earned, stays 2).
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(2, 1, 3)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 3, 2)]
    public void A_replay_raises_the_best_but_never_lowers_it(int storedBest, int submissions, int expected)
    {
        var stage = StageGame.InClass(1, new StageTables(), stored: s => s.WriteInt(ProgressKeys.Best(101), storedBest));
        Assert.Equal("최고 기록 " + StageGrades.Stars(storedBest), stage.Text("textBest"));
        for (var i = 1; i < submissions; i++) FailOnce(stage);

        stage.PassFixtureStage();

        Assert.Equal(expected, stage.Store.ReadInt(ProgressKeys.Best(101)));
    }

    [Fact]
    public void Submissions_before_leaving_count_when_the_stage_is_passed_later()
    {
        var stage = StageGame.InClass(2, new StageTables(), stored: s =>
        {
            s.WriteInt(StoredKeys.ClassClear, 1);
            s.WriteInt(StoredKeys.MyStageId(2), 205);
        });
        // This failure and the later pass make two submissions, hence the two stars below. A count
        // lost on going home would give three.
        FailOnce(stage);
        stage.Press("btnHome");
        stage.EnterClass(2);

        stage.PassFixtureStage();

        Assert.Equal(2, stage.Store.ReadInt(ProgressKeys.Best(205)));
        Assert.Equal("최고 기록 ☆☆☆", stage.Text("textBest"));
    }

    [Fact]
    public void The_best_of_the_stage_on_screen_follows_the_class_through_its_stages()
    {
        var stage = StageGame.InClass(1, new StageTables(), korean: false, stored: s =>
        {
            // Starting at 104 makes the pass move on to 105, whose seeded best of 2 is what the
            // label must then show.
            s.WriteInt(StoredKeys.MyStageId(1), 104);
            s.WriteInt(ProgressKeys.Best(105), 2);
        });
        Assert.Equal("Best ☆☆☆", stage.Text("textBest"));
        stage.PassFixtureStage();
        Assert.Equal("Best ★★☆", stage.Text("textBest"));
    }

    [Fact]
    public void The_class_list_shows_each_class_s_stars_out_of_three_a_stage()
    {
        var stage = StageGame.AtHome(new StageTables().Loader(), stored: s =>
        {
            s.WriteInt(StoredKeys.ClassClear, 2);
            foreach (var id in new[] { 101, 102, 103 }) s.WriteInt(ProgressKeys.Best(id), 3);
            s.WriteInt(ProgressKeys.Best(110), 1);
            s.WriteInt(ProgressKeys.Best(217), 2);
            // A value the game never writes is held to a grade's range.
            s.WriteInt(ProgressKeys.Best(301), 9);
        });

        // Class 1 sums 3 + 3 + 3 + 1 = 10 out of 10 stages times 3. Class 2 has 17 stages, hence
        // 51, and the 9 stored for stage 301 counts as 3.
        Assert.Equal(["★ 10/30", "★ 2/51", "★ 3/30", "★ 0/30", "★ 0/30"],
            Enumerable.Range(0, 5).Select(i => stage.Text($"textStars{i}")));
    }

    [Fact]
    public void The_best_is_kept_in_the_data_folder_across_launches()
    {
        using var dataDir = new TempDirectory();
        var log = new Log(_ => { });
        var first = StageGame.InClass(1, new StageTables(), store: new FilePrefStore(dataDir.Path, log));
        first.PassFixtureStage();
        first.Game.Frames(1);

        // A second store over the same folder has to read from disk what the first one wrote, as
        // nothing in memory is passed on.
        var relaunched = StageGame.InClass(1, new StageTables(), store: new FilePrefStore(dataDir.Path, log));

        Assert.Equal(3, relaunched.Store.ReadInt(ProgressKeys.Best(101)));
        Assert.Equal(102, relaunched.StageId(1));
        Assert.Equal("최고 기록 ☆☆☆", relaunched.Text("textBest"));
        relaunched.Press("btnHome");
        Assert.Equal("★ 3/30", relaunched.Text("textStars0"));
    }

    [Fact]
    public void Erasing_everything_clears_the_grades()
    {
        var stage = StageGame.InClass(1, new StageTables());
        stage.PassFixtureStage();
        stage.Store.EraseAll();
        Assert.Equal(0, StageGrades.ClassStars(stage.Store, 1));
    }
}
