using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Draws the house banner into its strip above the canvas: the picture on show in the chosen
/// language (the sharper copy on a strip taller than the base size) and the close control. A
/// banner whose load found nothing leaves its strip empty.
/// </summary>
internal sealed class BannerPainter(PictureCache pictures)
{
    private const string ClosePicture = "ui/btn_close";
    private const int BaseHeight = 50;

    /// <summary>The banner to draw, or null when none is on screen (or the player asked for none).</summary>
    public static HouseBanner? OnScreen(GameHost host, bool bannerAllowed) =>
        bannerAllowed && host.Services.Ads is HouseAdvertising { Banner: { OnScreen: true } banner } ? banner : null;

    /// <summary>The banner picture on show now, in the chosen language; null while its strip stays empty.</summary>
    public static string? PictureShown(HouseBanner banner, GameHost host) => BannerPicture.Shown(banner, host);

    public void Draw(SpriteBatch batch, WindowLayout layout, HouseBanner banner, GameHost host)
    {
        if (layout.Banner is not { } place || layout.Close is not { } close) return;
        if (PictureShown(banner, host) is not { } name) return;
        var picture = place.Height > BaseHeight ? pictures.Find(HouseBanner.Sharp(name)) ?? pictures.Find(name) : pictures.Find(name);
        if (picture is not { } shown) return;
        shown.DrawWhole(batch, Of(place), Color.White);
        if (pictures.Find(ClosePicture) is { } cross) cross.DrawWhole(batch, Of(close), Color.White);
    }

    private static RectangleF Of(Rectangle r) => new(r.X, r.Y, r.Width, r.Height);
}
