using SkiaSharp;

namespace OutfitAcademy.ArtGen.Pipeline;

/// <summary>
/// A rendered picture, trimmed or whole. (X, Y) is where the bitmap sits on the job's canvas of
/// CanvasWidth×CanvasHeight; for an untrimmed job it is (0, 0) and the bitmap is the canvas.
/// </summary>
public sealed record RenderedPicture(string Name, SKBitmap Bitmap, int X, int Y, int CanvasWidth, int CanvasHeight, bool Trimmed)
{
    public SKRectI CanvasRect => new(X, Y, X + Bitmap.Width, Y + Bitmap.Height);
}
