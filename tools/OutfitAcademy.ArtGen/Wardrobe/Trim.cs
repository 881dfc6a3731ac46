/*
 * Draws small details for the garment painters at coordinates the caller supplies. Nothing is kept
 * between calls: pens and shapes made here are disposed here, while paths passed in remain the
 * caller's, and clips are undone before returning.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>Small garment details shared by several categories: buttons, pockets, seams, ribbons.</summary>
public static class Trim
{
    public static void Buttons(SKCanvas c, float x, float top, float bottom, int count, SKColor color, float r = 6)
    {
        for (var i = 0; i < count; i++)
        {
            // Spreads buttons with both ends included: 4 from 520 to 630 land at 520, 556.7, 593.3
            // and 630. A single button takes top, avoiding a division by zero.
            var y = count == 1 ? top : top + (bottom - top) * i / (count - 1);
            using var b = Shapes.Circle(x, y, r);
            Toon.Flat(c, b, color, 2.5f);
        }
    }

    public static void Pocket(SKCanvas c, SKRect rect, SKColor fill)
    {
        using var p = Shapes.RoundRect(rect, 5);
        Toon.Flat(c, p, Ink.Mix(fill, Ink.Shade(fill), 0.5f), 3);
    }

    public static void Seam(SKCanvas c, SKColor fill, float x0, float y0, float x1, float y1, float width = 3)
    {
        // Derived from the cloth's colour and partly transparent, so a seam looks softer than an
        // outline.
        using var pen = Pen.Stroke(Ink.Outline(fill).WithAlpha(170), width);
        c.DrawLine(x0, y0, x1, y1, pen);
    }

    public static void Dashes(SKCanvas c, SKColor color, SKPath path, float width = 2.5f)
    {
        using var pen = Pen.Stroke(color, width);
        using var dash = SKPathEffect.CreateDash([8, 7], 0);
        pen.PathEffect = dash;
        c.DrawPath(path, pen);
    }

    public static void Band(SKCanvas c, SKPath clip, SKRect band, SKColor color)
    {
        // The band may be wider than the garment, since the clip trims it. Fill and outline are
        // both clipped, so no ink strays outside.
        c.Save();
        c.ClipPath(clip, antialias: true);
        using var p = Shapes.RoundRect(band, 3);
        Toon.Flat(c, p, color, 0);
        c.Restore();
        using var pen = Pen.Stroke(Ink.Outline(color), 2.5f);
        c.Save();
        c.ClipPath(clip, antialias: true);
        c.DrawRect(band, pen);
        c.Restore();
    }

    public static void Ribbon(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var left = Shapes.Smooth(new SKPoint(x, y), new SKPoint(x - r, y - r * 0.7f), new SKPoint(x - r * 1.1f, y + r * 0.6f));
        using var right = Shapes.Smooth(new SKPoint(x, y), new SKPoint(x + r, y - r * 0.7f), new SKPoint(x + r * 1.1f, y + r * 0.6f));
        using var tailL = Shapes.Polygon(new SKPoint(x - 3, y), new SKPoint(x - r * 0.6f, y + r * 1.3f), new SKPoint(x - r * 0.15f, y + r * 1.1f));
        using var tailR = Shapes.Polygon(new SKPoint(x + 3, y), new SKPoint(x + r * 0.6f, y + r * 1.3f), new SKPoint(x + r * 0.15f, y + r * 1.1f));
        // Tails, loops, then knot: each step hides the inner ends of the one before.
        Toon.Fill(c, tailL, color, outline: 3);
        Toon.Fill(c, tailR, color, outline: 3);
        Toon.Fill(c, left, color, outline: 3.5f);
        Toon.Fill(c, right, color, outline: 3.5f);
        using var knot = Shapes.Circle(x, y, r * 0.3f);
        Toon.Flat(c, knot, Ink.Shade(color), 3);
    }
}
