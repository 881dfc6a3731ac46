/*
 * Reads back the icon files that the generator wrote into the fixture's first folder and checks
 * them byte by byte. The two container tests walk the ICO and ICNS structures by hand and pass
 * each embedded image to PngSize, which takes the dimensions from the PNG header. The third test
 * decodes the separate PNG files with SkiaSharp and samples their pixels. The tests only read, so
 * their order does not matter.
 */
using System.Buffers.Binary;
using OutfitAcademy.ArtGen.AppIcon;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Tests;

/// <summary>The game's icon: drawn at every size, packed so Windows and macOS read each size back.</summary>
public sealed class AppIconTests(GeneratedOutputFixture output) : IClassFixture<GeneratedOutputFixture>
{
    [Fact]
    public void Every_ico_entry_names_its_size_and_points_at_a_png_of_that_size()
    {
        var ico = File.ReadAllBytes(Path.Combine(output.First, AppIconFiles.Ico));

        // ICO numbers are little-endian. The type at byte 2 is 1 for an icon, and the image count
        // follows at byte 4.
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.Equal(IconContainers.IcoSizes.Length, count);
        // The directory starts after the 6-byte header with 16 bytes per entry, so entry 2 begins
        // at byte 38. Checking the count first matters because Zip would silently stop at the
        // shorter list.
        var entries = Enumerable.Range(0, count).Select(i => ico.AsSpan(6 + 16 * i, 16).ToArray()).ToList();
        foreach (var (entry, size) in entries.Zip(IconContainers.IcoSizes))
        {
            // The width field is a single byte, so a size of 256 is stored as 0 while 48 stays 48.
            Assert.Equal(size % 256, entry[0]);
            var length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry.AsSpan(8));
            var offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry.AsSpan(12));
            Assert.Equal((size, size), PngSize(ico.AsSpan(offset, length)));
        }
        var last = entries[^1];
        // The last image must end exactly at the end of the file, which rules out trailing bytes
        // and a truncated image.
        Assert.Equal(ico.Length, (int)(BinaryPrimitives.ReadUInt32LittleEndian(last.AsSpan(12)) + BinaryPrimitives.ReadUInt32LittleEndian(last.AsSpan(8))));
    }

    [Fact]
    public void The_icns_chunks_cover_the_file_and_each_holds_its_types_size()
    {
        var icns = File.ReadAllBytes(Path.Combine(output.First, AppIconFiles.Icns));

        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(4)));
        var found = new List<(string, int)>();
        // Chunks start after the 8-byte file header. Each length is big-endian and includes the
        // chunk's own 8-byte header, hence length - 8 for the PNG. A length below 8 makes the
        // slice throw, so the loop cannot stall.
        for (var at = 8; at < icns.Length;)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(at + 4));
            var size = PngSize(icns.AsSpan(at + 8, length - 8));
            Assert.Equal(size.Width, size.Height);
            found.Add((System.Text.Encoding.ASCII.GetString(icns, at, 4), size.Width));
            at += length;
        }
        // Compares type and size pairs in file order, so a reordered, missing or extra chunk fails
        // too.
        Assert.Equal(IconContainers.IcnsTypes.Select(t => (t.Type, t.Size)), found);
    }

    [Fact]
    public void Small_sizes_are_drawn_for_their_size_and_keep_the_tiles_shape()
    {
        foreach (var size in AppIconPictures.Sizes)
        {
            using var icon = SKBitmap.Decode(Path.Combine(output.First, "pictures", "app", $"icon-{size}.png"));
            Assert.Equal((size, size), (icon.Width, icon.Height));
            // Rounded corners stay clear at every size; the middle of the tile is solid.
            Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
            Assert.Equal(255, icon.GetPixel(size / 2, size / 2).Alpha);
        }
    }

    private static (int Width, int Height) PngSize(ReadOnlySpan<byte> png)
    {
        // After the 8-byte signature come the IHDR chunk's length and type, 4 bytes each, which
        // puts the width at byte 16 and the height at byte 20.
        Assert.True(png[..8].SequenceEqual(new byte[] { 0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a }), "not a PNG");
        return ((int)BinaryPrimitives.ReadUInt32BigEndian(png[16..]), (int)BinaryPrimitives.ReadUInt32BigEndian(png[20..]));
    }
}
