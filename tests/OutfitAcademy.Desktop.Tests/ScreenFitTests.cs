using Microsoft.Xna.Framework;
using OutfitAcademy.Desktop.Windowing;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>A remembered window brought back onto the screens there are now.</summary>
public sealed class ScreenFitTests
{
    private static readonly Rectangle Wide = new(0, 0, 1920, 1080);
    // A second screen to the right of the first, lower and smaller.
    private static readonly Rectangle Beside = new(1920, 200, 1280, 1024);

    [Theory]
    // On a screen with its title bar: kept as it was.
    [InlineData(100, 100, 450, 800, "100,100,450,800")]
    [InlineData(2000, 300, 600, 900, "2000,300,600,900")]
    // Far off every screen: onto the first one, wholly.
    [InlineData(-32000, -32000, 450, 800, "0,32,450,800")]
    [InlineData(32000, 32000, 450, 800, "1470,280,450,800")]
    // Partly off: pulled in on the screen it overlaps most.
    [InlineData(1200, 900, 450, 800, "1200,280,450,800")]
    [InlineData(1700, 300, 450, 800, "1920,300,450,800")]
    [InlineData(3000, 300, 450, 800, "2750,300,450,800")]
    // The title bar above the screen's top is off it too.
    [InlineData(100, 10, 450, 800, "100,32,450,800")]
    // Larger than any screen: the largest screen's size, title bar on it.
    [InlineData(10, 40, 16384, 16384, "0,32,1920,1048")]
    // Smaller than the smallest window: the smallest window.
    [InlineData(100, 100, 1, 1, "100,100,360,640")]
    public void A_window_lands_wholly_on_a_screen(int x, int y, int width, int height, string expected)
    {
        var fitted = ScreenFit.Fit(new WindowPlacement(x, y, width, height), [Wide, Beside]);

        Assert.Equal(expected, $"{fitted.X},{fitted.Y},{fitted.Width},{fitted.Height}");
    }

    [Fact]
    public void A_screen_smaller_than_the_smallest_window_still_gets_the_smallest_window_at_its_corner()
    {
        var fitted = ScreenFit.Fit(new WindowPlacement(500, 500, 450, 800), [new Rectangle(0, 0, 320, 480)]);

        Assert.Equal(new WindowPlacement(0, ScreenFit.TitleBar, 360, 640), fitted);
    }
}
