/*
 * Draws pictures of objects on the same 100 unit grid as NavigationGlyphs, through the Glyph each
 * method receives. Shapes are layered from back to front, with later parts covering the ends and
 * seams of earlier ones, so the order of the calls is part of the drawing. A Fill without a colour
 * leaves the choice to the Glyph, while parts such as the padlock's body name their own.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>Glyphs of things: the hint bulb, the speaker, the gear, the padlock and friends.</summary>
internal static class ObjectGlyphs
{
    private static readonly SKColor BulbGlow = Tint.Hex(0xfff3a8);

    public static void Bulb(Glyph g)
    {
        using var glass = Glyph.Path("M50 12 C70 12 80 27 80 41 C80 54 70 60 64 70 L36 70 C30 60 20 54 20 41 C20 27 30 12 50 12 Z");
        g.Fill(glass, BulbGlow);
        using var screw = Shapes.RoundRect(new SKRect(36, 72, 64, 88), 5);
        g.Fill(screw);
        using var threads = Glyph.Path("M38 80 L62 80");
        g.DetailStroke(threads, 3);
        using var shine = Glyph.Path("M34 38 C34 30 40 24 47 23");
        // Goes straight to the canvas to get a white line, and relies on that canvas using the
        // glyph's grid.
        Ink.Line(g.Canvas, shine, SKColors.White, 6);
    }

    public static void Speaker(Glyph g, bool muted)
    {
        using var body = NavigationGlyphs.RoundCorners(Glyph.Path("M14 38 L30 38 L52 20 L52 80 L30 62 L14 62 Z"), 4);
        g.Fill(body);
        // The cross takes the space of the sound waves, so the muted form returns before they are
        // drawn.
        if (muted)
        {
            using var cross = Glyph.Path("M64 38 L84 62 M84 38 L64 62");
            g.Stroke(cross, 9);
            return;
        }
        using var waves = Glyph.Path("M62 38 C67 44 67 56 62 62 M72 28 C82 40 82 60 72 72");
        g.Stroke(waves, 8);
    }

    public static void Gear(Glyph g)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(50, 50, 28);
        for (var i = 0; i < 8; i++)
        {
            // The tooth reaches down to y 30 while the hub's top is at 22, so they overlap by 8
            // and merge without a gap. Each copy is turned by a further 45 degrees about the hub's
            // centre.
            var tooth = Shapes.RoundRect(new SKRect(43, 10, 57, 30), 4);
            using var turned = Figures.Transformed(tooth, SKMatrix.CreateRotationDegrees(i * 45, 50, 50));
            tooth.Dispose();
            builder.AddPath(turned);
        }
        using var raw = builder.Detach();
        // Hub and teeth are joined before filling, so they are handed over as one shape rather
        // than nine overlapping ones.
        using var gear = Figures.Merged(raw);
        g.Fill(gear);
        using var hole = Shapes.Circle(50, 50, 11);
        g.Detail(hole);
    }

    public static void Padlock(Glyph g)
    {
        // The shackle's legs end at y 46, just under the body's top edge at 44, so the body has to
        // be drawn second.
        using var shackle = Glyph.Path("M32 46 L32 34 C32 12 68 12 68 34 L68 46");
        g.Stroke(shackle, 10);
        using var body = Shapes.RoundRect(new SKRect(20, 44, 80, 88), 12);
        g.Fill(body, Tint.Hex(0xffd86b));
        using var keyhole = Glyph.Path("M50 56 C56 56 58 64 53 67 L55 78 L45 78 L47 67 C42 64 44 56 50 56 Z");
        g.Detail(keyhole);
    }

    public static void Cap(Glyph g)
    {
        using var crown = Glyph.Path("M28 48 L28 66 C38 74 62 74 72 66 L72 48 Z");
        g.Fill(crown);
        using var board = NavigationGlyphs.RoundCorners(Glyph.Path("M50 20 L92 38 L50 56 L8 38 Z"), 4);
        g.Fill(board);
        // Runs from the middle of the board past its edge and hangs to y 70, where the knot,
        // reaching up to 68, covers its end.
        using var tassel = Glyph.Path("M50 38 L80 46 L80 70");
        g.DetailStroke(tassel, 4);
        using var knot = Shapes.Circle(80, 74, 6);
        g.Fill(knot, Tint.Hex(0xffd86b));
    }

    public static void Trash(Glyph g)
    {
        using var can = NavigationGlyphs.RoundCorners(Glyph.Path("M26 34 L74 34 L68 86 L32 86 Z"), 6);
        g.Fill(can);
        using var lid = Shapes.RoundRect(new SKRect(18, 22, 82, 34), 5);
        g.Fill(lid);
        using var handle = Glyph.Path("M40 22 L40 14 L60 14 L60 22");
        g.DetailStroke(handle, 5);
        // The outer ribs lean inwards by 2 units to follow the tapering sides of the can.
        using var ribs = Glyph.Path("M41 46 L43 74 M50 46 L50 74 M59 46 L57 74");
        g.DetailStroke(ribs, 5);
    }

    public static void Floppy(Glyph g)
    {
        using var disk = NavigationGlyphs.RoundCorners(Glyph.Path("M18 16 L70 16 L84 30 L84 84 L18 84 Z"), 6);
        g.Fill(disk);
        using var shutter = Shapes.RoundRect(new SKRect(32, 16, 64, 36), 3);
        g.Detail(shutter);
        using var label = Shapes.RoundRect(new SKRect(30, 52, 72, 84), 4);
        g.Fill(label, Tint.Hex(0xffe3ef));
        // Centred on the label, which spans x 30 to 72 and y 52 to 84.
        using var heart = Figures.Heart(51, 68, 18);
        g.Detail(heart);
    }

    public static void Unpack(Glyph g)
    {
        using var tray = Glyph.Path("M16 56 L16 84 L84 84 L84 56");
        g.Stroke(tray, 10);
        // The shaft starts at y 70, inside the tray's walls (56 to 84), so the arrow appears to
        // rise out of it.
        using var arrow = NavigationGlyphs.RoundCorners(Glyph.Path("M42 70 L42 40 L28 40 L50 14 L72 40 L58 40 L58 70 Z"), 4);
        g.Fill(arrow);
    }

    public static void Star(Glyph g)
    {
        using var star = NavigationGlyphs.RoundCorners(Figures.Star(50, 54, 40, 19), 5);
        g.Fill(star, Tint.Hex(0xfff0a0));
    }

    public static void Rosette(Glyph g)
    {
        // The upper ends of both tails lie about 20 units from the medal's centre, within its
        // inner radius of 30, so the medal drawn next hides them.
        using var tails = Glyph.Path("M36 56 L24 90 L38 84 L44 96 L52 62 Z M64 56 L76 90 L62 84 L56 96 L48 62 Z");
        g.Fill(tails, Tint.Hex(0xff8fb1));
        using var medal = Figures.Star(50, 42, 36, 30, 12);
        using var soft = NavigationGlyphs.RoundCorners(medal, 4);
        g.Fill(soft, Tint.Hex(0xffd86b));
        using var tick = Glyph.Path("M36 42 L46 52 L64 32");
        g.DetailStroke(tick, 8);
    }
}
