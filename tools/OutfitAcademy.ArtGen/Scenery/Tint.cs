using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// Colour helpers of the scenery. Outlines and shade bands come from the wardrobe's own rules
/// (<see cref="Style.Ink"/>), so backdrops, panels and clothes share one line colour; this adds
/// the plum ink for shadows and marks, hex colours and a lightening by any amount.
/// </summary>
public static class Tint
{
    /// <summary>The plum ink that shadows, glints and small marks use, close to the outline dusk.</summary>
    public static readonly SKColor Ink = new(0x4a, 0x33, 0x5c);

    /// <summary>The fill mixed toward white by <paramref name="amount"/>, keeping its transparency.</summary>
    public static SKColor Light(SKColor fill, float amount = 0.45f) =>
        Style.Ink.Mix(fill, SKColors.White, amount).WithAlpha(fill.Alpha);

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
