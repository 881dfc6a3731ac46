using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The scenery's strokes and light effects around the shared toon painter (<see cref="Toon"/>):
/// round-capped lines and outlines, flat fills, gloss, drop shadows, gradients and glows.
/// </summary>
public static class Ink
{
    public static void Flat(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = Pen.Fill(color);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A stroked line or curve with round ends and joins: outlines, strings, rays, mouths, hinges.</summary>
    public static void Line(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = Pen.Stroke(color, width);
        canvas.DrawPath(path, paint);
    }

    public static void Segment(SKCanvas canvas, SKPoint a, SKPoint b, SKColor color, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, Color = color };
        canvas.DrawLine(a, b, paint);
    }

    /// <summary>A glossy highlight across the top of a rounded shape, the shine of plastic buttons.</summary>
    public static void Gloss(SKCanvas canvas, SKRect rect, float radius, float opacity = 0.45f)
    {
        var shine = new SKRect(rect.Left + rect.Width * 0.08f, rect.Top + rect.Height * 0.08f,
            rect.Right - rect.Width * 0.08f, rect.Top + rect.Height * 0.42f);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, shine.Top), new SKPoint(0, shine.Bottom),
            [SKColors.White.WithAlpha((byte)(255 * opacity)), SKColors.White.WithAlpha(0)], null, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(new SKRoundRect(shine, Math.Min(radius, shine.Height / 2)), paint);
    }

    /// <summary>A soft drop shadow under a shape, so panels and buttons lift off the background.</summary>
    public static void DropShadow(SKCanvas canvas, SKPath path, float offset, float blur, byte alpha = 60)
    {
        using var moved = Shapes.Translate(path, 0, offset);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Tint.Ink.WithAlpha(alpha),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        };
        canvas.DrawPath(moved, paint);
    }

    /// <summary>Fills the whole canvas area with a vertical gradient through the given colours.</summary>
    public static void VerticalGradient(SKCanvas canvas, SKRect area, params SKColor[] colors)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom),
            colors, null, SKShaderTileMode.Clamp);
        canvas.DrawRect(area, paint);
    }

    public static void RadialGlow(SKCanvas canvas, SKPoint centre, float radius, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(centre, radius, [color, color.WithAlpha(0)], null,
            SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, radius, paint);
    }
}
