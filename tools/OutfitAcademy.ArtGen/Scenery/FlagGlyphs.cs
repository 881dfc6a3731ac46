/*
 * Draws two flags on the 100 by 100 grid of Glyph, each on the same rounded field from 8,20 to
 * 92,80. Colours are layered from back to front, and clipping trims what would spill over an edge.
 * Each method must restore the canvas it saved, since Glyph.Dispose pops one state of its own
 * afterwards.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// Flag motifs for the language buttons: the red and blue circle with corner bars for Korean,
/// a blue field with white and red crosses for English.
/// </summary>
internal static class FlagGlyphs
{
    private static readonly SKColor Red = Tint.Hex(0xe8425a);
    private static readonly SKColor Blue = Tint.Hex(0x2f5fb3);

    public static void Korean(Glyph g)
    {
        using var field = Shapes.RoundRect(new SKRect(8, 20, 92, 80), 10);
        g.Fill(field);
        g.Canvas.Save();
        using var disc = Shapes.Circle(50, 50, 17);
        g.Canvas.ClipPath(disc, antialias: true);
        using var whole = Shapes.Circle(50, 50, 17);
        Ink.Flat(g.Canvas, whole, Blue);
        // The large arc passes over the top; the two half-size arcs then dip red below the middle
        // on the right and let blue rise on the left.
        using var upper = Glyph.Path("M33 50 A17 17 0 0 1 67 50 A8.5 8.5 0 0 1 50 50 A8.5 8.5 0 0 0 33 50 Z");
        Ink.Flat(g.Canvas, upper, Red);
        // The clip must end here, or the corner bars outside the disc would vanish.
        g.Canvas.Restore();
        using var bars = Glyph.Path("M16 32 L26 25 M18 35 L28 28 M74 25 L84 32 M72 28 L82 35 M16 68 L26 75 M18 65 L28 72 M74 75 L84 68 M72 72 L82 65");
        Ink.Line(g.Canvas, bars, Tint.Hex(0x2b2b3a), 2.6f);
    }

    public static void English(Glyph g)
    {
        using var field = Shapes.RoundRect(new SKRect(8, 20, 92, 80), 10);
        g.Fill(field, Blue);
        g.Canvas.Save();
        g.Canvas.ClipPath(field, antialias: true);
        using var diagonals = Glyph.Path("M8 20 L92 80 M92 20 L8 80");
        // White goes under narrower red: 11 against 4 leaves a 3.5 unit border on each side.
        Ink.Line(g.Canvas, diagonals, SKColors.White, 11);
        Ink.Line(g.Canvas, diagonals, Red, 4);
        using var cross = Glyph.Path("M50 20 L50 80 M8 50 L92 50");
        Ink.Line(g.Canvas, cross, SKColors.White, 18);
        Ink.Line(g.Canvas, cross, Red, 10);
        g.Canvas.Restore();
    }
}
