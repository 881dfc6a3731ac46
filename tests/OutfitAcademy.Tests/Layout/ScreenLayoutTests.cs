using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Layout;

/// <summary>
/// The screens as the real scenes lay them out, measured on the element rectangles the screenshot
/// report and the scenario dump give: nothing a player needs to read sits under something else.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ScreenLayoutTests
{
    /// <summary>
    /// The tutorial flag is stored before Home opens, so that the scene and the class button both
    /// find it already set.
    /// </summary>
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
        // The wait gives the verdict time to show its score cards; callers measure the screen at
        // that moment.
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

        // The count comes first because Assert.All passes on an empty list, so a renamed card
        // would otherwise leave nothing compared.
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
        // Only the character has to be shown. The verdict here is a failure, yet the success
        // panel's rectangle is measured too.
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
        // The gap of 16 asks for more than rectangles that merely do not touch.
        Assert.False(Overlaps.Overlap(shoes, submit.Bounds, gap: 16), $"shoes {shoes} and Submit {submit.Bounds}");
    }

    [Theory]
    // Stages of 4, 5, 7 and 9 categories: one row, one full row, a full row and a short one, two rows.
    [InlineData(1, 105, 1)]
    [InlineData(4, 407, 1)]
    [InlineData(5, 510, 2)]
    [InlineData(4, 408, 2)]
    public void The_tray_holds_its_rows_of_buttons_with_Submit_on_it_and_short_rows_centred(int classNum, int stageId, int rows)
    {
        var game = new HeadlessGame().Boot();
        game.Store.WriteInt(StoredKeys.Tutorial, 1);
        game.Store.WriteInt(StoredKeys.ClassClear, classNum - 1);
        game.Store.WriteInt(StoredKeys.MyStageId(classNum), stageId);
        game.Open(SceneManager.Home);
        game.Press($"btnClassGo{classNum - 1}");
        var tray = game.Find("barImage").Bounds;
        var buttons = Enumerable.Range(0, 10).Select(i => game.Find($"btnCategory{i}")).Where(b => b.IsShown).Select(b => b.Bounds).ToList();

        // The tray reaches the canvas's foot, its last row just above it, and begins a header's height above its first row.
        Assert.True(tray.Bottom >= Canvas.Height);
        Assert.InRange(Canvas.Height - buttons.Max(b => b.Bottom), 0, 16);
        Assert.Equal(rows, buttons.Select(b => b.Y).Distinct().Count());
        Assert.InRange(buttons.Min(b => b.Y) - tray.Y, 100, 140);
        Assert.All(buttons, b => Assert.True(Contains(tray, b), $"button {b} outside the tray {tray}"));
        foreach (var row in buttons.GroupBy(b => b.Y))
            Assert.Equal(tray.CenterX, (row.Min(b => b.X) + row.Max(b => b.Right)) / 2, 1f);
        // Submit and the item's name stand on the tray's header, not on the scenery.
        Assert.True(Contains(tray, game.Find("btnSubmit").Bounds), $"Submit {game.Find("btnSubmit").Bounds} off the tray {tray}");
        Assert.True(Contains(tray, game.Find("panelItemName").Bounds), $"the item's name {game.Find("panelItemName").Bounds} off the tray {tray}");
        Assert.True(game.Find("btnSubmit").Bounds.Bottom <= buttons.Min(b => b.Y));
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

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
        // Gives the names of the buttons whose "worn" child is really drawn, so a tick in a closed
        // panel does not count.
        List<string> Ticked(string panel) =>
            game.Find(panel).SelfAndDescendants().Where(e => e.Name == "worn" && OnScreen.IsDrawn(e)).Select(e => e.Parent!.Name).ToList();

        game.Press("btnPanelHat");
        Assert.Equal(["btnHat03"], Ticked("panelDressIcon1"));
        game.Press("btnHat07");
        // The whole list is compared, so the tick on btnHat03 must also have gone.
        Assert.Equal(["btnHat07"], Ticked("panelDressIcon1"));

        game.Press("btnBackToCategory");
        game.Press("btnPanelBg");
        // The stored background 2 ticks btnBg03, one higher, while the stored hat 3 ticks
        // btnHat03.
        Assert.Equal(["btnBg03"], Ticked("panelDressIcon10"));
        // Only the open panel's ticks are on screen.
        Assert.Empty(Ticked("panelDressIcon1"));
    }
}
