using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>Canvas rectangles stay fractional until the GPU gets them, so scaled scenes do not jitter.</summary>
internal readonly record struct RectangleF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;

    public static RectangleF From(Rect r) => new(r.X, r.Y, r.W, r.H);

    public RectangleF Inflate(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);
}
