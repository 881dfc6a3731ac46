/*
 * Builds the drawing routines for hair, looked up by style name in a table that is filled once
 * when the class is first used. An entry pairs a front painter, made by Style from a fringe shape
 * and a side-lock length, with a back painter for the volume behind the head. Style fills the
 * front outline first and then lays strands, gloss, forehead shadow and extras over it, so the
 * order of those calls is the layer order. Front and back shapes are measured from the same dome
 * constants, which keeps them aligned when the head size changes. Coordinates are design units
 * with y growing downwards, so a larger number is lower on the figure.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;
using static OutfitAcademy.ArtGen.Character.Anchors;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>
/// Hairstyles: a back part (volume behind the head, long lengths, tails and buns) and a front part
/// (the fringe, side locks, braids). All hair stays inside one envelope over the head, which every
/// brimmed hat, cap and beanie covers, so no hairstyle pokes through a hat.
/// Colours: main = hair, second = ties and ribbons.
/// </summary>
public static class HairStyles
{
    /// <summary>
    /// Selects the lower edge drawn by FringeEdge. Blunt and Short also make Strands draw nothing,
    /// and Short is paired in the table with a lock height of 0.
    /// </summary>
    private enum Fringe { Zig, Blunt, Swept, Parted, Scallop, Short }

    /// <summary>
    /// The dome is an ellipse around the head: 14 wider on each side, 18 taller, and centred 6
    /// higher. Its top therefore clears the head ellipse by 24 and its bottom by 12. Front and back
    /// painters build on these values, so changing one moves both.
    /// </summary>
    private const float DomeRX = HeadRX + 14;
    private const float DomeRY = HeadRY + 18;
    private const float DomeCY = HeadCY - 6;

    // How far below the fringe its shadow falls on the forehead, and how softly it fades.
    private const float ShadowDrop = 10;
    /// <summary>
    /// Passed to Skia as the blur's sigma, so the soft edge spreads further than 5 units.
    /// </summary>
    private const float ShadowBlur = 5;

    /// <summary>
    /// Arguments are the fringe, the y where the side locks end (0 for no locks), the back painter
    /// and an optional painter for the front. Tails go in the back painter and their ties in the
    /// front one, so the tie lies over the hair while the tail hangs behind the head. The lambdas
    /// run only when an item is drawn. A repeated key would silently replace the earlier entry,
    /// because the indexer form does not throw.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemStyle> All { get; } = new Dictionary<string, ItemStyle>
    {
        ["default"] = Style(Fringe.Zig, 392, (c, l) => Bob(c, l, 430)),
        ["bob"] = Style(Fringe.Blunt, 410, (c, l) => Bob(c, l, 452)),
        ["long"] = Style(Fringe.Zig, 470, (c, l) => Long(c, l, 700, 0)),
        ["hime"] = Style(Fringe.Blunt, 452, (c, l) => Long(c, l, 800, 0)),
        ["wavy"] = Style(Fringe.Parted, 470, (c, l) => Long(c, l, 720, 7)),
        ["verylong"] = Style(Fringe.Zig, 480, (c, l) => Long(c, l, 840, 0)),
        ["pixie"] = Style(Fringe.Short, 0, Short),
        ["spiky"] = Style(Fringe.Short, 0, Spiky),
        ["ponytail"] = Style(Fringe.Swept, 340, (c, l) => { Short(c, l); Tail(c, l, 1, 190, 640, 70); }, (c, l) => Tie(c, l, CenterX + 132, 196)),
        ["twintails"] = Style(Fringe.Zig, 340, (c, l) => { Short(c, l); Tail(c, l, -1, 200, 620, 56); Tail(c, l, 1, 200, 620, 56); },
            (c, l) => { Tie(c, l, CenterX - 142, 200); Tie(c, l, CenterX + 142, 200); }),
        ["lowtails"] = Style(Fringe.Scallop, 340, (c, l) => { Short(c, l); Tail(c, l, -1, 372, 560, 40); Tail(c, l, 1, 372, 560, 40); },
            (c, l) => { Tie(c, l, CenterX - 150, 380); Tie(c, l, CenterX + 150, 380); }),
        ["braids"] = Style(Fringe.Parted, 340, Short, (c, l) => { Braid(c, l, CenterX - 132, 360, 650); Braid(c, l, CenterX + 132, 360, 650); }),
        ["sidebraid"] = Style(Fringe.Swept, 360, (c, l) => Bob(c, l, 420), (c, l) => Braid(c, l, CenterX + 128, 380, 640)),
        ["bun"] = Style(Fringe.Swept, 330, (c, l) => { Short(c, l); Bun(c, l, CenterX, HeadTop - 4, 44); }),
        ["spacebuns"] = Style(Fringe.Zig, 340, (c, l) => { Short(c, l); Bun(c, l, CenterX - 104, HeadTop + 34, 36); Bun(c, l, CenterX + 104, HeadTop + 34, 36); }),
        ["curly"] = Style(Fringe.Scallop, 400, Curly),
        ["crownbraid"] = Style(Fringe.Parted, 440, (c, l) => Long(c, l, 690, 0), CrownBraid),
        ["halfup"] = Style(Fringe.Scallop, 450, (c, l) => Long(c, l, 690, 0), (c, l) => Trim.Ribbon(c, CenterX + 112, HeadTop + 40, 30, l.Second)),
    };

    /// <summary>
    /// The front is the first argument of ItemStyle and the back the second. The extra painter runs
    /// last and unclipped, so braids, ties and ribbons cover the forehead shadow and may reach past
    /// the hair outline.
    /// </summary>
    private static ItemStyle Style(Fringe fringe, float lockY, PartPainter back, PartPainter? extra = null) =>
        new((c, l) =>
        {
            // One path serves as fill, clip and shadow source, which is what makes those layers
            // match. It lives until the whole front has been painted.
            using var front = FrontPath(fringe, lockY);
            Toon.Fill(c, front, l.Main, outline: 5.5f);
            Strands(c, l, fringe, front);
            Shine(c, front);
            ForeheadShadow(c, front);
            extra?.Invoke(c, l);
        }, (c, l) => back(c, l));

    /// <summary>
    /// Traces one closed outline clockwise: up the left side, over the dome, down the right side,
    /// around the right lock, along the fringe from right to left and around the left lock. The
    /// caller owns the path and must dispose it.
    /// </summary>
    private static SKPath FrontPath(Fringe fringe, float lockY) => Shapes.Build(b =>
    {
        var hasLocks = lockY > 0;
        // Without locks the sides stop at HeadCY - 20, which is 14 above the dome's centre line,
        // so the ears and cheeks get no hair in front.
        var outerY = hasLocks ? lockY : HeadCY - 20;
        b.MoveTo(CenterX - DomeRX + 4, outerY);
        b.LineTo(CenterX - DomeRX, DomeCY);
        b.ArcTo(new SKRect(CenterX - DomeRX, DomeCY - DomeRY, CenterX + DomeRX, DomeCY + DomeRY), 180, 180, false);
        b.LineTo(CenterX + DomeRX - 4, outerY);
        if (hasLocks)
        {
            // The lock is rounded at its tip and 30 wide there. Its inner edge then climbs to y
            // 262, where the fringe takes over.
            b.QuadTo(CenterX + DomeRX - 14, outerY + 14, CenterX + DomeRX - 34, outerY - 6);
            b.LineTo(CenterX + DomeRX - 40, 262);
        }
        else
        {
            b.LineTo(CenterX + DomeRX - 30, 248);
        }

        // The half-width has to equal the inset used just above (40 with locks, 30 without), so
        // the fringe starts at the x where the right side ended. Changing only one of them puts a
        // step in the outline.
        FringeEdge(b, fringe, DomeRX - (hasLocks ? 40 : 30));
        if (hasLocks)
        {
            // Mirrors the right lock in reverse order, ending on the starting point so that Close
            // adds no visible edge.
            b.LineTo(CenterX - DomeRX + 34, outerY - 6);
            b.QuadTo(CenterX - DomeRX + 14, outerY + 14, CenterX - DomeRX + 4, outerY);
        }
        b.Close();
    });

    /// <summary>The fringe from right to left, ending at the left inner edge.</summary>
    private static void FringeEdge(SKPathBuilder b, Fringe fringe, float half)
    {
        // Each case must run from r to l, since the outline arrives on the right and leaves on the
        // left. Reversing one would make the path cross itself.
        var l = CenterX - half;
        var r = CenterX + half;
        switch (fringe)
        {
            case Fringe.Zig:
            case Fringe.Short:
                // Short keeps the Zig shape but lifts it: tips at 224 instead of 262 and roots at
                // 190 instead of 220.
                var tip = fringe == Fringe.Zig ? 262f : 224f;
                var root = fringe == Fringe.Zig ? 220f : 190f;
                const int strands = 7;
                var step = (r - l) / strands;
                b.LineTo(r, root + 10);
                for (var i = 0; i < strands; i++)
                {
                    var x0 = r - i * step;
                    // Tilts the tips towards the middle. The rightmost strand (i = 0) gets -7 and
                    // moves left, while the leftmost (i = 6) gets +5 and moves right.
                    var lean = (i - strands / 2f) * 2;
                    // Odd strands hang 8 lower, so Zig tips alternate between 262 and 270 and the
                    // edge looks less mechanical.
                    b.QuadTo(x0 - step * 0.2f, tip - 10, x0 - step * 0.5f + lean, tip + (i % 2) * 8);
                    // The last root ends 10 lower, level with the point where the first strand
                    // began, so both ends of the fringe match.
                    b.QuadTo(x0 - step * 0.75f, root + 14, x0 - step, root + (i == strands - 1 ? 10 : 0));
                }
                break;
            case Fringe.Blunt:
                b.LineTo(r, 250);
                b.QuadTo(CenterX, 262, l, 250);
                break;
            case Fringe.Swept:
                // Hangs low on the right and rises to 196 on the left. The closing line drops back
                // to 262, the height at which the right lock's inner edge ended.
                b.LineTo(r, 262);
                b.QuadTo(CenterX + half * 0.4f, 262, CenterX + half * 0.1f, 236);
                b.QuadTo(CenterX - half * 0.3f, 232, CenterX - half * 0.45f, 210);
                b.QuadTo(CenterX - half * 0.8f, 214, l, 196);
                b.LineTo(l, 262);
                break;
            case Fringe.Parted:
                // Both halves climb to y 180 and leave a 12-wide flat top at the centre, which
                // forms the parting.
                b.LineTo(r, 270);
                b.QuadTo(CenterX + half * 0.5f, 220, CenterX + 6, 180);
                b.LineTo(CenterX - 6, 180);
                b.QuadTo(CenterX - half * 0.5f, 220, l, 270);
                break;
            case Fringe.Scallop:
                const int lobes = 5;
                var w = (r - l) / lobes;
                b.LineTo(r, 232);
                for (var i = 0; i < lobes; i++)
                {
                    var x0 = r - i * w;
                    // A quadratic curve reaches only halfway to its control point, so each lobe
                    // bottoms out at 254, midway between 232 and 276.
                    b.QuadTo(x0 - w / 2, 276, x0 - w, 232);
                }
                break;
        }
    }

    /// <summary>Two strand lines over the crown, clipped to the hair so none runs onto a bare forehead.</summary>
    private static void Strands(SKCanvas c, ItemLook l, Fringe fringe, SKPath front)
    {
        if (fringe is Fringe.Blunt or Fringe.Short) return;
        using var pen = Pen.Stroke(Ink.Outline(l.Main).WithAlpha(150), 3);
        c.Save();
        c.ClipPath(front, antialias: true);
        // The signed offset bends each line outwards on its own side: -56 starts 22.4 left of
        // centre and ends 72.8 left of it.
        foreach (var dx in new[] { -56f, 48f })
        {
            using var strand = Shapes.Build(b =>
            {
                b.MoveTo(CenterX + dx * 0.4f, 170);
                b.QuadTo(CenterX + dx, 190, CenterX + dx * 1.3f, 234);
            });
            c.DrawPath(strand, pen);
        }
        c.Restore();
    }

    /// <summary>The hair's gloss: an arc and a dot over the crown, clipped to the hair like the strands.</summary>
    private static void Shine(SKCanvas c, SKPath front)
    {
        // Save and Restore confine the clip to the gloss; without the pair the later shadow and
        // extras would be cut to the hair as well.
        c.Save();
        c.ClipPath(front, antialias: true);
        // Skia measures angles clockwise from the right, with 270 at the top. The arc covers 212
        // to 248 and the dot 254 to 262, so the gloss sits left of the crown with a 6-degree gap.
        using var arc = Shapes.Build(b => b.AddArc(new SKRect(CenterX - DomeRX + 30, DomeCY - DomeRY + 20, CenterX + DomeRX - 30, DomeCY + DomeRY), 212, 36));
        Toon.Shine(c, arc, 9, 95);
        using var dot = Shapes.Build(b => b.AddArc(new SKRect(CenterX - DomeRX + 30, DomeCY - DomeRY + 20, CenterX + DomeRX - 30, DomeCY + DomeRY), 254, 8));
        Toon.Shine(c, dot, 9, 95);
        c.Restore();
    }

    /// <summary>
    /// The fringe's shadow on the forehead: the hair's own outline dropped a little and blurred, so
    /// it follows every strand tip and fades out instead of ending in a line across the brow.
    /// Clipped to the head and kept off the hair itself.
    /// </summary>
    private static void ForeheadShadow(SKCanvas c, SKPath front)
    {
        using var head = Shapes.Oval(HeadRect);
        using var dropped = Shapes.Translate(front, 0, ShadowDrop);
        c.Save();
        c.ClipPath(head, antialias: true);
        // Cuts the hair out of the clip, so only the part of the dropped copy that shows below the
        // fringe is painted. Without it the blur would tint the hair.
        c.ClipPath(front, SKClipOperation.Difference, antialias: true);
        using var shade = Pen.Fill(new SKColor(200, 120, 120, 56));
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
        shade.MaskFilter = soft;
        c.DrawPath(dropped, shade);
        c.Restore();
    }

    /// <summary>
    /// A plain cap 6 wider than the dome on each side, so a rim shows behind the front hair. Tails,
    /// buns and spikes are drawn on top of it.
    /// </summary>
    private static void Short(SKCanvas c, ItemLook l)
    {
        using var p = Shapes.Build(b =>
        {
            b.AddOval(new SKRect(CenterX - DomeRX - 6, DomeCY - DomeRY - 2, CenterX + DomeRX + 6, DomeCY + DomeRY - 10));
        });
        Toon.Fill(c, p, l.Main, outline: 5.5f);
    }

    private static void Spiky(SKCanvas c, ItemLook l)
    {
        Short(c, l);
        for (var i = -2; i <= 2; i++)
        {
            var x = CenterX + i * 50;
            // The outer tufts sit lower to follow the dome: the middle tip stands 10 above the
            // dome's top, while the two outermost tips lie 22 below it. Tips also lean outwards by
            // 8 per step.
            var top = DomeCY - DomeRY + 8 + Math.Abs(i) * 16;
            using var tuft = Shapes.Polygon(new SKPoint(x - 30, top + 34), new SKPoint(x + i * 8, top - 18), new SKPoint(x + 30, top + 34));
            Toon.Fill(c, tuft, l.Main, outline: 5);
        }
    }

    /// <summary>
    /// The bottom value is the height of the two lower corners. The hem between them sags by 11,
    /// half of its control offset, so 430 reaches 441 at the centre.
    /// </summary>
    private static void Bob(SKCanvas c, ItemLook l, float bottom)
    {
        using var p = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - DomeRX - 14, DomeCY);
            b.ArcTo(new SKRect(CenterX - DomeRX - 14, DomeCY - DomeRY - 4, CenterX + DomeRX + 14, DomeCY + DomeRY), 180, 180, false);
            b.QuadTo(CenterX + DomeRX + 22, bottom - 40, CenterX + DomeRX + 2, bottom);
            b.QuadTo(CenterX, bottom + 22, CenterX - DomeRX - 2, bottom);
            b.QuadTo(CenterX - DomeRX - 22, bottom - 40, CenterX - DomeRX - 14, DomeCY);
            b.Close();
        });
        Toon.Fill(c, p, l.Main, outline: 5.5f);
    }

    /// <summary>
    /// Draws the dome, the right side down, the ragged hem from right to left and the left side up.
    /// A wave count of 0 gives smooth sides.
    /// </summary>
    private static void Long(SKCanvas c, ItemLook l, float bottom, int waves)
    {
        using var p = Shapes.Build(b =>
        {
            var spread = 34f;
            b.MoveTo(CenterX - DomeRX - 12, DomeCY);
            b.ArcTo(new SKRect(CenterX - DomeRX - 12, DomeCY - DomeRY - 4, CenterX + DomeRX + 12, DomeCY + DomeRY), 180, 180, false);
            Side(b, 1, bottom, spread, waves);
            const int tips = 6;
            var x0 = CenterX + DomeRX + spread;
            var x1 = CenterX - DomeRX - spread;
            for (var i = 0; i < tips; i++)
            {
                var a = x0 + (x1 - x0) * (i + 0.5f) / tips;
                var e = x0 + (x1 - x0) * (i + 1f) / tips;
                // Each lock dips towards bottom + 26 and returns to a notch 30 above the hem. The
                // last one ends exactly at bottom, because Side continues upwards from that
                // corner.
                b.QuadTo(a, bottom + 26, e, bottom - (i == tips - 1 ? 0 : 30));
            }
            Side(b, -1, bottom, spread, waves);
            b.Close();
        });
        Toon.Fill(c, p, l.Main, outline: 5.5f);
        using var pen = Pen.Stroke(Ink.Outline(l.Main).WithAlpha(120), 3);
        foreach (var side in Cut.Sides)
            c.DrawLine(CenterX + side * (DomeRX + 8), DomeCY + 120, CenterX + side * (DomeRX + 24), bottom - 50, pen);
    }

    /// <summary>One outer side of long hair, from the dome's widest point down (side 1) or back up (side -1).</summary>
    private static void Side(SKPathBuilder b, int side, float bottom, float spread, int waves)
    {
        var top = DomeCY;
        var x0 = CenterX + side * (DomeRX + 12);
        var x1 = CenterX + side * (DomeRX + spread);
        if (waves == 0)
        {
            if (side > 0) b.QuadTo(x0 + 18, (top + bottom) / 2, x1, bottom);
            else b.QuadTo(x0 - 18, (top + bottom) / 2, x0, top);
            return;
        }
        for (var i = 0; i < waves; i++)
        {
            // The fractions run from 0 at the dome to 1 at the hem. Side -1 counts backwards: with
            // 7 waves its first step goes from 1 to 6/7.
            var t0 = side > 0 ? (float)i / waves : 1 - (float)i / waves;
            var t1 = side > 0 ? (i + 1f) / waves : 1 - (i + 1f) / waves;
            var y1 = top + (bottom - top) * t1;
            // Even waves bulge 22 outwards and odd ones pull 6 inwards. The right side counts from
            // the top and the left from the hem, so the two mirror each other only when the wave
            // count is odd, such as the 7 used here.
            var xm = x0 + (x1 - x0) * (t0 + t1) / 2 + side * (i % 2 == 0 ? 22 : -6);
            var ym = top + (bottom - top) * (t0 + t1) / 2;
            b.QuadTo(xm, ym, x0 + (x1 - x0) * t1, y1);
        }
    }

    /// <summary>
    /// Side is -1 or 1 and mirrors every x offset. The root is fixed 140 from the centre, so the
    /// Tie positions in the table have to be kept near it by hand.
    /// </summary>
    private static void Tail(SKCanvas c, ItemLook l, int side, float rootY, float endY, float width)
    {
        var rx = CenterX + side * 140;
        using var p = Shapes.Build(b =>
        {
            b.MoveTo(rx, rootY - 20);
            b.QuadTo(rx + side * (width + 70), rootY + 30, rx + side * (width + 36), (rootY + endY) / 2);
            b.QuadTo(rx + side * (width + 10), endY - 60, rx + side * 40, endY);
            b.QuadTo(rx + side * 30, endY - 50, rx + side * 14, endY - 20);
            b.QuadTo(rx + side * 20, (rootY + endY) / 2, rx, rootY + 24);
            b.Close();
        });
        Toon.Fill(c, p, l.Main, outline: 5.5f);
        using var pen = Pen.Stroke(Ink.Outline(l.Main).WithAlpha(130), 3);
        using var strand = Shapes.Build(b =>
        {
            b.MoveTo(rx + side * 20, rootY + 10);
            b.QuadTo(rx + side * (width + 20), rootY + 60, rx + side * 36, endY - 30);
        });
        c.DrawPath(strand, pen);
    }

    /// <summary>
    /// Two circles of radius 11 with centres 20 apart overlap by 2 and read as one wound band.
    /// </summary>
    private static void Tie(SKCanvas c, ItemLook l, float x, float y)
    {
        using var a = Shapes.Circle(x, y - 9, 11);
        using var b = Shapes.Circle(x, y + 11, 11);
        Toon.Fill(c, a, l.Second, outline: 3.5f);
        Toon.Fill(c, b, l.Second, outline: 3.5f);
    }

    private static void Braid(SKCanvas c, ItemLook l, float x, float top, float bottom)
    {
        // The division truncates: 360 to 650 gives 8 lobes. Each is 42 tall on a 34 step, so it
        // covers 8 of the one above. A span under 34 would leave only the tie and the tuft.
        var n = (int)((bottom - top) / 34);
        for (var i = 0; i < n; i++)
        {
            var y = top + i * 34;
            var w = 22 - i * 0.6f;
            using var lobe = Shapes.Oval(new SKRect(x - w, y, x + w, y + 42));
            Toon.Fill(c, lobe, l.Main, outline: 4);
        }
        Tie(c, l, x, bottom + 8);
        using var tuft = Shapes.Polygon(new SKPoint(x - 14, bottom + 16), new SKPoint(x, bottom + 54), new SKPoint(x + 14, bottom + 16));
        Toon.Fill(c, tuft, l.Main, outline: 4);
    }

    private static void Bun(SKCanvas c, ItemLook l, float x, float y, float r)
    {
        using var bun = Shapes.Circle(x, y, r);
        Toon.Fill(c, bun, l.Main, outline: 5.5f);
        // The curl is a 200-degree arc at 0.6 of the radius, so it stays inside the bun at any
        // size.
        using var swirl = Shapes.Build(b => b.AddArc(new SKRect(x - r * 0.6f, y - r * 0.6f, x + r * 0.6f, y + r * 0.6f), 200, 200));
        using var pen = Pen.Stroke(Ink.Outline(l.Main).WithAlpha(150), 3);
        c.DrawPath(swirl, pen);
    }

    private static void Curly(SKCanvas c, ItemLook l)
    {
        using var cloud = Shapes.Build(b =>
        {
            for (var i = 0; i < 14; i++)
            {
                // Spreads 14 curls from 0.9 pi to 2.1 pi, over the top and slightly below the
                // centre line at both ends.
                var a = MathF.PI * (0.9f + i * 1.2f / 13);
                b.AddCircle(CenterX + DomeRX * MathF.Cos(a), DomeCY + 30 + DomeRY * MathF.Sin(a), 40);
            }
            b.AddOval(new SKRect(CenterX - DomeRX - 20, DomeCY - DomeRY, CenterX + DomeRX + 20, DomeCY + DomeRY + 90));
        });
        // Merges the overlapping circles and oval into one silhouette, so the outline is not
        // stroked around each curl inside the hair. Both operations can return null on failure,
        // and then the unmerged path is used.
        using var whole = cloud.Op(cloud, SKPathOp.Union) ?? cloud;
        using var simple = whole.Simplify() ?? whole;
        Toon.Fill(c, simple, l.Main, outline: 5.5f);
    }

    /// <summary>
    /// Lays 11 lobes from left to right over the crown, from 1.05 pi to 1.95 pi, each painted over
    /// the one before. The touch of white separates the braid from hair of the same colour, and the
    /// flower goes last to sit on top.
    /// </summary>
    private static void CrownBraid(SKCanvas c, ItemLook l)
    {
        for (var i = 0; i <= 10; i++)
        {
            var a = MathF.PI * (1.05f + i * 0.9f / 10);
            var x = CenterX + (DomeRX - 18) * MathF.Cos(a);
            var y = DomeCY + 30 + (DomeRY - 10) * MathF.Sin(a);
            using var lobe = Shapes.Oval(new SKRect(x - 20, y - 15, x + 20, y + 15));
            Toon.Fill(c, lobe, Ink.Mix(l.Main, SKColors.White, 0.08f), outline: 4);
        }
        Motifs.Flower(c, CenterX + 110, 196, 18, l.Second, new SKColor(255, 230, 120));
    }
}
