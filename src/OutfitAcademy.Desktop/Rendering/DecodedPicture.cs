using Microsoft.Xna.Framework;
using StbImageSharp;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// A PNG file's pixels, decoded off the graphics thread and premultiplied by their alpha (the
/// batch blends premultiplied colours, so transparent edges stay clean when scaled), with a
/// note of whether every pixel is opaque: such a picture covers whatever lies beneath it.
/// Only the part of the file that shows anything is kept (<see cref="Kept"/>, in the file's
/// pixels): a judge's head or a shower of rain drawn on a canvas-sized sheet is mostly
/// transparent margin, which would cost memory to hold and time to fill on every frame.
/// </summary>
internal sealed record DecodedPicture(Rectangle Kept, byte[] Pixels, bool Opaque)
{
    public static DecodedPicture Read(string file)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
        var pixels = image.Data;
        var opaque = true;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            if (alpha == 255) continue;
            opaque = false;
            pixels[i] = (byte)((pixels[i] * alpha + 127) / 255);
            pixels[i + 1] = (byte)((pixels[i + 1] * alpha + 127) / 255);
            pixels[i + 2] = (byte)((pixels[i + 2] * alpha + 127) / 255);
        }
        var kept = opaque ? new Rectangle(0, 0, image.Width, image.Height) : Shown(pixels, image.Width, image.Height);
        if (kept.Width < image.Width || kept.Height < image.Height) Compact(pixels, image.Width, kept);
        return new DecodedPicture(kept, pixels, opaque);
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
