/*
 * Paints the small marks, flags, subject badges and large result images as picture jobs. Pictures
 * only lists names, sizes and painters; the generator finds this class by its interface, collects
 * the jobs and calls the painters later, possibly on several threads. The painters therefore keep
 * to the canvas they are given and share no mutable state. Each draws from back to front in its
 * own pixel coordinates, so the order of the calls decides what covers what.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>Small badges and the result images: wrong-part mark, worn-item tick, padlock, medal, mended heart, applied tick.</summary>
public sealed class BadgePictures : IPictureSource
{
    /// <summary>
    /// Names must be unique across the picture families, because the generator stops on a
    /// duplicate. No job asks for trimming, so each picture keeps its full canvas, empty margins
    /// included.
    /// </summary>
    public IEnumerable<PictureJob> Pictures()
    {
        yield return new PictureJob("ui/wrong_mark", 56, 56, WrongMark);
        yield return new PictureJob("ui/worn_mark", 40, 40, WornMark);
        // Reuses the worn tick, drawn on a 40-pixel grid, at 56 / 40 = 1.4 times the size: its
        // disc radius of 17 becomes 23.8. A change to WornMark therefore changes both pictures.
        yield return new PictureJob("ui/chosen_mark", 56, 56, canvas =>
        {
            canvas.Scale(56 / 40f);
            WornMark(canvas);
        });
        // The icon box is an 84-pixel square centred on the 60-pixel-high canvas, so it overhangs
        // by 12 above and below.
        yield return new PictureJob("ui/flag_ko", 84, 60, canvas => Icons.Draw(Icon.FlagKorean, canvas, new SKRect(0, -12, 84, 72), Palette.Red));
        yield return new PictureJob("ui/flag_en", 84, 60, canvas => Icons.Draw(Icon.FlagEnglish, canvas, new SKRect(0, -12, 84, 72), Palette.Blue));
        // Each pass has its own subject, icon and tone, so the delayed painters keep the right
        // values. Class 2, for example, gives ui/subject2 and ui/subject2_locked.
        foreach (var (subject, icon, tone) in Subjects)
        {
            yield return new PictureJob($"ui/subject{subject}", 96, 96, canvas => SubjectBadge(canvas, icon, tone));
            // A class not yet open shows its subject greyed.
            yield return new PictureJob($"ui/subject{subject}_locked", 96, 96, canvas => SubjectBadge(canvas, icon, Palette.Slate));
        }
        yield return new PictureJob("ui/lock", 80, 80, canvas => Icons.Draw(Icon.Padlock, canvas, new SKRect(6, 4, 74, 72), Palette.Slate));
        yield return new PictureJob("ui/result_success", 400, 300, Trophy);
        yield return new PictureJob("ui/result_fail", 400, 300, MendedHeart);
        yield return new PictureJob("ui/apply", 500, 300, Applied);
    }

    // The class cards' subjects, in class order.
    private static readonly (int Class, Icon Icon, SKColor Tone)[] Subjects =
    [
        (1, Icon.SunAndCloud, Palette.Sky),
        (2, Icon.Satchel, Palette.Mint),
        (3, Icon.Briefcase, Palette.Orange),
        (4, Icon.PartyBalloon, Palette.Lavender),
        (5, Icon.Crown, Palette.Pink),
    ];

    /// <summary>A class's subject on a disc of its own colour.</summary>
    private static void SubjectBadge(SKCanvas canvas, Icon icon, SKColor tone)
    {
        // The disc reaches from 5 to 91 on the 96-pixel canvas, which leaves room for the outline;
        // the icon's 60-pixel box shares its centre.
        using var disc = Shapes.Circle(48, 48, 43);
        Toon.Fill(canvas, disc, tone, outline: 4);
        Icons.Draw(icon, canvas, new SKRect(18, 18, 78, 78), tone);
    }

    private static void WrongMark(SKCanvas canvas)
    {
        // The centre sits one pixel above the middle of the canvas, leaving 5 pixels below the
        // disc and 3 above; the cross's box is centred on the same point, so move both together.
        using var disc = Shapes.Circle(28, 27, 24);
        Toon.Fill(canvas, disc, Palette.Red, outline: 3.5f);
        Icons.Draw(Icon.Cross, canvas, new SKRect(10, 9, 46, 45), Palette.Red);
    }

    /// <summary>A mint tick badge for the icon of the item being worn.</summary>
    private static void WornMark(SKCanvas canvas)
    {
        using var disc = Shapes.Circle(20, 20, 17);
        Toon.Fill(canvas, disc, Palette.Mint, outline: 3);
        Icons.Draw(Icon.Check, canvas, new SKRect(8, 8, 32, 32), Palette.Mint);
    }

    /// <summary>
    /// Spots are given in the calling picture's coordinates and painted in list order.
    /// </summary>
    private static void Sparkles(SKCanvas canvas, (float X, float Y, float R)[] spots, SKColor colour)
    {
        foreach (var (x, y, r) in spots)
        {
            using var sparkle = Shapes.Sparkle(x, y, r);
            Toon.Fill(canvas, sparkle, colour, outline: 3, shade: false);
        }
    }

    private static void Trophy(SKCanvas canvas)
    {
        var gold = Tint.Hex(0xffc928);
        Ink.RadialGlow(canvas, new SKPoint(200, 140), 150, Tint.Hex(0xfff1a0).WithAlpha(200));
        // Mirrors one handle about x = 200: side -1 starts it at x = 130 and side 1 at x = 270.
        // The computed coordinates are whole numbers, so the path text holds no decimal separator
        // that could vary with the culture.
        foreach (var side in new[] { -1f, 1f })
        {
            using var handle = Glyph.Path($"M{200 + side * 70} 70 C{200 + side * 130} 70 {200 + side * 130} 150 {200 + side * 56} 160");
            // The wide dark line goes first and the narrower gold one over it, which leaves the
            // difference showing as an outline.
            Ink.Line(canvas, handle, Style.Ink.Outline(gold), 24);
            Ink.Line(canvas, handle, gold, 13);
        }
        // Painted after the handles so that it covers their inner ends.
        using var cup = Glyph.Path("M120 50 L280 50 C280 140 250 180 200 186 C150 180 120 140 120 50 Z");
        Toon.Fill(canvas, cup, gold, outline: 7);
        // Overlaps the cup above by 6 pixels and the plinth below by 4, so no gap shows at the
        // joints.
        using var stem = Shapes.RoundRect(new SKRect(182, 180, 218, 222), 6);
        Toon.Fill(canvas, stem, gold, outline: 6);
        using var plinth = Shapes.RoundRect(new SKRect(136, 218, 264, 262), 12);
        Toon.Fill(canvas, plinth, Tint.Hex(0xc9845a), outline: 6);
        using var plaque = Shapes.RoundRect(new SKRect(168, 228, 232, 252), 6);
        Ink.Flat(canvas, plaque, Tint.Hex(0xffe9a8));
        using var star = Figures.Star(200, 112, 38, 17);
        using var soft = NavigationGlyphs.RoundCorners(star, 5);
        Toon.Fill(canvas, soft, Palette.Paper, outline: 5);
        Ink.Gloss(canvas, new SKRect(130, 54, 200, 150), 30, 0.5f);
        Sparkles(canvas, [(60, 60, 22), (340, 80, 26), (320, 230, 16), (78, 210, 14)], Tint.Hex(0xfff3b0));
    }

    private static void MendedHeart(SKCanvas canvas)
    {
        var pink = Tint.Hex(0xff7f9f);
        using var heart = Figures.Heart(200, 150, 220);
        Toon.Fill(canvas, heart, pink, outline: 7);
        using var crack = Glyph.Path("M200 110 L182 140 L214 164 L190 200 L204 232");
        Ink.Line(canvas, crack, Style.Ink.Outline(pink), 8);
        canvas.Save();
        // Turns about (200, 162), the centre of the plaster, so the plaster, pad and dots can be
        // laid out level and tilt together with the right end raised.
        canvas.RotateDegrees(-28, 200, 162);
        using var plaster = Shapes.RoundRect(new SKRect(130, 142, 270, 182), 20);
        Toon.Fill(canvas, plaster, Tint.Hex(0xffe3c4), outline: 5);
        using var pad = Shapes.RoundRect(new SKRect(180, 148, 220, 176), 6);
        Ink.Flat(canvas, pad, Tint.Hex(0xf3c9a4));
        var dots = new SKPaint { IsAntialias = true, Color = Tint.Hex(0xe0b08c) };
        foreach (var x in new[] { 150f, 162f, 238f, 250f }) canvas.DrawCircle(x, 162, 3, dots);
        dots.Dispose();
        // Ends the tilt before the face is drawn; without it the eyes, smile, drop and sparkles
        // would turn too.
        canvas.Restore();
        // The eyes come after the plaster because its raised end reaches under the right one. Both
        // shines are offset the same way rather than mirrored, so the light seems to come from one
        // side.
        foreach (var (x, y) in new[] { (160f, 120f), (240f, 120f) })
        {
            using var eye = Shapes.Oval(SKRect.Create(x - 9, y - 12, 18, 24));
            Ink.Flat(canvas, eye, Tint.Hex(0x3b2748));
            using var shine = Shapes.Circle(x + 3, y - 5, 4);
            Ink.Flat(canvas, shine, SKColors.White);
        }
        using var smile = Glyph.Path("M186 210 Q200 222 214 210");
        Ink.Line(canvas, smile, Tint.Hex(0x6e2438), 5);
        using var drop = Figures.Drop(300, 80, 50);
        Toon.Fill(canvas, drop, Tint.Hex(0x9fd8ff), outline: 4);
        Sparkles(canvas, [(70, 70, 16), (340, 220, 18)], Tint.Hex(0xffe3ef));
    }

    /// <summary>
    /// The glow lies beneath the disc, and the gloss goes on before the tick so that it does not
    /// veil it.
    /// </summary>
    private static void Applied(SKCanvas canvas)
    {
        Ink.RadialGlow(canvas, new SKPoint(250, 150), 170, Tint.Hex(0xc8ffe6).WithAlpha(220));
        using var disc = Shapes.Circle(250, 148, 112);
        Toon.Fill(canvas, disc, Palette.Mint, outline: 8);
        Ink.Gloss(canvas, new SKRect(150, 40, 350, 250), 100, 0.35f);
        Icons.Draw(Icon.Check, canvas, new SKRect(170, 66, 330, 226), Palette.Mint);
        Sparkles(canvas, [(90, 70, 30), (420, 80, 26), (400, 240, 34), (100, 230, 22), (460, 160, 14), (40, 150, 14)],
            Tint.Hex(0xfff3b0));
    }
}
