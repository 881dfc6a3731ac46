using System.Buffers.Binary;

namespace OutfitAcademy.ArtGen.AppIcon;

/// <summary>
/// Packs the icon's PNG renderings into the two containers the platforms want: a Windows .ico
/// (embedded into the program) and a macOS .icns (inside the app bundle). Both formats accept
/// PNG payloads as they are, so the pixels stay exactly the generator's.
/// </summary>
public static class IconContainers
{
    /// <summary>Sizes a Windows icon carries; 256 is the largest the format can name.</summary>
    public static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>macOS's PNG icon types and the pixel size each holds (the @2x types reuse the bigger renderings).</summary>
    public static readonly (string Type, int Size)[] IcnsTypes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public static byte[] Ico(Func<int, byte[]> png)
    {
        var images = IcoSizes.Select(size => (size, data: png(size))).ToList();
        const int HeaderBytes = 6, EntryBytes = 16;
        var output = new byte[HeaderBytes + EntryBytes * images.Count + images.Sum(i => i.data.Length)];
        var span = output.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // type: icon
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)images.Count);
        var offset = HeaderBytes + EntryBytes * images.Count;
        for (var i = 0; i < images.Count; i++)
        {
            var (size, data) = images[i];
            var entry = span.Slice(HeaderBytes + EntryBytes * i, EntryBytes);
            entry[0] = (byte)(size >= 256 ? 0 : size); // 0 means 256
            entry[1] = (byte)(size >= 256 ? 0 : size);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)data.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            data.CopyTo(span[offset..]);
            offset += data.Length;
        }
        return output;
    }

    public static byte[] Icns(Func<int, byte[]> png)
    {
        var chunks = IcnsTypes.Select(t => (t.Type, data: png(t.Size))).ToList();
        const int ChunkHeaderBytes = 8;
        var output = new byte[ChunkHeaderBytes + chunks.Sum(c => ChunkHeaderBytes + c.data.Length)];
        var span = output.AsSpan();
        WriteChunkHeader(span, "icns", output.Length);
        var offset = ChunkHeaderBytes;
        foreach (var (type, data) in chunks)
        {
            WriteChunkHeader(span[offset..], type, ChunkHeaderBytes + data.Length);
            data.CopyTo(span[(offset + ChunkHeaderBytes)..]);
            offset += ChunkHeaderBytes + data.Length;
        }
        return output;
    }

    private static void WriteChunkHeader(Span<byte> at, string type, int length)
    {
        for (var i = 0; i < 4; i++) at[i] = (byte)type[i];
        BinaryPrimitives.WriteUInt32BigEndian(at[4..], (uint)length);
    }
}
