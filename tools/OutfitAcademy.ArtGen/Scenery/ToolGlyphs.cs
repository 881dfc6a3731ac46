using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>Glyphs of the closet's tools and the class list's help: dice, undo and redo, camera, lock, question mark.</summary>
internal static class ToolGlyphs
{
    private static readonly SKColor LensGlass = Tint.Hex(0xbfe4ff);
    private static readonly SKColor Brass = Tint.Hex(0xffd86b);

    public static void Dice(Glyph g)
    {
        using var cube = Shapes.RoundRect(new SKRect(18, 18, 82, 82), 16);
        g.Fill(cube);
        // The five face: four corners and the middle.
        foreach (var (x, y) in new[] { (34f, 34f), (66f, 34f), (50f, 50f), (34f, 66f), (66f, 66f) })
        {
            using var pip = Shapes.Circle(x, y, 6.5f);
            g.Detail(pip);
        }
    }

    /// <summary>A curved arrow turning back (undo) or forward (redo).</summary>
    public static void Turn(Glyph g, bool back)
    {
        using var forward = Glyph.Path("M22 78 C20 46 40 34 66 36");
        using var head = NavigationGlyphs.RoundCorners(Glyph.Path("M60 20 L84 38 L58 52 Z"), 3);
        var mirror = SKMatrix.CreateScale(back ? -1 : 1, 1, 50, 50);
        using var arc = Figures.Transformed(forward, mirror);
        using var tip = Figures.Transformed(head, mirror);
        g.Stroke(arc, 12);
        g.Fill(tip);
    }

    public static void Camera(Glyph g)
    {
        using var top = NavigationGlyphs.RoundCorners(Glyph.Path("M34 30 L40 20 L60 20 L66 30 Z"), 3);
        g.Fill(top);
        using var body = Shapes.RoundRect(new SKRect(12, 28, 88, 80), 12);
        g.Fill(body);
        using var lens = Shapes.Circle(50, 54, 17);
        g.Fill(lens, LensGlass);
        using var glint = Glyph.Path("M42 48 C44 44 48 42 52 42");
        Ink.Line(g.Canvas, glint, SKColors.White, 4);
        using var flash = Shapes.Circle(76, 38, 4);
        g.Detail(flash);
    }

    /// <summary>A padlock, shut (the category keeps its item) or open with its shackle swung up.</summary>
    public static void Lock(Glyph g, bool shut)
    {
        if (shut)
        {
            ObjectGlyphs.Padlock(g);
            return;
        }
        using var shackle = Glyph.Path("M32 46 L32 24 C32 2 66 2 68 22");
        g.Stroke(shackle, 10);
        using var body = Shapes.RoundRect(new SKRect(20, 44, 80, 88), 12);
        g.Fill(body);
        using var keyhole = Glyph.Path("M50 56 C56 56 58 64 53 67 L55 78 L45 78 L47 67 C42 64 44 56 50 56 Z");
        g.Detail(keyhole);
    }

    public static void Question(Glyph g)
    {
        using var hook = Glyph.Path("M34 36 C34 18 66 16 66 34 C66 48 50 48 50 60");
        g.Stroke(hook, 13);
        using var dot = Shapes.Circle(50, 80, 8);
        g.Fill(dot, Brass);
    }
}
