using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>The named colours of the interface: soft, bright, and dark enough to carry white labels.</summary>
public static class Palette
{
    public static readonly SKColor Pink = Tint.Hex(0xff6f9f);
    public static readonly SKColor Coral = Tint.Hex(0xff7f66);
    public static readonly SKColor Orange = Tint.Hex(0xffa040);
    public static readonly SKColor Gold = Tint.Hex(0xf7b928);
    public static readonly SKColor Mint = Tint.Hex(0x3fc59b);
    public static readonly SKColor Sky = Tint.Hex(0x4fa8f0);
    public static readonly SKColor Blue = Tint.Hex(0x4a7fdc);
    public static readonly SKColor Lavender = Tint.Hex(0xa27ff0);
    public static readonly SKColor Red = Tint.Hex(0xec4d62);
    public static readonly SKColor Slate = Tint.Hex(0x9e98ae);
    public static readonly SKColor Peach = Tint.Hex(0xffb18a);

    /// <summary>Paper of panels and cards: a warm white that dark text reads well on.</summary>
    public static readonly SKColor Paper = Tint.Hex(0xfffaf3);
    public static readonly SKColor Blush = Tint.Hex(0xffe3ec);
    public static readonly SKColor Lilac = Tint.Hex(0xeee4ff);
}
