using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The five class settings behind the stage. Detail stays at the edges, the top and the floor so
/// the character in the middle and the labels over it stay easy to read.
/// </summary>
public static class StageBackdrops
{
    private const int W = SkyKit.Width;
    private const int H = SkyKit.Height;

    public static void Classroom(SKCanvas canvas)
    {
        RoomKit.StripedWall(canvas, 860, Tint.Hex(0xfbeedb), Tint.Hex(0xf6e2c6), 40);
        using var board = Shapes.RoundRect(new SKRect(90, 190, 630, 560), 22);
        Toon.Fill(canvas, board, Tint.Hex(0xc98d58), outline: 6);
        using var slate = Shapes.RoundRect(new SKRect(112, 212, 608, 530), 10);
        Ink.Flat(canvas, slate, Tint.Hex(0x3f7d62));
        using var chalk = Glyph.Path("M150 270 q 30 -30 60 0 t 60 0 M150 330 L260 330 M520 300 l 20 -20 l 20 20 l -20 20 z");
        Ink.Line(canvas, chalk, SKColors.White.WithAlpha(120), 5);
        using var tray = Shapes.RoundRect(new SKRect(130, 528, 590, 546), 6);
        Toon.Fill(canvas, tray, Tint.Hex(0xb47a48), outline: 4);
        RoomKit.Window(canvas, new SKRect(-60, 620, 70, 820), Tint.Hex(0x9fd8ff), Tint.Hex(0xdff3ff), Tint.Hex(0xff9fb7));
        RoomKit.Window(canvas, new SKRect(650, 620, 780, 820), Tint.Hex(0x9fd8ff), Tint.Hex(0xdff3ff), Tint.Hex(0xff9fb7));
        RoomKit.Skirting(canvas, 860, Tint.Hex(0xe0b588));
        RoomKit.WoodFloor(canvas, 860, Tint.Hex(0xe9b97f));
        SkyKit.Bunting(canvas, new SKPoint(-10, 100), new SKPoint(730, 100), 20, 11,
            [Palette.Pink, Tint.Hex(0xffd45c), Palette.Sky, Palette.Mint]);
    }

