using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>The title logos in both languages, the studio emblem and the game's own offline banner.</summary>
public sealed class LogoPictures : IPictureSource
{
    private static readonly SKColor Rose = Tint.Hex(0xff5f96);
    private static readonly SKColor Violet = Tint.Hex(0x9a6ff0);

    public IEnumerable<PictureJob> Pictures()
    {
        yield return new PictureJob("title/logo_ko", 640, 240,
            canvas => TitleLogo(canvas, [new("패션 ", Rose, 0), new("아카데미", Violet, 0)]));
        yield return new PictureJob("title/logo_en", 640, 240,
            canvas => TitleLogo(canvas, [new("Outfit", Rose, 0), new("Academy", Violet, 1)]));
        yield return new PictureJob("logo/studio", 400, 400, StudioEmblem);
        yield return new PictureJob("banner/offline", 320, 50, canvas => Banner(canvas, 1));
        yield return new PictureJob("banner/offline@2x", 640, 100, canvas => Banner(canvas, 2));
    }

    private static void TitleLogo(SKCanvas canvas, LetterRun[] runs)
    {
        foreach (var (x, y, r) in new[] { (40f, 50f, 22f), (604f, 186f, 24f), (596f, 40f, 14f), (52f, 200f, 12f) })
        {
            using var sparkle = Figures.Sparkle(x, y, r);
            Toon.Fill(canvas, sparkle, Tint.Hex(0xffd45c), outline: 3.5f, shade: false);
        }
        Lettering.Draw(canvas, runs, new SKRect(34, 22, 582, 222), LogoFonts.Bold);
        using var heart = Figures.Heart(608, 112, 32);
        Toon.Fill(canvas, heart, Rose, outline: 4);
    }

    private static void StudioEmblem(SKCanvas canvas)
    {
        using var scallop = NavigationGlyphs.RoundCorners(Figures.Star(200, 190, 172, 156, 16), 14);
        Ink.DropShadow(canvas, scallop, 8, 6);
        Toon.Fill(canvas, scallop, Tint.Hex(0xffb6cf), outline: 7, shade: false);
        using var disc = Shapes.Circle(200, 190, 136);
        Toon.Fill(canvas, disc, Palette.Paper, outline: 6, shade: false);
        PanelFace.Stitch(canvas, new SKRect(64, 54, 336, 326), 136, 12, Tint.Hex(0xffb6cf));
        using (var hanger = new Glyph(canvas, new SKRect(130, 58, 270, 150), Violet))
        {
            WardrobeGlyphs.Hanger(hanger, crossed: false);
        }
        Lettering.Draw(canvas, [new("OA", Violet, 0)], new SKRect(110, 134, 290, 250), LogoFonts.Bold);
        using var ribbon = Shapes.Polygon([new(20, 262), new(380, 262), new(356, 300), new(380, 338), new(20, 338), new(44, 300)]);
        using var softRibbon = NavigationGlyphs.RoundCorners(ribbon, 6);
        Toon.Fill(canvas, softRibbon, Rose, outline: 6);
        Lettering.Draw(canvas, [new("Outfit Academy Studio", Tint.Hex(0xffe07a), 0)], new SKRect(52, 268, 348, 332), LogoFonts.Bold);
    }

    /// <summary>The banner is drawn on its 320 by 50 base grid and scaled for the sharper copy.</summary>
    private static void Banner(SKCanvas canvas, float scale)
    {
        canvas.Scale(scale);
        using var strip = Shapes.RoundRect(new SKRect(1, 1, 319, 49), 12);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(320, 0),
                [Tint.Hex(0xffd6e6), Tint.Hex(0xe9dcff), Tint.Hex(0xd6ecff)], null, SKShaderTileMode.Clamp);
            canvas.DrawPath(strip, paint);
        }
        Ink.Line(canvas, strip, Tint.Hex(0xff9fc0), 2);
        using var badge = Shapes.Circle(26, 25, 19);
        Toon.Fill(canvas, badge, Rose, outline: 2);
        using (var hanger = new Glyph(canvas, new SKRect(13, 12, 39, 38), Rose))
        {
            WardrobeGlyphs.Hanger(hanger, crossed: false);
        }
        Lettering.Draw(canvas, [new("Outfit ", Rose, 0), new("Academy", Violet, 0)], new SKRect(50, 5, 262, 45), LogoFonts.Bold);
        foreach (var (x, y, r) in new[] { (280f, 16f, 6f), (300f, 34f, 8f) })
        {
            using var sparkle = Figures.Sparkle(x, y, r);
            Toon.Fill(canvas, sparkle, Tint.Hex(0xffc93c), outline: 1.2f, shade: false);
        }
        using var heart = Figures.Heart(300, 15, 11);
        Toon.Fill(canvas, heart, Rose, outline: 1.2f, shade: false);
    }
}
