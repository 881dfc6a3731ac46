using Microsoft.Xna.Framework;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// The portrait canvas scaled to fit a window of any shape, centred, with bars on the long
/// sides; also turns a window point back into canvas pixels for presses.
/// </summary>
internal readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    /// <summary>The canvas fitted into an area of the window that begins <paramref name="top"/> pixels down.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight, int top = 0)
    {
        var scale = Math.Min(windowWidth / (float)Canvas.Width, windowHeight / (float)Canvas.Height);
        if (scale <= 0) return new Letterbox(0, 0, 0);
        return new Letterbox(scale, (windowWidth - Canvas.Width * scale) / 2f, top + (windowHeight - Canvas.Height * scale) / 2f);
    }

    public Rectangle Destination => new(
        (int)MathF.Round(OffsetX), (int)MathF.Round(OffsetY),
        (int)MathF.Round(Canvas.Width * Scale), (int)MathF.Round(Canvas.Height * Scale));

    /// <summary>The canvas point under a window point; false on the bars (or a window too small to show anything).</summary>
    public bool TryToCanvas(float windowX, float windowY, out Vector2 canvas)
    {
        canvas = default;
        if (Scale <= 0) return false;
        var x = (windowX - OffsetX) / Scale;
        var y = (windowY - OffsetY) / Scale;
        if (x < 0 || y < 0 || x >= Canvas.Width || y >= Canvas.Height) return false;
        canvas = new Vector2(x, y);
        return true;
    }
}