    public static void RunwayStudio(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, H, Tint.Hex(0x3a2a7a), Tint.Hex(0x8a4fc0), Tint.Hex(0xe889c8));
        SkyKit.Stars(canvas, new SKRect(0, 0, W, 700), 60, "studio", Tint.Hex(0xfff4c0));
        foreach (var (x, target) in new[] { (60f, 300f), (660f, 420f), (360f, 360f) })
        {
            RoomKit.Spotlight(canvas, new SKPoint(x, 0), 980, target, 150, Tint.Hex(0xfff4d0));
        }
        using var runway = Shapes.Polygon([new(250, 760), new(470, 760), new(720, H), new(0, H)]);
        Toon.Fill(canvas, runway, Tint.Hex(0xf3e6ff), outline: 6, shade: false);
        for (var i = 0; i < 6; i++)
        {
            var t = i / 6f;
            var y = 790 + t * t * 480;
            var half = 110 + (y - 760) / 520 * 250;
            foreach (var side in new[] { -1f, 1f })
            {
                Ink.RadialGlow(canvas, new SKPoint(360 + side * (half - 14), y), 26, Tint.Hex(0xfff2a0).WithAlpha(200));
                using var bulb = Shapes.Circle(360 + side * (half - 14), y, 7 + t * 6);
                Ink.Flat(canvas, bulb, Tint.Hex(0xfffbe0));
            }
        }
        SkyKit.Bunting(canvas, new SKPoint(-10, 60), new SKPoint(730, 60), 30, 12,
            [Tint.Hex(0xffd45c), Palette.Pink, Tint.Hex(0x7fe0d0)]);
    }

    public static void Seaside(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, 720, Tint.Hex(0x7fcaf7), Tint.Hex(0xd8f1ff));
        SkyKit.Sun(canvas, 600, 230, 60, Tint.Hex(0xffdd5c));
        SkyKit.Cloud(canvas, SKRect.Create(30, 200, 230, 100), SKColors.White);
        SkyKit.Cloud(canvas, SKRect.Create(420, 430, 180, 80), SKColors.White);
        OutdoorKit.Sea(canvas, 680, 900, Tint.Hex(0x3f9fe0), Tint.Hex(0x8fe0ea));
        OutdoorKit.Sand(canvas, 890, Tint.Hex(0xf7dca4));
        OutdoorKit.Palm(canvas, 40, 1000, 560, leanLeft: false);
        using var umbrella = new SKPathBuilder();
        umbrella.MoveTo(520, 900);
        umbrella.ArcTo(new SKRect(520, 780, 720, 1020), 180, 180, false);
        umbrella.Close();
        using var canopy = umbrella.Detach();
        Ink.Segment(canvas, new SKPoint(620, 900), new SKPoint(630, 1060), Style.Ink.Outline(Tint.Hex(0xffffff)), 10);
        Toon.Fill(canvas, canopy, Tint.Hex(0xff7f9f), outline: 5);
        using var starfish = Figures.Star(120, 1130, 34, 15);
        using var softStar = NavigationGlyphs.RoundCorners(starfish, 8);
        Toon.Fill(canvas, softStar, Tint.Hex(0xff8a66), outline: 4);
        using var shell = Glyph.Path("M590 1150 C 590 1100 650 1100 650 1150 Z");
        Toon.Fill(canvas, shell, Tint.Hex(0xffc4d6), outline: 4);
    }

    public static void CityStreet(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, 900, Tint.Hex(0xa8dcff), Tint.Hex(0xfbe5f0));
        SkyKit.Cloud(canvas, SKRect.Create(400, 130, 220, 90), SKColors.White);
        OutdoorKit.Skyline(canvas, 860, [Tint.Hex(0xc7b6f0), Tint.Hex(0xf7c6d6), Tint.Hex(0xb7e0e8), Tint.Hex(0xffe0a8)],
            Tint.Hex(0xfff8d8), "street", 1.2f);
        using var pavement = new SKPaint { Color = Tint.Hex(0xe6dcea) };
        canvas.DrawRect(0, 860, W, H - 860, pavement);
        for (var y = 900f; y < H; y += 80)
        {
            Ink.Segment(canvas, new SKPoint(0, y), new SKPoint(W, y), Tint.Hex(0xd2c5da), 3);
            for (var x = (y / 80 % 2) * 60; x < W; x += 120) Ink.Segment(canvas, new SKPoint(x, y), new SKPoint(x, y + 80), Tint.Hex(0xd2c5da), 3);
        }
        Ink.Segment(canvas, new SKPoint(0, 860), new SKPoint(W, 860), Tint.Hex(0xb5a4c4), 8);
        OutdoorKit.Tree(canvas, 70, 900, 180, Tint.Hex(0x7fd18b));
        OutdoorKit.StreetLamp(canvas, 650, 910, 460, glowing: false);
    }

    public static void ConcertHall(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, H, Tint.Hex(0x2a1f4a), Tint.Hex(0x4b2f6e));
        for (var row = 0; row < 3; row++)
        {
            for (var x = 60 + row * 30f; x < W; x += 130)
            {
                using var seat = Shapes.RoundRect(SKRect.Create(x, 1140 + row * 50, 70, 80), 20);
                Toon.Fill(canvas, seat, Tint.Hex(0xc0405e), outline: 4);
            }
        }
        RoomKit.Spotlight(canvas, new SKPoint(360, 60), 940, 360, 230, Tint.Hex(0xffe7a0));
        using var stage = Shapes.RoundRect(new SKRect(-20, 880, W + 20, 1120), 30);
        Toon.Fill(canvas, stage, Tint.Hex(0xd49a64), outline: 6, shade: false);
        RoomKit.StageCurtains(canvas, Tint.Hex(0xd8365a), 300);
        SkyKit.Stars(canvas, new SKRect(160, 150, 560, 600), 20, "hall", Tint.Hex(0xffe9a0));
    }
}
