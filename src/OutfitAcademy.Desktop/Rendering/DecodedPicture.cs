using Microsoft.Xna.Framework;
using StbImageSharp;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// A PNG file's pixels, decoded off the graphics thread and premultiplied by their alpha (the
/// batch blends premultiplied colours, so transparent edges stay clean when scaled), with a
/// note of whether every pixel is opaque: such a picture covers whatever lies beneath it.
/// Only the part of the file that shows anything is kept (<see cref="Kept"/>, in the file's
/// pixels): a judge's head or a shower of rain drawn on a canvas-sized sheet is mostly
/// transparent margin, which would cost memory to hold and time to fill on every frame. A
/// sparse picture also carries the <see cref="Pieces"/> of the kept part worth filling.
/// </summary>
internal sealed record DecodedPicture(Rectangle Kept, byte[] Pixels, bool Opaque, Rectangle[]? Pieces = null)
{
    // Where the pixels' buffer goes back once they are a texture; none for a buffer of its own.
    private PixelBuffers? Lender { get; init; }

    /// <summary>
    /// Reads the file. The game's own kind of PNG (8-bit RGBA) is read a row at a time straight
    /// into a buffer from <paramref name="buffers"/> (else a new one), to be given back with
    /// <see cref="Release"/>; any other kind goes to the general decoder.
    /// </summary>
    public static DecodedPicture Read(string file, PixelBuffers? buffers)
    {
        var bytes = File.ReadAllBytes(file);
        if (PngRgba.SizeOf(bytes) is not var (width, height))
        {
            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            return Premultiplied(image.Data, image.Width, image.Height);
        }
        var size = width * height * 4;
        var pixels = buffers?.Rent(size) ?? GC.AllocateUninitializedArray<byte>(size);
        try
        {
            PngRgba.Read(bytes, width, height, pixels);
            return Premultiplied(pixels, width, height) with { Lender = buffers };
        }
        catch
        {
            buffers?.Return(pixels);
            throw;
        }
    }

    /// <summary>Gives the buffer back for the next picture; the pixels are not to be used after.</summary>
    public void Release() => Lender?.Return(Pixels);

    // The buffer may be longer than the picture: only its first width × height pixels are read.
    private static DecodedPicture Premultiplied(byte[] pixels, int width, int height)
    {
        var opaque = true;
        for (var i = 0; i < width * height * 4; i += 4)
        {
            var alpha = pixels[i + 3];
            if (alpha == 255) continue;
            opaque = false;
            pixels[i] = (byte)((pixels[i] * alpha + 127) / 255);
            pixels[i + 1] = (byte)((pixels[i + 1] * alpha + 127) / 255);
            pixels[i + 2] = (byte)((pixels[i + 2] * alpha + 127) / 255);
        }
        var kept = opaque ? new Rectangle(0, 0, width, height) : Shown(pixels, width, height);
        var pieces = opaque ? null : SparsePieces.Of(pixels, width, kept);
        if (kept.Width < width || kept.Height < height) Compact(pixels, width, kept);
        return new DecodedPicture(kept, pixels, opaque, pieces);
    }

    /// <summary>
    /// The smallest rectangle holding every pixel that is not fully transparent, with one
    /// transparent pixel around it where the file has one, so a scaled edge blends into
    /// transparency just as it did on the whole sheet. A wholly transparent file keeps one pixel.
    /// </summary>
    internal static Rectangle Shown(byte[] pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = y * width * 4;
            for (var x = 0; x < width; x++)
            {
                if (pixels[row + x * 4 + 3] == 0) continue;
                if (x < left) left = x;
                if (x > right) right = x;
                top = Math.Min(top, y);
                bottom = y;
            }
        }
        if (right < 0) return new Rectangle(0, 0, 1, 1);
        left = Math.Max(0, left - 1);
        top = Math.Max(0, top - 1);
        right = Math.Min(width - 1, right + 1);
        bottom = Math.Min(height - 1, bottom + 1);
        return new Rectangle(left, top, right - left + 1, bottom - top + 1);
    }

    // Moves the kept rows to the front of the buffer, one after another: each row moves to an
    // earlier place than it held, so the buffer can be reused without a second allocation.
    private static void Compact(byte[] pixels, int width, Rectangle kept)
    {
        for (var y = 0; y < kept.Height; y++)
            Buffer.BlockCopy(pixels, ((kept.Y + y) * width + kept.X) * 4, pixels, y * kept.Width * 4, kept.Width * 4);
    }
}
