using Microsoft.Xna.Framework;
using OutfitAcademy.Desktop.Rendering;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>Only the part of a picture file that shows anything is kept, and it is drawn just where it stood on the whole sheet.</summary>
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
    public void A_kept_part_is_placed_on_the_drawn_rectangle_as_it_stood_on_the_sheet()
    {
        // A 200×100 sheet keeping (50, 20, 100, 40), drawn twice as large at (10, 10).
        var picture = new LoadedPicture(null!, new Rectangle(0, 0, 100, 40), new RectangleF(0.25f, 0.2f, 0.5f, 0.4f), Opaque: false);

        Assert.Equal(new RectangleF(110, 50, 200, 80), picture.Place(new RectangleF(10, 10, 400, 200)));
    }
}
