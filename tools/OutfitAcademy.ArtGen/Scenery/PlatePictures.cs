/*
 * Hands its caller a series of picture jobs, each with a name, a canvas size in pixels and a
 * callback that paints onto a canvas. Pictures is an iterator, so a job is made when the caller
 * asks for the next one, and nothing is painted until its callback runs. The trays go straight to
 * PanelFace.Tray, while the private painters use fixed coordinates that fit only the size named in
 * their job.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The shaped plates of the stage and the class list: the keyword ribbon, the judges' score
/// card, the class list entry and the trays rising from the bottom edge.
/// </summary>
public sealed class PlatePictures : IPictureSource
{
    private static readonly SKColor RibbonPink = Tint.Hex(0xff7fa8);

    public IEnumerable<PictureJob> Pictures()
    {
        yield return new PictureJob("ui/keyword_banner", 680, 150, KeywordBanner);
        yield return new PictureJob("ui/score_card", 180, 220, ScoreCard);
        yield return new PictureJob("ui/class_card", 660, 180, ClassCard);
        // Width and height stand twice, in the job and in the Tray call, and must agree. The 16 is
        // the room above the tray's edge and caps the lace: 0.9 * 16 gives circles of radius 14.4,
        // where the trays with 42 and 56 get 22.
        yield return new PictureJob("ui/category_bar", 720, 250,
            canvas => PanelFace.Tray(canvas, 720, 250, 16, Tint.Hex(0xffa6c4), Tint.Hex(0xfff3f7)));
        // The stage's tray: a header for Submit and the item's name above two rows of category buttons.
        yield return new PictureJob("ui/category_tray", 720, 374,
            canvas => PanelFace.Tray(canvas, 720, 374, 16, Tint.Hex(0xffa6c4), Tint.Hex(0xfff3f7)));
        yield return new PictureJob("ui/closet_category_view", 720, 420,
            canvas => PanelFace.Tray(canvas, 720, 420, 42, Tint.Hex(0xb99cf5), Tint.Hex(0xf8f3ff)));
        yield return new PictureJob("ui/closet_icon_view", 720, 560,
            canvas => PanelFace.Tray(canvas, 720, 560, 56, Tint.Hex(0x8fd3f0), Tint.Hex(0xf2fbff)));
    }

    private static void KeywordBanner(SKCanvas canvas)
    {
        foreach (var mirror in new[] { false, true })
        {
            using var tail = Shapes.Polygon([new(10, 52), new(110, 52), new(110, 132), new(10, 132), new(42, 92)]);
            // Mirroring about x 340 maps x to 680 - x, so the tail from 10 to 110 lands at 570 to
            // 670. The plain side takes a copy, so each pass disposes a path of its own.
            using var placed = mirror ? Figures.Transformed(tail, SKMatrix.CreateScale(-1, 1, 340, 0)) : new SKPath(tail);
            Toon.Fill(canvas, placed, Style.Ink.Shade(RibbonPink), outline: 6, shade: false);
            using var fold = Shapes.Polygon(mirror
                ? [new(570, 112), new(610, 112), new(570, 134)]
                : [new(110, 112), new(70, 112), new(110, 134)]);
            Ink.Flat(canvas, fold, Style.Ink.Outline(RibbonPink));
        }
        PanelFace.Card(canvas, new SKRect(66, 12, 614, 124), RibbonPink, Palette.Paper, 34, 13);
        foreach (var x in new[] { 52f, 628f })
        {
            using var heart = Figures.Heart(x, 94, 24);
            Toon.Fill(canvas, heart, Palette.Paper, outline: 3.5f);
        }
    }

    private static void ScoreCard(SKCanvas canvas)
    {
        // The stick goes first: the card, painted over it down to y 176, leaves only the lowest 38
        // pixels showing.
        using var stick = Shapes.RoundRect(new SKRect(78, 150, 102, 214), 8);
        Toon.Fill(canvas, stick, Tint.Hex(0xe0a96d), outline: 4);
        PanelFace.Card(canvas, new SKRect(8, 6, 172, 176), Tint.Hex(0xffc24d), Palette.Paper, 26, 12);
        foreach (var x in new[] { 32f, 148f })
        {
            using var star = Figures.Star(x, 30, 10, 4.5f);
            Toon.Fill(canvas, star, Tint.Hex(0xffc24d), outline: 2.5f, shade: false);
        }
    }

    private static void ClassCard(SKCanvas canvas)
    {
        var card = new SKRect(6, 6, 654, 164);
        PanelFace.Card(canvas, card, Tint.Hex(0x9cc8ff), Palette.Paper, 40, 14);
        // A bookmark ribbon at the left edge, clear of the subject text that starts at x 40.
        using var bookmark = Shapes.Polygon([new(14, 2), new(34, 2), new(34, 70), new(24, 60), new(14, 70)]);
        Toon.Fill(canvas, bookmark, Palette.Pink, outline: 3.5f);
        foreach (var (x, y, r) in new[] { (446f, 30f, 9f), (456f, 140f, 7f) })
        {
            using var sparkle = Shapes.Sparkle(x, y, r);
            Ink.Flat(canvas, sparkle, Tint.Hex(0xb8d6ff));
        }
    }
}
