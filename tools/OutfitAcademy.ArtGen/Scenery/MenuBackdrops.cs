/*
 * Paints full-canvas backdrops for the menu screens, each public method layering its scene from
 * the sky or base gradient forwards. Skies, stripes and scattered hearts follow the size taken
 * from SkyKit, but the hand-placed objects use fixed coordinates and have to be moved by hand if
 * that size changes. Title and Logo share ScatterHearts, with different seeds and counts, and Home
 * places the school house between two hills.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>Backdrops of the menus: title, class list, settings and the studio logo.</summary>
public static class MenuBackdrops
{
    private const int W = SkyKit.Width;
    private const int H = SkyKit.Height;

    public static void Title(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, H, Tint.Hex(0xffd6e8), Tint.Hex(0xe6d6ff), Tint.Hex(0xcfe8ff));
        Sunburst(canvas, new SKPoint(360, 560), Tint.Hex(0xffffff).WithAlpha(70));
        ScatterHearts(canvas, "title", 26);
        SkyKit.Stars(canvas, new SKRect(0, 0, W, H), 50, "title sparkle", SKColors.White);
        SkyKit.Bunting(canvas, new SKPoint(-10, 30), new SKPoint(730, 30), 26, 12,
            [Palette.Pink, Tint.Hex(0xffd45c), Tint.Hex(0x8fb8ff), Tint.Hex(0x7fe0c0)]);
    }

    public static void Home(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, H, Tint.Hex(0x9fd6ff), Tint.Hex(0xd8efff), Tint.Hex(0xfff3f8));
        SkyKit.Cloud(canvas, SKRect.Create(-40, 90, 260, 110), SKColors.White);
        SkyKit.Cloud(canvas, SKRect.Create(470, 170, 240, 100), SKColors.White);
        SkyKit.Cloud(canvas, SKRect.Create(250, 60, 160, 70), SKColors.White, 200);
        OutdoorKit.Hill(canvas, 1080, 1040, Tint.Hex(0xb7e6a5), 50);
        Academy(canvas, 360, 1120);
        // Painted after the academy, so this hill lies in front of the house, and the trees in
        // front of both.
        OutdoorKit.Hill(canvas, 1180, 1160, Tint.Hex(0x9fdb8f), 30);
        OutdoorKit.Tree(canvas, 70, 1200, 120, Tint.Hex(0x6fcf7f));
        OutdoorKit.Tree(canvas, 660, 1210, 130, Tint.Hex(0x6fcf7f));
    }

    /// <summary>A sewing-box backdrop: the settings panel sits in its calm middle.</summary>
    public static void Setting(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, H, Tint.Hex(0xf1eaff), Tint.Hex(0xdcd0fb));
        using var gingham = new SKPaint { Color = SKColors.White.WithAlpha(70) };
        // Stripes 40 wide repeat every 80 in both directions. One layer of white covers about 27
        // percent (70 of 255) and a crossing about 47 percent, which gives the woven three-tone
        // check.
        for (var x = 0f; x < W; x += 80) canvas.DrawRect(x, 0, 40, H, gingham);
        for (var y = 0f; y < H; y += 80) canvas.DrawRect(0, y, W, 40, gingham);
        SewingKit.TapeMeasure(canvas, 70, 40, Tint.Hex(0xffd66b));
        SewingKit.TapeMeasure(canvas, 1215, -36, Tint.Hex(0xff9fc0));
        // The settings panel covers x 40..680, y 250..1150: the sewing things keep to the margins.
        SewingKit.CottonReel(canvas, 640, 1196, 100, Tint.Hex(0x8fc8ff));
        SewingKit.CottonReel(canvas, 655, 196, 92, Tint.Hex(0xff8fb1));
        (float X, float Y, float R, uint Colour)[] buttons =
        [
            (26, 300, 20, 0xff8fb1), (696, 330, 20, 0x7fd8b8), (22, 620, 16, 0xffd45c),
            (698, 760, 22, 0xb99cf5), (24, 1000, 18, 0x8fc8ff), (120, 1180, 18, 0xffd45c),
        ];
        foreach (var (x, y, r, colour) in buttons) SewingKit.Button(canvas, x, y, r, Tint.Hex(colour));
    }

    public static void Logo(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // With null positions the three colours are spaced evenly, at radius 0, 450 and 900; Clamp
        // keeps the last one beyond that.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(360, 600), 900,
            [Tint.Hex(0xfffaf6), Tint.Hex(0xffe4ef), Tint.Hex(0xe8dcff)], null, SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, W, H, paint);
        ScatterHearts(canvas, "logo", 12);
    }

    private static void Sunburst(SKCanvas canvas, SKPoint centre, SKColor ray)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 16; i++)
        {
            // Rays start every 22.5 degrees and are 11.25 wide, so ray 0 covers 0 to 11.25, the
            // next begins at 22.5, and gaps equal rays.
            var a0 = i * MathF.PI / 8;
            var a1 = a0 + MathF.PI / 16;
            builder.MoveTo(centre);
            builder.LineTo(centre.X + MathF.Cos(a0) * 1500, centre.Y + MathF.Sin(a0) * 1500);
            builder.LineTo(centre.X + MathF.Cos(a1) * 1500, centre.Y + MathF.Sin(a1) * 1500);
            builder.Close();
        }
        using var rays = builder.Detach();
        Ink.Flat(canvas, rays, ray);
    }

    private static void ScatterHearts(SKCanvas canvas, string seed, int count)
    {
        var noise = new StableNoise(seed);
        SKColor[] colours = [Tint.Hex(0xff9fc0), Tint.Hex(0xc7a6ff), Tint.Hex(0x9fd0ff), Tint.Hex(0xffd27a)];
        for (var i = 0; i < count; i++)
        {
            // Four noise slots per heart, for x, y, size and tilt; heart 2 reads 8 to 11. Changing
            // the stride would rearrange the hearts.
            var x = noise.Range(i * 4, 0, W);
            var y = noise.Range(i * 4 + 1, 0, H);
            var size = noise.Range(i * 4 + 2, 24, 60);
            canvas.Save();
            // Turns around the heart's own position so it tilts in place. Save and Restore keep
            // the tilts from adding up from one heart to the next.
            canvas.RotateDegrees(noise.Range(i * 4 + 3, -25, 25), x, y);
            using var heart = Figures.Heart(x, y, size);
            Ink.Flat(canvas, heart, colours[i % colours.Length].WithAlpha(150));
            canvas.Restore();
        }
    }

    /// <summary>The academy itself on its hill: a friendly school house with a clock and a flag.</summary>
    private static void Academy(SKCanvas canvas, float cx, float ground)
    {
        // Everything is measured from cx and upwards from ground, so the house moves as a whole.
        using var body = Shapes.RoundRect(new SKRect(cx - 220, ground - 200, cx + 220, ground), 14);
        Toon.Fill(canvas, body, Tint.Hex(0xfff0f4), outline: 6, shade: false);
        // The eaves at ground - 196 overlap the wall's top by 4, closing the seam, and stand 30
        // out on each side.
        using var roof = NavigationGlyphs.RoundCorners(Shapes.Polygon([new(cx - 250, ground - 196), new(cx + 250, ground - 196), new(cx, ground - 330)]), 12);
        Toon.Fill(canvas, roof, Tint.Hex(0xff8fae), outline: 6);
        using var clock = Shapes.Circle(cx, ground - 240, 34);
        Toon.Fill(canvas, clock, Palette.Paper, outline: 5, shade: false);
        // A single line from one hand's tip through the clock's centre to the other tip.
        using var hands = Glyph.Path($"M{cx} {ground - 262} L{cx} {ground - 240} L{cx + 16} {ground - 232}");
        Ink.Line(canvas, hands, Tint.Ink, 5);
        // Offsets of window centres. The inner windows begin 64 from the middle, clear of the
        // door's 40, and the outer ones end at 186, inside the wall's 220.
        foreach (var dx in new[] { -160f, -90f, 90f, 160f })
        {
            using var window = Shapes.RoundRect(SKRect.Create(cx + dx - 26, ground - 160, 52, 64), 24);
            Toon.Fill(canvas, window, Tint.Hex(0x9fd6ff), outline: 4);
        }
        using var door = Shapes.RoundRect(SKRect.Create(cx - 40, ground - 110, 80, 110), 36);
        Toon.Fill(canvas, door, Tint.Hex(0xc98d58), outline: 5);
        Ink.Segment(canvas, new SKPoint(cx, ground - 330), new SKPoint(cx, ground - 400), Tint.Ink, 5);
        using var flag = Shapes.Polygon([new(cx, ground - 400), new(cx + 50, ground - 385), new(cx, ground - 370)]);
        Toon.Fill(canvas, flag, Tint.Hex(0xffd45c), outline: 3, shade: false);
    }
}
