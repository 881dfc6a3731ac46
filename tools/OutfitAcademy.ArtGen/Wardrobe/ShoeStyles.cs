/*
 * Builds a table from style name to painter for footwear, drawn once per foot at the two x
 * positions in Feet. Most entries go through Shoe, which paints upper and sole with Body and then
 * runs a Finish for the details on top; sandals, flip-flops and geta draw themselves, and glass
 * calls Body directly. Heights are y values and y grows downward, so a smaller topY means a taller
 * boot. A Finish is not told its shoe's height: where it matters, the table passes the same value
 * again, or Fold picks it from the style name.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;
using static OutfitAcademy.ArtGen.Character.Anchors;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>
/// Footwear seen from the front: a shoe of a given height (ankle to knee boots), a sole, and a
/// finish (laces, straps, fur, wheels). Colours: main = upper, second = sole or trim, accent = detail.
/// </summary>
public static class ShoeStyles
{
    /// <summary>
    /// The four heights run from the lowest shoe to the tallest boot. Entries adjust them by adding
    /// to lower the top edge or subtracting to raise it: Low + 12 is a flatter shoe than Low.
    /// </summary>
    private const float Low = AnkleY + 6;
    private const float Ankle = AnkleY - 24;
    private const float Calf = KneeY + 40;
    private const float Knee = KneeY + 4;

    /// <summary>
    /// Centre x of the two feet. Curl relies on one lying on either side of CenterX.
    /// </summary>
    private static readonly float[] Feet = [CenterX - LegDX, CenterX + LegDX];

    /// <summary>
    /// Where a height appears twice in an entry, as in snowboots with Ankle - 20, both must change
    /// together or the trim leaves the top edge. Glass skips Shoe because it needs a see-through
    /// upper (alpha 170), while Shoe passes the main colour unchanged.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemStyle> All { get; } = new Dictionary<string, ItemStyle>
    {
        ["sneakers"] = Shoe(Low, 8, Laces),
        ["hightops"] = Shoe(Ankle, 8, (c, l, x) => { Laces(c, l, x); ToeCap(c, l, x); }),
        ["maryjane"] = Shoe(Low + 8, 5, Strap),
        ["flats"] = Shoe(Low + 12, 4, (c, l, x) => Bow(c, l, x, 7)),
        ["loafers"] = Shoe(Low + 4, 6, (c, l, x) => { Saddle(c, l, x); }),
        ["heels"] = Shoe(Low + 10, 4, (c, l, x) => { Heel(c, l, x); Bow(c, l, x, 8); }),
        ["sandals"] = new(Sandals),
        ["flipflops"] = new(FlipFlops),
        ["geta"] = new(Geta),
        ["pointe"] = Shoe(Low + 10, 3, Ribbons),
        ["rainboots"] = Shoe(Calf, 10, (c, l, x) => Shine(c, x, Calf)),
        ["snowboots"] = Shoe(Ankle - 20, 10, (c, l, x) => Fur(c, l, x, Ankle - 20)),
        ["hikers"] = Shoe(Ankle, 12, (c, l, x) => { Laces(c, l, x); Tread(c, l, x); }),
        ["cowboy"] = Shoe(Calf, 8, (c, l, x) => { Stitch(c, l, x, Calf); Heel(c, l, x); }),
        ["tallboots"] = Shoe(Knee, 8, (c, l, x) => Fold(c, l, x)),
        ["cleats"] = Shoe(Low, 8, (c, l, x) => { Laces(c, l, x); Studs(c, l, x); }),
        ["skates"] = Shoe(Ankle, 6, (c, l, x) => { Laces(c, l, x); Wheels(c, l, x); }),
        ["iceskates"] = Shoe(Ankle, 4, (c, l, x) => { Laces(c, l, x); Blade(c, x); }),
        ["slippers"] = Shoe(Low + 2, 6, (c, l, x) => Bunny(c, l, x)),
        ["clogs"] = Shoe(Low + 2, 14, (c, l, x) => Holes(c, l, x)),
        ["kkotsin"] = Shoe(Low + 14, 4, (c, l, x) => l.Motif(c, x, SoleY - 12, 10)),
        ["glass"] = new((c, l) => { foreach (var x in Feet) { Body(c, l.Main.WithAlpha(170), l.Second, Low + 12, 4, x); Heel(c, l, x); Sparkle(c, x); } }),
        ["curly"] = Shoe(Low + 4, 5, (c, l, x) => Curl(c, l, x)),
        ["platform"] = Shoe(Calf - 20, 22, (c, l, x) => l.Motif(c, x, Calf + 20, 10)),
        ["moonboots"] = Shoe(Ankle - 30, 14, (c, l, x) => { Fold(c, l, x); Stripe(c, l, x); }),
    };


    /// <summary>
    /// Draws the details of one foot, centred on footX, over a body that is already painted.
    /// </summary>
    private delegate void Finish(SKCanvas canvas, ItemLook look, float footX);

    /// <summary>
    /// Returns a style whose painter captures the height, sole and finish. The body must come
    /// first, since it would otherwise paint over the finish.
    /// </summary>
    private static ItemStyle Shoe(float topY, float sole, Finish finish) => new((c, l) =>
    {
        foreach (var x in Feet)
        {
            Body(c, l.Main, l.Second, topY, sole, x);
            finish(c, l, x);
        }
    });

    /// <summary>
    /// The limit between the two outlines is AnkleY - 2: Low, at AnkleY + 6, gives a low shoe, and
    /// Ankle, at AnkleY - 24, gives a boot. The upper's colour is passed apart from the look so
    /// that a caller can change its alpha.
    /// </summary>
    private static void Body(SKCanvas c, SKColor upper, SKColor soleColor, float topY, float sole, float x)
    {
        var shaft = topY < AnkleY ? 26f : 24f;
        // Low shoes are a rounded toe box seen from the front; boots rise straight up the leg.
        using var shoe = topY >= AnkleY - 2
            ? Shapes.Build(b =>
            {
                b.MoveTo(x - shaft - 6, SoleY + 2);
                b.QuadTo(x - shaft - 8, topY + 6, x - shaft + 8, topY);
                b.QuadTo(x, topY - 10, x + shaft - 8, topY);
                b.QuadTo(x + shaft + 8, topY + 6, x + shaft + 6, SoleY + 2);
                b.Close();
            })
            : Shapes.Build(b =>
            {
                b.MoveTo(x - shaft, topY);
                b.LineTo(x + shaft, topY);
                b.LineTo(x + shaft + 2, AnkleY + 10);
                b.QuadTo(x + shaft + 10, SoleY - 4, x + shaft + 4, SoleY + 2);
                b.LineTo(x - shaft - 4, SoleY + 2);
                b.QuadTo(x - shaft - 10, SoleY - 4, x - shaft - 2, AnkleY + 10);
                b.Close();
            });
        Toon.Fill(c, shoe, upper);
        // The same test as for the outline above; keep the two alike, or a boot would get the dark
        // foot opening meant for low shoes.
        if (topY >= AnkleY - 2)
        {
            using var opening = Pen.Fill(Ink.Shade(upper).WithAlpha(160));
            c.DrawOval(new SKRect(x - 13, topY - 3, x + 13, topY + 5), opening);
        }
        // The sole value is the depth below SoleY, and zero or less draws none. The sole starts at
        // SoleY - 2 and the upper ends at SoleY + 2, so they overlap without a gap.
        if (sole <= 0) return;
        using var s = Shapes.RoundRect(new SKRect(x - shaft - 8, SoleY - 2, x + shaft + 8, SoleY + sole), 5);
        Toon.Flat(c, s, soleColor, 3.5f);
    }

    private static void Laces(SKCanvas c, ItemLook l, float x)
    {
        using var pen = Pen.Stroke(l.Accent, 3.5f);
        for (var i = 0; i < 3; i++)
        {
            // Gives AnkleY + 2, + 11 and + 20, with the right end of each lace 4 units lower.
            var y = AnkleY + 2 + i * 9;
            c.DrawLine(x - 10, y, x + 10, y + 4, pen);
        }
    }

    private static void ToeCap(SKCanvas c, ItemLook l, float x)
    {
        using var cap = Shapes.Oval(new SKRect(x - 24, SoleY - 18, x + 24, SoleY + 2));
        Toon.Flat(c, cap, l.Second, 3);
    }

    /// <summary>
    /// The mary jane's top edge is at AnkleY + 14, so this strap at AnkleY + 12 crosses right at
    /// the shoe's opening.
    /// </summary>
    private static void Strap(SKCanvas c, ItemLook l, float x)
    {
        using var pen = Pen.Stroke(Ink.Outline(l.Main), 7);
        c.DrawLine(x - 24, AnkleY + 12, x + 24, AnkleY + 12, pen);
        using var button = Shapes.Circle(x + 14, AnkleY + 12, 4.5f);
        Toon.Flat(c, button, l.Accent, 2);
    }

    private static void Bow(SKCanvas c, ItemLook l, float x, float r) => Motifs.Draw(c, "bow", x, AnkleY + 20, r, l.Accent);

    private static void Saddle(SKCanvas c, ItemLook l, float x)
    {
        // Starts at AnkleY + 10, which is also the loafer's top edge (Low + 4).
        using var band = Shapes.RoundRect(new SKRect(x - 20, AnkleY + 10, x + 20, AnkleY + 22), 4);
        Toon.Flat(c, band, l.Second, 3);
    }

    /// <summary>
    /// Sits right of centre on both feet, as it is not mirrored. It reaches SoleY + 14, so 10 units
    /// show below the 4-deep sole of the heels, but 6 below the cowboy boot's 8-deep one.
    /// </summary>
    private static void Heel(SKCanvas c, ItemLook l, float x)
    {
        using var heel = Shapes.RoundRect(new SKRect(x + 16, SoleY - 6, x + 28, SoleY + 14), 3);
        Toon.Flat(c, heel, l.Second, 3);
    }

    /// <summary>
    /// No upper is painted, so whatever was drawn beneath shows between the straps. The motif, if
    /// there is one, sits on the lower strap.
    /// </summary>
    private static void Sandals(SKCanvas c, ItemLook l)
    {
        foreach (var x in Feet)
        {
            using var sole = Shapes.RoundRect(new SKRect(x - 30, SoleY - 6, x + 30, SoleY + 8), 6);
            Toon.Flat(c, sole, l.Second, 3.5f);
            using var pen = Pen.Stroke(l.Main, 8);
            c.DrawLine(x - 24, AnkleY + 20, x + 24, AnkleY + 20, pen);
            c.DrawLine(x - 22, AnkleY + 4, x + 22, AnkleY + 4, pen);
            l.Motif(c, x, AnkleY + 20, 9);
        }
    }

    private static void FlipFlops(SKCanvas c, ItemLook l)
    {
        foreach (var x in Feet)
        {
            using var sole = Shapes.RoundRect(new SKRect(x - 30, SoleY - 4, x + 30, SoleY + 8), 6);
            Toon.Flat(c, sole, l.Second, 3.5f);
            using var pen = Pen.Stroke(l.Main, 7);
            c.DrawLine(x - 22, AnkleY + 18, x, SoleY - 8, pen);
            c.DrawLine(x + 22, AnkleY + 18, x, SoleY - 8, pen);
            // Drawn last, so that a motif covers the point where the two straps meet.
            l.Motif(c, x, SoleY - 8, 8);
        }
    }

    /// <summary>Wooden festival sandals: a tall block sole on two teeth, held by a thick cord thong.</summary>
    private static void Geta(SKCanvas c, ItemLook l)
    {
        foreach (var x in Feet)
        {
            // The teeth go first so that the block, which ends at SoleY + 8, hides their tops at
            // SoleY + 4.
            foreach (var dx in new[] { -18f, 18f })
            {
                using var tooth = Shapes.RoundRect(new SKRect(x + dx - 8, SoleY + 4, x + dx + 8, SoleY + 24), 3);
                Toon.Fill(c, tooth, l.Accent, outline: 3.5f, shade: false);
            }
            using var block = Shapes.RoundRect(new SKRect(x - 32, SoleY - 14, x + 32, SoleY + 8), 6);
            // The wood grain is a striped pattern in a shade of the main colour, used in place of
            // the item's own pattern.
            Toon.Fill(c, block, l.Main, new Pattern("stripes", Ink.Shade(l.Main), 0.5f), outline: 4);
            // A 12-wide line under an 8-wide one leaves 2 units of outline along both sides of the
            // cord.
            using var edge = Pen.Stroke(Ink.Outline(l.Second), 12);
            using var cord = Pen.Stroke(l.Second, 8);
            foreach (var side in Cut.Sides)
            {
                c.DrawLine(x + side * 26, SoleY - 12, x, AnkleY + 14, edge);
                c.DrawLine(x + side * 26, SoleY - 12, x, AnkleY + 14, cord);
            }
            // Covers the spot where the cords meet, where the second cord's edge line crosses the
            // first cord.
            using var knot = Shapes.Circle(x, AnkleY + 14, 8);
            Toon.Flat(c, knot, l.Second, 3);
        }
    }

    /// <summary>
    /// Two ribbons cross twice on the way up the leg. The lower pair ends at x - 18 and x + 18 at
    /// AnkleY - 40, exactly where the upper pair starts, so those points must stay equal.
    /// </summary>
    private static void Ribbons(SKCanvas c, ItemLook l, float x)
    {
        using var pen = Pen.Stroke(l.Accent, 5);
        c.DrawLine(x - 20, AnkleY + 14, x + 18, AnkleY - 40, pen);
        c.DrawLine(x + 20, AnkleY + 14, x - 18, AnkleY - 40, pen);
        c.DrawLine(x - 18, AnkleY - 40, x + 18, AnkleY - 80, pen);
        c.DrawLine(x + 18, AnkleY - 40, x - 18, AnkleY - 80, pen);
    }

    private static void Shine(SKCanvas c, float x, float topY)
    {
        using var arc = Shapes.Build(b =>
        {
            b.MoveTo(x - 14, topY + 14);
            b.LineTo(x - 14, AnkleY - 4);
        });
        Toon.Shine(c, arc, 6, 130);
    }

    private static void Fur(SKCanvas c, ItemLook l, float x, float topY)
    {
        // At 34 units to either side, the fur stands 8 beyond the boot's 26-unit shaft, and it
        // covers the top edge from 12 above to 18 below.
        using var fur = Shapes.RoundRect(new SKRect(x - 34, topY - 12, x + 34, topY + 18), 14);
        Toon.Fill(c, fur, l.Second, outline: 4);
    }

    private static void Tread(SKCanvas c, ItemLook l, float x)
    {
        using var pen = Pen.Stroke(Ink.Outline(l.Second), 3);
        // Five grooves, 10 units apart. They stop at SoleY + 11, one unit short of the bottom of
        // the hikers' 12-deep sole.
        for (var i = -2; i <= 2; i++) c.DrawLine(x + i * 10, SoleY + 2, x + i * 10, SoleY + 11, pen);
    }

    private static void Stitch(SKCanvas c, ItemLook l, float x, float topY)
    {
        using var swirl = Shapes.Build(b =>
        {
            b.MoveTo(x - 12, topY + 20);
            b.QuadTo(x + 16, topY + 40, x - 6, topY + 60);
            b.QuadTo(x - 20, topY + 76, x + 10, topY + 84);
        });
        Trim.Dashes(c, l.Accent, swirl, 3);
        // The cuff dips to topY + 18 at the centre, just above the swirl's start at topY + 20.
        using var cuff = Shapes.Polygon(new SKPoint(x - 28, topY), new SKPoint(x, topY + 18), new SKPoint(x + 28, topY), new SKPoint(x + 28, topY + 6), new SKPoint(x - 28, topY + 6));
        Toon.Flat(c, cuff, l.Second, 3);
    }

    private static void Fold(SKCanvas c, ItemLook l, float x)
    {
        // Repeats the heights given in the table: Knee for tallboots and Ankle - 30 for moonboots.
        // A new style that uses Fold falls into the second case, and renaming the tallboots key
        // would move its fold.
        var y = l.Item.Style == "tallboots" ? Knee : Ankle - 30;
        using var fold = Shapes.RoundRect(new SKRect(x - 30, y - 6, x + 30, y + 22), 8);
        Toon.Fill(c, fold, l.Second, outline: 4);
    }

    private static void Studs(SKCanvas c, ItemLook l, float x)
    {
        for (var i = -1; i <= 1; i++)
        {
            // Runs from SoleY + 6 to SoleY + 14, so 6 units stick out below the cleats' 8-deep
            // sole.
            using var stud = Shapes.RoundRect(new SKRect(x + i * 16 - 4, SoleY + 6, x + i * 16 + 4, SoleY + 14), 2);
            Toon.Flat(c, stud, l.Second, 2);
        }
        Stripe(c, l, x);
    }

    private static void Stripe(SKCanvas c, ItemLook l, float x)
    {
        using var pen = Pen.Stroke(l.Accent, 5);
        c.DrawLine(x - 18, AnkleY + 22, x + 4, AnkleY + 6, pen);
    }

    private static void Wheels(SKCanvas c, ItemLook l, float x)
    {
        foreach (var dx in new[] { -18f, 18f })
        {
            // The wheel's top is at SoleY + 8, just under the skates' 6-deep sole.
            using var wheel = Shapes.Circle(x + dx, SoleY + 18, 10);
            Toon.Flat(c, wheel, l.Accent, 3);
        }
    }

    /// <summary>
    /// Takes no look because its steel colours are fixed. The two posts bridge the space from the
    /// 4-deep sole down to the blade at SoleY + 10.
    /// </summary>
    private static void Blade(SKCanvas c, float x)
    {
        using var blade = Shapes.RoundRect(new SKRect(x - 32, SoleY + 10, x + 32, SoleY + 18), 4);
        Toon.Flat(c, blade, new SKColor(200, 214, 230), 3);
        using var pen = Pen.Stroke(new SKColor(120, 130, 150), 3);
        c.DrawLine(x - 16, SoleY + 2, x - 16, SoleY + 10, pen);
        c.DrawLine(x + 16, SoleY + 2, x + 16, SoleY + 10, pen);
    }

    private static void Bunny(SKCanvas c, ItemLook l, float x)
    {
        // The ears rise to AnkleY - 26, well above the slipper's top at AnkleY + 8, so they stand
        // up in front of the leg.
        foreach (var dx in new[] { -11f, 11f })
        {
            using var ear = Shapes.Oval(new SKRect(x + dx - 7, AnkleY - 26, x + dx + 7, AnkleY + 10));
            Toon.Fill(c, ear, l.Main, outline: 3);
            using var inner = Shapes.Oval(new SKRect(x + dx - 3, AnkleY - 18, x + dx + 3, AnkleY + 4));
            Toon.Flat(c, inner, l.Accent, 0);
        }
        using var eye = Pen.Fill(new SKColor(70, 50, 60));
        c.DrawCircle(x - 8, AnkleY + 22, 3, eye);
        c.DrawCircle(x + 8, AnkleY + 22, 3, eye);
    }

    private static void Holes(SKCanvas c, ItemLook l, float x)
    {
        using var dark = Pen.Fill(Ink.Shade(l.Main));
        for (var i = -1; i <= 1; i++) c.DrawCircle(x + i * 12, AnkleY + 16, 4, dark);
    }

    private static void Sparkle(SKCanvas c, float x) => Motifs.Sparkle(c, x - 8, AnkleY + 14, 8, SKColors.White);

    private static void Curl(SKCanvas c, ItemLook l, float x)
    {
        // Makes the toe curl outward: -1 for the foot left of centre, 1 for the other. The x
        // offsets below are multiplied by it, so one set of numbers serves both feet.
        var side = x < CenterX ? -1 : 1;
        using var toe = Shapes.Build(b =>
        {
            b.MoveTo(x + side * 20, SoleY - 14);
            b.QuadTo(x + side * 52, SoleY - 10, x + side * 50, SoleY - 40);
            b.QuadTo(x + side * 40, SoleY - 30, x + side * 20, SoleY + 2);
            b.Close();
        });
        Toon.Fill(c, toe, l.Main, outline: 3.5f);
        using var bell = Shapes.Circle(x + side * 48, SoleY - 44, 6);
        Toon.Flat(c, bell, l.Accent, 2.5f);
    }
}
