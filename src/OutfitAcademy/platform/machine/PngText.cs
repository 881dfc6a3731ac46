using System.Buffers.Binary;
using System.Text;

namespace OutfitAcademy.Platform;

/// <summary>How reading a text chunk out of a file went.</summary>
public enum PngTextStatus
{
    /// <summary>The file is a whole PNG and holds the chunk.</summary>
    Found,

    /// <summary>The file is a whole PNG without a chunk of that keyword.</summary>
    Absent,

    /// <summary>The file does not begin as a PNG does.</summary>
    NotPng,

    /// <summary>The file begins as a PNG but a chunk is cut short or its checksum does not match.</summary>
    Damaged,
}

/// <summary>
/// Text chunks (tEXt: a Latin-1 keyword, a zero byte, the text) in PNG files. Writing puts the
/// chunk right after the header chunk; reading walks every chunk to the end and checks each
/// one's CRC, so a file changed anywhere after it was written reads as damaged.
/// </summary>
public static class PngText
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private const int MaxKeywordLength = 79;

    /// <summary>The PNG with a text chunk added after its header chunk.</summary>
    public static byte[] WithText(ReadOnlySpan<byte> png, string keyword, string text)
    {
        if (!png.StartsWith(Signature) || png.Length < Signature.Length + 25)
            throw new ArgumentException("not a PNG", nameof(png));
        if (keyword.Length is 0 or > MaxKeywordLength) throw new ArgumentException("a keyword has 1 to 79 letters", nameof(keyword));
        var headerEnd = Signature.Length + 12 + (int)BinaryPrimitives.ReadUInt32BigEndian(png[Signature.Length..]);
        var data = new byte[keyword.Length + 1 + Encoding.Latin1.GetByteCount(text)];
        Encoding.Latin1.GetBytes(keyword, data);
        Encoding.Latin1.GetBytes(text, data.AsSpan(keyword.Length + 1));
        var chunk = Chunk("tEXt", data);
        var result = new byte[png.Length + chunk.Length];
        png[..headerEnd].CopyTo(result);
        chunk.CopyTo(result, headerEnd);
        png[headerEnd..].CopyTo(result.AsSpan(headerEnd + chunk.Length));
        return result;
    }

    /// <summary>A whole chunk: its length, type, data and CRC.</summary>
    public static byte[] Chunk(string type, ReadOnlySpan<byte> data)
    {
        var chunk = new byte[12 + data.Length];
        BinaryPrimitives.WriteUInt32BigEndian(chunk, (uint)data.Length);
        Encoding.ASCII.GetBytes(type, chunk.AsSpan(4, 4));
        data.CopyTo(chunk.AsSpan(8));
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + data.Length), Crc32.Of(chunk.AsSpan(4, 4 + data.Length)));
        return chunk;
    }

    /// <summary>A whole PNG of one white pixel, without any text.</summary>
    public static byte[] OnePixel()
    {
        var header = new byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header, 1);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), 1);
        header[8] = 8; // bits per sample
        header[9] = 6; // red, green, blue and alpha
        using var pixels = new MemoryStream();
        using (var zlib = new System.IO.Compression.ZLibStream(pixels, System.IO.Compression.CompressionLevel.Optimal))
            zlib.Write([0, 255, 255, 255, 255]); // no filter, one white pixel
        return [.. Signature, .. Chunk("IHDR", header), .. Chunk("IDAT", pixels.ToArray()), .. Chunk("IEND", [])];
    }

    /// <summary>The text of the first chunk with the keyword, after checking the whole file.</summary>
    public static (PngTextStatus Status, string? Text) Read(ReadOnlySpan<byte> file, string keyword)
    {
        if (!file.StartsWith(Signature)) return (PngTextStatus.NotPng, null);
        string? found = null;
        var at = Signature.Length;
        var sawEnd = false;
        while (!sawEnd)
        {
            if (file.Length - at < 12) return (PngTextStatus.Damaged, null);
            var length = BinaryPrimitives.ReadUInt32BigEndian(file[at..]);
            if (length > int.MaxValue || file.Length - at - 12 < length) return (PngTextStatus.Damaged, null);
            var typeAndData = file.Slice(at + 4, 4 + (int)length);
            if (BinaryPrimitives.ReadUInt32BigEndian(file[(at + 8 + (int)length)..]) != Crc32.Of(typeAndData))
                return (PngTextStatus.Damaged, null);
            var type = typeAndData[..4];
            sawEnd = type.SequenceEqual("IEND"u8);
            if (found is null && type.SequenceEqual("tEXt"u8)) found = TextOf(typeAndData[4..], keyword);
            at += 12 + (int)length;
        }
        return found is null ? (PngTextStatus.Absent, null) : (PngTextStatus.Found, found);
    }

    private static string? TextOf(ReadOnlySpan<byte> data, string keyword)
    {
        var zero = data.IndexOf((byte)0);
        if (zero < 0 || Encoding.Latin1.GetString(data[..zero]) != keyword) return null;
        return Encoding.Latin1.GetString(data[(zero + 1)..]);
    }

    /// <summary>The CRC-32 of PNG chunks (the polynomial of zlib and zip).</summary>
    private static class Crc32
    {
        private static readonly uint[] Table = Enumerable.Range(0, 256).Select(n =>
        {
            var c = (uint)n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            return c;
        }).ToArray();

        public static uint Of(ReadOnlySpan<byte> bytes)
        {
            var c = 0xFFFFFFFFu;
            foreach (var b in bytes) c = Table[(c ^ b) & 0xFF] ^ (c >> 8);
            return c ^ 0xFFFFFFFFu;
        }
    }
}
