/*
 * Composes five full backdrops from the sky, room and outdoor kits plus a few shapes of its own.
 * Each public method paints one scene on a 720 by 1280 canvas, from the farthest layer to the
 * nearest, so moving a call changes what hides what. The scenes share only the canvas size and the
 * Floor height, from which most ground and furniture positions are reckoned. Fixed seed texts keep
 * the scattered details in the same places on every run.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The five class settings behind the stage, each fitting its class's subject: a park under an
/// open sky for the seasons and the weather, a classroom for school, a shopping street for jobs,
/// a party stage with spotlights for parties, a concert hall for fairy tales and the stage.
/// Detail stays at the edges, the top and the floor so the character in the middle and the
/// labels over it stay easy to read; every floor or ground begins at <see cref="Floor"/>, a little
/// above the stage character's feet, so the character stands on it.
/// </summary>
public static class StageBackdrops
{
    private const int W = SkyKit.Width;
    private const int H = SkyKit.Height;

    /// <summary>Where wall meets floor, or sky meets the ground the stage character stands on.</summary>
    public const float Floor = 780;

    /// <summary>
    /// The far hill comes before the trees and fence, the near hill after them, and the path and
    /// flowers lie on top.
    /// </summary>
    public static void Park(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, Floor, Tint.Hex(0x8fd6ff), Tint.Hex(0xe6f6ff));
        SkyKit.Sun(canvas, 610, 230, 58, Tint.Hex(0xffe066));
        SkyKit.Cloud(canvas, SKRect.Create(30, 210, 220, 96), SKColors.White);
        SkyKit.Cloud(canvas, SKRect.Create(470, 430, 170, 74), SKColors.White, 230);
        OutdoorKit.Hill(canvas, Floor - 170, Floor - 230, Tint.Hex(0xb4e6a0), 50);
        OutdoorKit.Tree(canvas, 70, Floor - 60, 190, Tint.Hex(0x7fd18b));
        OutdoorKit.Tree(canvas, 660, Floor - 40, 220, Tint.Hex(0x6fc67f));
        OutdoorKit.Fence(canvas, Floor - 120, Floor - 10, Tint.Hex(0xfffaf2));
        OutdoorKit.Hill(canvas, Floor, Floor - 20, Tint.Hex(0x9bdc86), 16);
        // The path widens from 140 units at the floor line to 400 at the bottom edge, which makes
        // it seem to run toward the viewer.
        using var path = Shapes.Polygon([new(290, Floor + 6), new(430, Floor + 6), new(560, H), new(160, H)]);
        Toon.Fill(canvas, path, Tint.Hex(0xf3e2c0), outline: 5, shade: false);
        var noise = new StableNoise("park");
        SKColor[] petals = [Tint.Hex(0xff8fb1), Tint.Hex(0xffd45c), Tint.Hex(0xffffff), Tint.Hex(0xc7a6ff)];
        for (var i = 0; i < 12; i++)
        {
            // Six flowers go left and six right, with centres below x = 150 or from 570 up, beside
            // the path, whose widest span is 160 to 560. The index offsets 40 and 80 below give
            // position and size their own draws.
            var x = i < 6 ? noise.Range(i, 20, 150) : noise.Range(i, 570, 700);
            var y = noise.Range(i + 40, Floor + 40, H - 40);
            OutdoorKit.Flower(canvas, x, y, noise.Range(i + 80, 28, 44), petals[i % petals.Length]);
        }
    }

    public static void Classroom(SKCanvas canvas)
    {
        RoomKit.StripedWall(canvas, Floor, Tint.Hex(0xfbeedb), Tint.Hex(0xf6e2c6), 40);
        using var board = Shapes.RoundRect(new SKRect(90, 190, 630, 560), 22);
        Toon.Fill(canvas, board, Tint.Hex(0xc98d58), outline: 6);
        // The slate is inset by 22 at the top and sides and 30 at the bottom, leaving the board
        // visible as a wooden frame.
        using var slate = Shapes.RoundRect(new SKRect(112, 212, 608, 530), 10);
        Ink.Flat(canvas, slate, Tint.Hex(0x3f7d62));
        using var chalk = Glyph.Path("M150 270 q 30 -30 60 0 t 60 0 M150 330 L260 330 M520 300 l 20 -20 l 20 20 l -20 20 z");
        Ink.Line(canvas, chalk, SKColors.White.WithAlpha(120), 5);
        using var tray = Shapes.RoundRect(new SKRect(130, 528, 590, 546), 6);
        Toon.Fill(canvas, tray, Tint.Hex(0xb47a48), outline: 4);
        // Both windows run off the canvas, so 70 units of each show, and each stops 20 units short
        // of the board.
        RoomKit.Window(canvas, new SKRect(-60, Floor - 220, 70, Floor - 30), Tint.Hex(0x9fd8ff), Tint.Hex(0xdff3ff), Tint.Hex(0xff9fb7));
        RoomKit.Window(canvas, new SKRect(650, Floor - 220, 780, Floor - 30), Tint.Hex(0x9fd8ff), Tint.Hex(0xdff3ff), Tint.Hex(0xff9fb7));
        RoomKit.Skirting(canvas, Floor, Tint.Hex(0xe0b588));
        RoomKit.WoodFloor(canvas, Floor, Tint.Hex(0xe9b97f));
        // The lowest pennant tip comes to about y = 159, above the board's top at 190. Keep that
        // gap if the sag or the ends change.
        SkyKit.Bunting(canvas, new SKPoint(-10, 100), new SKPoint(730, 100), 20, 11,
            [Palette.Pink, Tint.Hex(0xffd45c), Palette.Sky, Palette.Mint]);
    }

    public static void RunwayStudio(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, H, Tint.Hex(0x3a2a7a), Tint.Hex(0x8a4fc0), Tint.Hex(0xe889c8));
        SkyKit.Stars(canvas, new SKRect(0, 0, W, 700), 60, "studio", Tint.Hex(0xfff4c0));
        // Each pair is a lamp's x and the x it is aimed at; the outer two lean in toward the
        // middle at 360.
        foreach (var (x, target) in new[] { (60f, 300f), (660f, 420f), (360f, 360f) })
        {
            RoomKit.Spotlight(canvas, new SKPoint(x, 0), 980, target, 150, Tint.Hex(0xfff4d0));
        }
        using var runway = Shapes.Polygon([new(250, Floor - 20), new(470, Floor - 20), new(720, H), new(0, H)]);
        Toon.Fill(canvas, runway, Tint.Hex(0xf3e6ff), outline: 6, shade: false);
        for (var i = 0; i < 6; i++)
        {
            var t = i / 6f;
            // Squaring t crowds the bulbs at the far end for depth: y goes 790, 803, 843, 910,
            // 1003 and 1123.
            var y = Floor + 10 + t * t * (H - Floor - 20);
            // Half the runway's width at this y, growing from 110 at Floor - 20 to 360 at the
            // bottom. At y = 910 it is about 182, so the bulbs, set 14 inside, land near x = 192
            // and 528. These numbers repeat the polygon's corners and must change with them.
            var half = 110 + (y - Floor + 20) / (H - Floor + 20) * 250;
            foreach (var side in new[] { -1f, 1f })
            {
                Ink.RadialGlow(canvas, new SKPoint(360 + side * (half - 14), y), 26, Tint.Hex(0xfff2a0).WithAlpha(200));
                using var bulb = Shapes.Circle(360 + side * (half - 14), y, 7 + t * 6);
                Ink.Flat(canvas, bulb, Tint.Hex(0xfffbe0));
            }
        }
        SkyKit.Bunting(canvas, new SKPoint(-10, 150), new SKPoint(730, 150), 30, 12,
            [Tint.Hex(0xffd45c), Palette.Pink, Tint.Hex(0x7fe0d0)]);
    }

    public static void CityStreet(SKCanvas canvas)
    {
        // The sky runs on to 900, past the floor line, and the pavement then covers the surplus.
        SkyKit.Sky(canvas, 900, Tint.Hex(0xa8dcff), Tint.Hex(0xfbe5f0));
        SkyKit.Cloud(canvas, SKRect.Create(400, 130, 220, 90), SKColors.White);
        OutdoorKit.Skyline(canvas, Floor, [Tint.Hex(0xc7b6f0), Tint.Hex(0xf7c6d6), Tint.Hex(0xb7e0e8), Tint.Hex(0xffe0a8)],
            Tint.Hex(0xfff8d8), "street", 1.2f);
        using var pavement = new SKPaint { Color = Tint.Hex(0xe6dcea) };
        canvas.DrawRect(0, Floor, W, H - Floor, pavement);
        for (var y = Floor + 40; y < H; y += 80)
        {
            Ink.Segment(canvas, new SKPoint(0, y), new SKPoint(W, y), Tint.Hex(0xd2c5da), 3);
            // Because y is a float, the remainder keeps its fraction: 820 gives 0.25 and starts
            // the joints at x = 15, while 900 gives 1.25 and starts them at 75. Rows therefore
            // alternate by 60, half a slab, as in brickwork.
            for (var x = (y / 80 % 2) * 60; x < W; x += 120) Ink.Segment(canvas, new SKPoint(x, y), new SKPoint(x, y + 80), Tint.Hex(0xd2c5da), 3);
        }
        // Drawn after the slab lines so the heavy edge stays unbroken where wall and pavement
        // meet.
        Ink.Segment(canvas, new SKPoint(0, Floor), new SKPoint(W, Floor), Tint.Hex(0xb5a4c4), 8);
        OutdoorKit.Tree(canvas, 70, Floor + 40, 180, Tint.Hex(0x7fd18b));
        OutdoorKit.StreetLamp(canvas, 650, Floor + 50, 460, glowing: false);
    }

    public static void ConcertHall(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, H, Tint.Hex(0x2a1f4a), Tint.Hex(0x4b2f6e));
        // Rows are 50 apart but seats are 80 tall, so each nearer row covers the bottom 30 of the
        // one behind. The first row starts at 1140, below the stage front at 1120, and each row
        // shifts 30 to the right.
        for (var row = 0; row < 3; row++)
        {
            for (var x = 60 + row * 30f; x < W; x += 130)
            {
                using var seat = Shapes.RoundRect(SKRect.Create(x, 1140 + row * 50, 70, 80), 20);
                Toon.Fill(canvas, seat, Tint.Hex(0xc0405e), outline: 4);
            }
        }
        RoomKit.Spotlight(canvas, new SKPoint(360, 60), 940, 360, 230, Tint.Hex(0xffe7a0));
        using var stage = Shapes.RoundRect(new SKRect(-20, Floor, W + 20, 1120), 30);
        Toon.Fill(canvas, stage, Tint.Hex(0xd49a64), outline: 6, shade: false);
        RoomKit.StageCurtains(canvas, Tint.Hex(0xd8365a), 300);
        // Painted after the curtains, so the stars show in front of anything that reaches into
        // this region.
        SkyKit.Stars(canvas, new SKRect(160, 150, 560, 600), 20, "hall", Tint.Hex(0xffe9a0));
    }
}
