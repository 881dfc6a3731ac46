using SkiaSharp;

namespace OutfitAcademy.ArtGen.Style;

/// <summary>SKPoint.Offset changes the point in place; drawing code wants a moved copy.</summary>
public static class PointMath
{
    public static SKPoint At(this SKPoint p, float dx, float dy) => new(p.X + dx, p.Y + dy);
}
