using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The title illustration: two dressed friends in front of a clothes rail and a mirror, with hearts
/// and sparkles, on a transparent canvas over the title backdrop.
/// </summary>
public sealed class TitlePicture : IPictureSource
{
    private const int Width = 720;
    private const int Height = 800;

    public IEnumerable<PictureJob> Pictures()
    {
        yield return new PictureJob("title/picture", Width, Height, Paint);
    }

    private static void Paint(SKCanvas canvas)
    {
        using var stage = Shapes.Oval(new SKRect(60, 680, 660, 790));
        Toon.Fill(canvas, stage, Tint.Hex(0xffc2d8), outline: 6, shade: false);
        RoomKit.BulbMirror(canvas, new SKRect(470, 170, 680, 600));
        RoomKit.ClothesRack(canvas, new SKRect(40, 240, 250, 660), [Tint.Hex(0x9fd0ff), Tint.Hex(0xffd06b), Tint.Hex(0xc7a6ff)]);
        Model.Draw(canvas, new SKRect(290, 90, 720, 745), "party");
        Model.Draw(canvas, new SKRect(0, 70, 440, 740), "beach");
        var noise = new StableNoise("title picture");
        SKColor[] colours = [Tint.Hex(0xff7fa8), Tint.Hex(0xffd45c), Tint.Hex(0x8fc8ff)];
        for (var i = 0; i < 12; i++)
        {
            // Hearts and sparkles float at the sides, clear of the two faces and of the logo above.
            var x = i % 2 == 0 ? noise.Range(i * 3, 16, 100) : noise.Range(i * 3, 620, 704);
            var y = noise.Range(i * 3 + 1, 140, 560);
            var size = noise.Range(i * 3 + 2, 22, 42);
            using var shape = i % 2 == 0 ? Figures.Heart(x, y, size) : Shapes.Sparkle(x, y, size * 0.7f);
            Toon.Fill(canvas, shape, colours[i % colours.Length], outline: 3.5f);
        }
    }
}
