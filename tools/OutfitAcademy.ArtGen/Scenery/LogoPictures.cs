/*
 * Offers two title logos and a studio emblem as picture jobs, all lettered through Lettering.Draw
 * with the bold face of LogoFonts. Both titles share TitleLogo and differ only in their runs,
 * while StudioEmblem builds a badge from the back forwards.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>The title logos in both languages and the studio emblem.</summary>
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
    }

    private static void TitleLogo(SKCanvas canvas, LetterRun[] runs)
    {
        foreach (var (x, y, r) in new[] { (40f, 50f, 22f), (604f, 186f, 24f), (596f, 40f, 14f), (52f, 200f, 12f) })
        {
            using var sparkle = Shapes.Sparkle(x, y, r);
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
        // The rectangle is the disc's bounding square: 200 ± 136 across and 190 ± 136 down. Move
        // it together with the disc.
        PanelFace.Stitch(canvas, new SKRect(64, 54, 336, 326), 136, 12, Tint.Hex(0xffb6cf));
        using (var hanger = new Glyph(canvas, new SKRect(130, 58, 270, 150), Violet))
        {
            WardrobeGlyphs.Hanger(hanger);
        }
        // This box starts at y 134, above the hanger's lower limit of 150, so the letters come
        // after the hanger to stay on top.
        Lettering.Draw(canvas, [new("OA", Violet, 0)], new SKRect(110, 134, 290, 250), LogoFonts.Bold);
        // The points at x 44 and 356 notch the ribbon's ends. The text box below, from 52 to 348,
        // stays 8 units inside them.
        using var ribbon = Shapes.Polygon([new(20, 262), new(380, 262), new(356, 300), new(380, 338), new(20, 338), new(44, 300)]);
        using var softRibbon = NavigationGlyphs.RoundCorners(ribbon, 6);
        Toon.Fill(canvas, softRibbon, Rose, outline: 6);
        Lettering.Draw(canvas, [new("Outfit Academy Studio", Tint.Hex(0xffe07a), 0)], new SKRect(52, 268, 348, 332), LogoFonts.Bold);
    }
}
