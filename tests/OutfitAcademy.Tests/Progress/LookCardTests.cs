/*
 * Checks that a look survives being written into a PNG as text and that LookCard.Read names the
 * right problem when it cannot be read. ForeignPng builds a minimal picture chunk by chunk, and
 * CardOf puts a text into it under LookCard.Keyword with fresh checksums. Tests then either read
 * the card as it is, alter its bytes so that a checksum no longer fits, or supply a malformed text
 * inside an intact picture. Both helpers are also used by the look sharing tests.
 */
using System.Text;
using OutfitAcademy.Closet;
using OutfitAcademy.Platform;
using OutfitAcademy.Progress;

namespace OutfitAcademy.Tests.Progress;

public sealed class LookCardTests
{
    /// <summary>
    /// Items stand in the order Bag, Hat, Face, Hair, Top, Hand, Necklace, Bottom, Shoes, Socks,
    /// followed by the background. The values differ enough that most swaps of two categories would
    /// show.
    /// </summary>
    private static readonly ClosetOutfit Look = new([3, 0, 7, 12, 33, 1, 0, 40, 9, 17], 2);

    /// <summary>A one-pixel PNG with no text in it, as any picture program writes.</summary>
    internal static byte[] ForeignPng()
    {
        // A PNG header chunk has 13 data bytes: width and height as big-endian 32-bit numbers,
        // then bit depth 8 and colour type 6 (RGBA). The remaining zeros select the standard
        // compression and filter methods and no interlacing.
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(header, 1);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), 1);
        header[8] = 8;
        header[9] = 6;
        using var pixels = new MemoryStream();
        // The single row is a filter byte of 0 followed by the four channel bytes 1 to 4. The
        // inner using must end before pixels is read, because disposing the stream writes the end
        // of the compressed data.
        using (var zlib = new System.IO.Compression.ZLibStream(pixels, System.IO.Compression.CompressionLevel.Optimal))
            zlib.Write([0, 1, 2, 3, 4]);
        byte[] signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        return [.. signature, .. PngText.Chunk("IHDR", header), .. PngText.Chunk("IDAT", pixels.ToArray()), .. PngText.Chunk("IEND", [])];
    }

    internal static byte[] CardOf(string text) => PngText.WithText(ForeignPng(), LookCard.Keyword, text);

    [Fact]
    public void A_card_carries_the_look_after_the_picture_s_header_and_reads_back()
    {
        var text = LookCard.TextOf(Look);
        var card = CardOf(text);

        Assert.Equal("version=1;Bag=3;Hat=0;Face=7;Hair=12;Top=33;Hand=1;Necklace=0;Bottom=40;Shoes=9;Socks=17;Bg=2", text);
        // Skips the 8-byte signature, the 25-byte header chunk (4 length, 4 type, 13 data, 4
        // checksum) and the text chunk's own length, so the type is read at offset 37.
        Assert.Equal("tEXt", Encoding.ASCII.GetString(card, 8 + 25 + 4, 4));
        var reading = LookCard.Read(card);
        Assert.Equal(Look.Items, reading.Look!.Items);
        Assert.Equal(Look.Bg, reading.Look.Bg);
    }

    [Fact]
    public void A_card_changed_anywhere_after_it_was_written_reads_as_damaged()
    {
        var card = CardOf(LookCard.TextOf(Look));
        // Adding 4 steps over "Hat=" to the digit. Flipping its lowest bit turns 0 into 1, which
        // is still a well-formed look, so only the checksum can give the change away.
        var textAt = card.AsSpan().IndexOf("Hat=0"u8) + 4;
        var pixelsAt = card.AsSpan().IndexOf("IDAT"u8) + 5;

        // The three places are the look text, the compressed pixels and the last byte of the
        // closing chunk's checksum, so damage outside the look's own chunk counts too.
        foreach (var at in new[] { textAt, pixelsAt, card.Length - 1 })
        {
            var tampered = card.ToArray();
            tampered[at] ^= 0x01;
            Assert.Equal(LookProblem.DamagedCard, LookCard.Read(tampered).Problem);
        }
        // The closing chunk is empty and takes exactly 12 bytes, so this cut leaves whole chunks
        // but no end marker.
        Assert.Equal(LookProblem.DamagedCard, LookCard.Read(card[..^12]).Problem);
        // The text chunk's type occupies bytes 37 to 40, so keeping 40 bytes cuts it off in the
        // middle.
        Assert.Equal(LookProblem.DamagedCard, LookCard.Read(card[..40]).Problem);
    }

    [Fact]
    public void A_picture_without_a_look_and_a_file_that_is_no_picture_are_told_apart()
    {
        Assert.Equal(LookProblem.NoLookInPicture, LookCard.Read(ForeignPng()).Problem);
        // The text is a valid look, but under another keyword it must be ignored, not read as a
        // card.
        Assert.Equal(LookProblem.NoLookInPicture, LookCard.Read(PngText.WithText(ForeignPng(), "Comment", LookCard.TextOf(Look))).Problem);
        Assert.Equal(LookProblem.NotAPicture, LookCard.Read("version=1;Bag=3"u8).Problem);
        Assert.Equal(LookProblem.NotAPicture, LookCard.Read([]).Problem);
        // These are the opening bytes of a JPEG, a real picture format that is still not a card.
        Assert.Equal(LookProblem.NotAPicture, LookCard.Read([0xFF, 0xD8, 0xFF, 0xE0, 0, 0x10]).Problem);
    }

    /// <summary>
    /// CardOf gives each text a correct checksum, so the problem comes from the text itself. A
    /// later version is reported even though the other fields are missing. Well-formed numbers
    /// outside the closet, such as Hat=99, are unknown items, while missing, extra or reordered
    /// fields, signs, spaces and a number too large for an int are damage.
    /// </summary>
    [Theory]
    [InlineData("version=2;Bag=3", LookProblem.NewerVersion)]
    [InlineData("version=1;Bag=3;Hat=99;Face=7;Hair=12;Top=33;Hand=1;Necklace=0;Bottom=40;Shoes=9;Socks=17;Bg=2", LookProblem.UnknownItem)]
    [InlineData("version=1;Bag=3;Hat=0;Face=7;Hair=12;Top=33;Hand=1;Necklace=0;Bottom=40;Shoes=9;Socks=17;Bg=7", LookProblem.UnknownItem)]
    [InlineData("version=1;Bag=3;Hat=0;Face=7;Hair=12;Top=33;Hand=1;Necklace=0;Bottom=40;Shoes=9;Socks=17", LookProblem.DamagedCard)]
    [InlineData("version=1;Bag=3;Hat=0;Face=7;Hair=12;Top=33;Hand=1;Necklace=0;Bottom=40;Shoes=9;Socks=17;Bg=2;Extra=1", LookProblem.DamagedCard)]
    [InlineData("version=1;Hat=0;Bag=3;Face=7;Hair=12;Top=33;Hand=1;Necklace=0;Bottom=40;Shoes=9;Socks=17;Bg=2", LookProblem.DamagedCard)]
    [InlineData("version=1;Bag=-3;Hat=0;Face=7;Hair=12;Top=33;Hand=1;Necklace=0;Bottom=40;Shoes=9;Socks=17;Bg=2", LookProblem.DamagedCard)]
    [InlineData("version=1;Bag=+3;Hat=0;Face=7;Hair=12;Top=33;Hand=1;Necklace=0;Bottom=40;Shoes=9;Socks=17;Bg=2", LookProblem.DamagedCard)]
    [InlineData("version=1;Bag= 3;Hat=0;Face=7;Hair=12;Top=33;Hand=1;Necklace=0;Bottom=40;Shoes=9;Socks=17;Bg=2", LookProblem.DamagedCard)]
    [InlineData("version=1;Bag=99999999999;Hat=0;Face=7;Hair=12;Top=33;Hand=1;Necklace=0;Bottom=40;Shoes=9;Socks=17;Bg=2", LookProblem.DamagedCard)]
    [InlineData("Bag=3;Hat=0", LookProblem.DamagedCard)]
    [InlineData("", LookProblem.DamagedCard)]
    public void A_look_text_of_any_other_form_gives_no_look(string text, LookProblem problem)
    {
        var reading = LookCard.Read(CardOf(text));
        Assert.Null(reading.Look);
        Assert.Equal(problem, reading.Problem);
    }
}
