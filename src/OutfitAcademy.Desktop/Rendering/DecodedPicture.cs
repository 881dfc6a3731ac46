using StbImageSharp;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// A PNG file's pixels, decoded off the graphics thread and premultiplied by their alpha (the
/// batch blends premultiplied colours, so transparent edges stay clean when scaled), with a
/// note of whether every pixel is opaque: such a picture covers whatever lies beneath it.
/// </summary>
internal sealed record DecodedPicture(int Width, int Height, byte[] Pixels, bool Opaque)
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
        return new DecodedPicture(image.Width, image.Height, pixels, opaque);
    }
}
