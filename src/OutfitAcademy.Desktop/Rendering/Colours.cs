using Microsoft.Xna.Framework;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Rendering;

internal static class Colours
{
    /// <summary>The batch blends premultiplied colours, so a translucent fill is scaled by its alpha.</summary>
    public static Color Of(Rgba c) => new Color(c.R, c.G, c.B) * (c.A / 255f);

    /// <summary>"#RRGGBBAA", as the scene files write colours.</summary>
    public static string Hex(Rgba c) => $"#{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}";
}
