/*
 * Checks DecodedPicture.Read pixel by pixel against StbImageSharp, and checks how PixelBuffers
 * lends and keeps its arrays. The pictures are the generated content files and small PNG files
 * that Png builds in memory from seeded noise, written to disk by TempFile because Read takes a
 * path. Expected turns the general decoder's output into premultiplied pixels, and
 * AssertSamePixels compares them with the part of the picture that was kept. The buffer tests need
 * no picture: they tell arrays apart by identity.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Runtime;
using StbImageSharp;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// The game's own reading of its pictures against the general decoder: the same premultiplied
/// pixels for every generated picture and every row filter, and damaged or unusual files
/// handled as before; and the buffers the pixels are lent.
/// </summary>
public sealed class PictureDecodingTests
{
    [Fact]
    public void Every_generated_picture_reads_as_the_general_decoder_reads_it()
    {
        var files = Directory.GetFiles(ContentPaths.Locate().Generated, "*.png", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        var buffers = new PixelBuffers(PictureDecoder.PixelsInFlight);
        Parallel.ForEach(files, file =>
        {
            var picture = DecodedPicture.Read(file, buffers);
            try
            {
                AssertSamePixels(Expected(File.ReadAllBytes(file)), picture, file);
            }
            finally
            {
                // Released only after the comparison, which still reads the pixels, and in a
                // finally so that a failed comparison also gives up its share of the buffers that
                // the parallel reads have in common.
                picture.Release();
            }
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_row_filter_is_undone(byte filter)
    {
        // The filter number also seeds the noise, so each case has its own pixels and the same
        // ones on every run.
        var png = Png(9, 6, filter, Noise(9, 6, seed: filter));

        using var file = new TempFile(png);
        AssertSamePixels(Expected(png), DecodedPicture.Read(file.Path, null), $"filter {filter}");
    }

    [Fact]
    public void A_file_cut_short_is_refused_as_damaged()
    {
        var png = Png(16, 16, 1, Noise(16, 16, seed: 5));

        // Half the file ends six or seven bytes before the end of the first IDAT chunk's data, so
        // the signature and header are whole and the chunk's length promises more than is there.
        using var file = new TempFile(png[..(png.Length / 2)]);

        Assert.ThrowsAny<InvalidDataException>(() => DecodedPicture.Read(file.Path, new PixelBuffers(1 << 20)));
    }

    [Fact]
    public void A_picture_of_another_kind_goes_to_the_general_decoder()
    {
        // Colour type 2 (red, green and blue, no alpha): every pixel opaque.
        var rgb = new byte[5 * 3 * 3];
        new Random(7).NextBytes(rgb);
        var png = Png(5, 3, 0, rgb, colourType: 2);

        using var file = new TempFile(png);
        var picture = DecodedPicture.Read(file.Path, null);

        Assert.True(picture.Opaque);
        AssertSamePixels(Expected(png), picture, "RGB");
    }

    [Fact]
    public void Buffers_are_lent_again_and_those_kept_never_hold_more_than_the_budget()
    {
        var buffers = new PixelBuffers(10);
        var six = buffers.Rent(6);
        buffers.Return(six);
        // A kept buffer serves a smaller request too, so a lent array may be longer than what was
        // asked for.
        Assert.Same(six, buffers.Rent(5));
        buffers.Return(six);

        // Eight more would hold fourteen with the six kept: the six makes way.
        var eight = buffers.Rent(8);
        buffers.Return(eight);
        // The six would have been long enough for five as well; getting the eight back is in
        // keeping with the six having been dropped.
        Assert.Same(eight, buffers.Rent(5));
        buffers.Return(eight);

        // Larger than the whole budget: it goes, alone.
        Assert.Equal(40, buffers.Rent(40).Length);
    }

    [Fact]
    public void Buffers_let_go_are_not_lent_again()
    {
        var buffers = new PixelBuffers(100);
        var first = buffers.Rent(10);
        buffers.Return(first);

        buffers.LetGo();

        // Asks for the same size again, which a kept buffer would have met with the same array.
        Assert.NotSame(first, buffers.Rent(10));
    }

    // The general decoder's pixels, premultiplied as the game draws them, and the picture's width.
    private static (byte[] Pixels, int Width) Expected(byte[] png)
    {
        var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
        var pixels = image.Data;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            // Adding 127 before dividing rounds to the nearest value: 201 at alpha 128 gives
            // (25728 + 127) / 255 = 101. Alpha 255 leaves a channel as it is and alpha 0 makes it
            // 0, so a fully transparent pixel is four zeros here, whatever colour the file held.
            for (var c = 0; c < 3; c++) pixels[i + c] = (byte)((pixels[i + c] * alpha + 127) / 255);
        }
        return (pixels, image.Width);
    }

    // The kept part in place and nothing but transparency around it.
    private static void AssertSamePixels((byte[] Pixels, int Width) file, DecodedPicture picture, string what)
    {
        var (expected, fileWidth) = file;
        var opaque = true;
        for (var i = 3; i < expected.Length; i += 4) opaque &= expected[i] == 255;
        Assert.True(opaque == picture.Opaque, $"{what}: opaque {picture.Opaque}");
        var full = expected.Length / 4;
        for (var p = 0; p < full; p++)
        {
            var (x, y) = (p % fileWidth, p / fileWidth);
            var kept = picture.Kept;
            var inside = kept.Contains(x, y);
            for (var c = 0; c < 4; c++)
            {
                // Pixels holds only the kept rectangle, row after row. With one at (2, 1) and 4
                // wide, channel 3 of pixel (3, 2) is at ((2 - 1) * 4 + 3 - 2) * 4 + 3 = 23.
                // Outside it the expected value must be 0 in all four channels, so cutting away a
                // visible pixel fails.
                var found = inside ? picture.Pixels[((y - kept.Y) * kept.Width + x - kept.X) * 4 + c] : 0;
                if (found != expected[p * 4 + c]) Assert.Fail($"{what}: pixel ({x}, {y}) channel {c} is {found}, not {expected[p * 4 + c]}");
            }
        }
    }

    private static byte[] Noise(int width, int height, int seed)
    {
        var pixels = new byte[width * height * 4];
        new Random(seed).NextBytes(pixels);
        // Some fully transparent pixels and some opaque ones among the partly transparent.
        for (var i = 3; i < pixels.Length; i += 12) pixels[i] = 0;
        // The alpha bytes at 3, 15 and 27 belong to pixels 0, 3 and 6, those at 7, 19 and 31 to
        // pixels 1, 4 and 7; pixels 2, 5 and 8 keep their random alpha.
        for (var i = 7; i < pixels.Length; i += 12) pixels[i] = 255;
        return pixels;
    }

    // A PNG file with every row under one filter (the checksums are left at zero: neither decoder reads them).
    private static byte[] Png(int width, int height, byte filter, byte[] pixels, byte colourType = 6)
    {
        var bpp = colourType == 6 ? 4 : 3;
        var stride = width * bpp;
        // Each row is preceded by its filter number: 9 by 6 pixels of four bytes make 6 * (36 + 1)
        // = 222 bytes.
        var raw = new byte[height * (stride + 1)];
        for (var y = 0; y < height; y++)
        {
            raw[y * (stride + 1)] = filter;
            for (var i = 0; i < stride; i++)
            {
                var value = (int)pixels[y * stride + i];
                // The neighbours come from the unfiltered pixels, not from raw, because a decoder
                // predicts from bytes it has already restored. Beyond the left or top edge they
                // count as 0.
                var left = i >= bpp ? pixels[y * stride + i - bpp] : 0;
                var up = y > 0 ? pixels[(y - 1) * stride + i] : 0;
                var upLeft = i >= bpp && y > 0 ? pixels[(y - 1) * stride + i - bpp] : 0;
                var predicted = filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => 0,
                };
                // The cast keeps the low eight bits, and the decoder's addition wraps the same
                // way: 10 predicted as 200 is stored as 66, and 66 + 200 = 266 comes back as 10.
                raw[y * (stride + 1) + 1 + i] = (byte)(value - predicted);
            }
        }
        var compressed = new MemoryStream();
        // The ZLibStream has to be disposed before the bytes are taken, as that writes out the end
        // of the compressed data.
        using (var z = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true)) z.Write(raw);

        var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        // Four bytes of width, four of height, the bit depth and the colour type; the last three
        // bytes stay 0, which means standard compression, standard filtering and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, colourType);
        Chunk(png, "IHDR", header);
        // The data split over two chunks, as encoders may.
        var data = compressed.ToArray();
        Chunk(png, "IDAT", data[..(data.Length / 2)]);
        Chunk(png, "IDAT", data[(data.Length / 2)..]);
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        // The length counts the data alone, without the type or the checksum.
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        png.Write(type.Select(c => (byte)c).ToArray());
        png.Write(data);
        png.Write(new byte[4]);
    }

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var (pa, pb, pc) = (Math.Abs(p - a), Math.Abs(p - b), Math.Abs(p - c));
        // The order of the tests settles ties, and a decoder must settle them alike. With a = 120,
        // b = 90 and c = 100, p is 110 and both a and c are 10 away: a wins.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private sealed class TempFile : IDisposable
    {
        public TempFile(byte[] bytes)
        {
            // GetTempFileName already creates an empty file, which is then overwritten. The full
            // name is needed because the property Path hides the class here.
            Path = System.IO.Path.GetTempFileName();
            File.WriteAllBytes(Path, bytes);
        }

        public string Path { get; }

        public void Dispose() => File.Delete(Path);
    }
}
