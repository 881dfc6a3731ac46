using SkiaSharp;

namespace OutfitAcademy.ArtGen.Style;

/// <summary>
/// Colour arithmetic for the cel-shaded look: every outline and shadow is derived from its fill,
/// so a garment recoloured in the catalogue keeps a matching outline without extra data.
/// </summary>
public static class Ink
{
    // A dusky violet pulls outlines and shadows together across the whole wardrobe.
    private static readonly SKColor Dusk = new(72, 44, 88);
    private static readonly SKColor ShadowTint = new(120, 96, 170);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + (b.Red - a.Red) * t),
        (byte)Math.Round(a.Green + (b.Green - a.Green) * t),
        (byte)Math.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)Math.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor Scale(SKColor c, float f) => new(
        (byte)Math.Clamp(Math.Round(c.Red * f), 0, 255),
        (byte)Math.Clamp(Math.Round(c.Green * f), 0, 255),
        (byte)Math.Clamp(Math.Round(c.Blue * f), 0, 255),
        c.Alpha);

    /// <summary>Chroma as max minus min of the channels: near-white fabrics stay grey-outlined.</summary>
    public static float Chroma(SKColor c) =>
        (Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue))) / 255f;

    /// <summary>The thick outer outline: the fill darkened and pulled toward dusk.</summary>
    public static SKColor Outline(SKColor fill)
    {
        var dark = Scale(fill, 0.5f);
        return Mix(dark, Dusk, 0.35f + 0.25f * (1 - Chroma(fill)));
    }

    /// <summary>The one band of cel shading, hue kept by scaling rather than rotating.</summary>
    public static SKColor Shade(SKColor fill) => Mix(Scale(fill, 0.86f), ShadowTint, 0.14f);

    public static SKColor Light(SKColor fill) => Mix(fill, SKColors.White, 0.38f);

    public static SKColor Parse(string hex) =>
        SKColor.TryParse(hex, out var c) ? c : throw new FormatException($"not a colour: {hex}");
}
