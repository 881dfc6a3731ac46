/*
 * Creates a new SKPaint on every call, so the caller owns the result and should dispose of it,
 * usually with a using declaration.
 */
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Style;

/// <summary>Paint factories with the fixed settings every picture uses (anti-aliased, round joins).</summary>
public static class Pen
{
    /// <summary>
    /// Default stroke width of Toon.Fill; Detail is the thinner default of Toon.Flat.
    /// </summary>
    public const float Outline = 6f;
    public const float Detail = 3.5f;

    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = color,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>
    /// Clamp extends the end colours beyond the bounds, so pass the bounds of the shape being
    /// filled.
    /// </summary>
    public static SKPaint VerticalGradient(SKRect bounds, SKColor top, SKColor bottom) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(bounds.MidX, bounds.Top), new SKPoint(bounds.MidX, bounds.Bottom),
            [top, bottom], SKShaderTileMode.Clamp),
    };
}
