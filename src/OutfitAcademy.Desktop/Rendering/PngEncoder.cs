using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Writes 8-bit RGBA pixels as a PNG file, with no graphics device: the player's pictures are
/// encoded on a thread of their own while the window goes on drawing.
/// </summary>
internal static class PngEncoder
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    private static readonly uint[] CrcTable = MakeCrcTable();

    private const byte TrueColourWithAlpha = 6;
    private const byte SubFilter = 1;

    /// <summary>Writes <paramref name="rgba"/> (rows top to bottom, four bytes a pixel) to <paramref name="output"/>.</summary>
    public static void Write(Stream output, ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (rgba.Length < width * height * 4) throw new ArgumentException("fewer pixels than the size says", nameof(rgba));
        output.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;
        header[9] = TrueColourWithAlpha;
        WriteChunk(output, "IHDR", header);
        WriteChunk(output, "IDAT", Compressed(rgba, width, height));
        WriteChunk(output, "IEND", []);
    }

    // Each row is filtered against the pixel to its left, which roughly halves the size of a
    // picture of flat colours and costs one subtraction a byte.
    private static ReadOnlySpan<byte> Compressed(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int stride = width * 4;
        var row = new byte[stride + 1];
        row[0] = SubFilter;
        using var packed = new MemoryStream(stride * height / 4);
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (int y = 0; y < height; y++)
            {
                var source = rgba.Slice(y * stride, stride);
                source[..4].CopyTo(row.AsSpan(1));
                for (int i = 4; i < stride; i++) row[i + 1] = (byte)(source[i] - source[i - 4]);
                zlib.Write(row);
            }
        }
        return packed.GetBuffer().AsSpan(0, (int)packed.Length);
    }

    private static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        Span<byte> name = stackalloc byte[4];
        Encoding.ASCII.GetBytes(type, name);
        output.Write(name);
        output.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, ~Crc(Crc(uint.MaxValue, name), data));
        output.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
