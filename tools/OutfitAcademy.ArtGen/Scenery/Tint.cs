using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// Colours derived from one fill: the outline, the cel-shade band and the highlight. Every
/// derivation mixes channels toward a fixed ink instead of turning hues, so pale colours never
/// pick up a foreign tint and yellows never drift toward red.
/// </summary>
public static class Tint
{
    /// <summary>The plum ink every outline and shadow leans toward, so the whole game shares one line colour.</summary>
    public static readonly SKColor Ink = new(0x4a, 0x33, 0x5c);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        byte Channel(byte x, byte y) => (byte)Math.Clamp(MathF.Round(x + (y - x) * t), 0, 255);
        return new SKColor(Channel(a.Red, b.Red), Channel(a.Green, b.Green), Channel(a.Blue, b.Blue),
            Channel(a.Alpha, b.Alpha));
    }

    public static SKColor Outline(SKColor fill) => Mix(Scale(fill, 0.55f), Ink, 0.38f).WithAlpha(fill.Alpha);

    public static SKColor Shade(SKColor fill) => Mix(Scale(fill, 0.86f), Ink, 0.1f).WithAlpha(fill.Alpha);

    public static SKColor Light(SKColor fill, float amount = 0.45f) => Mix(fill, SKColors.White, amount).WithAlpha(fill.Alpha);

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    private static SKColor Scale(SKColor c, float f) =>
        new((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);
}
