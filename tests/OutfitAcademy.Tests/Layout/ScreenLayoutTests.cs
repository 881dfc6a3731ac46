using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Layout;

/// <summary>
/// The screens as the real scenes lay them out, measured on the element rectangles the screenshot
/// report and the scenario dump give: nothing a player needs to read sits under something else.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ScreenLayoutTests
{
    private static HeadlessGame InFirstClass()
    {
        var game = new HeadlessGame().Boot();
        game.Store.WriteInt(StoredKeys.Tutorial, 1);
        game.Open(SceneManager.Home);
        game.Press("btnClassGo0");
        return game;
    }

    /// <summary>Submitted with nothing chosen: a failure, with every score card revealed.</summary>
    private static HeadlessGame DuringVerdict()
    {
        var game = InFirstClass();
        game.Press("btnSubmit");
        game.Wait(2);
        return game;
    }

    [Fact]
    public void The_score_cards_leave_the_keyword_banner_readable()
    {
        var game = DuringVerdict();
        var banner = game.Find("keywordBanner");

        var cards = Overlaps.OnScreenNamed(game.Scene.Root, "imageNpcScore");

        Assert.Equal(3, cards.Count);
        Assert.True(banner.IsShown);
        Assert.All(cards, card => Assert.False(Overlaps.Overlap(card.Bounds, banner.Bounds), Overlaps.Describe(card, banner)));
    }

    [Theory]
    [InlineData("panelNpcSuccess")]
    [InlineData("panelNpcFail")]
    public void The_character_in_any_outfit_stands_clear_of_the_judges(string panel)
    {
        var game = DuringVerdict();
        var character = Overlaps.Envelope(game.Find("character"));
        var judges = game.Find(panel).Bounds;

        Assert.True(game.Find("character").IsShown);
        Assert.False(Overlaps.Overlap(character, judges), $"character {character} and judges {judges}");
    }

    [Fact]
    public void Submit_keeps_its_distance_from_any_shoes()
    {
        var game = InFirstClass();
        var shoes = Overlaps.Envelope(game.Find("character/Shoes"));
        var submit = game.Find("btnSubmit");

        Assert.True(submit.IsShown);
        Assert.False(Overlaps.Overlap(shoes, submit.Bounds, gap: 16), $"shoes {shoes} and Submit {submit.Bounds}");
    }

    [Fact]
    public void The_title_tagline_sits_clear_of_the_two_friends()
    {
        var game = new HeadlessGame().Boot();
        game.Wait(2);
        Assert.Equal(SceneManager.Title, game.Scene.Name);
        var tagline = game.Find("tipsBox");
        var friends = game.Find("imageTitle");

        Assert.True(tagline.IsShown && friends.IsShown);
        Assert.False(Overlaps.Overlap(tagline.Bounds, friends.Bounds), Overlaps.Describe(tagline, friends));
    }

    [Theory]
    // Stage 101 judges the shoes (slot 4) and the hat (slot 5); shoes 21 is its answer.
    [InlineData(0, new int[0], new[] { 4, 5 })]
    [InlineData(2, new[] { 4 }, new[] { 5 })]
    public void The_hint_panel_shows_exactly_the_judged_categories_each_ticked_or_crossed(int shoePresses, int[] fit, int[] wrong)
    {
        var game = InFirstClass();
        for (var i = 0; i < shoePresses; i++) game.Press("btnCategory4");
        game.Press("btnSubmit");
        game.Wait(8);
        game.Press("btnOpenHint");
        List<int> Drawn(string name) => Enumerable.Range(0, 10).Where(i => OnScreen.IsDrawn(game.Find($"{name}{i}"))).ToList();

        Assert.Equal(fit.Concat(wrong).Order(), Drawn("hintCategory"));
        Assert.Equal(fit, Drawn("markFit"));
        Assert.Equal(wrong, Drawn("markWrong"));
        // The cross is the wrong-part mark of the submission itself, on exactly the wrong ones.
        Assert.Equal(wrong, Drawn("iconHintFalse"));
        // The cards shown close up and sit in the middle of their row.
        var cards = Drawn("hintCategory").Select(i => game.Find($"hintCategory{i}").Bounds).ToList();
        var panel = game.Find("hintPanel").Bounds;
        Assert.Equal(panel.CenterX, (cards.Min(c => c.X) + cards.Max(c => c.Right)) / 2, 1f);
    }

    [Fact]
    public void The_closet_panels_tick_the_item_being_worn_and_the_background_shown()
    {
        var game = new HeadlessGame().Boot();
        game.Store.WriteInt(StoredKeys.ClassClear, 5);
        game.Store.WriteInt("saveMyHat", 3);
        game.Store.WriteInt("saveMyBg", 2);
        game.Open(SceneManager.Closet);
        List<string> Ticked(string panel) =>
            game.Find(panel).SelfAndDescendants().Where(e => e.Name == "worn" && OnScreen.IsDrawn(e)).Select(e => e.Parent!.Name).ToList();

        game.Press("btnPanelHat");
        Assert.Equal(["btnHat03"], Ticked("panelDressIcon1"));
        game.Press("btnHat07");
        Assert.Equal(["btnHat07"], Ticked("panelDressIcon1"));

        game.Press("btnBackToCategory");
        game.Press("btnPanelBg");
        Assert.Equal(["btnBg03"], Ticked("panelDressIcon10"));
        // Only the open panel's ticks are on screen.
        Assert.Empty(Ticked("panelDressIcon1"));
    }
}
