using Microsoft.Xna.Framework;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Rendering;

internal static class Colours
{
    /// <summary>The batch blends premultiplied colours, so a translucent fill is scaled by its alpha.</summary>
    public static Color Of(Rgba c) => new Color(c.R, c.G, c.B) * (c.A / 255f);
}
