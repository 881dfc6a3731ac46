using OutfitAcademy.Desktop.Rendering;

namespace OutfitAcademy.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(450, 800, 0, 0, 450, 800)]      // the starting window: exactly the canvas's shape
    [InlineData(1920, 1080, 656, 0, 608, 1080)] // landscape: bars left and right
    [InlineData(720, 1600, 0, 160, 720, 1280)]  // a taller phone-like window: bars above and below
    public void The_canvas_fits_the_window_centred_with_bars(int width, int height, int x, int y, int w, int h)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(x, y, w, h), box.Destination);
    }

    [Theory]
    [InlineData(1920, 1080, 960, 540, 360, 640)]    // the window's centre is the canvas's centre
    [InlineData(1920, 1080, 656.25f, 0, 0, 0)]      // the canvas's top-left corner
    [InlineData(450, 800, 449, 799, 718.4, 1278.4)] // the last pixel of a small window
    public void A_window_point_maps_back_to_canvas_pixels(int width, int height, float px, float py, float cx, float cy)
    {
        Assert.True(Letterbox.Fit(width, height).TryToCanvas(px, py, out var canvas));

        Assert.Equal(cx, canvas.X, 0.01f);
        Assert.Equal(cy, canvas.Y, 0.01f);
    }

    [Theory]
    [InlineData(1920, 1080, 100, 500)]  // on the left bar
    [InlineData(1920, 1080, 1300, 500)] // on the right bar
    [InlineData(720, 1600, 300, 100)]   // on the top bar
    [InlineData(0, 0, 0, 0)]            // a minimised window shows nothing
    public void A_press_on_the_bars_reaches_nothing(int width, int height, float px, float py)
    {
        Assert.False(Letterbox.Fit(width, height).TryToCanvas(px, py, out _));
    }
}
