using SkiaSharp;

namespace OutfitAcademy.ArtGen.Pipeline;

/// <summary>PNG encoding with fixed options, so equal pixels always give equal bytes.</summary>
public static class PngCodec
{
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.AllFilters, 6);

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(Options) ?? throw new InvalidOperationException("PNG encoding failed");
        return data.ToArray();
    }
}
