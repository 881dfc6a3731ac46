/*
 * Draws navigation symbols on a grid of roughly 100 by 100 units centred on (50, 50), leaving
 * size, place and main colour to the Glyph passed in. Each method builds its paths and hands them
 * to the Glyph, back to front. RoundCorners softens the polygons and also serves the logos,
 * backdrops and object glyphs.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>Glyphs that move the player around: ticks, crosses, arrows, home.</summary>
internal static class NavigationGlyphs
{
    public static void Check(Glyph g)
    {
        using var path = Glyph.Path("M22 52 L42 72 L78 30");
        g.Stroke(path, 15);
    }

    public static void Cross(Glyph g)
    {
        using var path = Glyph.Path("M29 29 L71 71 M71 29 L29 71");
        g.Stroke(path, 15);
    }

    public static void Arrow(Glyph g, bool left)
    {
        using var right = Glyph.Path("M20 42 L50 42 L50 24 L82 50 L50 76 L50 58 L20 58 Z");
        // Mirroring about x 50 sends the tip from 82 to 18. The other branch copies, so path and
        // right are separate objects to dispose.
        using var path = left ? Figures.Transformed(right, SKMatrix.CreateScale(-1, 1, 50, 50)) : new SKPath(right);
        using var rounded = RoundCorners(path, 5);
        g.Fill(rounded);
    }

    public static void Retry(Glyph g)
    {
        using var builder = new SKPathBuilder();
        // Sweeping 280 degrees from -40 ends at 240 and leaves an 80 degree gap at the top. The
        // arrowhead below covers the arc's start, near (70, 35).
        builder.AddArc(new SKRect(24, 26, 76, 78), -40, 280);
        using var arc = builder.Detach();
        g.Stroke(arc, 13);
        using var head = RoundCorners(Glyph.Path("M58 14 L82 34 L54 42 Z"), 3);
        g.Fill(head);
    }

    public static void Play(Glyph g)
    {
        using var path = RoundCorners(Glyph.Path("M34 22 L78 50 L34 78 Z"), 6);
        g.Fill(path);
    }

    public static void Expand(Glyph g)
    {
        using var path = Glyph.Path(
            "M22 42 L22 22 L42 22 M58 22 L78 22 L78 42 M78 58 L78 78 L58 78 M42 78 L22 78 L22 58");
        g.Stroke(path, 11);
    }

    public static void House(Glyph g)
    {
        using var roof = Glyph.Path("M50 14 L88 48 L76 48 L76 84 L24 84 L24 48 L12 48 Z");
        using var rounded = RoundCorners(roof, 4);
        using var chimney = Shapes.RoundRect(new SKRect(64, 20, 74, 36), 2);
        // The chimney goes first so that the roof hides its foot.
        g.Fill(chimney);
        g.Fill(rounded);
        using var door = Shapes.RoundRect(new SKRect(42, 58, 58, 84), 5);
        g.Detail(door);
    }

    /// <summary>Softens the corners of a polygon the way a marker would.</summary>
    public static SKPath RoundCorners(SKPath path, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        using var builder = new SKPathBuilder();
        paint.GetFillPath(path, builder);
        return builder.Detach();
    }
}
