/*
 * Draws a character and an outfit figure side by side in one list and compares their pictures,
 * rectangles and poses. The figure takes its clothes from the numbers stored for its slot, while
 * the character is dressed by switching its garments on and off. Draw is given the moment to
 * present, so these tests need no waiting. The other tests check paths into the figure's parts and
 * the problem logged for an unusable slot.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Runtime;

/// <summary>
/// A figure of an outfit slot against a full dressed character of the same size, both in a
/// popping stand: whatever the slot holds, the figure draws exactly what the character wearing
/// it draws, pose for pose.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class OutfitFigureTests : IDisposable
{
    /// <summary>
    /// Has to match the "slot" of the figure in the Strip scene below.
    /// </summary>
    private const int Slot = 3;

    /// <summary>
    /// Both children have the same rectangle and parent, so their items can be equal as a whole.
    /// The character is written first and therefore drawn first, which the split of the list relies
    /// on.
    /// </summary>
    private readonly FixtureGame fixture = new FixtureGame().Manifest(CharacterDrawingTests.Manifest).Scene("Strip", """
        { "root": { "name": "Strip", "children": [
            { "name": "stand", "show": "pop", "children": [
              { "name": "character", "kind": "character", "rect": [100, 100, 400, 800] },
              { "name": "figure", "kind": "outfit", "slot": "3", "rect": [100, 100, 400, 800] } ] } ] } }
        """);

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData(0, new[] { "body", "shorts", "tee" })]
    [InlineData(1, new[] { "body", "dress" })] // a one-piece garment: no bottom under it
    [InlineData(2, new[] { "body", "shorts", "tee" })] // a number the wardrobe has no top for: the first top
    [InlineData(-3, new[] { "body", "shorts", "tee" })]
    public void A_figure_draws_what_a_character_dressed_in_its_slot_draws(int storedTop, string[] pictures)
    {
        var game = fixture.Start("Strip");
        game.Store.WriteInt(StoredKeys.BackUp("Top", Slot), storedTop);
        // The neighbouring slot gets a number of its own, 1 when this slot stores 0 and 0 when it
        // stores 1, so a figure reading the wrong slot would draw the wrong top.
        game.Store.WriteInt(StoredKeys.BackUp("Top", Slot + 1), 1 - Math.Clamp(storedTop, 0, 1));
        // Stored numbers other than 0 and 1 fall back to the first top, so 2 and -3 both dress the
        // character in Top00.
        var worn = storedTop is 0 or 1 ? storedTop : 0;
        game.Find("character/Top/Top00").SetVisible(worn == 0);
        game.Find("character/Top/Top01").SetVisible(worn == 1);

        // Mid-pop: every item carries the stand's pose and moves.
        var items = Draw(game, at: 0.1);

        // The first half belongs to the character and the second to the figure. If one drew more
        // items than the other, the halves would not match and the comparison would fail.
        var (character, figure) = (items[..(items.Count / 2)], items[(items.Count / 2)..]);
        Assert.Equal(pictures, figure.Select(p => p.Picture));
        Assert.Equal(character, figure);
        Assert.All(figure, item => Assert.True(item is { Moving: true, Pose.IsIdentity: false }));
    }

    [Fact]
    public void A_figure_follows_its_slot_as_it_is_drawn()
    {
        var game = fixture.Start("Strip");
        // With the character hidden, the pictures drawn are the figure's alone.
        game.Find("character").SetVisible(false);
        Assert.Equal(["body", "shorts", "tee"], Draw(game, at: 1).Select(p => p.Picture));

        // The scene is neither reopened nor stepped after this write, so the next drawing has to
        // take the new number from the store.
        game.Store.WriteInt(StoredKeys.BackUp("Top", Slot), 1);

        Assert.Equal(["body", "dress"], Draw(game, at: 1).Select(p => p.Picture));
    }

    [Fact]
    public void Paths_into_a_figure_reach_its_parts_as_in_a_dressed_character()
    {
        var game = fixture.Start("Strip");
        game.Store.WriteInt(StoredKeys.BackUp("Top", Slot), 1);

        Assert.True(game.Find("figure/Top/Top01").IsShown);
        Assert.False(game.Find("figure/Top/Top00").IsShown);
        Assert.True(game.Find("figure/Bottom/Bottom00").IsShown); // out of sight under the dress, yet worn
        Assert.True(game.Find("figure/Top").IsShown);
        Assert.Equal("Strip/stand/figure/Top/Top01", game.Find("stand/figure/Top/Top01").Path);
        // Lookups end at the garments the wardrobe has: an unknown number, an unknown kind and a
        // layer below a garment find nothing.
        Assert.Null(game.Scene.Find("figure/Top/Top02"));
        Assert.Null(game.Scene.Find("figure/Cape"));
        Assert.Null(game.Scene.Find("figure/Top/Top01/Layer0"));

        // Hiding the figure takes its parts out of sight too, though the stored top is still worn.
        game.Find("figure").SetVisible(false);
        Assert.False(game.Find("figure/Top/Top01").IsShown);
    }

    /// <summary>
    /// The rows are a number below the range, one above it, a word, and no slot at all.
    /// </summary>
    [Theory]
    [InlineData("\"slot\": \"0\"")]
    [InlineData("\"slot\": 21")]
    [InlineData("\"slot\": \"two\"")]
    [InlineData("\"comment\": \"no slot\"")]
    public void A_figure_without_a_slot_of_the_strip_is_a_problem_of_its_scene(string slot)
    {
        fixture.Scene("Bad", $$"""{ "root": { "name": "Bad", "children": [ { "name": "figure", "kind": "outfit", {{slot}} } ] } }""");

        var game = fixture.Start("Bad");

        Assert.Contains(game.LogLines, l => l.Contains("Bad/figure: an outfit needs a \"slot\" from 1 to 20", StringComparison.Ordinal));
    }

    /// <summary>
    /// Presents the scene at the given second with motion on, whatever the host's clock says. The
    /// cast throws if anything but a picture is drawn.
    /// </summary>
    private static List<PictureItem> Draw(HeadlessGame game, double at)
    {
        var items = new List<DrawItem>();
        SceneDrawing.Collect(game.Scene.Root, null, items, new Presentation(at, MotionOn: true));
        return items.Cast<PictureItem>().ToList();
    }
}
