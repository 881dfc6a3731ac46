using Microsoft.Xna.Framework;
using OutfitAcademy.Desktop.Rendering;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>Only the part of a picture file that shows anything is kept, and it is drawn just where it stood on the whole sheet; a sparse sheet is filled only where it holds anything.</summary>
public sealed class PictureMarginTests
{
    public static TheoryData<(int X, int Y)[], Rectangle> Sheets() => new()
    {
        // One visible pixel in the middle of a 10×8 sheet: it and a transparent pixel around it.
        { [(4, 3)], new Rectangle(3, 2, 3, 3) },
        // Pixels on the sheet's edges: no margin beyond the sheet.
        { [(0, 0), (9, 7)], new Rectangle(0, 0, 10, 8) },
        { [(9, 2), (7, 5)], new Rectangle(6, 1, 4, 6) },
        // Nothing visible at all: one pixel is kept, so there is still a texture to hold.
        { [], new Rectangle(0, 0, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void The_kept_part_holds_every_visible_pixel_and_one_transparent_pixel_around_them((int X, int Y)[] visible, Rectangle kept)
    {
        const int width = 10;
        var pixels = new byte[width * 8 * 4];
        foreach (var (x, y) in visible) pixels[(y * width + x) * 4 + 3] = 1;

        Assert.Equal(kept, DecodedPicture.Shown(pixels, width, 8));
    }

    [Fact]
    public void A_sparse_sheet_is_drawn_as_the_tiles_holding_a_visible_pixel_or_one_beside_them_joined_along_each_row()
    {
        // A 320×256 sheet, kept whole: a pixel inside the second tile of the first row, one in
        // the third tile on its left edge (so the second tile holds something too), and one on the
        // bottom edge of the last row's first tile. Ten tiles by eight; three are needed.
        const int width = 320, height = 256;
        var pixels = new byte[width * height * 4];
        void Show(int x, int y) => pixels[(y * width + x) * 4 + 3] = 200;
        Show(40, 10);
        Show(64, 12);
        Show(5, 255);

        var pieces = SparsePieces.Of(pixels, width, new Rectangle(0, 0, width, height));

        Assert.NotNull(pieces);
        Assert.Equal([new Rectangle(32, 0, 64, 32), new Rectangle(0, 224, 32, 32)], pieces);
    }

    [Theory]
    [InlineData(320, 256, 0.7)]   // most tiles hold something: drawn whole
    [InlineData(100, 100, 0.01)]  // too small to be worth pieces
    public void A_dense_or_small_sheet_is_drawn_whole(int width, int height, double share)
    {
        var pixels = new byte[width * height * 4];
        var tiles = (width / SparsePieces.Tile) * (height / SparsePieces.Tile);
        var shown = Math.Max(1, (int)(tiles * share));
        for (var t = 0; t < shown; t++)
        {
            var (x, y) = (t % (width / SparsePieces.Tile) * SparsePieces.Tile + 8, t / (width / SparsePieces.Tile) * SparsePieces.Tile + 8);
            pixels[(y * width + x) * 4 + 3] = 255;
        }

        Assert.Null(SparsePieces.Of(pixels, width, new Rectangle(0, 0, width, height)));
    }

    [Fact]
    public void A_kept_part_is_placed_on_the_drawn_rectangle_as_it_stood_on_the_sheet()
    {
        // A 200×100 sheet keeping (50, 20, 100, 40), drawn twice as large at (10, 10).
        var picture = new LoadedPicture(null!, new Rectangle(0, 0, 100, 40), new RectangleF(0.25f, 0.2f, 0.5f, 0.4f), Opaque: false);

        Assert.Equal(new RectangleF(110, 50, 200, 80), picture.Place(new RectangleF(10, 10, 400, 200)));
    }
}
