/*
 * Draws closet signs through a Glyph, with coordinates laid out on a square of about 100 units.
 * Strokes and fills go down in painting order, so later parts cover earlier ones. The methods are
 * independent, and the locked wardrobe borrows its padlock from ObjectGlyphs.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>Glyphs of the closet: the wardrobe (open or locked) and the clothes hanger.</summary>
internal static class WardrobeGlyphs
{
    private static readonly SKColor Wood = Tint.Hex(0xf7d7b0);

    public static void Wardrobe(Glyph g, bool locked)
    {
        // The legs start at 84, above the body's lower edge at 86, so the body hides their tops.
        using var legs = Glyph.Path("M28 84 L28 92 M72 84 L72 92");
        g.Stroke(legs, 7);
        using var body = Shapes.RoundRect(new SKRect(18, 10, 82, 86), 10);
        g.Fill(body, Wood);
        using var doors = Glyph.Path("M50 18 L50 80");
        g.DetailStroke(doors, 4);
        using var knobs = Glyph.Path("M43 46 L43 54 M57 46 L57 54");
        g.DetailStroke(knobs, 6);
        using var crown = Glyph.Path("M30 10 C38 2 62 2 70 10");
        g.DetailStroke(crown, 4);
        if (!locked) return;
        // A second Glyph on the same canvas and tone confines the padlock to the lower right
        // corner, over the finished wardrobe.
        using var lockBox = new Glyph(g.Canvas, new SKRect(44, 44, 100, 100), g.Tone);
        ObjectGlyphs.Padlock(lockBox);
    }

    public static void Hanger(Glyph g)
    {
        using var hanger = Glyph.Path("M42 26 C42 16 58 16 58 24 C58 32 50 32 50 40 L12 66 C8 70 10 74 16 74 L84 74 C90 74 92 70 88 66 L50 40");
        g.Stroke(hanger, 8);
        using var heart = Figures.Heart(50, 88, 18);
        g.Fill(heart, Tint.Hex(0xff8fb1));
    }

    /// <summary>Everything taken off at once: a small hanger inside a turning arrow, the sign of starting over.</summary>
    public static void HangerReset(Glyph g)
    {
        using var builder = new SKPathBuilder();
        // Centred on (50, 54), the arc sweeps 285 degrees clockwise from the upper right, leaving
        // a 75-degree gap at the top. The head covers its starting end, so the arrow reads as
        // turning anticlockwise.
        builder.AddArc(new SKRect(17, 21, 83, 87), -40, 285);
        using var arc = builder.Detach();
        g.Stroke(arc, 9);
        using var head = NavigationGlyphs.RoundCorners(Glyph.Path("M60 6 L91 31 L55 41 Z"), 3);
        g.Fill(head);
        using var hanger = Glyph.Path("M45 41 C45 35 55 35 55 40 C55 45 50 45 50 50 L31 63 C28 66 29 68 33 68 L67 68 C71 68 72 66 69 63 L50 50");
        g.Stroke(hanger, 6);
    }
}
