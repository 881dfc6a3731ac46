using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The framed card behind panels, plates and trays: a coloured frame around warm paper with a
/// sewn stitch line just inside, the tailor's touch that ties the interface to the wardrobe.
/// </summary>
public static class PanelFace
{
    public static void Card(SKCanvas canvas, SKRect rect, SKColor frame, SKColor paper, float radius, float border)
    {
        using var outer = Shapes.RoundRect(rect, radius);
        Ink.DropShadow(canvas, outer, border * 0.6f, border * 0.5f, 70);
        Toon.Fill(canvas, outer, frame, outline: border * 0.35f, shade: false);
        var inner = rect;
        inner.Inflate(-border, -border);
        using var innerPath = Shapes.RoundRect(inner, Math.Max(radius - border, 4));
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, inner.Top), new SKPoint(0, inner.Bottom),
                [paper, Style.Ink.Mix(paper, frame, 0.08f)], null, SKShaderTileMode.Clamp);
            canvas.DrawPath(innerPath, paint);
        }
        Ink.Line(canvas, innerPath, Style.Ink.Mix(frame, Tint.Ink, 0.25f), Math.Max(border * 0.12f, 1.5f));
        Stitch(canvas, inner, Math.Max(radius - border * 1.4f, 4), border * 0.45f, Style.Ink.Mix(frame, paper, 0.25f));
    }

    /// <summary>A dashed seam a little inside the given rounded rectangle.</summary>
    public static void Stitch(SKCanvas canvas, SKRect rect, float radius, float inset, SKColor color)
    {
        var seam = rect;
        seam.Inflate(-inset, -inset);
        var dash = Math.Max(inset * 0.9f, 6);
        using var effect = SKPathEffect.CreateDash([dash, dash * 0.8f], 0);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Math.Max(inset * 0.28f, 2),
            StrokeCap = SKStrokeCap.Round,
            Color = color,
            PathEffect = effect,
        };
        canvas.DrawRoundRect(new SKRoundRect(seam, radius), paint);
    }

    /// <summary>
    /// A tray rising from the bottom of the screen: rounded top corners, a scalloped lace edge
    /// along its top and the stitch line, its bottom running off the canvas. The tray's top edge
    /// sits <paramref name="top"/> pixels down, leaving room for the lace above it.
    /// </summary>
    public static void Tray(SKCanvas canvas, int width, int height, float top, SKColor body, SKColor lining)
    {
        using (var scallops = new SKPathBuilder())
        {
            var count = 18;
            var step = width / (float)count;
            var radius = Math.Min(step * 0.55f, top * 0.9f);
            for (var i = 0; i < count; i++) scallops.AddCircle(step * (i + 0.5f), top, radius);
            using var raw = scallops.Detach();
            Toon.Fill(canvas, raw, Tint.Light(body, 0.55f), outline: 3, shade: false);
        }
        using var tray = Shapes.RoundRect(new SKRect(0, top, width, height + 60), 46);
        Toon.Fill(canvas, tray, body, outline: 5, shade: false);
        var inner = new SKRect(18, top + 20, width - 18, height + 60);
        using var innerPath = Shapes.RoundRect(inner, 34);
        Ink.Flat(canvas, innerPath, lining);
        PolkaDots(canvas, innerPath, body.WithAlpha(45), 34);
        Ink.Line(canvas, innerPath, Style.Ink.Mix(body, Tint.Ink, 0.2f), 3);
        Stitch(canvas, new SKRect(4, top + 4, width - 4, height + 60), 40, 6, Tint.Light(body, 0.5f));
    }

    /// <summary>A faint staggered dot print inside a shape, like the lining of a sewing box.</summary>
    public static void PolkaDots(SKCanvas canvas, SKPath area, SKColor dot, float step)
    {
        var bounds = area.Bounds;
        canvas.Save();
        canvas.ClipPath(area, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, Color = dot };
        for (var row = 0; bounds.Top + row * step < bounds.Bottom + step; row++)
        {
            var offset = row % 2 == 0 ? 0 : step / 2;
            for (var x = bounds.Left + offset; x < bounds.Right + step; x += step)
            {
                canvas.DrawCircle(x, bounds.Top + row * step, step * 0.12f, paint);
            }
        }
        canvas.Restore();
    }
}
