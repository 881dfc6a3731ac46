/*
 * Checks how achievements are counted, earned, stored and shown. Progress is worked out from the
 * stored values. Earning one during play also writes its own key and shows a note, whereas one
 * already reached at launch counts as earned without either. The tests set up stored values
 * through the stage, closet or headless game helpers, act through the game, then read the store
 * and the labels.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Progress;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Progress;

/// <summary>
/// xUnit runs the classes of one collection one after another, not in parallel.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class AchievementTests
{
    [Fact]
    public void There_are_ten_to_twenty_each_with_a_key_and_a_name_of_its_own()
    {
        Assert.InRange(Achievements.All.Count, 10, 20);
        Assert.Equal(Achievements.All.Count, Achievements.All.Select(a => a.Number).Distinct().Count());
        Assert.Equal(Achievements.All.Count, Achievements.All.Select(a => a.NameId).Distinct().Count());
        // A target of zero would be reached with no progress at all.
        Assert.All(Achievements.All, a => Assert.True(a.Target > 0));
    }

    [Fact]
    public void Passing_a_stage_earns_one_stores_it_and_says_so_in_a_note()
    {
        var stage = StageGame.InClass(1, new StageTables());
        Assert.Equal(0, stage.Store.ReadInt(ProgressKeys.Achieved(1)));

        stage.PassFixtureStage();

        Assert.Equal(1, stage.Store.ReadInt(ProgressKeys.Achieved(1)));
        Assert.Equal("업적 달성! 스테이지 통과", stage.Game.Host.Notice!.Text);
        Assert.Contains(stage.Game.LogLines, l => l.Contains("achievement 1 earned", StringComparison.Ordinal));
    }

    [Fact]
    public void Several_earned_at_once_are_told_one_after_another()
    {
        // Achievement 1 is stored as earned beforehand, so the pass does not announce it again and
        // the note shown is the one for number 7.
        var stage = StageGame.InClass(1, new StageTables(), stored: s =>
        {
            s.WriteInt(StoredKeys.MyStageId(1), 110);
            s.WriteInt(ProgressKeys.Achieved(1), 1);
        });

        stage.PassFixtureStage();

        Assert.Equal(1, stage.Store.ReadInt(ProgressKeys.Achieved(7)));
        Assert.Equal("업적 달성! 1반 통과", stage.Game.Host.Notice!.Text);
        // After this wait the note has gone and no other follows it.
        stage.Game.Wait(3.1);
        Assert.Null(stage.Game.Host.Notice);
    }

    [Fact]
    public void The_page_shows_every_achievement_with_its_progress_and_marks_the_earned()
    {
        var stage = StageGame.AtHome(new StageTables().Loader(), stored: s =>
        {
            // Twelve stages get a best of 3 and stage 203 gets 1. That makes 13 stages passed, 12
            // of them with the full 3, and 12 * 3 + 1 = 37 in all, which are the numbers the
            // labels show below.
            foreach (var id in Enumerable.Range(101, 10).Concat(Enumerable.Range(201, 2))) s.WriteInt(ProgressKeys.Best(id), 3);
            s.WriteInt(ProgressKeys.Best(203), 1);
        });
        var game = stage.Game;

        game.Press("btnAchievements");

        Assert.True(game.Find("uiAchievements").IsShown);
        Assert.Equal("업적 2/16", game.Label("textAchievementsTitle").Text);
        Assert.Equal("한 번에 30번 통과", game.Label("textAchievement3").Text);
        Assert.Equal("☆ 12/30", game.Label("textAchievementProgress3").Text);
        // Thirteen passes are shown as 10/10, because progress stops at the target.
        Assert.Equal("★ 10/10", game.Label("textAchievementProgress2").Text);
        Assert.Equal("☆ 13/57", game.Label("textAchievementProgress1").Text);
        Assert.Equal("☆ 37/100", game.Label("textAchievementProgress4").Text);
        Assert.True(game.Find("imageEarned0").IsShown);
        Assert.True(game.Find("imageEarned2").IsShown);
        Assert.False(game.Find("imageEarned3").IsShown);
        // The class button lies under the open page and must not take presses while it is shown.
        Assert.NotNull(game.WhyNotPressable(game.Find("btnClassGo0")));

        game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);
        Assert.False(game.Find("uiAchievements").IsShown);
    }

    [Fact]
    public void What_a_launch_finds_already_reached_is_earned_without_a_write_or_a_note()
    {
        var store = new MemoryPrefStore();
        // The value is there before the boot, as it would be for a player whose save already
        // passed the mark.
        store.WriteInt(StoredKeys.ClassClear, 5);
        var game = new HeadlessGame(FixtureWardrobe.Paths, store: store).Boot();
        game.Wait(2.5);

        Assert.Null(game.Host.Notice);
        Assert.DoesNotContain(store.Snapshot().Keys, k => k.StartsWith("saveAchieved", StringComparison.Ordinal));
        // No key was written for number 8, so IsEarned has to find the count itself sufficient.
        Assert.True(Achievements.All.Single(a => a.Number == 8).IsEarned(store));
    }

    [Fact]
    public void An_earned_achievement_stays_earned_when_its_count_falls_until_everything_is_erased()
    {
        var closet = ClosetGame.Open();
        for (var slot = 1; slot <= 5; slot++) closet.Store.WriteInt(StoredKeys.BackUp("Hat", slot), 4);
        // Filling the slots directly in the store is followed by an action in the game, after
        // which the achievement's key is written.
        closet.Wear("Hat", 2);
        Assert.Equal(1, closet.Store.ReadInt(ProgressKeys.Achieved(13)));

        closet.Store.WriteInt(StoredKeys.BackUp("Hat", 1), 0);
        var fillSlots = Achievements.All.Single(a => a.Number == 13);
        // Emptying one slot drops the count to 4, so from here only the stored key keeps the
        // achievement earned.
        Assert.Equal(4, fillSlots.Progress(closet.Store));
        Assert.True(fillSlots.IsEarned(closet.Store));

        // The erase removes both the key and the slots, and with them both grounds for being
        // earned.
        closet.Store.EraseAll();
        Assert.False(fillSlots.IsEarned(closet.Store));
    }
}
