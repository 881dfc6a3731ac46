using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Character;
using OutfitAcademy.ArtGen.Wardrobe;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Tests;

/// <summary>Pixel checks of the dressed character as a player sees her: her shadow, her forehead, what she carries on her back.</summary>
public sealed class CharacterLookTests
{
    private static WardrobeCatalogue Catalogue => Repo.Catalogue.Value;

    public static TheoryData<string> HairStyles()
    {
        var data = new TheoryData<string>();
        foreach (var style in Catalogue.Items("Hair").Select(h => h.Style).Distinct()) data.Add(style);
        return data;
    }

    [Theory]
    [MemberData(nameof(HairStyles))]
    public void The_fringe_casts_no_hard_edge_across_the_forehead(string style)
    {
        var hair = Catalogue.Items("Hair").First(h => h.Style == style);
        var face = WardrobeLayers.Of(Catalogue.Item("Face", 0));
        var worn = WardrobeLayers.Of(hair);
        using var whole = Raster.Render(WardrobeLayers.Body.Concat(face).Concat(worn));
        // The hair behind the head is hidden by it; only the front part can meet the forehead.
        using var fringe = Raster.Render(worn.Where(l => l.Z == LayerSlot.HairFront));
        using var faceOnly = Raster.Render(face);

        // Bare skin of the forehead only: away from the hair's edge, the brows and eyes and the head's outline.
        // The hair layer's own see-through shadow is what is judged, so only its solid paint counts as hair.
        bool Skin(int x, int y) => InsideHead(x, y, inset: 8) && Clear(fringe, x, y, 5, SolidHair) && Clear(faceOnly, x, y, 4, 0);
        var hardSteps = new List<string>();
        for (var x = (int)Anchors.CenterX - 110; x <= Anchors.CenterX + 110; x++)
        {
            for (var y = (int)Anchors.HeadTop + 10; y < Anchors.EyeY - 30; y++)
            {
                if (!Skin(x, y) || !Skin(x, y + 1)) continue;
                var step = Math.Abs(Luma(whole.GetPixel(x, y + 1)) - Luma(whole.GetPixel(x, y)));
                if (step > MaxSkinStep) hardSteps.Add($"({x},{y}) {step:F1}");
            }
        }

        Assert.True(hardSteps.Count == 0, $"{hardSteps.Count} hard steps on the forehead under {hair.En}: {string.Join(", ", hardSteps.Take(8))}");
    }

    [Fact]
    public void She_stands_in_a_soft_shadow_wider_than_any_shoes()
    {
        using var shadow = Raster.Render(WardrobeLayers.Body.Where(l => l.Z == LayerSlot.Shadow));
        // Through the shoes, just above the soles.
        var row = (int)GroundShadow.Centre.Y - 8;
        var alphas = Enumerable.Range(0, Anchors.Width).Select(x => (int)shadow.GetPixel(x, row).Alpha).ToArray();
        var under = alphas[(int)Anchors.CenterX];
        Assert.True(under >= 60, $"the shadow under the feet is too faint ({under})");
        // Soft: it fades towards its rim without a step a player would see as an edge.
        var steepest = Enumerable.Range(1, alphas.Length - 1).Max(x => Math.Abs(alphas[x] - alphas[x - 1]));
        Assert.True(steepest <= 4, $"the shadow's edge is hard (a step of {steepest} in alpha)");
        Assert.Equal(0, alphas[(int)(Anchors.CenterX - GroundShadow.HalfWidth) - 2]);

        // It shows beyond the widest pair of shoes on both sides, so no shoe hides it.
        var visible = Enumerable.Range(0, alphas.Length).Where(x => alphas[x] >= 16).ToList();
        foreach (var shoes in Catalogue.Items("Shoes"))
        {
            using var feet = Raster.Render(WardrobeLayers.Of(shoes));
            var painted = Enumerable.Range(0, Anchors.Width).Where(x => feet.GetPixel(x, row).Alpha > 0).ToList();
            Assert.NotEmpty(painted);
            Assert.True(visible[0] < painted[0] - 10 && visible[^1] > painted[^1] + 10,
                $"{shoes.En} cover the shadow (shadow {visible[0]}..{visible[^1]}, shoes {painted[0]}..{painted[^1]})");
        }
    }

