using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// Glyphs of the menus: the quit button's power sign and one picture for each class's subject
/// (weather, outings, jobs, parties, fairy tales) on its class card.
/// </summary>
internal static class MenuGlyphs
{
    private static readonly SKColor Sunshine = Tint.Hex(0xffd86b);
    private static readonly SKColor Leather = Tint.Hex(0xc98a5a);
    private static readonly SKColor Balloon = Tint.Hex(0xff8fb1);
    private static readonly SKColor Canvas = Tint.Hex(0x8fd0ff);

    /// <summary>The power sign: a ring open at the top with a bar through the gap.</summary>
    public static void Power(Glyph g)
    {
        using var ring = Glyph.Path("M34 30 A28 28 0 1 0 66 30");
        g.Stroke(ring, 12);
        using var bar = Glyph.Path("M50 16 L50 50");
        g.Stroke(bar, 12);
    }

    /// <summary>Seasons and weather: a sun half behind a cloud.</summary>
    public static void SunAndCloud(Glyph g)
    {
        using var rays = Glyph.Path("M38 10 L38 18 M14 34 L22 34 M21 17 L27 23 M55 17 L49 23");
        g.DetailStroke(rays, 6);
        using var sun = Shapes.Circle(38, 36, 16);
        g.Fill(sun, Sunshine);
        using var cloud = Figures.Cloud(new SKRect(22, 38, 92, 82));
        g.Fill(cloud);
    }

    /// <summary>School and outings: a satchel with its flap and buckle.</summary>
    public static void Satchel(Glyph g)
    {
        using var strap = Glyph.Path("M34 34 C34 12 66 12 66 34");
        g.Stroke(strap, 8);
        using var bag = Shapes.RoundRect(new SKRect(16, 30, 84, 88), 14);
        g.Fill(bag, Canvas);
        using var flap = Glyph.Path("M16 44 C16 34 20 30 30 30 L70 30 C80 30 84 34 84 44 L84 56 L16 56 Z");
        g.Fill(flap);
        using var buckle = Shapes.RoundRect(new SKRect(43, 50, 57, 66), 4);
        g.Fill(buckle, Sunshine);
    }

    /// <summary>Jobs: a briefcase.</summary>
    public static void Briefcase(Glyph g)
    {
        using var handle = Glyph.Path("M38 32 L38 22 L62 22 L62 32");
        g.Stroke(handle, 7);
        using var body = Shapes.RoundRect(new SKRect(12, 32, 88, 84), 12);
        g.Fill(body, Leather);
        using var seam = Glyph.Path("M12 54 L88 54");
        g.DetailStroke(seam, 5);
        using var clasp = Shapes.RoundRect(new SKRect(42, 48, 58, 62), 4);
        g.Fill(clasp, Sunshine);
    }

    /// <summary>Parties and festivals: a balloon on its string.</summary>
    public static void PartyBalloon(Glyph g)
    {
        using var line = Glyph.Path("M50 70 C44 80 58 86 50 96");
        g.DetailStroke(line, 4);
        using var balloon = Shapes.Oval(new SKRect(24, 8, 76, 68));
        g.Fill(balloon, Balloon);
        using var knot = Glyph.Path("M44 74 L50 66 L56 74 Z");
        g.Fill(knot, Balloon);
        using var shine = Glyph.Path("M36 26 C38 20 42 17 47 16");
        Ink.Line(g.Canvas, shine, SKColors.White, 5);
    }

    /// <summary>Fairy tales and the stage: a crown.</summary>
    public static void Crown(Glyph g)
    {
        using var crown = NavigationGlyphs.RoundCorners(Glyph.Path("M14 34 L32 54 L50 22 L68 54 L86 34 L80 80 L20 80 Z"), 4);
        g.Fill(crown, Sunshine);
        foreach (var (x, y) in new[] { (14f, 30f), (50f, 18f), (86f, 30f) })
        {
            using var gem = Shapes.Circle(x, y, 6);
            g.Fill(gem, Balloon);
        }
        using var band = Glyph.Path("M22 68 L78 68");
        g.DetailStroke(band, 5);
    }
}
