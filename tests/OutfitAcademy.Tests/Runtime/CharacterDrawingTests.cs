/*
 * Checks how a layered character becomes draw items, using a small wardrobe whose sizes and depths
 * are easy to follow. The fixture supplies the manifest and a scene with one character element,
 * the test shows or hides item elements by name, and the helpers collect the scene's draw items
 * afresh on each call. The picture names then show the order and what was left out, and the bounds
 * show the scaling.
 */
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Runtime;

[Collection(GameCollection.Name)]
public sealed class CharacterDrawingTests : IDisposable
{
    // Two tops (a tee and a dress), one bottom, and a body; depths interleave the categories.
    // The outfit figure tests draw over the same wardrobe.
    internal const string Manifest = """
        { "pictures": { "body": { "file": "p.png", "x": 0, "y": 0, "w": 1, "h": 1 },
                        "tee": { "file": "p.png", "x": 0, "y": 0, "w": 1, "h": 1 },
                        "dress": { "file": "p.png", "x": 0, "y": 0, "w": 1, "h": 1 },
                        "shorts": { "file": "p.png", "x": 0, "y": 0, "w": 1, "h": 1 } },
          "character": { "width": 200, "height": 400,
            "body": [ { "picture": "body", "z": 50, "x": 0, "y": 0, "w": 200, "h": 400 } ],
            "categories": {
              "Top": [ [ { "picture": "tee", "z": 100, "x": 10, "y": 100, "w": 180, "h": 100 } ],
                       [ { "picture": "dress", "z": 100, "x": 10, "y": 100, "w": 180, "h": 200 } ] ],
              "Bottom": [ [ { "picture": "shorts", "z": 90, "x": 20, "y": 200, "w": 160, "h": 60 } ] ],
              "Bag": [[]], "Hat": [[]], "Face": [[]], "Hair": [[]], "Hand": [[]], "Necklace": [[]], "Shoes": [[]], "Socks": [[]] },
            "onePieceTops": [ 1 ] } }
        """;

    /// <summary>
    /// The element is 400 by 800 and the character 200 by 400, so layers are drawn at twice their
    /// size and moved by 100 in both directions.
    /// </summary>
    private readonly FixtureGame fixture = new FixtureGame().Manifest(Manifest).Scene("Dress", """
        { "root": { "name": "Dress", "children": [ { "name": "character", "kind": "character", "rect": [100, 100, 400, 800] } ] } }
        """);

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Layers_draw_by_depth_scaled_to_the_element_and_a_dress_hides_the_bottoms()
    {
        var game = fixture.Start("Dress");
        // Hides the dress so that the tee is the only top, as a one-piece top would suppress the
        // shorts.
        game.Find("Top01").SetVisible(false);

        // The order follows the depths 50, 90 and 100, although Top comes before Bottom in the
        // manifest.
        Assert.Equal(["body", "shorts", "tee"], Pictures(game.Scene));
        // The shorts lie at (20, 200) and measure 160 by 60: 100 + 2 × 20 = 140, 100 + 2 × 200 =
        // 500, and the size doubles to 320 by 120.
        Assert.Equal(new OutfitAcademy.Platform.Rect(140, 500, 320, 120), Drawn(game.Scene, "shorts").Bounds);

        // The dress is index 1 of Top, the index listed in onePieceTops.
        game.Find("Top00").SetVisible(false);
        game.Find("Top01").SetVisible(true);
        Assert.Equal(["body", "dress"], Pictures(game.Scene));
        // The shorts are left out only when drawing. Their element stays shown, so they can come
        // back once the dress is off.
        Assert.True(game.Find("Bottom00").IsShown);
    }

    private static List<string> Pictures(Scene scene) => Draw(scene).OfType<PictureItem>().Select(p => p.Picture).ToList();

    /// <summary>
    /// Single fails the test when the picture is drawn twice as well as when it is missing.
    /// </summary>
    private static PictureItem Drawn(Scene scene, string picture) => Draw(scene).OfType<PictureItem>().Single(p => p.Picture == picture);

    private static List<DrawItem> Draw(Scene scene)
    {
        var items = new List<DrawItem>();
        SceneDrawing.Collect(scene.Root, null, items);
        return items;
    }
}
