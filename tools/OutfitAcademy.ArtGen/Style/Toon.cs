using SkiaSharp;

namespace OutfitAcademy.ArtGen.Style;

/// <summary>
/// The one way a shape is painted in this game: soft vertical gradient, optional pattern clipped
/// to the shape, one band of cel shading on the lower right, and a thick outline tinted from the fill.
/// </summary>
public static class Toon
{
    public static void Fill(SKCanvas canvas, SKPath path, SKColor fill, Pattern? pattern = null,
        float outline = Pen.Outline, bool shade = true)
    {
        var bounds = path.Bounds;
        using (var body = Pen.VerticalGradient(bounds, Ink.Mix(fill, SKColors.White, 0.16f), Ink.Mix(fill, Ink.Shade(fill), 0.35f)))
            canvas.DrawPath(path, body);
        if (pattern is not null)
        {
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            pattern.Paint(canvas, bounds, fill);
            canvas.Restore();
        }
        if (shade) ShadeBand(canvas, path, fill);
        if (outline > 0)
        {
            using var pen = Pen.Stroke(Ink.Outline(fill), outline);
            canvas.DrawPath(path, pen);
        }
    }

    /// <summary>Plain flat fill with outline, for small parts (buttons, eyes, charms).</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor fill, float outline = Pen.Detail)
    {
        using (var body = Pen.Fill(fill)) canvas.DrawPath(path, body);
        if (outline > 0)
        {
            using var pen = Pen.Stroke(Ink.Outline(fill), outline);
            canvas.DrawPath(path, pen);
        }
    }

    /// <summary>A crescent of shadow: the shape minus itself shifted up and to the left.</summary>
    public static void ShadeBand(SKCanvas canvas, SKPath path, SKColor fill)
    {
        var b = path.Bounds;
        var dx = Math.Max(4f, b.Width * 0.09f);
        var dy = Math.Max(3f, b.Height * 0.05f);
        using var shifted = Shapes.Translate(path, -dx, -dy);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.ClipPath(shifted, SKClipOperation.Difference, antialias: true);
        using (var shadow = Pen.Fill(Ink.Shade(fill).WithAlpha(200))) canvas.DrawPath(path, shadow);
        canvas.Restore();
    }

    /// <summary>A glossy highlight stroke (hair shine, boots, balloons).</summary>
    public static void Shine(SKCanvas canvas, SKPath arc, float width = 7f, byte alpha = 150)
    {
        using var pen = Pen.Stroke(SKColors.White.WithAlpha(alpha), width);
        canvas.DrawPath(arc, pen);
    }
}
