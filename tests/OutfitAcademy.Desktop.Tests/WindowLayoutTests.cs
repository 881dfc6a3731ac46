/*
 * Checks how the window is divided between the banner strip and the game canvas, first by calling
 * WindowLayout.Of directly and then through the pictures a headless run writes. Strip, Banner and
 * Close are nested rectangles that exist while a banner is shown, and the canvas is fitted below
 * them. Without a banner the canvas gets the plain letterbox of the whole window.
 */
using Microsoft.Xna.Framework;
using OutfitAcademy.Desktop.Rendering;
using StbImageSharp;

namespace OutfitAcademy.Desktop.Tests;

public sealed class WindowLayoutTests
{
    [Theory]
    [InlineData(450, 800)]   // the starting window
    [InlineData(1920, 1080)] // full screen on a landscape monitor
    [InlineData(320, 500)]   // a window narrower than the canvas's shape wants
    [InlineData(720, 1380)]  // the window picture of a screenshot
    public void The_banner_strip_sits_above_the_canvas_and_covers_none_of_it(int width, int height)
    {
        var layout = WindowLayout.Of(width, height, bannerOnScreen: true);

        var strip = layout.Strip!.Value;
        var canvas = layout.Canvas.Destination;
        Assert.Equal(new Rectangle(0, 0, width, strip.Height), strip);
        Assert.True(canvas.Top >= strip.Bottom, $"canvas {canvas} starts inside the strip {strip}");
        Assert.True(canvas.Bottom <= height && canvas.Right <= width);
        // The nesting matters to input: the close control has to lie inside the banner, and the
        // banner inside the strip.
        Assert.True(strip.Contains(layout.Banner!.Value) && layout.Banner.Value.Contains(layout.Close!.Value));
        // The banner keeps its 320 by 50 shape.
        Assert.Equal(320 / 50f, layout.Banner.Value.Width / (float)layout.Banner.Value.Height, 0.1f);
        // A press in the middle of the strip must not be turned into a canvas position, or it
        // would reach the game underneath.
        Assert.False(layout.Canvas.TryToCanvas(strip.Center.X, strip.Center.Y, out _));
    }

    [Theory]
    [InlineData(450, 800)]
    [InlineData(1920, 1080)]
    public void Without_a_banner_the_canvas_has_the_whole_window_again(int width, int height)
    {
        var layout = WindowLayout.Of(width, height, bannerOnScreen: false);

        Assert.Equal(Letterbox.Fit(width, height), layout.Canvas);
        Assert.Null(layout.Strip);
        // With no banner, a press near the top right corner closes nothing.
        Assert.False(layout.HitsClose(width - 10, 10));
    }

    [Fact]
    public void The_close_control_takes_presses_near_it_and_the_rest_of_the_banner_takes_none()
    {
        var layout = WindowLayout.Of(450, 800, bannerOnScreen: true);
        var close = layout.Close!.Value;

        Assert.True(layout.HitsClose(close.Center.X, close.Center.Y));
        // Two pixels past the right edge lies outside the drawn rectangle but still counts, so the
        // press area is larger than the picture.
        Assert.True(layout.HitsClose(close.Right + 2, close.Top));
        Assert.False(layout.HitsClose(layout.Banner!.Value.Center.X, layout.Banner.Value.Center.Y));
    }

    [Fact]
    public void A_screenshot_also_shows_the_window_with_the_banner_above_the_whole_canvas_unless_told_no_banner()
    {
        using var folder = new TempFolder();
        var png = folder.File("title.png");

        var run = DesktopProgram.Run("--headless", "--frames", "130", "--screenshot", png);
        // The window picture's name comes from the screenshot's: title.png gives title.window.png
        // in the same folder.
        var window = Path.Combine(folder.Path, "title.window.png");
        Assert.Equal(0, run.ExitCode);
        Assert.True(File.Exists(window), $"no window picture; the program said:\n{run.Errors}");
        using (var stream = File.OpenRead(window))
        {
            var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
            // This is the size of the last layout case above.
            Assert.Equal((720, 1380), (image.Width, image.Height));
        }

        var bare = folder.File("bare.png");
        Assert.Equal(0, DesktopProgram.Run("--headless", "--frames", "130", "--no-banner", "--screenshot", bare).ExitCode);
        Assert.True(File.Exists(bare));
        // The canvas screenshot is still written with --no-banner; only the window picture is left
        // out.
        Assert.False(File.Exists(Path.Combine(folder.Path, "bare.window.png")));
    }
}
