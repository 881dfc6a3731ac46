/*
 * Paints three sewing props straight onto the caller's canvas, back layer first, so the order of
 * the drawing calls decides what covers what. The methods do not call one another and keep no
 * state between calls. The button and the reel take their proportions from one size argument,
 * while the tape runs between fixed x positions, -20 and 740.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>Things of the sewing box for the settings backdrop: a tape measure, buttons and a cotton reel.</summary>
public static class SewingKit
{
    /// <summary>A ribbon of tape measure along a gentle wave, with its tick marks.</summary>
    public static void TapeMeasure(SKCanvas canvas, float y, float wave, SKColor tape)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(-20, y);
        // The control points pull up on the left and down on the right, but the line strays only
        // about 0.29 of wave from y: a wave of 100 swings it roughly 29 units each way.
        builder.CubicTo(200, y - wave, 520, y + wave, 740, y);
        using var line = builder.Detach();
        // The same path is stroked twice, 52 wide and then 42, which leaves a 5-unit outline along
        // both edges.
        Ink.Line(canvas, line, Style.Ink.Outline(tape), 52);
        Ink.Line(canvas, line, tape, 42);
        // A dash of 3 and a gap of 17 on a 14-wide stroke turn the line into short crosswise
        // marks, one every 20 units along the curve.
        using var ticks = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 14,
            Color = Style.Ink.Outline(tape).WithAlpha(170),
            PathEffect = SKPathEffect.CreateDash([3, 17], 0),
        };
        canvas.DrawPath(line, ticks);
    }

    /// <summary>A round sewing button with four thread holes.</summary>
    public static void Button(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        using var disc = Shapes.Circle(x, y, r);
        Toon.Fill(canvas, disc, colour, outline: r * 0.12f);
        using var rim = Shapes.Circle(x, y, r * 0.72f);
        Ink.Line(canvas, rim, Style.Ink.Shade(colour), r * 0.08f);
        foreach (var (dx, dy) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            // For r = 50 the holes sit 11 units off centre on both axes with radius 5, well inside
            // the rim at 36.
            using var hole = Shapes.Circle(x + dx * r * 0.22f, y + dy * r * 0.22f, r * 0.1f);
            Ink.Flat(canvas, hole, Style.Ink.Outline(colour));
        }
    }

    /// <summary>A wooden cotton reel wound with coloured thread, its loose end curling away.</summary>
    public static void CottonReel(SKCanvas canvas, float x, float y, float size, SKColor thread)
    {
        var wood = Tint.Hex(0xe8b98a);
        // The tail starts at 0.3 of size, just inside the core's edge at 0.32, so the core painted
        // next hides where it begins. It ends 1.2 sizes right of and below the centre, far outside
        // the reel itself.
        using var tail = Glyph.Path($"M{x + size * 0.3f} {y} q {size * 0.6f} {size * 0.2f} {size * 0.4f} {size * 0.8f} t {size * 0.5f} {size * 0.4f}");
        Ink.Line(canvas, tail, thread, size * 0.05f);
        using var core = Shapes.RoundRect(new SKRect(x - size * 0.32f, y - size * 0.42f, x + size * 0.32f, y + size * 0.42f), size * 0.08f);
        Toon.Fill(canvas, core, thread, outline: size * 0.04f);
        // The five windings slope down by 0.04 of size. The lowest ends at 0.32, just short of the
        // flange that begins at 0.34.
        for (var i = -2; i <= 2; i++)
        {
            Ink.Segment(canvas, new SKPoint(x - size * 0.3f, y + i * size * 0.14f), new SKPoint(x + size * 0.3f, y + i * size * 0.14f + size * 0.04f),
                Style.Ink.Shade(thread), size * 0.025f);
        }
        // Painted last so the flanges cover the square ends of the core; they bring the reel to
        // one full size in height.
        foreach (var end in new[] { -1f, 1f })
        {
            using var flange = Shapes.RoundRect(new SKRect(x - size * 0.45f, y + end * size * 0.42f - size * 0.08f, x + size * 0.45f, y + end * size * 0.42f + size * 0.08f), size * 0.06f);
            Toon.Fill(canvas, flange, wood, outline: size * 0.04f, shade: false);
        }
    }
}
