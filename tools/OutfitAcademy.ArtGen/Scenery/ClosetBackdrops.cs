using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>The seven backgrounds the player may choose in the closet.</summary>
public static class ClosetBackdrops
{
    private const int W = SkyKit.Width;
    private const int H = SkyKit.Height;

    public static void DressingRoom(SKCanvas canvas)
    {
        RoomKit.StripedWall(canvas, 900, Tint.Hex(0xffe1ea), Tint.Hex(0xffd3e0), 36);
        RoomKit.BulbMirror(canvas, new SKRect(-60, 260, 150, 760));
        RoomKit.ClothesRack(canvas, new SKRect(560, 420, 760, 880), [Tint.Hex(0xa6d8ff), Tint.Hex(0xffd06b), Tint.Hex(0xc7a6ff)]);
        RoomKit.Skirting(canvas, 900, Tint.Hex(0xf5b8cb));
        RoomKit.WoodFloor(canvas, 900, Tint.Hex(0xf1c9a0));
        RoomKit.Rug(canvas, new SKRect(120, 980, 600, 1120), Tint.Hex(0xc9a8ff));
        SkyKit.Bunting(canvas, new SKPoint(-10, 80), new SKPoint(730, 80), 24, 10, [Palette.Pink, Palette.Paper, Tint.Hex(0xc9a8ff)]);
    }

