using OutfitAcademy.ArtGen.Scenery;
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;
using Ink = OutfitAcademy.ArtGen.Scenery.Ink;
using Outline = OutfitAcademy.ArtGen.Style.Ink;

namespace OutfitAcademy.ArtGen.AppIcon;

/// <summary>
/// The game's own icon, for the window, the desktop menus and every platform's package: a dress
/// on a hanger on a rose-to-violet tile with a sparkle, drawn on a 256 grid and rendered at each
/// size the platforms ask for, so small sizes are drawn, not shrunk from a big bitmap.
/// </summary>
public sealed class AppIconPictures : IPictureSource
{
    /// <summary>Every size a platform picks from: Windows, the Linux icon theme and macOS between them.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512, 1024];

    private const float Grid = 256;
    private static readonly SKColor Rose = Tint.Hex(0xff5f96);
    private static readonly SKColor Violet = Tint.Hex(0x9a6ff0);

    public static string NameOf(int size) => $"app/icon-{size}";

    public IEnumerable<PictureJob> Pictures() =>
        Sizes.Select(size => new PictureJob(NameOf(size), size, size, canvas =>
        {
            canvas.Scale(size / Grid);
            Draw(canvas);
        }));

    private static void Draw(SKCanvas canvas)
    {
        var tile = new SKRect(10, 10, 246, 246);
        using var tilePath = Shapes.RoundRect(tile, 56);
        canvas.Save();
        canvas.ClipPath(tilePath, antialias: true);
        Ink.VerticalGradient(canvas, tile, Tint.Hex(0xff8fb6), Rose, Violet);
        PanelFace.PolkaDots(canvas, tilePath, SKColors.White.WithAlpha(40), 30);
        canvas.Restore();
        Ink.Line(canvas, tilePath, Outline.Outline(Violet), 8);
        Ink.Gloss(canvas, tile, 56, 0.3f);

        using (var hanger = new Glyph(canvas, new SKRect(50, 18, 206, 118), Violet))
        {
            using var hook = Glyph.Path("M42 26 C42 16 58 16 58 24 C58 32 50 32 50 40 L12 66 C8 70 10 74 16 74 L84 74 C90 74 92 70 88 66 L50 40");
            hanger.Stroke(hook, 8);
        }

        using var dress = Figures.Svg("M104 84 L152 84 L162 132 L150 144 L198 220 Q128 240 58 220 L106 144 L94 132 Z");
        Ink.DropShadow(canvas, dress, 5, 4);
        Toon.Fill(canvas, dress, Palette.Sky, outline: 7);
        using var sash = Shapes.RoundRect(new SKRect(100, 136, 156, 152), 8);
        Toon.Flat(canvas, sash, Palette.Gold, outline: 4);
        using var bow = Figures.Heart(128, 148, 18);
        Toon.Flat(canvas, bow, Palette.Pink, outline: 3.5f);

        using var sparkle = Shapes.Sparkle(204, 178, 22);
        Toon.Fill(canvas, sparkle, Tint.Hex(0xffd45c), outline: 4, shade: false);
        using var small = Shapes.Sparkle(50, 182, 12);
        Toon.Fill(canvas, small, Tint.Hex(0xffd45c), outline: 3, shade: false);
    }
}
