using SkiaSharp;

namespace OutfitAcademy.ArtGen.Pipeline;

/// <summary>
/// PNG encoding with fixed options, so equal pixels always give equal bytes. One row filter
/// (each row against the one above) rather than trying every filter on every row: the files come
/// out a few percent larger, and encoding, most of the generator's time, takes little more than half.
/// </summary>
public static class PngCodec
{
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.Up, 6);

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(Options) ?? throw new InvalidOperationException("PNG encoding failed");
        return data.ToArray();
    }
}
