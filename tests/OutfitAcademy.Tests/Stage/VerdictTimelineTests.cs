/*
 * Records when each part of the verdict display turns on or off after Submit and compares that
 * with a written schedule. VisibilityTimeline turns every change into a line of frame number, name
 * and state, and sounds appear in the same list. At 60 frames a second, frame 420 is 7 seconds.
 * Both lists go through Sorted before they are compared, so the order within one frame does not
 * matter. The remaining tests cover the random failure scores and the hint panel.
 */
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Stage;

/// <summary>The verdict's rhythm with the default delays, frame by frame at 60 frames a second.</summary>
[Collection(GameCollection.Name)]
public sealed class VerdictTimelineTests
{
    private static readonly string[] Watched =
    [
        "categoryBar", "uiResultNpc", "panelNpcSuccess", "panelNpcFail", "imageNpcScore0", "imageNpcScore1", "imageNpcScore2",
        "effectSuccess", "effectFail", "effectFail2", "uiResult", "imageSuccess", "imageFail", "btnOpenHint", "btnNextStage", "btnBackToPlay",
    ];

    [Fact]
    public void A_success_reveals_the_cards_plays_the_victory_and_shows_next_at_seven_seconds()
    {
        var stage = StageGame.InClass(1, new StageTables());
        foreach (var slot in new[] { 0, 1, 2, 4 }) stage.DressIn(slot, 1);

        // Nine seconds are recorded, so anything that changes in the second or two after the final
        // expected event would also show up.
        var timeline = VisibilityTimeline.Record(stage.Game, stage.Submit, 9 * StageGame.Fps, Watched);

        Assert.Equal(
        Sorted(
        [
            "0 sound click", "0 categoryBar off", "0 uiResultNpc on", "0 panelNpcSuccess on",
            "60 imageNpcScore0 on",
            "90 imageNpcScore1 on",
            "120 imageNpcScore2 on", "120 effectSuccess on",
            "240 uiResult on", "240 imageSuccess on", "240 sound victory",
            "360 uiResultNpc off", "360 imageNpcScore0 off", "360 imageNpcScore1 off", "360 imageNpcScore2 off",
            "420 btnNextStage on",
        ]), Sorted(timeline));
        Assert.All(stage.ScoreLabels(), s => Assert.InRange(s, 9, 10));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_shows_the_hint_at_five_seconds_and_back_at_eight_also_after_a_retry(bool afterRetry)
    {
        var stage = StageGame.InClass(1, new StageTables());
        if (afterRetry)
        {
            stage.SubmitAndWaitForVerdict();
            stage.Press("btnBackToPlay");
            // The retry switches the effects off, which is why they turn on again at the same
            // frames in the second verdict.
            Assert.False(stage.Shown("effectFail") || stage.Shown("effectFail2") || stage.Shown("uiResult"));
        }

        var timeline = VisibilityTimeline.Record(stage.Game, stage.Submit, 9 * StageGame.Fps, Watched);

        var expected = new List<string>
        {
            "0 sound click", "0 categoryBar off", "0 uiResultNpc on", "0 panelNpcFail on",
            "60 imageNpcScore0 on",
            "90 imageNpcScore1 on",
            "120 imageNpcScore2 on", "120 effectFail on",
            "180 effectFail2 on",
            "300 uiResult on", "300 imageFail on", "300 btnOpenHint on",
            "420 uiResultNpc off", "420 imageNpcScore0 off", "420 imageNpcScore1 off", "420 imageNpcScore2 off",
            "480 btnBackToPlay on",
        };
        // A second verdict finds the failure display on already; the retry closed the result
        // panel without touching its contents, which the verdict resets only when the panel opens.
        if (afterRetry)
        {
            expected.Remove("0 panelNpcFail on");
            expected.Remove("300 imageFail on");
            expected.Remove("300 btnOpenHint on");
            // The back button was left on inside the closed result panel, so opening the panel
            // switches it off at 300 before it returns at 480.
            expected.Add("300 btnBackToPlay off");
        }
        Assert.Equal(Sorted(expected), Sorted(timeline));
        Assert.True(stage.Shown("effectFail") && stage.Shown("effectFail2"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void Failure_scores_are_drawn_per_card_from_the_matched_parts_up_to_two_more(int matched)
    {
        // The answer covers slots 0 to 7, so seven matched parts still fail. Slots 3, 5, 6 and 7
        // are not on the bar by default and have to be offered before they can be worn.
        var tables = new StageTables()
            .Answer(101, 8, 0, 1, 2, 3, 4, 5, 6, 7)
            .Offers(101, "socks", "hat", "face", "necklace");
        var stage = StageGame.InClass(1, tables);
        foreach (var slot in Enumerable.Range(0, matched)) stage.DressIn(slot, 1);

        var drawn = new List<int[]>();
        // The scores are random, so twelve verdicts with three cards each give 36 draws. That
        // makes it very unlikely that one of the three possible values never comes up. The outfit
        // is put on once before the loop and stays on through each retry; otherwise the matched
        // count would drop.
        for (var verdict = 0; verdict < 12; verdict++)
        {
            stage.SubmitAndWaitForVerdict();
            drawn.Add(stage.ScoreLabels());
            stage.Press("btnBackToPlay");
        }

        var all = drawn.SelectMany(d => d).ToList();
        Assert.All(all, s => Assert.InRange(s, matched, matched + 2));
        Assert.Equal([matched, matched + 1, matched + 2], all.Distinct().Order());
        Assert.Contains(drawn, d => d.Distinct().Count() > 1);
    }

    [Fact]
    public void The_hint_panel_shows_the_marks_blocks_the_result_panel_and_closes_with_escape_before_escape_leaves()
    {
        var stage = StageGame.InClass(1, new StageTables());
        // Only the hair is right, so the marks must appear on 1, 2 and 4, the other slots of the
        // answer.
        stage.DressIn(0, 1);
        stage.SubmitAndWaitForVerdict();

        stage.Press("btnOpenHint");
        Assert.True(stage.Shown("uiHint"));
        Assert.Equal([1, 2, 4], Enumerable.Range(0, 10).Where(s => stage.Shown($"iconHintFalse{s}")));
        Assert.Contains("covered", stage.Game.WhyNotPressable(stage.Game.Find("btnBackToPlay")));

        // The first press closes only the hint and stays in Play; with no panel open, the same key
        // later leads Home.
        stage.Game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);
        Assert.False(stage.Shown("uiHint"));
        Assert.Equal("Play", stage.Game.Scene.Name);
        stage.Press("btnBackToPlay");
        Assert.True(stage.Shown("categoryBar"));
        stage.Game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);
        Assert.Equal("Home", stage.Game.Scene.Name);
    }

    /// <summary>
    /// The frame is compared as a number because as text 120 would come before 90. Names break ties
    /// by ordinal order, and duplicates are kept, so a repeated event still counts.
    /// </summary>
    private static List<string> Sorted(IEnumerable<string> events) =>
        events.OrderBy(e => int.Parse(e[..e.IndexOf(' ')], System.Globalization.CultureInfo.InvariantCulture)).ThenBy(e => e, StringComparer.Ordinal).ToList();
}
