using OutfitAcademy.ArtGen.Character;
using OutfitAcademy.ArtGen.Wardrobe;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Tests;

/// <summary>Renders a picture job onto a transparent bitmap of its own size.</summary>
public static class Raster
{
    public static SKBitmap Render(PictureJob job)
    {
        var bitmap = new SKBitmap(new SKImageInfo(job.Width, job.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        job.Draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Character layers stacked by depth on a transparent bitmap of the design canvas.</summary>
    public static SKBitmap Render(IEnumerable<LayerPart> layers)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Anchors.Width, Anchors.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        foreach (var layer in layers.OrderBy(l => l.Z)) layer.Draw(canvas);
        return bitmap;
    }

    /// <summary>The share of pixels with any paint on them.</summary>
    public static double PaintedShare(SKBitmap bitmap) => Alphas(bitmap).Count(a => a > 0) / (double)(bitmap.Width * bitmap.Height);

    public static IEnumerable<byte> Alphas(SKBitmap bitmap)
    {
        var pixels = bitmap.Pixels;
        foreach (var pixel in pixels) yield return pixel.Alpha;
    }
}