    [Fact]
    public void The_shadow_lies_beneath_every_other_layer()
    {
        var lowest = Catalogue.AllItems.SelectMany(WardrobeLayers.Of).Concat(WardrobeLayers.Body).Where(l => l.Picture != "char/shadow").Min(l => l.Z);
        Assert.True(LayerSlot.Shadow < lowest);
    }

    /// <summary>One item of every shape that has a part behind the body (hair apart: it frames the face).</summary>
    public static TheoryData<string, int> BackItems()
    {
        var data = new TheoryData<string, int>();
        foreach (var shape in Catalogue.AllItems.Where(i => i.Category != "Hair" && StyleBook.Get(i.Category, i.Style).Back is not null)
            .GroupBy(i => (i.Category, i.Style)))
        {
            data.Add(shape.Key.Category, shape.First().Id);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(BackItems))]
    public void An_item_worn_at_the_back_shows_around_her(string category, int id)
    {
        var item = Catalogue.Item(category, id);
        var outfit = new Dictionary<string, int> { [category] = id };
        var layers = CharacterPainter.Layers(outfit, Catalogue);
        var back = layers.Single(l => l.Picture == $"item/{item.Key}/back");
        using var dressed = Raster.Render(layers);
        using var without = Raster.Render(layers.Where(l => l != back));
        using var alone = Raster.Render([back]);
        var painted = Raster.Alphas(alone).Count(a => a > 0);
        var shown = 0;
        for (var y = 0; y < Anchors.Height; y++)
        {
            for (var x = 0; x < Anchors.Width; x++)
                if (alone.GetPixel(x, y).Alpha > 0 && Distance(dressed.GetPixel(x, y), without.GetPixel(x, y)) > 24) shown++;
        }

        Assert.True(shown >= MinShownArea,
            $"{item.En}: {shown} of its {painted} back pixels show on the default character");
    }

    [Fact]
    public void A_black_guitar_case_shows_at_both_ends_of_her_back()
    {
        var guitar = Catalogue.Items("Bag").First(b => b.Style == "guitarcase" && b.En.Contains("Black", StringComparison.Ordinal));
        var layers = CharacterPainter.Layers(new Dictionary<string, int> { ["Bag"] = guitar.Id }, Catalogue);
        using var dressed = Raster.Render(layers);
        using var without = Raster.Render(layers.Where(l => l.Z != LayerSlot.BagBack));
        int Shown(int x0, int x1, int y0, int y1)
        {
            var n = 0;
            for (var y = y0; y < y1; y++)
            {
                for (var x = x0; x < x1; x++)
                    if (Distance(dressed.GetPixel(x, y), without.GetPixel(x, y)) > 24) n++;
            }

            return n;
        }
        // The neck above one shoulder, beside the head; the body beside the other hip.
        var centre = (int)Anchors.CenterX;
        Assert.True(Shown(0, centre - 60, 0, (int)Anchors.ShoulderY) > 600, "the case's neck does not show above the shoulder");
        Assert.True(Shown(centre + 60, Anchors.Width, (int)Anchors.WaistY, (int)Anchors.KneeY) > 4000, "the case's body does not show beside the hip");
    }

    private const float MaxSkinStep = 3;
    private const byte SolidHair = 160;
    /// <summary>At least a patch of about 50 by 50 design pixels of a back item shows on her.</summary>
    private const int MinShownArea = 2500;

    private static bool InsideHead(int x, int y, float inset)
    {
        var dx = (x - Anchors.CenterX) / (Anchors.HeadRX - inset);
        var dy = (y - Anchors.HeadCY) / (Anchors.HeadRY - inset);
        return dx * dx + dy * dy < 1;
    }

    /// <summary>Whether no pixel of the layer within reach is more opaque than the given alpha.</summary>
    private static bool Clear(SKBitmap layer, int x, int y, int reach, byte alpha)
    {
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
                if (layer.GetPixel(x + dx, y + dy).Alpha > alpha) return false;
        }

        return true;
    }

    private static double Luma(SKColor c) => 0.299 * c.Red + 0.587 * c.Green + 0.114 * c.Blue;

    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);
}
