using SkiaSharp;
using static OutfitAcademy.ArtGen.Character.Anchors;

namespace OutfitAcademy.ArtGen.Character;

/// <summary>
/// The soft shadow the character casts on the floor: a wide oval under the soles, darkest under
/// the feet and fading to nothing at its rim, so she stands on any backdrop instead of floating.
/// </summary>
public static class GroundShadow
{
    public const float HalfWidth = 124;
    public const float HalfHeight = 24;

    /// <summary>The oval's centre: on the soles, so the shoes stand in the middle of it.</summary>
    public static SKPoint Centre => new(CenterX, SoleY);

    // The dusky violet of the outlines, so the shadow sits with the drawing on warm and cool floors alike.
    private static readonly SKColor Tint = new(70, 50, 90);

    public static void Draw(SKCanvas canvas)
    {
        var centre = Centre;
        // A round gradient squeezed into an oval: soft all the way round, and cheap to draw.
        var squeeze = SKMatrix.CreateScale(1, HalfHeight / HalfWidth, centre.X, centre.Y);
        using var fade = SKShader.CreateRadialGradient(centre, HalfWidth,
            [Tint.WithAlpha(118), Tint.WithAlpha(84), Tint.WithAlpha(0)], [0, 0.5f, 1], SKShaderTileMode.Clamp, squeeze);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawOval(new SKRect(centre.X - HalfWidth, centre.Y - HalfHeight, centre.X + HalfWidth, centre.Y + HalfHeight), paint);
    }
}
