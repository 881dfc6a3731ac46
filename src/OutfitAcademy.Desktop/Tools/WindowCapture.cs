using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// Saves what a window as wide as the canvas shows while the banner is on screen: the banner
/// strip with the whole canvas below it, so a screenshot shows that the strip covers nothing.
/// </summary>
internal static class WindowCapture
{
    private const int StripHeight = 100;

    public static void SavePng(GraphicsDevice device, RenderTarget2D canvas, BannerPainter painter, HouseBanner banner, GameHost host, string file)
    {
        var width = Canvas.Width;
        var height = Canvas.Height + StripHeight;
        var layout = WindowLayout.Of(width, height, bannerOnScreen: true);
        using var target = new RenderTarget2D(device, width, height);
        using var batch = new SpriteBatch(device);
        device.SetRenderTarget(target);
        device.Clear(WindowColours.Bars);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        batch.Draw(canvas, layout.Canvas.Destination, Color.White);
        painter.Draw(batch, layout, banner, host);
        batch.End();
        device.SetRenderTarget(null);
        CanvasCapture.SavePng(target, file);
    }

    /// <summary>The window picture's name beside the canvas screenshot: "title.png" gives "title.window.png".</summary>
    public static string PathBeside(string screenshot) =>
        Path.Combine(Path.GetDirectoryName(screenshot) ?? "", Path.GetFileNameWithoutExtension(screenshot) + ".window.png");
}
