using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Layout;

/// <summary>
/// The closet as the real scene lays it out, measured on its element rectangles: item tiles big
/// enough to read and tap, one grid in every panel, the categories head to toe, every tool
/// with its caption under it, and a full-screen view that shows the character large.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ClosetLayoutTests
{
    private const float MinTile = 96;
    private const int MaxColumns = 5;

    // The category buttons as a player reads them, and the panel each opens.
    private static readonly string[] HeadToToe =
        ["Hair", "Hat", "Face", "Necklace", "Top", "Bottom", "Hand", "Bag", "Socks", "Shoes", "Bg"];

    private static HeadlessGame InCloset()
    {
        var game = new HeadlessGame().Boot();
        game.Store.WriteInt(StoredKeys.ClassClear, 5);
        game.Open(SceneManager.Closet);
        return game;
    }

    // The buttons of the open panel's list: its item tiles, scrolled or not.
    private static List<Element> Tiles(HeadlessGame game, int panel) =>
        game.Find("panelDressIcon" + panel).SelfAndDescendants()
            .Where(e => e.Kind == ElementKind.Button && e.Press?.StartsWith("ClosetManager.", StringComparison.Ordinal) == true)
            .ToList();

    [Fact]
    public void Every_panel_lays_its_items_out_in_one_grid_of_big_tiles_of_at_most_five_columns()
    {
        var game = InCloset();
        var sizes = new HashSet<(float W, float H)>();
        foreach (var word in HeadToToe)
        {
            game.Press("btnPanel" + word);
            // Panels keep their numbers: the categories in the closet's own order, the backgrounds last.
            var panel = word == "Bg" ? ItemCategories.Words.Count : ItemCategories.Words.ToList().IndexOf(word);
            var tiles = Tiles(game, panel);

            Assert.Equal(word == "Bg" ? 7 : FixtureWardrobe.ItemCounts[word], tiles.Count);
            Assert.All(tiles, t => Assert.True(t.Bounds.W >= MinTile && t.Bounds.H >= MinTile, $"{t.Path} is {t.Bounds.W}×{t.Bounds.H}"));
            var columns = tiles.Select(t => t.Bounds.X).Distinct().Count();
            Assert.True(columns <= MaxColumns, $"panel {word} has {columns} columns");
            // The first row is full wherever the panel has enough items, so the grid reads the same in every panel.
            Assert.Equal(Math.Min(MaxColumns, tiles.Count), columns);
            sizes.UnionWith(tiles.Select(t => (t.Bounds.W, t.Bounds.H)));
            game.Press("btnBackToCategory");
        }
        Assert.Single(sizes);
    }

    [Fact]
    public void Every_item_icon_fills_most_of_its_tile()
    {
        var game = InCloset();
        game.Press("btnPanelShoes");

        Assert.All(Tiles(game, 8), tile =>
        {
            var icon = tile.FindChild("icon")!;
            Assert.True(icon.Bounds.W * icon.Bounds.H >= 0.75f * tile.Bounds.W * tile.Bounds.H, $"{icon.Path} is {icon.Bounds}");
        });
    }

    [Fact]
    public void The_category_buttons_read_head_to_toe_then_the_backgrounds()
    {
        var game = InCloset();
        var buttons = OnScreen.Elements(game.Find("categoryTray"))
            .Where(e => e.Kind == ElementKind.Button)
            .OrderBy(e => MathF.Round(e.Bounds.Y / 10)).ThenBy(e => e.Bounds.X)
            .Select(e => e.Press)
            .ToList();

        Assert.Equal(HeadToToe.Select(word => "ClosetManager.ShowPanel" + word), buttons);
    }

    [Theory]
    [InlineData("category", "btnHome btnFullScreen btnRandom btnSavePanel btnUndo btnSavePicture btnRedo")]
    [InlineData("panel", "btnBackToCategory btnLock4 deleteDress4")]
    [InlineData("full view", "btnFullScreenClose btnSavePictureFull")]
    public void Every_tool_button_has_a_caption_under_it_in_its_own_column(string view, string tools)
    {
        var game = InCloset();
        if (view == "panel") game.Press("btnPanelTop");
        if (view == "full view") game.Press("btnFullScreen");
        var labels = OnScreen.Elements(game.Scene.Root).OfType<TextLabel>().Where(l => l.Text.Length > 0).ToList();

        foreach (var name in tools.Split(' '))
        {
            var button = game.Find(name);
            Assert.True(OnScreen.IsDrawn(button), $"{name} is not on screen in the {view} view");
            var b = button.Bounds;
            var caption = labels.SingleOrDefault(l =>
                Math.Abs(l.Bounds.CenterX - b.CenterX) <= 2 && l.Bounds.Y >= b.Bottom - 4 && l.Bounds.Y <= b.Bottom + 16);
            Assert.True(caption is not null, $"{name} {b} has no caption under it");
            // Within its column: the caption reaches no further sideways than the gap to the canvas edge allows.
            Assert.True(caption.Bounds.X >= 0 && caption.Bounds.Right <= Canvas.Width, $"{caption.Path} {caption.Bounds}");
            Assert.False(labels.Any(other => other != caption && Overlaps.Overlap(other.Bounds, caption.Bounds)), $"{caption.Path} touches another label");
        }
    }

    [Fact]
    public void The_full_screen_view_shows_the_character_centred_and_larger_than_the_closet_does()
    {
        var game = InCloset();
        var small = game.Find("character").Bounds;
        game.Press("btnFullScreen");

        var large = game.Find("fullScreenCharacter");
        Assert.True(OnScreen.IsDrawn(large));
        Assert.False(OnScreen.IsDrawn(game.Find("character")));
        Assert.Equal(Canvas.Width / 2f, large.Bounds.CenterX, 0.5f);
        Assert.True(large.Bounds.H >= 1.5f * small.H, $"{large.Bounds} against {small}");
        Assert.True(large.Bounds.Y >= 0 && large.Bounds.Bottom <= Canvas.Height);

        game.Press("btnFullScreenClose");
        Assert.True(OnScreen.IsDrawn(game.Find("character")));
    }
}
