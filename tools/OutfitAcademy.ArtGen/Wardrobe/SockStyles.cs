/*
 * Builds a table from style name to painter for legwear that starts at a given height on the leg.
 * Sock paints both legs with the item's pattern and then calls its Finish once, so a Finish loops
 * over the two sides itself. It gets the same top as the sock, and those that call Cut.LegCover
 * again use it to match the stripes to the painted leg. Tights skip Sock and draw a single joined
 * shape.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;
using static OutfitAcademy.ArtGen.Character.Anchors;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>
/// Socks and tights, drawn on the legs above the feet. Knee socks get a bright cuff so they never
/// read as trousers. Colours: main = knit, second = cuff or stripe.
/// </summary>
public static class SockStyles
{
    /// <summary>
    /// The y values grow downward, so HipY + 58 is a longer sock than AnkleY - 14. In kneestripe
    /// the cuff follows the stripes so that it stays on top.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemStyle> All { get; } = new Dictionary<string, ItemStyle>
    {
        ["ankle"] = Sock(AnkleY - 14, Cuff),
        ["frilly"] = Sock(AnkleY - 12, Frill),
        ["crew"] = Sock(AnkleY - 50, Cuff),
        ["knee"] = Sock(KneeY + 12, Cuff),
        ["kneestripe"] = Sock(KneeY + 12, (c, l, top) => { Stripes(c, l, top, 26); Cuff(c, l, top); }),
        ["sport"] = Sock(KneeY + 40, (c, l, top) => { TopStripes(c, l, top); }),
        ["thigh"] = Sock(HipY + 58, Cuff),
        ["tights"] = new(Tights),
        ["warmers"] = Sock(KneeY + 20, Warmer),
        ["rainbow"] = Sock(KneeY + 12, Rainbow),
        ["stocking"] = Sock(KneeY + 30, (c, l, top) => { Fur(c, l, top); }),
    };

    private delegate void Finish(SKCanvas canvas, ItemLook look, float topY);

    /// <summary>
    /// The finish runs after both legs are filled, so its trim is not painted over by either leg.
    /// </summary>
    private static ItemStyle Sock(float topY, Finish finish) => new((c, l) =>
    {
        foreach (var side in Cut.Sides)
        {
            using var leg = Cut.LegCover(side, topY);
            Toon.Fill(c, leg, l.Main, l.Pattern, outline: 4.5f);
        }
        finish(c, l, topY);
    });

    private static void Cuff(SKCanvas c, ItemLook l, float top)
    {
        foreach (var side in Cut.Sides)
        {
            var x = CenterX + side * LegDX;
            using var cuff = Shapes.RoundRect(new SKRect(x - 27, top - 4, x + 27, top + 14), 6);
            Toon.Flat(c, cuff, l.Second, 3.5f);
        }
    }

    private static void Frill(SKCanvas c, ItemLook l, float top)
    {
        foreach (var side in Cut.Sides)
        {
            var x = CenterX + side * LegDX;
            for (var i = -2; i <= 2; i++)
            {
                // Lobes of radius 8 stand 11 apart, so neighbours overlap into a scalloped edge
                // from x - 30 to x + 30.
                using var lobe = Shapes.Circle(x + i * 11, top + 2, 8);
                Toon.Flat(c, lobe, l.Second, 2.5f);
            }
        }
    }

    private static void Stripes(SKCanvas c, ItemLook l, float top, float step)
    {
        foreach (var side in Cut.Sides)
        {
            using var leg = Cut.LegCover(side, top);
            // With a step of 26, bands are 18.2 tall and start every 41.6 units. The first, at top
            // + 18, clears the cuff, which ends at top + 14. The step must be positive or the loop
            // would not end.
            for (var y = top + 18; y < AnkleY; y += step * 1.6f)
                Trim.Band(c, leg, new SKRect(CenterX + side * LegDX - 40, y, CenterX + side * LegDX + 40, y + step * 0.7f), l.Second);
        }
    }

    private static void TopStripes(SKCanvas c, ItemLook l, float top)
    {
        foreach (var side in Cut.Sides)
        {
            using var leg = Cut.LegCover(side, top);
            // Bands at top + 10 to + 20 and top + 28 to + 38. The cuff drawn afterwards covers the
            // first one down to top + 14.
            for (var i = 0; i < 2; i++)
                Trim.Band(c, leg, new SKRect(CenterX + side * LegDX - 40, top + 10 + i * 18, CenterX + side * LegDX + 40, top + 20 + i * 18), l.Second);
        }
        Cuff(c, l, top);
    }

    private static void Tights(SKCanvas c, ItemLook l)
    {
        using var left = Cut.LegCover(-1, HipY);
        using var right = Cut.LegCover(1, HipY);
        // Legs and seat are merged before filling, so one outline runs round the whole shape with
        // no seam lines at the hips. The seat reaches 30 units below HipY, where the legs start,
        // to make them overlap.
        using var both = Shapes.Union(left, right);
        using var seat = Shapes.RoundRect(new SKRect(CenterX - WaistHalf - 4, WaistY + 8, CenterX + WaistHalf + 4, HipY + 30), 16);
        using var all = Shapes.Union(both, seat);
        Toon.Fill(c, all, l.Main, l.Pattern, outline: 4.5f);
    }

    private static void Warmer(SKCanvas c, ItemLook l, float top)
    {
        foreach (var side in Cut.Sides)
        {
            var x = CenterX + side * LegDX;
            // Lies over the sock from its top edge to AnkleY + 4, in the second colour; the seams
            // then mark ribs every 20 units.
            using var warmer = Shapes.RoundRect(new SKRect(x - 30, top, x + 30, AnkleY + 4), 14);
            Toon.Fill(c, warmer, l.Second, outline: 4.5f);
            for (var y = top + 16; y < AnkleY; y += 20) Trim.Seam(c, l.Second, x - 26, y, x + 26, y, 2.5f);
        }
    }

    private static void Fur(SKCanvas c, ItemLook l, float top)
    {
        foreach (var side in Cut.Sides)
        {
            var x = CenterX + side * LegDX;
            using var fur = Shapes.RoundRect(new SKRect(x - 32, top - 10, x + 32, top + 18), 14);
            Toon.Fill(c, fur, SKColors.White, outline: 4);
        }
    }

    private static void Rainbow(SKCanvas c, ItemLook l, float top)
    {
        foreach (var side in Cut.Sides)
        {
            using var leg = Cut.LegCover(side, top);
            var x = CenterX + side * LegDX;
            // Splits the height from top to AnkleY evenly, so the colours fill it whatever their
            // number. The cuff then hides the first 14 units.
            var band = (AnkleY - top) / Motifs.RainbowColors.Length;
            for (var i = 0; i < Motifs.RainbowColors.Length; i++)
                Trim.Band(c, leg, new SKRect(x - 40, top + i * band, x + 40, top + (i + 1) * band), Motifs.RainbowColors[i]);
        }
        Cuff(c, l, top);
    }
}
