/*
 * Maps style names to painters that build each hat from layered Skia paths, at fixed coordinates
 * measured from CenterX with y growing downwards. A caller looks a style up in All and gets an
 * ItemStyle holding a front painter and, for the brimmed hats, a second painter for the part
 * behind the head. Each painter takes the canvas and an ItemLook, reads its colours, pattern and
 * motif from that look, and paints from back to front, so a later fill hides the raw edges of the
 * shapes below it. Statement order is therefore part of every design. Crown, Strap, Badge,
 * BrimBack and BrimFront hold the geometry that several styles share, and no painter keeps state
 * between calls.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;
using static OutfitAcademy.ArtGen.Character.Anchors;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>
/// Hats and head accessories. A hat that sits on the head (cap, beanie, helmet, brimmed hat: its
/// style <see cref="ItemStyle.CoversHead"/>) always paints a crown over the whole hair envelope, so
/// no hairstyle shows through it; accessories (bows, tiaras, ears, headphones) sit on top of the
/// hair. Wide brims have a back part behind the head. Colours: main = hat, second = band or brim,
/// accent = badge or pompom.
/// </summary>
public static class HatStyles
{
    /// <summary>The crown every covering hat paints: wide enough for the tallest hairstyles.</summary>
    private static SKPath Crown(float baseY, float top, float half = 172) => Shapes.Build(b =>
    {
        // The path starts exactly where the arc begins, so ArcTo adds no joining line. The caller
        // owns the returned path and must dispose it.
        b.MoveTo(CenterX - half, baseY);
        // The oval's box is mirrored about baseY, which puts its centre on the base line; sweeping
        // 180 degrees from 180 then draws just the upper half, left to right. With baseY 238 and
        // top 92 the box runs from 92 to 384, centred on 238.
        b.ArcTo(new SKRect(CenterX - half, top, CenterX + half, 2 * baseY - top), 180, 180, false);
        // The hem bulges downwards by half the control point's offset, so its middle lies 7 units
        // below baseY.
        b.QuadTo(CenterX, baseY + 14, CenterX - half, baseY);
        b.Close();
    });

    /// <summary>
    /// Keys are matched case-sensitively, and a repeated key in this initializer would silently
    /// replace the earlier entry rather than throw. The key "strawhat" is also compared inside
    /// BrimBack and BrimFront, so renaming it here alone would lose the weave. Where a style has a
    /// back painter, both lambdas must pass the same brimY, or the two halves of the brim no longer
    /// meet.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemStyle> All { get; } = new Dictionary<string, ItemStyle>
    {
        ["cap"] = new(Cap, CoversHead: true),
        ["beanie"] = new(Beanie, CoversHead: true),
        ["beret"] = new(Beret),
        ["sunhat"] = new((c, l) => BrimFront(c, l, 264, true), (c, l) => BrimBack(c, l, 264), CoversHead: true),
        ["strawhat"] = new((c, l) => BrimFront(c, l, 250, false), (c, l) => BrimBack(c, l, 250), CoversHead: true),
        ["witch"] = new(Witch, (c, l) => BrimBack(c, l, 230), CoversHead: true),
        ["cowboy"] = new(Cowboy, (c, l) => BrimBack(c, l, 224), CoversHead: true),
        ["party"] = new(Party),
        ["crown"] = new(CrownJewels),
        ["tiara"] = new(Tiara),
        ["flowercrown"] = new(FlowerCrown),
        ["santa"] = new(Santa, CoversHead: true),
        ["toque"] = new(Toque, CoversHead: true),
        ["nursecap"] = new(NurseCap),
        ["policecap"] = new(PoliceCap, CoversHead: true),
        ["helmet"] = new(Helmet, CoversHead: true),
        ["tricorn"] = new(Tricorn, CoversHead: true),
        ["gradcap"] = new(GradCap, CoversHead: true),
        ["bow"] = new((c, l) => Trim.Ribbon(c, CenterX + 96, HeadTop + 6, 46, l.Main)),
        ["catears"] = new((c, l) => Ears(c, l, Ear.Cat)),
        ["bunnyears"] = new((c, l) => Ears(c, l, Ear.Bunny)),
        ["bearears"] = new((c, l) => Ears(c, l, Ear.Bear)),
        ["bucket"] = new((c, l) => Bucket(c, l, 40), CoversHead: true),
        ["souwester"] = new((c, l) => Bucket(c, l, 64), CoversHead: true),
        ["earmuffs"] = new(Earmuffs),
        ["visor"] = new(Visor),
        ["swimcap"] = new(SwimCap, CoversHead: true),
        ["sailorhat"] = new(SailorHat, CoversHead: true),
        ["tophat"] = new(TopHat, CoversHead: true),
        ["headphones"] = new(Headphones),
        ["jobawi"] = new(Jobawi),
        ["hairflower"] = new((c, l) => { Motifs.Flower(c, CenterX + 128, 214, 40, l.Main, l.Accent); Motifs.Draw(c, "leaf", CenterX + 160, 248, 18, l.Second); }),
        ["safari"] = new(Safari, CoversHead: true),
        ["sweatband"] = new(Sweatband),
        ["horns"] = new(Horns),
        ["deerstalker"] = new(Deerstalker, CoversHead: true),
        // The band alone is a thin arc at icon size; the knot and its flying ends say what it is.
        ["hachimaki"] = new(Hachimaki, IconFocus: new SKRect(CenterX - 60, 150, CenterX + 240, 330)),
    };

    /// <summary>
    /// Centres the look's motif on the hat's axis. Painters call it after the fills beneath it,
    /// because anything painted later at that height would cover it.
    /// </summary>
    private static void Badge(SKCanvas c, ItemLook l, float y, float r = 18) => l.Motif(c, CenterX, y, r);

    /// <summary>A headband or strap: a thick stroke with the game's tinted outline around it.</summary>
    private static void Strap(SKCanvas c, SKPath path, SKColor color, float width)
    {
        // The outline is a wider stroke of the same path laid down first; the core then covers all
        // but 3.5 units on each side. A strap of width 10 gets a 17 unit edge stroke. The path
        // stays owned by the caller, which may stroke it again, as Sweatband and Hachimaki do.
        using var edge = Pen.Stroke(Ink.Outline(color), width + 7);
        c.DrawPath(path, edge);
        using var core = Pen.Stroke(color, width);
        c.DrawPath(path, core);
    }

    /// <summary>
    /// Works from the crown outwards: the button hides the point where both seams meet, and the
    /// visor covers the front of the crown's hem. The visor is lopsided on purpose of shape,
    /// reaching 200 units right of centre but 150 left.
    /// </summary>
    private static void Cap(SKCanvas c, ItemLook l)
    {
        using var crown = Crown(238, 92);
        Toon.Fill(c, crown, l.Main, l.Pattern);
        foreach (var dx in new[] { -60f, 60f }) Trim.Seam(c, l.Main, CenterX, 104, CenterX + dx, 232);
        using var button = Shapes.Circle(CenterX, 102, 10);
        Toon.Flat(c, button, l.Second, 3);
        using var visor = Shapes.Smooth(new SKPoint(CenterX - 150, 236), new SKPoint(CenterX + 170, 230), new SKPoint(CenterX + 200, 262), new SKPoint(CenterX - 120, 268));
        Toon.Fill(c, visor, l.Second);
        Badge(c, l, 176, 26);
    }

    /// <summary>
    /// The ribbed band spans 212 to 258 and so hides the crown's hem at 240. The pompom is centred
    /// at 90, just above the crown's top at 96, and must follow the crown to overlap it.
    /// </summary>
    private static void Beanie(SKCanvas c, ItemLook l)
    {
        using var crown = Crown(240, 96, 174);
        Toon.Fill(c, crown, l.Main, l.Pattern);
        using var band = Shapes.RoundRect(new SKRect(CenterX - 178, 212, CenterX + 178, 258), 20);
        Toon.Fill(c, band, l.Second);
        // Draws 13 ribs, from -150 to 150 in steps of 25, each kept 6 units inside the band's top
        // and bottom edges.
        for (var x = -150; x <= 150; x += 25) Trim.Seam(c, l.Second, CenterX + x, 218, CenterX + x, 252, 2.5f);
        using var pom = Shapes.Circle(CenterX, 90, 34);
        Toon.Fill(c, pom, l.Accent);
        Badge(c, l, 160, 24);
    }

    private static void Beret(SKCanvas c, ItemLook l)
    {
        // Tilts the beret and its stem together, 10 degrees anticlockwise about (CenterX, 150).
        // Restore has to come before the badge so that the motif stays upright; it still sits on
        // the beret because its centre is the pivot, which the rotation leaves in place.
        c.Save();
        c.RotateDegrees(-10, CenterX, 150);
        using var beret = Shapes.Oval(new SKRect(CenterX - 170, 104, CenterX + 150, 196));
        Toon.Fill(c, beret, l.Main, l.Pattern);
        using var stem = Shapes.RoundRect(new SKRect(CenterX - 6, 88, CenterX + 8, 108), 5);
        Toon.Flat(c, stem, l.Main, 3);
        c.Restore();
        Badge(c, l, 150, 16);
    }

    /// <summary>
    /// Paints the whole brim oval for the layer behind the head. BrimFront builds its oval from the
    /// same numbers, so a change to the width or the two height offsets here must be made there
    /// too.
    /// </summary>
    private static void BrimBack(SKCanvas c, ItemLook l, float brimY)
    {
        using var brim = Shapes.Oval(new SKRect(CenterX - 268, brimY - 84, CenterX + 268, brimY + 30));
        // Only the straw hat is woven; the other styles that share this brim get a plain fill in
        // the second colour.
        Toon.Fill(c, brim, l.Second, l.Item.Style == "strawhat" ? new Pattern("weave", Ink.Shade(l.Second)) : null);
    }

    /// <summary>
    /// Paints the near part of the brim, then the crown over it, then the optional ribbon. The
    /// heights all hang on brimY except the crown's top, fixed at 92, so a lower brim gives a
    /// taller crown: brimY 264 puts the crown's base at 234, and 250 puts it at 220.
    /// </summary>
    private static void BrimFront(SKCanvas c, ItemLook l, float brimY, bool ribbon)
    {
        var weave = new Pattern("weave", Ink.Shade(l.Second));
        using var rect = Shapes.Oval(new SKRect(CenterX - 268, brimY - 84, CenterX + 268, brimY + 30));
        // Keeps the oval from brimY - 36 downwards. For brimY 264 the oval spans 180 to 294 and
        // the clip starts at 228, leaving the lower strip that passes in front of the head. The
        // clip is wider and deeper than the oval, so only its top edge cuts.
        using var front = Shapes.Build(b => b.AddRect(new SKRect(CenterX - 280, brimY - 36, CenterX + 280, brimY + 40)));
        // Op returns null when the path operation fails; the whole oval is then painted instead of
        // nothing.
        using var lower = rect.Op(front, SKPathOp.Intersect) ?? rect;
        Toon.Fill(c, lower, l.Second, l.Item.Style == "strawhat" ? weave : null);
        using var crown = Crown(brimY - 30, 92, 166);
        // For straw the weave takes the place of the look's own pattern. Its lines are shaded from
        // the second colour although the crown is filled with the main one.
        Toon.Fill(c, crown, l.Main, l.Item.Style == "strawhat" ? weave : l.Pattern);
        if (ribbon)
        {
            // The band ends at brimY - 36, 6 units above the crown's base, and the bow is centred
            // near its middle height, to the left, leaving the right side for the motif.
            using var band = Shapes.RoundRect(new SKRect(CenterX - 148, brimY - 62, CenterX + 148, brimY - 36), 8);
            Toon.Fill(c, band, l.Accent, outline: 4);
            Trim.Ribbon(c, CenterX - 90, brimY - 50, 24, l.Accent);
        }
        l.Motif(c, CenterX + 100, brimY - 50, 22);
    }

    /// <summary>
    /// Layers a front brim, a plain crown that covers the hair, and the bent cone, which alone
    /// carries the pattern. The brim is cut as in BrimFront but is 250 units to each side, 18 less
    /// than the BrimBack oval used behind it.
    /// </summary>
    private static void Witch(SKCanvas c, ItemLook l)
    {
        using var rect = Shapes.Oval(new SKRect(CenterX - 250, 230 - 80, CenterX + 250, 230 + 30));
        using var cut = Shapes.Build(b => b.AddRect(new SKRect(CenterX - 260, 196, CenterX + 260, 280)));
        using var lower = rect.Op(cut, SKPathOp.Intersect) ?? rect;
        Toon.Fill(c, lower, l.Main);
        using var crown = Crown(230, 100, 168);
        Toon.Fill(c, crown, l.Main);
        // The left side rises to y 20, the top bends over to a tip at (CenterX + 130, 40), and the
        // right side returns to the base. The base lies at 206, overlapping the crown, so the cone
        // has no gap below it.
        using var cone = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 150, 206);
            b.QuadTo(CenterX - 60, 120, CenterX - 20, 20);
            b.QuadTo(CenterX + 60, -10, CenterX + 130, 40);
            b.QuadTo(CenterX + 50, 40, CenterX + 40, 80);
            b.QuadTo(CenterX + 100, 150, CenterX + 150, 206);
            b.QuadTo(CenterX, 222, CenterX - 150, 206);
            b.Close();
        });
        Toon.Fill(c, cone, l.Main, l.Pattern);
        using var band = Shapes.RoundRect(new SKRect(CenterX - 132, 166, CenterX + 134, 196), 8);
        Toon.Fill(c, band, l.Second, outline: 4);
        Badge(c, l, 180, 20);
    }

    /// <summary>
    /// Shapes its own pinched crown instead of calling Crown: the top edge dips between two peaks
    /// at y 84, to 97 in the middle.
    /// </summary>
    private static void Cowboy(SKCanvas c, ItemLook l)
    {
        using var brim = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 250, 170);
            b.QuadTo(CenterX - 230, 250, CenterX, 246);
            b.QuadTo(CenterX + 230, 250, CenterX + 250, 170);
            b.QuadTo(CenterX + 240, 210, CenterX + 170, 214);
            b.LineTo(CenterX - 170, 214);
            b.QuadTo(CenterX - 240, 210, CenterX - 250, 170);
            b.Close();
        });
        using var crown = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 170, 224);
            b.QuadTo(CenterX - 150, 90, CenterX - 70, 84);
            b.QuadTo(CenterX, 110, CenterX + 70, 84);
            b.QuadTo(CenterX + 150, 90, CenterX + 170, 224);
            b.Close();
        });
        Toon.Fill(c, crown, l.Main, l.Pattern);
        using var band = Shapes.RoundRect(new SKRect(CenterX - 162, 186, CenterX + 162, 210), 6);
        Toon.Fill(c, band, l.Accent, outline: 4);
        // The brim is built first but painted after the crown and band, because its curled front
        // has to cover the crown's base at 224.
        Toon.Fill(c, brim, l.Second);
        Badge(c, l, 198, 14);
    }

    /// <summary>
    /// The cone leans to the right of centre and always gets stripes in the second colour; the
    /// look's own pattern and motif are not used.
    /// </summary>
    private static void Party(SKCanvas c, ItemLook l)
    {
        using var cone = Shapes.Polygon(new SKPoint(CenterX + 10, 180), new SKPoint(CenterX + 110, 10), new SKPoint(CenterX + 150, 196));
        Toon.Fill(c, cone, l.Main, new Pattern("stripes", l.Second));
        // Left open, so that the stroke follows only the lower edge; closing it would add a
        // straight line across the cone.
        using var rim = Shapes.Build(b =>
        {
            b.MoveTo(CenterX, 176);
            b.QuadTo(CenterX + 80, 214, CenterX + 160, 196);
        });
        using var pen = Pen.Stroke(l.Accent, 12);
        c.DrawPath(rim, pen);
        using var pom = Shapes.Circle(CenterX + 110, 10, 20);
        Toon.Fill(c, pom, l.Accent, outline: 4);
    }

    private static void CrownJewels(SKCanvas c, ItemLook l)
    {
        using var crown = Shapes.Polygon(new SKPoint(CenterX - 90, 180), new SKPoint(CenterX - 100, 90), new SKPoint(CenterX - 50, 130),
            new SKPoint(CenterX, 70), new SKPoint(CenterX + 50, 130), new SKPoint(CenterX + 100, 90), new SKPoint(CenterX + 90, 180));
        Toon.Fill(c, crown, l.Main);
        using var band = Shapes.RoundRect(new SKRect(CenterX - 94, 160, CenterX + 94, 186), 6);
        Toon.Fill(c, band, Ink.Shade(l.Main), outline: 4);
        // Each ball is centred 4 units above its spike's tip: the middle spike ends at 70 and its
        // ball sits at 66. Moving a spike means moving its ball here.
        foreach (var (x, y) in new[] { (-100f, 86f), (0f, 66f), (100f, 86f) })
        {
            using var ball = Shapes.Circle(CenterX + x, y, 10);
            Toon.Flat(c, ball, l.Accent, 3);
        }
        // The gems sit at y 173, the middle of the band that runs from 160 to 186.
        foreach (var x in new[] { -50f, 0f, 50f })
        {
            using var gem = Shapes.Circle(CenterX + x, 173, 8);
            Toon.Flat(c, gem, l.Second, 3);
        }
    }

    private static void Tiara(SKCanvas c, ItemLook l)
    {
        // Skia measures angles clockwise from the right, so 270 is the top. A head band stays
        // level when start plus half the sweep is 270, here 200 + 70; the other bands in this
        // class keep the same rule.
        using var band = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 130, 150, CenterX + 130, 300), 200, 140));
        Strap(c, band, l.Main, 10);
        using var peak = Shapes.Polygon(new SKPoint(CenterX - 50, 166), new SKPoint(CenterX - 24, 128), new SKPoint(CenterX, 100),
            new SKPoint(CenterX + 24, 128), new SKPoint(CenterX + 50, 166));
        Toon.Fill(c, peak, l.Main, outline: 4);
        using var gem = Shapes.Oval(new SKRect(CenterX - 13, 126, CenterX + 13, 158));
        Toon.Flat(c, gem, l.Second, 3);
        l.Motif(c, CenterX, 112, 12);
        foreach (var side in Cut.Sides) Motifs.Sparkle(c, CenterX + side * 76, 152, 12, SKColors.White);
    }

    /// <summary>
    /// Sets seven flowers along a vine. Both greens are fixed, while the petals alternate between
    /// main and second and use the accent colour for the other part.
    /// </summary>
    private static void FlowerCrown(SKCanvas c, ItemLook l)
    {
        using var vine = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 166, 140, CenterX + 166, 330), 190, 160));
        using var green = Pen.Stroke(new SKColor(110, 170, 90), 9);
        c.DrawPath(vine, green);
        for (var i = 0; i <= 6; i++)
        {
            // Runs from 1.08π to 1.92π, about 194 to 346 degrees, which keeps the end flowers just
            // inside the vine's 190 to 350 degree arc. At i = 3 the angle is 1.5π, giving x =
            // CenterX and y = 235 - 95 = 140, the top of the vine.
            var a = MathF.PI * (1.08f + i * 0.84f / 6);
            var x = CenterX + 166 * MathF.Cos(a);
            // The centre 235 and radius 95 come from the vine's box, 140 to 330, as 166 does from
            // its width; change them together or the flowers leave the vine.
            var y = 235 + 95 * MathF.Sin(a);
            Motifs.Draw(c, "leaf", x + 14, y + 8, 11, new SKColor(130, 190, 100));
            Motifs.Flower(c, x, y, 24, i % 2 == 0 ? l.Main : l.Second, l.Accent);
        }
    }

    /// <summary>
    /// One outline covers the head and droops to the right, ending near (CenterX + 230, 200), where
    /// the pompom hides the tip. Fur and pompom both take the second colour; the look's accent,
    /// pattern and motif are not used.
    /// </summary>
    private static void Santa(SKCanvas c, ItemLook l)
    {
        using var body = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 172, 236);
            b.QuadTo(CenterX - 150, 90, CenterX + 20, 80);
            b.QuadTo(CenterX + 170, 80, CenterX + 230, 200);
            b.LineTo(CenterX + 196, 206);
            b.QuadTo(CenterX + 170, 160, CenterX + 150, 170);
            b.LineTo(CenterX + 172, 236);
            b.Close();
        });
        Toon.Fill(c, body, l.Main);
        using var fur = Shapes.RoundRect(new SKRect(CenterX - 182, 206, CenterX + 182, 262), 26);
        Toon.Fill(c, fur, l.Second);
        using var pom = Shapes.Circle(CenterX + 220, 212, 30);
        Toon.Fill(c, pom, l.Second);
    }

    /// <summary>
    /// Stacks the puff over a crown that covers the hair, then a second, lower crown and the rim
    /// over the puff's square bottom.
    /// </summary>
    private static void Toque(SKCanvas c, ItemLook l)
    {
        using var puff = Shapes.Build(b =>
        {
            b.AddCircle(CenterX - 80, 110, 66);
            b.AddCircle(CenterX + 80, 110, 66);
            b.AddCircle(CenterX, 70, 80);
            b.AddRect(new SKRect(CenterX - 130, 110, CenterX + 130, 220));
        });
        // Merges the three circles and the box into one contour, so the outline runs round the
        // puff and not through it. Simplify returns null on failure, and the unmerged shape is
        // then painted.
        using var whole = puff.Simplify() ?? puff;
        using var crown = Crown(238, 100);
        Toon.Fill(c, crown, l.Main);
        Toon.Fill(c, whole, l.Main);
        foreach (var x in new[] { -50f, 0f, 50f }) Trim.Seam(c, l.Main, CenterX + x, 130, CenterX + x, 196);
        // This lower crown peaks at y 150, so of the seams drawn from 130 to 196 only the short
        // upper piece stays in sight. It must be painted after them.
        using var band = Crown(238, 150);
        Toon.Fill(c, band, l.Main);
        using var rim = Shapes.RoundRect(new SKRect(CenterX - 176, 196, CenterX + 176, 248), 16);
        Toon.Fill(c, rim, l.Second);
        Badge(c, l, 222, 16);
    }

    private static void NurseCap(SKCanvas c, ItemLook l)
    {
        // The last point lies 12 units above the two lower corners, which hollows the bottom edge
        // to follow the head.
        using var cap = Shapes.Smooth(new SKPoint(CenterX - 84, 180), new SKPoint(CenterX - 70, 112), new SKPoint(CenterX + 70, 112), new SKPoint(CenterX + 84, 180), new SKPoint(CenterX, 168));
        Toon.Fill(c, cap, l.Main);
        Badge(c, l, 140, 20);
    }

    /// <summary>
    /// The crown covers the hair, and the wider top is laid over it. The band from 190 to 236 hides
    /// where the two meet, and the visor overlaps the band's foot by 6 units. The visor's dark
    /// colour is fixed, whatever the look.
    /// </summary>
    private static void PoliceCap(SKCanvas c, ItemLook l)
    {
        using var top = Shapes.Smooth(new SKPoint(CenterX - 200, 150), new SKPoint(CenterX - 120, 90), new SKPoint(CenterX + 120, 90), new SKPoint(CenterX + 200, 150), new SKPoint(CenterX + 150, 196), new SKPoint(CenterX - 150, 196));
        using var crown = Crown(240, 120);
        Toon.Fill(c, crown, l.Main);
        Toon.Fill(c, top, l.Main, l.Pattern);
        using var band = Shapes.RoundRect(new SKRect(CenterX - 172, 190, CenterX + 172, 236), 10);
        Toon.Fill(c, band, l.Second);
        using var visor = Shapes.Smooth(new SKPoint(CenterX - 150, 230), new SKPoint(CenterX + 150, 230), new SKPoint(CenterX + 120, 266), new SKPoint(CenterX - 120, 266));
        Toon.Fill(c, visor, new SKColor(40, 40, 56));
        Badge(c, l, 170, 26);
    }

    private static void Helmet(SKCanvas c, ItemLook l)
    {
        using var shell = Crown(244, 92, 178);
        Toon.Fill(c, shell, l.Main, l.Pattern);
        using var ridge = Shapes.RoundRect(new SKRect(CenterX - 16, 92, CenterX + 16, 236), 12);
        Toon.Fill(c, ridge, Ink.Mix(l.Main, l.Second, 0.5f), outline: 4);
        using var rim = Shapes.Smooth(new SKPoint(CenterX - 196, 240), new SKPoint(CenterX + 196, 240), new SKPoint(CenterX + 180, 262), new SKPoint(CenterX - 180, 262));
        Toon.Fill(c, rim, l.Second);
        // This arc runs from 210 to 260 degrees, so the highlight lies on the upper left of the
        // shell only. It comes before the badge, which stays on top.
        using var arc = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 140, 110, CenterX + 140, 360), 210, 50));
        Toon.Shine(c, arc, 12, 120);
        Badge(c, l, 190, 30);
    }

    private static void Tricorn(SKCanvas c, ItemLook l)
    {
        using var crown = Crown(236, 98);
        Toon.Fill(c, crown, l.Main);
        // The turned-up brim is drawn in front of the crown. Its upper edge sags to y 165 in the
        // middle, (130 + 2 * 200 + 130) / 4, so the crown, which rises to 98, shows above it.
        using var hat = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 230, 130);
            b.QuadTo(CenterX, 200, CenterX + 230, 130);
            b.QuadTo(CenterX + 220, 230, CenterX + 150, 250);
            b.QuadTo(CenterX, 220, CenterX - 150, 250);
            b.QuadTo(CenterX - 220, 230, CenterX - 230, 130);
            b.Close();
        });
        Toon.Fill(c, hat, l.Main);
        // Follows the brim's upper edge 10 units lower, reaching 175 at the centre. It is open, so
        // only the curve is stroked.
        using var trim = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 222, 140);
            b.QuadTo(CenterX, 210, CenterX + 222, 140);
        });
        using var pen = Pen.Stroke(l.Second, 7);
        c.DrawPath(trim, pen);
        Badge(c, l, 150, 34);
    }

    /// <summary>
    /// Uses the main and accent colours alone. The cord starts at the board's middle and hangs from
    /// (CenterX + 150, 150); the tassel overlaps its last 10 units, and the button is painted last
    /// to cover its start.
    /// </summary>
    private static void GradCap(SKCanvas c, ItemLook l)
    {
        using var crown = Crown(236, 120);
        Toon.Fill(c, crown, l.Main);
        using var board = Shapes.Polygon(new SKPoint(CenterX, 70), new SKPoint(CenterX + 220, 130), new SKPoint(CenterX, 180), new SKPoint(CenterX - 220, 130));
        Toon.Fill(c, board, l.Main);
        using var pen = Pen.Stroke(l.Accent, 6);
        c.DrawLine(CenterX, 126, CenterX + 150, 150, pen);
        c.DrawLine(CenterX + 150, 150, CenterX + 150, 250, pen);
        using var tassel = Shapes.RoundRect(new SKRect(CenterX + 140, 240, CenterX + 160, 290), 6);
        Toon.Flat(c, tassel, l.Accent, 3);
        using var button = Shapes.Circle(CenterX, 126, 9);
        Toon.Flat(c, button, l.Accent, 3);
    }

    private enum Ear { Cat, Bunny, Bear }

    /// <summary>
    /// Draws the pair of ears, then the band across their bases, so the band has to stay after the
    /// loop. Cat and Bunny have arms of their own; Bear falls to the default arm in both switches,
    /// as would any kind added later.
    /// </summary>
    private static void Ears(SKCanvas c, ItemLook l, Ear kind)
    {
        foreach (var side in Cut.Sides)
        {
            var x = CenterX + side * 100;
            // Offsets multiplied by side push a shape outwards or, when subtracted, inwards. For
            // side 1 the cat's tip is at CenterX + 110, the bunny ear spans CenterX + 60 to
            // CenterX + 120, and the bear's circle is centred at CenterX + 120. The inner shape
            // repeats the same offsets to stay within the ear.
            using var ear = kind switch
            {
                Ear.Cat => Shapes.Smooth(new SKPoint(x - 50, 180), new SKPoint(x + side * 10, 60), new SKPoint(x + 50, 170)),
                Ear.Bunny => Shapes.Oval(new SKRect(x - 30 - side * 10, 0, x + 30 - side * 10, 180)),
                _ => Shapes.Circle(x + side * 20, 130, 46),
            };
            Toon.Fill(c, ear, l.Main, l.Pattern);
            using var inner = kind switch
            {
                Ear.Cat => Shapes.Smooth(new SKPoint(x - 28, 168), new SKPoint(x + side * 8, 92), new SKPoint(x + 28, 162)),
                Ear.Bunny => Shapes.Oval(new SKRect(x - 14 - side * 10, 30, x + 14 - side * 10, 160)),
                _ => Shapes.Circle(x + side * 20, 130, 24),
            };
            Toon.Flat(c, inner, l.Second, 0);
        }
        using var band = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 160, 136, CenterX + 160, 400), 196, 148));
        Strap(c, band, l.Accent, 12);
        if (kind == Ear.Bunny) Trim.Ribbon(c, CenterX, 140, 26, l.Accent);
    }

    /// <summary>
    /// Serves two styles that differ in droop, the distance by which the brim's outer corners fall
    /// below y 230. A droop of 40 puts them at 270 and 64 puts them at 294.
    /// </summary>
    private static void Bucket(SKCanvas c, ItemLook l, float droop)
    {
        using var crown = Crown(234, 96);
        Toon.Fill(c, crown, l.Main, l.Pattern);
        using var brim = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 178, 206);
            b.LineTo(CenterX + 178, 206);
            b.QuadTo(CenterX + 216, 220 + droop * 0.6f, CenterX + 230, 230 + droop);
            // The control point is fixed at 254, so the middle of the edge drops only half as far
            // as the corners: to 262 for a droop of 40 and 274 for 64.
            b.QuadTo(CenterX, 254, CenterX - 230, 230 + droop);
            b.QuadTo(CenterX - 216, 220 + droop * 0.6f, CenterX - 178, 206);
            b.Close();
        });
        Toon.Fill(c, brim, l.Second, l.Pattern);
        // The stitching falls by half the droop, so it stays between the brim's upper and lower
        // edges for both values in use.
        using var stitch = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 200, 226 + droop * 0.5f);
            b.QuadTo(CenterX, 232, CenterX + 200, 226 + droop * 0.5f);
        });
        Trim.Dashes(c, Ink.Outline(l.Second), stitch);
        Badge(c, l, 170, 24);
    }

    private static void Earmuffs(SKCanvas c, ItemLook l)
    {
        // A half oval centred at y 269, where both ends stop. The muffs, centred at 300 with
        // radius 44, reach up to 256 and are painted afterwards to cover those ends.
        using var band = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 160, 118, CenterX + 160, 420), 180, 180));
        Strap(c, band, l.Second, 14);
        foreach (var side in Cut.Sides)
        {
            using var muff = Shapes.Circle(CenterX + side * 152, 300, 44);
            Toon.Fill(c, muff, l.Main, l.Pattern);
            l.Motif(c, CenterX + side * 152, 300, 16);
        }
    }

    /// <summary>
    /// The band is only a strap over the hair, and the brim is painted over it with the motif on
    /// top.
    /// </summary>
    private static void Visor(SKCanvas c, ItemLook l)
    {
        using var band = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 158, 176, CenterX + 158, 400), 190, 160));
        Strap(c, band, l.Main, 18);
        using var brim = Shapes.Smooth(new SKPoint(CenterX - 150, 214), new SKPoint(CenterX + 150, 214), new SKPoint(CenterX + 170, 250), new SKPoint(CenterX, 266), new SKPoint(CenterX - 170, 250));
        Toon.Fill(c, brim, l.Second);
        Badge(c, l, 198, 14);
    }

    /// <summary>
    /// Has its own outline because it reaches lower than Crown's hats: the sides come down to y 300
    /// while the front edge rises to 236.
    /// </summary>
    private static void SwimCap(SKCanvas c, ItemLook l)
    {
        using var cap = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 182, 300);
            // The box's middle, (94 + 506) / 2 = 300, must equal the y of the starting point, or
            // ArcTo would add a line to reach the arc.
            b.ArcTo(new SKRect(CenterX - 182, 94, CenterX + 182, 506), 180, 180, false);
            b.QuadTo(CenterX + 140, 250, CenterX, 236);
            b.QuadTo(CenterX - 140, 250, CenterX - 182, 300);
            b.Close();
        });
        Toon.Fill(c, cap, l.Main, l.Pattern);
        using var arc = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 140, 120, CenterX + 140, 400), 210, 50));
        Toon.Shine(c, arc, 12, 130);
        l.Motif(c, CenterX + 100, 170, 26);
    }

    private static void SailorHat(SKCanvas c, ItemLook l)
    {
        using var crown = Crown(220, 98, 170);
        Toon.Fill(c, crown, l.Main);
        // The upturned brim spans 180 to 232 in the crown's own colour and hides the crown's hem
        // at 220; the band is then laid across it.
        using var brim = Shapes.Smooth(new SKPoint(CenterX - 190, 180), new SKPoint(CenterX + 190, 180), new SKPoint(CenterX + 180, 232), new SKPoint(CenterX - 180, 232));
        Toon.Fill(c, brim, l.Main);
        using var band = Shapes.RoundRect(new SKRect(CenterX - 170, 196, CenterX + 170, 218), 8);
        Toon.Fill(c, band, l.Second, outline: 4);
        Badge(c, l, 150, 22);
    }

    /// <summary>
    /// The brim goes first and the tube stands on it: the tube ends at 190, near the oval's middle,
    /// so the front of the brim shows below. The band has the tube's exact width and must change
    /// with it.
    /// </summary>
    private static void TopHat(SKCanvas c, ItemLook l)
    {
        using var brim = Shapes.Oval(new SKRect(CenterX - 204, 144, CenterX + 204, 232));
        Toon.Fill(c, brim, l.Main);
        using var tube = Shapes.RoundRect(new SKRect(CenterX - 126, 16, CenterX + 126, 190), 14);
        Toon.Fill(c, tube, l.Main, l.Pattern);
        using var band = Shapes.Build(b => b.AddRect(new SKRect(CenterX - 126, 136, CenterX + 126, 170)));
        Toon.Fill(c, band, l.Second, outline: 4);
        Badge(c, l, 153, 14);
    }

    private static void Headphones(SKCanvas c, ItemLook l)
    {
        using var band = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 166, 110, CenterX + 166, 420), 180, 180));
        Strap(c, band, l.Main, 18);
        // The cups run from 250 to 350 and cover the ends of the strap, which stop at y 265.
        // Unlike the earmuffs, only the left cup carries the motif.
        foreach (var side in Cut.Sides)
        {
            using var cup = Shapes.RoundRect(new SKRect(CenterX + side * 160 - 34, 250, CenterX + side * 160 + 34, 350), 24);
            Toon.Fill(c, cup, l.Main);
            using var pad = Shapes.RoundRect(new SKRect(CenterX + side * 160 - 18, 264, CenterX + side * 160 + 18, 336), 14);
            Toon.Flat(c, pad, l.Second, 3);
        }
        l.Motif(c, CenterX - 160, 300, 14);
    }

    /// <summary>
    /// A shaped band that leaves the top of the hair open. Its upper edge dips to y 165 at the
    /// centre, and the trim follows lower down at 190.
    /// </summary>
    private static void Jobawi(SKCanvas c, ItemLook l)
    {
        using var band = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 176, 300);
            b.QuadTo(CenterX - 190, 150, CenterX - 110, 140);
            b.QuadTo(CenterX, 190, CenterX + 110, 140);
            b.QuadTo(CenterX + 190, 150, CenterX + 176, 300);
            b.QuadTo(CenterX + 150, 240, CenterX, 238);
            b.QuadTo(CenterX - 150, 240, CenterX - 176, 300);
            b.Close();
        });
        Toon.Fill(c, band, l.Main, l.Pattern);
        using var trim = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 150, 160);
            b.QuadTo(CenterX, 220, CenterX + 150, 160);
        });
        using var pen = Pen.Stroke(l.Second, 8);
        c.DrawPath(trim, pen);
        using var tassel = Pen.Stroke(l.Accent, 5);
        c.DrawLine(CenterX, 188, CenterX, 222, tassel);
        // Painted after the trim and the tassel's cord, because it covers the spot where the cord
        // begins at 188.
        using var pom = Shapes.Circle(CenterX, 182, 16);
        Toon.Fill(c, pom, l.Accent, outline: 3.5f);
        foreach (var side in Cut.Sides) Motifs.Flower(c, CenterX + side * 80, 176, 14, l.Accent, l.Second);
    }

    private static void Safari(SKCanvas c, ItemLook l)
    {
        using var brim = Shapes.Smooth(new SKPoint(CenterX - 220, 210), new SKPoint(CenterX + 220, 210), new SKPoint(CenterX + 200, 262), new SKPoint(CenterX - 200, 262));
        using var crown = Crown(236, 86, 166);
        Toon.Fill(c, crown, l.Main, l.Pattern);
        // Painted after the crown, although built before it, to hide the crown's hem at 236. The
        // band follows because its lower part, from 210 to 222, lies over the brim.
        Toon.Fill(c, brim, l.Main);
        using var band = Shapes.RoundRect(new SKRect(CenterX - 164, 196, CenterX + 164, 222), 8);
        Toon.Fill(c, band, l.Second, outline: 4);
        Badge(c, l, 140, 20);
    }

    private static void Sweatband(SKCanvas c, ItemLook l)
    {
        using var band = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 158, 196, CenterX + 158, 420), 186, 168));
        Strap(c, band, l.Main, 28);
        using var stripe = Pen.Stroke(l.Second, 8);
        // Strokes the strap's path a second time, 8 units wide inside the 28 unit core, so the
        // stripe keeps to the middle of the band.
        c.DrawPath(band, stripe);
        l.Motif(c, CenterX, 206, 14);
    }

    /// <summary>
    /// The horns stand on the hair, and the band comes after the loop so that it crosses their
    /// bases.
    /// </summary>
    private static void Horns(SKCanvas c, ItemLook l)
    {
        foreach (var side in Cut.Sides)
        {
            using var horn = Shapes.Build(b =>
            {
                b.MoveTo(CenterX + side * 70, 170);
                b.QuadTo(CenterX + side * 90, 90, CenterX + side * 140, 70);
                b.QuadTo(CenterX + side * 120, 120, CenterX + side * 130, 176);
                b.Close();
            });
            Toon.Fill(c, horn, l.Main);
        }
        using var band = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 160, 140, CenterX + 160, 400), 196, 148));
        Strap(c, band, l.Second, 10);
    }

    /// <summary>
    /// The detective's cap: a checked crown with a peak at the front and the back, and its ear flaps
    /// tied up in a bow on top, so it cannot be taken for a beanie or a cap.
    /// </summary>
    private static void Deerstalker(SKCanvas c, ItemLook l)
    {
        // The rear peak is painted first, behind the crown; the front peak comes last and covers
        // the crown's hem at 232. Crown, flaps and both peaks all carry the look's pattern.
        using var back = Shapes.Smooth(new SKPoint(CenterX - 120, 214), new SKPoint(CenterX, 196), new SKPoint(CenterX + 120, 214),
            new SKPoint(CenterX + 90, 236), new SKPoint(CenterX - 90, 236));
        Toon.Fill(c, back, l.Second, l.Pattern, outline: 4);
        using var crown = Crown(232, 100, 168);
        Toon.Fill(c, crown, l.Main, l.Pattern);
        foreach (var side in Cut.Sides)
        {
            using var flap = Shapes.Smooth(new SKPoint(CenterX + side * 150, 150), new SKPoint(CenterX + side * 176, 188),
                new SKPoint(CenterX + side * 168, 232), new SKPoint(CenterX + side * 136, 214), new SKPoint(CenterX + side * 128, 168));
            Toon.Fill(c, flap, l.Second, l.Pattern, outline: 4);
            using var tie = Pen.Stroke(l.Accent, 5);
            c.DrawLine(CenterX + side * 144, 160, CenterX + side * 24, 104, tie);
        }
        // Both ties end 24 units to either side of this point, so the bow has to follow the loop
        // to sit over where they come together.
        Trim.Ribbon(c, CenterX, 102, 20, l.Accent);
        using var peak = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 110, 222);
            b.QuadTo(CenterX, 206, CenterX + 110, 222);
            b.QuadTo(CenterX + 70, 268, CenterX, 270);
            b.QuadTo(CenterX - 70, 268, CenterX - 110, 222);
            b.Close();
        });
        Toon.Fill(c, peak, l.Second, l.Pattern);
    }

    /// <summary>A festival's twisted headband, knotted at the side with its two ends flying out.</summary>
    private static void Hachimaki(SKCanvas c, ItemLook l)
    {
        using var band = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 160, 190, CenterX + 160, 420), 186, 168));
        Strap(c, band, l.Main, 30);
        using var twist = Pen.Stroke(l.Second, 7);
        // Dashes of 16 units with gaps of 14, along the same path as the strap, break the second
        // colour into the marks that suggest a twist.
        using var dash = SKPathEffect.CreateDash([16, 14], 0);
        twist.PathEffect = dash;
        c.DrawPath(band, twist);
        // The two ends and the knot's circle are placed from this point. The furthest end reaches
        // about CenterX + 222, inside the icon rectangle given in All, which runs to CenterX +
        // 240; moving the knot may call for a new rectangle.
        var knot = new SKPoint(CenterX + 150, 240);
        foreach (var (dx, dy) in new[] { (58f, -30f), (64f, 22f) })
        {
            using var end = Shapes.Smooth(knot.At(0, -10), knot.At(dx, dy - 14), knot.At(dx + 8, dy + 6), knot.At(0, 10));
            Toon.Fill(c, end, l.Main, outline: 4);
            using var tip = Pen.Stroke(l.Second, 5);
            // Marks only the outer half of each end: for (58, -30) the line runs from (29, -17) to
            // (58, -32) relative to the knot.
            c.DrawLine(knot.At(dx * 0.5f, dy * 0.5f - 2), knot.At(dx, dy - 2), tip);
        }
        // Painted after the loop, so that the circle hides where both ends start.
        using var knotShape = Shapes.Circle(knot.X, knot.Y, 17);
        Toon.Fill(c, knotShape, l.Main, outline: 4);
        l.Motif(c, CenterX, 214, 16);
    }
}
