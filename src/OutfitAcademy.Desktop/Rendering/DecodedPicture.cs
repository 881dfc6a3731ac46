using StbImageSharp;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// A PNG file's pixels, decoded off the graphics thread and premultiplied by their alpha (the
/// batch blends premultiplied colours, so transparent edges stay clean when scaled), with a
/// note of whether every pixel is opaque: such a picture covers whatever lies beneath it.
/// A picture's wholly transparent margins are cut off but for one transparent pixel, which
/// drawing repeats outwards (the textures are sampled clamped), so it draws exactly as the
/// whole file would while its texture holds only what can be seen: many of the scenes' layers
/// and effects are full-canvas pictures that show in one part of it.
/// </summary>
internal sealed class DecodedPicture
{
    private const int BytesPerPixel = 4;

    private readonly PixelBuffers? lender;

    private DecodedPicture(int width, int height, byte[] pixels, bool opaque, int left, int top, PixelBuffers? lender)
    {
        (Width, Height, Pixels, Opaque, Left, Top) = (width, height, pixels, opaque, left, top);
        this.lender = lender;
    }

    /// <summary>The width and height of what is kept, the margins cut off.</summary>
    public int Width { get; }
    public int Height { get; }

    /// <summary>The kept pixels, row after row; the array may be longer than they are.</summary>
    public byte[] Pixels { get; }
    public bool Opaque { get; }

    /// <summary>Where the kept pixels begin in the file's picture.</summary>
    public int Left { get; }
    public int Top { get; }

    public int ByteCount => Width * Height * BytesPerPixel;

    /// <summary>
    /// Reads the file; where it is of the game's usual kind its pixels go into a buffer from
    /// <paramref name="buffers"/> (else a new one), to be given back with <see cref="Release"/>.
    /// </summary>
    public static DecodedPicture Read(string file, PixelBuffers? buffers)
    {
        var bytes = File.ReadAllBytes(file);
        if (PngRgba.SizeOf(bytes) is var (width, height))
        {
            var size = width * height * BytesPerPixel;
            var pixels = buffers?.Rent(size) ?? GC.AllocateUninitializedArray<byte>(size);
            try
            {
                PngRgba.Read(bytes, width, height, pixels);
                return Kept(width, height, pixels, buffers);
            }
            catch
            {
                buffers?.Return(pixels);
                throw;
            }
        }
        var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        return Kept(image.Width, image.Height, image.Data, lender: null);
    }

    /// <summary>Gives the buffer back for the next picture; the pixels are not to be used after.</summary>
    public void Release() => lender?.Return(Pixels);

    // Premultiplies, finds the visible part, and moves it to the start of the buffer.
    private static DecodedPicture Kept(int width, int height, byte[] pixels, PixelBuffers? lender)
    {
        var (left, top, right, bottom) = (width, height, -1, -1);
        var opaque = true;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.AsSpan(y * width * BytesPerPixel, width * BytesPerPixel);
            for (var x = 0; x < width; x++)
            {
                var i = x * BytesPerPixel;
                var alpha = row[i + 3];
                if (alpha == 0)
                {
                    row[i] = row[i + 1] = row[i + 2] = 0;
                    opaque = false;
                    continue;
                }
                (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), y);
                if (alpha == 255) continue;
                opaque = false;
                row[i] = (byte)((row[i] * alpha + 127) / 255);
                row[i + 1] = (byte)((row[i + 1] * alpha + 127) / 255);
                row[i + 2] = (byte)((row[i + 2] * alpha + 127) / 255);
            }
        }
        if (right < 0) (left, top, right, bottom) = (0, 0, 0, 0);
        // One transparent pixel around what shows, where the file has one.
        (left, top) = (Math.Max(0, left - 1), Math.Max(0, top - 1));
        (right, bottom) = (Math.Min(width - 1, right + 1), Math.Min(height - 1, bottom + 1));
        var (keptWidth, keptHeight) = (right - left + 1, bottom - top + 1);
        if (keptWidth < width || keptHeight < height)
        {
            // Each kept row moves towards the start, never over a row still to be moved.
            for (var y = 0; y < keptHeight; y++)
                pixels.AsSpan(((top + y) * width + left) * BytesPerPixel, keptWidth * BytesPerPixel).CopyTo(pixels.AsSpan(y * keptWidth * BytesPerPixel));
        }
        return new DecodedPicture(keptWidth, keptHeight, pixels, opaque, left, top, lender);
    }
}
