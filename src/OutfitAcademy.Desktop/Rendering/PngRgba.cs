using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Reads the kind of PNG file the game's pictures are (8 bits a channel, red, green, blue and
/// alpha, not interlaced) straight into a buffer the caller lends, a row at a time, so decoding a
/// picture holds one copy of its pixels and nothing else its size. Any other kind is left to the
/// general decoder.
/// </summary>
internal static class PngRgba
{
    private const int BytesPerPixel = 4;
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The picture's size, from the file or its first 33 bytes, or null when the file is not of this kind.</summary>
    public static (int Width, int Height)? SizeOf(byte[] file)
    {
        if (file.Length < 33 || !file.AsSpan(0, 8).SequenceEqual(Signature) || !Is(file, 12, "IHDR")) return null;
        var width = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16));
        var height = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20));
        // Bit depth 8, colour type 6 (RGBA), the one compression and filter method, no interlacing.
        var plain = file[24] == 8 && file[25] == 6 && file[26] == 0 && file[27] == 0 && file[28] == 0;
        return plain && width > 0 && height > 0 && (long)width * height <= int.MaxValue / BytesPerPixel ? (width, height) : null;
    }

    /// <summary>
    /// Writes the picture's pixels, row after row, into <paramref name="pixels"/> (at least
    /// width × height × 4 bytes); throws <see cref="InvalidDataException"/> when the file is damaged.
    /// </summary>
    public static void Read(byte[] file, int width, int height, byte[] pixels)
    {
        var stride = width * BytesPerPixel;
        using var data = new ZLibStream(new ImageData(file), CompressionMode.Decompress);
        var rows = ArrayPool<byte>.Shared.Rent(2 * (stride + 1));
        try
        {
            // Two rows, each with its filter byte: the one being read and the one above it, in turn.
            rows.AsSpan(0, stride + 1).Clear();
            for (var y = 0; y < height; y++)
            {
                var row = rows.AsSpan((y + 1) % 2 * (stride + 1), stride + 1);
                var above = rows.AsSpan(y % 2 * (stride + 1), stride + 1);
                data.ReadExactly(row);
                Unfilter(row[0], row[1..], above[1..]);
                row[1..].CopyTo(pixels.AsSpan(y * stride, stride));
            }
        }
        catch (EndOfStreamException cut)
        {
            throw new InvalidDataException("the picture's data ends early", cut);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rows);
        }
    }

    // The five row filters of the format, each undone against the row above (zeros above the first).
    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        const int bpp = BytesPerPixel;
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (var i = bpp; i < row.Length; i++) row[i] += row[i - bpp];
                break;
            case 2:
                for (var i = 0; i < row.Length; i++) row[i] += above[i];
                break;
            case 3:
                for (var i = 0; i < row.Length; i++) row[i] += (byte)(((i >= bpp ? row[i - bpp] : 0) + above[i]) >> 1);
                break;
            case 4:
                for (var i = 0; i < row.Length; i++)
                    row[i] += i >= bpp ? Paeth(row[i - bpp], above[i], above[i - bpp]) : above[i];
                break;
            default:
                throw new InvalidDataException($"unknown row filter {filter}");
        }
    }

    private static byte Paeth(byte left, byte up, byte upLeft)
    {
        var p = left + up - upLeft;
        var (pa, pb, pc) = (Math.Abs(p - left), Math.Abs(p - up), Math.Abs(p - upLeft));
        return pa <= pb && pa <= pc ? left : pb <= pc ? up : upLeft;
    }

    private static bool Is(byte[] file, int at, string type) =>
        file[at] == type[0] && file[at + 1] == type[1] && file[at + 2] == type[2] && file[at + 3] == type[3];

    /// <summary>The file's IDAT chunks read one after another as the one compressed stream they make.</summary>
    private sealed class ImageData(byte[] file) : Stream
    {
        private int chunkEnd = 8;
        private int at = 8;

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (at == chunkEnd)
            {
                // The next chunk: its length, its type, its data and a checksum the decoder does not need.
                var next = chunkEnd + (chunkEnd == 8 ? 0 : 4);
                if (next + 8 > file.Length) return 0;
                var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(next));
                if (length < 0 || next + 8 + (long)length > file.Length) throw new InvalidDataException("a chunk runs past the end of the file");
                var isData = Is(file, next + 4, "IDAT");
                if (Is(file, next + 4, "IEND")) return 0;
                at = next + 8;
                chunkEnd = at + length;
                if (!isData) at = chunkEnd;
            }
            var taken = Math.Min(buffer.Length, chunkEnd - at);
            file.AsSpan(at, taken).CopyTo(buffer);
            at += taken;
            return taken;
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
