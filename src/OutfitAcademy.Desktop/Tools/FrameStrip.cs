using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// Motion on a page: canvases 150 ms apart, side by side at half size, in one PNG beside a
/// screenshot (for the README and for checking an effect by eye).
/// </summary>
internal static class FrameStrip
{
    public const int FramesApart = 9;
    public const int MostCanvases = 12;
    private const int PaneWidth = Canvas.Width / 2;
    private const int PaneHeight = Canvas.Height / 2;

    public static string PathBeside(string screenshot) => Path.ChangeExtension(screenshot, ".strip.png");

    /// <param name="draw">Draws the current frame and returns the canvas it is on.</param>
    /// <param name="nextFrame">Lets one frame of the game pass.</param>
    public static void Save(GraphicsDevice device, int count, Func<RenderTarget2D> draw, Action nextFrame, string file)
    {
        var stripWidth = PaneWidth * count;
        var strip = new Color[stripWidth * PaneHeight];
        var canvas = new Color[Canvas.Width * Canvas.Height];
        for (var pane = 0; pane < count; pane++)
        {
            if (pane > 0)
                for (var frame = 0; frame < FramesApart; frame++) nextFrame();
            draw().GetData(canvas);
            for (var y = 0; y < PaneHeight; y++)
                for (var x = 0; x < PaneWidth; x++)
                    strip[y * stripWidth + pane * PaneWidth + x] = HalfSize(canvas, x, y);
        }
        using var texture = new Texture2D(device, stripWidth, PaneHeight);
        texture.SetData(strip);
        using var stream = File.Create(file);
        texture.SaveAsPng(stream, stripWidth, PaneHeight);
    }

    // The mean of the 2×2 canvas pixels under one strip pixel.
    private static Color HalfSize(Color[] canvas, int x, int y)
    {
        var at = 2 * y * Canvas.Width + 2 * x;
        Color[] four = [canvas[at], canvas[at + 1], canvas[at + Canvas.Width], canvas[at + Canvas.Width + 1]];
        return new Color(four.Sum(c => c.R) / 4, four.Sum(c => c.G) / 4, four.Sum(c => c.B) / 4, four.Sum(c => c.A) / 4);
    }
}
