using System.Buffers.Binary;
using System.IO.Compression;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Encodes 8-bit RGBA pixels as a PNG file, with no graphics device: the player's pictures are
/// encoded on a thread of their own while the window goes on drawing.
/// </summary>
internal static class PngEncoder
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private const byte TrueColourWithAlpha = 6;
    private const byte SubFilter = 1;

    /// <summary>The PNG file of <paramref name="rgba"/> (rows top to bottom, four bytes a pixel).</summary>
    public static byte[] Encode(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (rgba.Length < width * height * 4) throw new ArgumentException("fewer pixels than the size says", nameof(rgba));
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = TrueColourWithAlpha;
        return [.. Signature, .. PngText.Chunk("IHDR", header), .. PngText.Chunk("IDAT", Compressed(rgba, width, height)), .. PngText.Chunk("IEND", [])];
    }

    // Each row is filtered against the pixel to its left, which roughly halves the size of a
    // picture of flat colours and costs one subtraction a byte.
    private static ReadOnlySpan<byte> Compressed(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var stride = width * 4;
        var row = new byte[stride + 1];
        row[0] = SubFilter;
        var packed = new MemoryStream(stride * height / 4);
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                var source = rgba.Slice(y * stride, stride);
                source[..4].CopyTo(row.AsSpan(1));
                for (var i = 4; i < stride; i++) row[i + 1] = (byte)(source[i] - source[i - 4]);
                zlib.Write(row);
            }
        }
        return packed.GetBuffer().AsSpan(0, (int)packed.Length);
    }
}
