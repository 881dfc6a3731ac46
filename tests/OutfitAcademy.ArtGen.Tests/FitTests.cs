/*
 * Checks the wardrobe's layers against each other and against the body's anchors. Most tests take
 * items from the shared catalogue, turn them into layers and either read pixels of a rendered
 * bitmap or look at the names of the layers chosen for an outfit. The last one goes through the
 * generator's own rasterizer and encoder instead of the test helper.
 */
using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Character;
using OutfitAcademy.ArtGen.Pipeline;
using OutfitAcademy.ArtGen.Wardrobe;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Tests;

/// <summary>Pixel checks that items fit each other on the one body.</summary>
public sealed class FitTests
{
    private static WardrobeCatalogue Catalogue => Repo.Catalogue.Value;

    [Fact]
    public void No_hairstyle_shows_through_a_hat_that_covers_the_head()
    {
        // All hairstyles are stacked on one bitmap, so each hat is tested once against their union
        // and not once per style.
        using var hair = Raster.Render(Catalogue.Items("Hair").SelectMany(WardrobeLayers.Of));
        var hats = Catalogue.Items("Hat").Where(h => StyleBook.Get("Hat", h.Style).CoversHead).ToList();
        Assert.NotEmpty(hats);
        var failures = new List<string>();
        foreach (var hat in hats)
        {
            using var front = Raster.Render(WardrobeLayers.Of(hat).Where(l => l.Z == LayerSlot.HatFront));
            var poking = 0;
            // Above the brow, over the head: where hair is, the hat must be.
            for (var y = 0; y < 200; y++)
            {
                for (var x = (int)Anchors.CenterX - 140; x <= Anchors.CenterX + 140; x++)
                    if (hair.GetPixel(x, y).Alpha > 128 && front.GetPixel(x, y).Alpha < 128) poking++;
            }

            if (poking > 0) failures.Add($"{hat.Key} ({hat.En}): {poking} hair pixels show through");
        }
        Assert.Empty(failures);
    }

    [Fact]
    public void Held_items_sit_in_the_hand()
    {
        // Item 0 of this category is empty by design and would have no pixel to find.
        foreach (var item in Catalogue.Items("Hand").Skip(1))
        {
            using var bitmap = Raster.Render(WardrobeLayers.Of(item));
            var hand = Anchors.LeftHand;
            // Probes a cross of 20 pixels each way (-20 to 20) through the hand's anchor; one
            // painted pixel is enough.
            var touching = Enumerable.Range(-20, 41).Any(d => bitmap.GetPixel((int)hand.X + d, (int)hand.Y).Alpha > 0
                || bitmap.GetPixel((int)hand.X, (int)hand.Y + d).Alpha > 0);
            Assert.True(touching, $"{item.En} does not reach the hand");
        }
    }

    [Fact]
    public void A_one_piece_dress_hides_the_bottom_and_others_keep_it()
    {
        var dress = Catalogue.Items("Top").First(t => WardrobeLayers.IsOnePiece(t));
        var outfit = new Dictionary<string, int> { ["Top"] = dress.Id, ["Bottom"] = 5 };
        Assert.DoesNotContain(CharacterPainter.Layers(outfit, Catalogue), l => l.Picture.StartsWith("item/bottom/", StringComparison.Ordinal));
        // Top 0 is no one-piece, so the same outfit must now bring back bottom 5, whose picture
        // name carries the id in two digits.
        outfit["Top"] = 0;
        Assert.Contains(CharacterPainter.Layers(outfit, Catalogue), l => l.Picture == "item/bottom/05/front");
    }

    [Fact]
    public void Rendering_a_layer_twice_gives_the_same_bytes()
    {
        var layer = WardrobeLayers.Of(Catalogue.Item("Hair", 9))[1];
        // Each call draws and encodes from scratch, so the comparison covers both steps and not a
        // kept result.
        byte[] Encode()
        {
            var r = Rasterizer.Render(new PictureJob(layer.Picture, Anchors.Width, Anchors.Height, layer.Draw, Trim: true));
            using var bitmap = r.Bitmap;
            return PngCodec.Encode(bitmap);
        }
        Assert.Equal(Encode(), Encode());
    }
}
