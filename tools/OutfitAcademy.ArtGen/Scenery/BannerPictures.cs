/*
 * Builds the banner pictures, each in two sizes from one painter. Pictures takes the named
 * painters from Banners and wraps each in OnGrid, which sets the scale and paints the common strip
 * before the banner's own content. That content is a round badge on the left, lettering in the
 * middle and two sparkles near the right end. The coordinates stay on the 320 by 50 grid whatever
 * the output size.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The house banners shown in the strip above the game: the game's own name, and tips and
/// invitations in each language. Each is drawn on the 320 by 50 grid of a standard banner and
/// again at twice the size for a taller strip.
/// </summary>
public sealed class BannerPictures : IPictureSource
{
    /// <summary>
    /// These colours must stay above Tips: static fields are initialised in the order they are
    /// written, and Tips copies the colours into its entries.
    /// </summary>
    private static readonly SKColor Rose = Tint.Hex(0xff5f96);
    private static readonly SKColor Violet = Tint.Hex(0x9a6ff0);
    private static readonly SKColor Mint = Tint.Hex(0x3fbf9f);
    private static readonly SKColor Sun = Tint.Hex(0xffc93c);

    private enum Badge { Hanger, Heart, Question }

    private sealed record Tip(string Name, Badge Badge, SKColor Colour, LetterRun[] Korean, LetterRun[] English);

    /// <summary>
    /// Each entry yields a Korean and an English banner, four pictures in all counting both sizes.
    /// The name becomes part of the picture name, so it must be unique here: "hint" gives
    /// banner/tip_hint_ko and banner/tip_hint_en.
    /// </summary>
    private static readonly Tip[] Tips =
    [
        new("closet", Badge.Hanger, Violet,
            [new("다섯 반을 모두 통과하면", Violet, 0), new("옷장이 열려요!", Rose, 1)],
            [new("Pass all five classes", Violet, 0), new("to open the closet", Rose, 1)]),
        new("keyword", Badge.Heart, Rose,
            [new("키워드를 잘 읽고", Rose, 0), new("꼭 맞게 입혀 보세요", Violet, 1)],
            [new("Read the keyword,", Rose, 0), new("then dress to fit it", Violet, 1)]),
        new("hint", Badge.Question, Mint,
            [new("아쉽게 틀렸다면?", Mint, 0), new("힌트가 틀린 곳을 알려 줘요", Violet, 1)],
            [new("Missed it?", Mint, 0), new("The hint shows what was wrong", Violet, 1)]),
    ];

    public IEnumerable<PictureJob> Pictures()
    {
        foreach (var (name, draw) in Banners())
        {
            yield return new PictureJob($"banner/{name}", 320, 50, canvas => OnGrid(canvas, 1, draw));
            // Runs the painter again under a doubled scale instead of enlarging the finished
            // bitmap, so edges and letters stay sharp.
            yield return new PictureJob($"banner/{name}@2x", 640, 100, canvas => OnGrid(canvas, 2, draw));
        }
    }

    private static IEnumerable<(string Name, Action<SKCanvas> Draw)> Banners()
    {
        // The game's own name first, in the language of the game around it.
        yield return ("offline_ko", canvas => Offline(canvas, [new("패션 ", Rose, 0), new("아카데미", Violet, 0)]));
        yield return ("offline_en", canvas => Offline(canvas, [new("Outfit ", Rose, 0), new("Academy", Violet, 0)]));
        foreach (var tip in Tips)
        {
            yield return ($"tip_{tip.Name}_ko", canvas => TipBanner(canvas, tip, tip.Korean));
            yield return ($"tip_{tip.Name}_en", canvas => TipBanner(canvas, tip, tip.English));
        }
    }

    private static void OnGrid(SKCanvas canvas, float scale, Action<SKCanvas> draw)
    {
        // Scaling has to come first, since the strip and the content are both given in grid units.
        canvas.Scale(scale);
        Strip(canvas);
        draw(canvas);
    }

    private static void Strip(SKCanvas canvas)
    {
        using var strip = Shapes.RoundRect(new SKRect(1, 1, 319, 49), 12);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // With no positions given, the three colours are spread evenly, so the middle one
            // falls at x = 160.
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(320, 0),
                [Tint.Hex(0xffd6e6), Tint.Hex(0xe9dcff), Tint.Hex(0xd6ecff)], null, SKShaderTileMode.Clamp);
            canvas.DrawPath(strip, paint);
        }
        Ink.Line(canvas, strip, Tint.Hex(0xff9fc0), 2);
    }

    private static void Offline(SKCanvas canvas, LetterRun[] name)
    {
        // The badge ends at x = 45, before the lettering box starts at 50.
        DrawBadge(canvas, Badge.Hanger, Rose);
        Lettering.Draw(canvas, name, new SKRect(50, 5, 262, 45), LogoFonts.Bold);
        Sparkles(canvas);
    }

    private static void TipBanner(SKCanvas canvas, Tip tip, LetterRun[] lines)
    {
        DrawBadge(canvas, tip.Badge, tip.Colour);
        // The box is 44 high against 40 for the game's name, as it has to hold two runs of text
        // with a gap.
        Lettering.Draw(canvas, lines, new SKRect(50, 3, 262, 47), LogoFonts.Bold, lineGap: 0.12f);
        Sparkles(canvas);
    }

    // The right end of every banner stays clear for the strip's close control.
    private static void Sparkles(SKCanvas canvas)
    {
        // The sparkles start at x = 263, just past the lettering box's edge at 262, and end at
        // 284, leaving 36 units free.
        foreach (var (x, y, r) in new[] { (268f, 13f, 5f), (278f, 35f, 6f) })
        {
            using var sparkle = Shapes.Sparkle(x, y, r);
            Toon.Fill(canvas, sparkle, Sun, outline: 1.2f, shade: false);
        }
    }

    private static void DrawBadge(SKCanvas canvas, Badge badge, SKColor colour)
    {
        // The disc is centred on (26, 25), and so are the boxes of the hanger and the question
        // mark; move them together. A new badge kind without a case below would show a bare disc.
        using var disc = Shapes.Circle(26, 25, 19);
        Toon.Fill(canvas, disc, colour, outline: 2);
        switch (badge)
        {
            case Badge.Hanger:
                using (var hanger = new Glyph(canvas, new SKRect(13, 12, 39, 38), colour))
                    WardrobeGlyphs.Hanger(hanger);
                break;
            case Badge.Heart:
                using (var heart = Figures.Heart(26, 26, 13))
                    Toon.Fill(canvas, heart, Palette.Paper, outline: 1.5f, shade: false);
                break;
            case Badge.Question:
                Lettering.Draw(canvas, [new("?", Palette.Paper, 0)], new SKRect(12, 8, 40, 42), LogoFonts.Bold);
                break;
        }
    }
}