    public static void Garden(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, 800, Tint.Hex(0x8fd6ff), Tint.Hex(0xe8f8ff));
        SkyKit.Sun(canvas, 120, 180, 56, Tint.Hex(0xffe066));
        SkyKit.Cloud(canvas, SKRect.Create(430, 150, 230, 100), SKColors.White);
        OutdoorKit.Hill(canvas, 700, 640, Tint.Hex(0xa6e39a), 60);
        OutdoorKit.Tree(canvas, 620, 760, 200, Tint.Hex(0x6fcf7f));
        OutdoorKit.Fence(canvas, 730, 860, Tint.Hex(0xfffaf2));
        OutdoorKit.Hill(canvas, 880, 860, Tint.Hex(0x8fd67f), 20);
        OutdoorKit.Hedge(canvas, 780, 900, Tint.Hex(0x5fbf6f));
        var noise = new StableNoise("garden");
        SKColor[] petals = [Tint.Hex(0xff8fb1), Tint.Hex(0xffd45c), Tint.Hex(0xffffff), Tint.Hex(0xc7a6ff)];
        for (var i = 0; i < 14; i++)
        {
            var x = i < 7 ? noise.Range(i, 20, 200) : noise.Range(i, 520, 700);
            var y = noise.Range(i + 40, 930, 1240);
            OutdoorKit.Flower(canvas, x, y, noise.Range(i + 80, 30, 48), petals[i % petals.Length]);
        }
    }

    public static void Beach(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, 760, Tint.Hex(0xffb38a), Tint.Hex(0xffd9a8), Tint.Hex(0xfff1cf));
        SkyKit.Sun(canvas, 360, 650, 90, Tint.Hex(0xffe27a));
        SkyKit.Cloud(canvas, SKRect.Create(40, 220, 200, 80), Tint.Hex(0xfff3ea));
        SkyKit.Cloud(canvas, SKRect.Create(480, 300, 200, 80), Tint.Hex(0xfff3ea));
        OutdoorKit.Sea(canvas, 700, 940, Tint.Hex(0x4fa6d9), Tint.Hex(0x9fe6e0));
        OutdoorKit.Sand(canvas, 930, Tint.Hex(0xf9e0b0));
        OutdoorKit.Palm(canvas, 680, 1020, 620, leanLeft: true);
        OutdoorKit.Palm(canvas, 20, 1080, 480, leanLeft: false);
        using var ball = Shapes.Circle(140, 1170, 46);
        Toon.Fill(canvas, ball, Tint.Hex(0xfff6f0), outline: 5);
        canvas.Save();
        canvas.ClipPath(ball, antialias: true);
        using var stripe = Shapes.Oval(SKRect.Create(94, 1150, 92, 40));
        Ink.Flat(canvas, stripe, Tint.Hex(0xff6f7d));
        canvas.Restore();
        Ink.Outline(canvas, ball, Style.Ink.Outline(Tint.Hex(0xfff6f0)), 5);
    }

    public static void SnowyStreet(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, 900, Tint.Hex(0x5b6fc2), Tint.Hex(0xa9b8ef), Tint.Hex(0xe6e8ff));
        OutdoorKit.Skyline(canvas, 880, [Tint.Hex(0xc7b6f0), Tint.Hex(0xb0c6ee), Tint.Hex(0xe7c3e0)], Tint.Hex(0xffe89a), "snow", 1.1f, snowedOn: true);
        OutdoorKit.Hill(canvas, 880, 860, Tint.Hex(0xf7f9ff), 30);
        OutdoorKit.StreetLamp(canvas, 80, 950, 480, glowing: true);
        OutdoorKit.Tree(canvas, 640, 960, 170, Tint.Hex(0x5fa67f));
        using var snowcap = Figures.Cloud(new SKRect(566, 640, 714, 714));
        Toon.Fill(canvas, snowcap, SKColors.White, outline: 4);
        OutdoorKit.Hill(canvas, 1060, 1000, Tint.Hex(0xe9eeff), 40);
        Snowman(canvas, 150, 1120);
        SkyKit.Snow(canvas, new SKRect(0, 0, W, H), 160, "flakes");
    }

    public static void NightCity(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, 900, Tint.Hex(0x14163f), Tint.Hex(0x3b2d7a), Tint.Hex(0x9a4f9f));
        SkyKit.Stars(canvas, new SKRect(0, 0, W, 600), 90, "night", Tint.Hex(0xfff4c8));
        SkyKit.Moon(canvas, 560, 200, 70);
        OutdoorKit.Skyline(canvas, 900, [Tint.Hex(0x4a3f8f), Tint.Hex(0x5a3a7f), Tint.Hex(0x3a4a8f)], Tint.Hex(0xffe27a), "night city", 1.3f);
        Ink.VerticalGradient(canvas, new SKRect(0, 890, W, H), Tint.Hex(0x2a2455), Tint.Hex(0x443a78));
        for (var x = 40f; x < W; x += 160)
        {
            Ink.RadialGlow(canvas, new SKPoint(x, 1000), 90, Tint.Hex(0xff8fd0).WithAlpha(60));
        }
        OutdoorKit.StreetLamp(canvas, 660, 960, 500, glowing: true);
    }

    public static void CastleGrounds(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, 900, Tint.Hex(0xb9a6ff), Tint.Hex(0xffd1e8), Tint.Hex(0xfff0e0));
        SkyKit.Cloud(canvas, SKRect.Create(20, 120, 220, 90), SKColors.White);
        SkyKit.Cloud(canvas, SKRect.Create(480, 220, 220, 90), SKColors.White);
        OutdoorKit.Hill(canvas, 760, 720, Tint.Hex(0xb7e3a0), 40);
        OutdoorKit.Castle(canvas, 360, 760, 1.05f, Tint.Hex(0xf6ecff), Tint.Hex(0x9f7ff0));
        OutdoorKit.Hill(canvas, 900, 860, Tint.Hex(0x9ed68c), 30);
        using var path = new SKPathBuilder();
        path.MoveTo(300, 860);
        path.CubicTo(250, 1000, 150, 1100, 100, H);
        path.LineTo(620, H);
        path.CubicTo(560, 1100, 460, 1000, 420, 860);
        path.Close();
        using var road = path.Detach();
        Toon.Fill(canvas, road, Tint.Hex(0xf4dfc0), outline: 5, shade: false);
        SkyKit.Stars(canvas, new SKRect(0, 0, W, 500), 24, "castle", SKColors.White);
    }

    public static void Stage(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, H, Tint.Hex(0x5a2f9f), Tint.Hex(0xb04fae), Tint.Hex(0xf08ac0));
        SkyKit.Stars(canvas, new SKRect(0, 100, W, 900), 70, "party", Tint.Hex(0xfff0a8));
        using var floor = Shapes.RoundRect(new SKRect(-20, 960, W + 20, H + 40), 40);
        Toon.Fill(canvas, floor, Tint.Hex(0x7a4fb0), outline: 6, shade: false);
        foreach (var (x, target) in new[] { (100f, 420f), (620f, 300f) })
        {
            RoomKit.Spotlight(canvas, new SKPoint(x, 0), 1040, target, 170, Tint.Hex(0xfff0f8));
        }
        using var edge = Shapes.RoundRect(new SKRect(-20, 1150, W + 20, 1200), 20);
        Toon.Fill(canvas, edge, Tint.Hex(0xffc94f), outline: 5);
        for (var x = 40f; x < W; x += 110)
        {
            using var star = Figures.Star(x, 1175, 14, 6);
            Ink.Flat(canvas, star, Palette.Paper);
        }
        SkyKit.Bunting(canvas, new SKPoint(-10, 50), new SKPoint(730, 50), 40, 12,
            [Tint.Hex(0xffd45c), Tint.Hex(0x7fe0d0), Palette.Pink, Tint.Hex(0x8fb8ff)]);
    }

    private static void Snowman(SKCanvas canvas, float x, float ground)
    {
        using var body = Shapes.Circle(x, ground - 70, 72);
        Toon.Fill(canvas, body, SKColors.White, outline: 5);
        using var head = Shapes.Circle(x, ground - 180, 50);
        Toon.Fill(canvas, head, SKColors.White, outline: 5);
        using var scarf = Shapes.RoundRect(new SKRect(x - 52, ground - 140, x + 52, ground - 116), 12);
        Toon.Fill(canvas, scarf, Tint.Hex(0xff6f8f), outline: 4);
        using var tail = Shapes.RoundRect(new SKRect(x + 18, ground - 130, x + 42, ground - 70), 10);
        Toon.Fill(canvas, tail, Tint.Hex(0xff6f8f), outline: 4);
        using var nose = Shapes.Polygon([new(x - 4, ground - 184), new(x - 4, ground - 170), new(x + 30, ground - 176)]);
        Toon.Fill(canvas, nose, Tint.Hex(0xff9a3d), outline: 3, shade: false);
        foreach (var dx in new[] { -18f, 18f })
        {
            using var eye = Shapes.Circle(x + dx, ground - 196, 6);
            Ink.Flat(canvas, eye, Tint.Ink);
        }
        using var hat = Shapes.RoundRect(new SKRect(x - 34, ground - 262, x + 34, ground - 222), 8);
        Toon.Fill(canvas, hat, Tint.Hex(0x5d5a7a), outline: 4);
        using var brim = Shapes.RoundRect(new SKRect(x - 50, ground - 228, x + 50, ground - 214), 7);
        Toon.Fill(canvas, brim, Tint.Hex(0x5d5a7a), outline: 4);
    }
}
