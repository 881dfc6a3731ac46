/*
 * Builds a table from style name to painter for pieces worn at the neck, each with a front part
 * and no back part. Building the table draws nothing: a delegate runs when its style is painted,
 * and takes colours, pattern and motif from the ItemLook it is given. Positions are offsets from
 * CenterX and NeckY, and y grows downward, so NeckY + 70 lies on the chest. The painters keep no
 * state between calls. What matters is the order inside them, because later shapes cover the loose
 * ends of cords and ribbons drawn before.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;
using static OutfitAcademy.ArtGen.Character.Anchors;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>Things worn at the neck, over the top. Colours: main = piece, second = cord or ribbon.</summary>
public static class NecklaceStyles
{
    /// <summary>
    /// Eight units above the shoulder line. The pieces take their heights from it, so changing it
    /// moves them together.
    /// </summary>
    private const float NeckY = ShoulderY - 8;

    /// <summary>
    /// Keys match by exact, case-sensitive text. The short lambdas pair a cord depth with the
    /// height of what hangs on it: depth 60 ends the locket's cord at NeckY + 64, a little above
    /// the heart's centre at NeckY + 74, so change such numbers together. The pendant shows a bare
    /// cord when the item has no motif.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemStyle> All { get; } = new Dictionary<string, ItemStyle>
    {
        ["pearls"] = new((c, l) => Beads(c, l, 11, 11)),
        ["lei"] = new(Lei),
        ["ribbontie"] = new((c, l) => Trim.Ribbon(c, CenterX, NeckY + 16, 30, l.Main)),
        ["scarf"] = new(Scarf),
        ["whistle"] = new((c, l) => { Cord(c, l, 80); Whistle(c, l, CenterX + 6, NeckY + 86); }),
        ["stethoscope"] = new(Stethoscope),
        ["medal"] = new(Medal),
        ["locket"] = new((c, l) => { Cord(c, l, 60); Motifs.Heart(c, CenterX, NeckY + 74, 18, l.Main); }),
        ["camera"] = new(Camera),
        ["bandana"] = new(Bandana),
        ["necktie"] = new(Necktie),
        ["bell"] = new(Bell),
        ["shells"] = new(Shells),
        ["lanyard"] = new(Lanyard),
        ["pendant"] = new((c, l) => { Cord(c, l, 64); l.Motif(c, CenterX, NeckY + 78, 20); }),
    };

    /// <summary>
    /// Half an ellipse, run from right to left: t = 0 gives CenterX + 46, t = 0.5 the lowest point
    /// at NeckY + 4 + depth, and t = 1 gives CenterX - 46.
    /// </summary>
    private static SKPoint OnLoop(float t, float depth) => new(CenterX + 46 * MathF.Cos(MathF.PI * t), NeckY + 4 + depth * MathF.Sin(MathF.PI * t));

    private static void Beads(SKCanvas c, ItemLook l, int count, float r)
    {
        for (var i = 0; i < count; i++)
        {
            // Dividing by count - 1 puts a bead on both ends of the loop, and the float literal
            // avoids integer division. The count must be at least 2, since 1 would give 0 / 0,
            // which is NaN.
            var p = OnLoop(i / (count - 1f), 54);
            using var bead = Shapes.Circle(p.X, p.Y, r);
            Toon.Fill(c, bead, l.Main, outline: 3);
            using var glint = Pen.Fill(SKColors.White.WithAlpha(200));
            c.DrawCircle(p.X - r * 0.3f, p.Y - r * 0.3f, r * 0.3f, glint);
        }
    }

    private static void Lei(SKCanvas c, ItemLook l)
    {
        for (var i = 0; i < 9; i++)
        {
            // Of the nine flowers, the even ones (0 to 8) take the main colour, so both ends and
            // the middle match.
            var p = OnLoop(i / 8f, 62);
            Motifs.Flower(c, p.X, p.Y, 18, i % 2 == 0 ? l.Main : l.Second, l.Accent);
        }
    }

    /// <summary>
    /// The two curves meet at the centre at NeckY + depth + 4. Callers place their piece around
    /// that height and draw it after the cord.
    /// </summary>
    private static void Cord(SKCanvas c, ItemLook l, float depth)
    {
        using var cord = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 40, NeckY);
            b.QuadTo(CenterX - 30, NeckY + depth, CenterX, NeckY + depth + 4);
            b.QuadTo(CenterX + 30, NeckY + depth, CenterX + 40, NeckY);
        });
        using var pen = Pen.Stroke(l.Second, 4);
        c.DrawPath(cord, pen);
    }

    private static void Scarf(SKCanvas c, ItemLook l)
    {
        using var wrap = Shapes.RoundRect(new SKRect(CenterX - 70, NeckY - 28, CenterX + 70, NeckY + 22), 22);
        Toon.Fill(c, wrap, l.Main, l.Pattern);
        // Starts at NeckY + 10, inside the wrap that ends at NeckY + 22, and is painted over it so
        // the tail seems to hang from the wrap.
        using var tail = Shapes.Polygon(new SKPoint(CenterX + 20, NeckY + 10), new SKPoint(CenterX + 58, NeckY + 10), new SKPoint(CenterX + 64, NeckY + 130), new SKPoint(CenterX + 30, NeckY + 130));
        Toon.Fill(c, tail, l.Main, l.Pattern);
        using var fringe = Pen.Stroke(l.Second, 4);
        for (var x = 0; x < 5; x++) c.DrawLine(CenterX + 33 + x * 7, NeckY + 130, CenterX + 33 + x * 7, NeckY + 146, fringe);
        Trim.Band(c, tail, new SKRect(CenterX + 10, NeckY + 90, CenterX + 80, NeckY + 104), l.Second);
    }

    private static void Whistle(SKCanvas c, ItemLook l, float x, float y)
    {
        using var body = Shapes.RoundRect(new SKRect(x - 22, y - 10, x + 16, y + 12), 9);
        Toon.Fill(c, body, l.Main, outline: 3.5f);
        using var ring = Pen.Stroke(l.Second, 3);
        // x - 6 cancels the + 6 in the table entry, which puts the ring on the centre line where
        // the cord ends.
        c.DrawCircle(x - 6, y + 1, 6, ring);
    }

    private static void Stethoscope(SKCanvas c, ItemLook l)
    {
        // The second MoveTo starts the other tube within the same path, so one stroke draws both.
        using var tube = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 50, NeckY - 6);
            b.QuadTo(CenterX - 56, NeckY + 90, CenterX - 14, NeckY + 100);
            b.MoveTo(CenterX + 50, NeckY - 6);
            b.QuadTo(CenterX + 56, NeckY + 60, CenterX + 40, NeckY + 120);
        });
        using var pen = Pen.Stroke(l.Main, 7);
        c.DrawPath(tube, pen);
        // Covers the right tube's end at NeckY + 120, as the disc's top is at NeckY + 114.
        using var chest = Shapes.Circle(CenterX + 40, NeckY + 128, 14);
        Toon.Fill(c, chest, l.Second, outline: 3.5f);
    }

    private static void Medal(SKCanvas c, ItemLook l)
    {
        using var ribbon = Shapes.Polygon(new SKPoint(CenterX - 42, NeckY - 4), new SKPoint(CenterX - 22, NeckY - 4), new SKPoint(CenterX + 8, NeckY + 70),
            new SKPoint(CenterX - 8, NeckY + 70));
        using var ribbon2 = Shapes.Mirror(ribbon, CenterX);
        Toon.Fill(c, ribbon, l.Second, outline: 3);
        Toon.Fill(c, ribbon2, l.Second, outline: 3);
        // The disc's top, at NeckY + 62, hides the cut ends of the crossed ribbons at NeckY + 70.
        using var disc = Shapes.Circle(CenterX, NeckY + 90, 28);
        Toon.Fill(c, disc, l.Main);
        Motifs.Star(c, CenterX, NeckY + 90, 16, Ink.Light(l.Main));
    }

    private static void Camera(SKCanvas c, ItemLook l)
    {
        Cord(c, l, 96);
        // The cord's lowest point is NeckY + 100 and the body starts at NeckY + 84, so the body
        // must come after the cord to hide it.
        using var body = Shapes.RoundRect(new SKRect(CenterX - 44, NeckY + 84, CenterX + 44, NeckY + 140), 10);
        Toon.Fill(c, body, l.Main);
        using var lens = Shapes.Circle(CenterX, NeckY + 114, 18);
        Toon.Flat(c, lens, new SKColor(70, 80, 100), 4);
        using var glass = Pen.Fill(new SKColor(140, 180, 230));
        c.DrawCircle(CenterX, NeckY + 114, 10, glass);
        using var flash = Shapes.RoundRect(new SKRect(CenterX + 20, NeckY + 90, CenterX + 36, NeckY + 100), 3);
        Toon.Flat(c, flash, l.Second, 2);
    }

    private static void Bandana(SKCanvas c, ItemLook l)
    {
        using var band = Shapes.Polygon(new SKPoint(CenterX - 64, NeckY - 10), new SKPoint(CenterX + 64, NeckY - 10), new SKPoint(CenterX, NeckY + 70));
        Toon.Fill(c, band, l.Main, l.Pattern);
        using var knot = Shapes.Circle(CenterX, NeckY - 4, 12);
        Toon.Fill(c, knot, l.Main, outline: 3.5f);
    }

    private static void Necktie(SKCanvas c, ItemLook l)
    {
        using var knot = Shapes.Polygon(new SKPoint(CenterX - 14, NeckY - 2), new SKPoint(CenterX + 14, NeckY - 2), new SKPoint(CenterX + 9, NeckY + 18), new SKPoint(CenterX - 9, NeckY + 18));
        using var blade = Shapes.Polygon(new SKPoint(CenterX - 9, NeckY + 18), new SKPoint(CenterX + 9, NeckY + 18), new SKPoint(CenterX + 20, NeckY + 120),
            new SKPoint(CenterX, NeckY + 140), new SKPoint(CenterX - 20, NeckY + 120));
        // Painted before the knot, whose outline then covers the edge they share at NeckY + 18.
        Toon.Fill(c, blade, l.Main, l.Pattern, outline: 4);
        Toon.Fill(c, knot, l.Main, outline: 4);
    }

    private static void Bell(SKCanvas c, ItemLook l)
    {
        using var band = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 48, NeckY - 4);
            b.QuadTo(CenterX, NeckY + 34, CenterX + 48, NeckY - 4);
        });
        using var pen = Pen.Stroke(l.Second, 12);
        c.DrawPath(band, pen);
        // The band's curve reaches only half way to its control point, to NeckY + 15, and its
        // 12-wide stroke to NeckY + 21. The bell's top at NeckY + 16 therefore overlaps it.
        using var bell = Shapes.Circle(CenterX, NeckY + 32, 16);
        Toon.Fill(c, bell, l.Main, outline: 3.5f);
        using var slot = Pen.Stroke(Ink.Outline(l.Main), 3);
        c.DrawLine(CenterX - 8, NeckY + 36, CenterX + 8, NeckY + 36, slot);
    }

    private static void Shells(SKCanvas c, ItemLook l)
    {
        Cord(c, l, 58);
        for (var i = 0; i < 5; i++)
        {
            // Five even steps from 0.15 to 0.85 keep the shells off the loop's ends. The third
            // lands on t = 0.5, the lowest point, and gets the accent colour.
            var p = OnLoop(0.15f + i * 0.175f, 58);
            Motifs.Draw(c, "shell", p.X, p.Y + 6, 13, i == 2 ? l.Accent : l.Main);
        }
    }

    private static void Lanyard(SKCanvas c, ItemLook l)
    {
        using var cord = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 44, NeckY - 6);
            b.LineTo(CenterX - 6, NeckY + 96);
            b.MoveTo(CenterX + 44, NeckY - 6);
            b.LineTo(CenterX + 6, NeckY + 96);
        });
        using var pen = Pen.Stroke(l.Main, 7);
        c.DrawPath(cord, pen);
        // Main colours the strap here and second the card, whose top at NeckY + 92 covers the
        // strap ends at NeckY + 96.
        using var card = Shapes.RoundRect(new SKRect(CenterX - 30, NeckY + 92, CenterX + 30, NeckY + 168), 8);
        Toon.Fill(c, card, l.Second, outline: 4);
        using var photo = Shapes.RoundRect(new SKRect(CenterX - 18, NeckY + 104, CenterX + 18, NeckY + 136), 4);
        Toon.Flat(c, photo, Ink.Light(l.Main), 2.5f);
        using var line = Pen.Stroke(Ink.Outline(l.Second), 3);
        c.DrawLine(CenterX - 18, NeckY + 148, CenterX + 18, NeckY + 148, line);
        c.DrawLine(CenterX - 18, NeckY + 157, CenterX + 8, NeckY + 157, line);
    }
}
