using Microsoft.Xna.Framework;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Where things go in the window: the banner strip across the top while a banner is on screen,
/// and the letterboxed canvas in the rest, so the banner never covers a control of the game.
/// Without a banner the canvas has the whole window, as if there were no strip at all.
/// </summary>
internal readonly record struct WindowLayout(Letterbox Canvas, Rectangle? Strip, Rectangle? Banner, Rectangle? Close)
{
    // The banner keeps its 320 by 50 shape, as wide as the window allows, up to twice its size
    // (the sharper copy of its picture), and never takes more than a tenth of the window's height.
    private const int BannerWidth = 320;
    private const int BannerHeight = 50;
    private const float MostScale = 2f;
    private const float MostShareOfHeight = 0.1f;

    public static WindowLayout Of(int windowWidth, int windowHeight, bool bannerOnScreen)
    {
        if (!bannerOnScreen || windowWidth <= 0 || windowHeight <= 0)
            return new WindowLayout(Letterbox.Fit(windowWidth, windowHeight), null, null, null);

        var scale = Math.Min(Math.Min(windowWidth / (float)BannerWidth, MostScale), windowHeight * MostShareOfHeight / BannerHeight);
        var height = (int)MathF.Round(BannerHeight * scale);
        var width = (int)MathF.Round(BannerWidth * scale);
        var strip = new Rectangle(0, 0, windowWidth, height);
        var banner = new Rectangle((windowWidth - width) / 2, 0, width, height);
        // The close control sits on the banner's right end, where its pictures leave room.
        var closeSize = (int)MathF.Round(height * 0.44f);
        var close = new Rectangle(banner.Right - closeSize - (int)MathF.Round(height * 0.12f), (height - closeSize) / 2, closeSize, closeSize);
        return new WindowLayout(Letterbox.Fit(windowWidth, windowHeight - height, height), strip, banner, close);
    }

    /// <summary>Whether a window point lands on the banner's close control (a little wider than drawn, for fingers).</summary>
    public bool HitsClose(float x, float y)
    {
        if (Close is not { } close) return false;
        var grown = close;
        grown.Inflate(close.Width / 4, close.Height / 4);
        return grown.Contains(x, y);
    }
}
