/*
 * Draws the closet's backgrounds, one public method per scene, by stacking pieces from SkyKit,
 * OutdoorKit and RoomKit. Each method works roughly from far to near, so the order of calls
 * decides what hides what. Heights near the ground are offsets from Floor, negative above the line
 * and positive nearer the viewer, while many horizontal positions are plain pixels. The scenes
 * share constants but no changing state, and the text seeds for scattered things are fixed in the
 * code.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The seven backgrounds the player may choose in the closet. The closet's character stands
/// higher than on the stage, its feet near y 700 above the category tray, so every backdrop
/// puts the line where its floor or ground begins at <see cref="Floor"/>, a little behind the
/// feet; below it the floor carries on for the full-screen view.
/// </summary>
public static class ClosetBackdrops
{
    private const int W = SkyKit.Width;
    private const int H = SkyKit.Height;

    /// <summary>Where wall meets floor, or sky meets the ground the character stands on.</summary>
    public const float Floor = 640;

    public static void DressingRoom(SKCanvas canvas)
    {
        RoomKit.StripedWall(canvas, Floor, Tint.Hex(0xffe1ea), Tint.Hex(0xffd3e0), 36);
        // The mirror ends at x 150 and the rack begins at x 560, which leaves the middle clear for
        // the character.
        RoomKit.BulbMirror(canvas, new SKRect(-60, Floor - 580, 150, Floor - 80));
        RoomKit.ClothesRack(canvas, new SKRect(560, Floor - 460, 760, Floor - 20), [Tint.Hex(0xa6d8ff), Tint.Hex(0xffd06b), Tint.Hex(0xc7a6ff)]);
        RoomKit.Skirting(canvas, Floor, Tint.Hex(0xf5b8cb));
        RoomKit.WoodFloor(canvas, Floor, Tint.Hex(0xf1c9a0));
        // The rug spans y 650 to 750, so feet near y 700 stand on it. It has to follow the floor,
        // which would otherwise paint over it.
        RoomKit.Rug(canvas, new SKRect(150, Floor + 10, 570, Floor + 110), Tint.Hex(0xc9a8ff));
        SkyKit.Bunting(canvas, new SKPoint(-10, 80), new SKPoint(730, 80), 24, 10, [Palette.Pink, Palette.Paper, Tint.Hex(0xc9a8ff)]);
    }

    public static void Garden(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, Floor, Tint.Hex(0x8fd6ff), Tint.Hex(0xe8f8ff));
        SkyKit.Sun(canvas, 120, 180, 56, Tint.Hex(0xffe066));
        SkyKit.Cloud(canvas, SKRect.Create(430, 150, 230, 100), SKColors.White);
        OutdoorKit.Hill(canvas, Floor - 200, Floor - 260, Tint.Hex(0xa6e39a), 60);
        OutdoorKit.Tree(canvas, 620, Floor - 140, 200, Tint.Hex(0x6fcf7f));
        OutdoorKit.Fence(canvas, Floor - 170, Floor - 40, Tint.Hex(0xfffaf2));
        OutdoorKit.Hill(canvas, Floor - 20, Floor - 40, Tint.Hex(0x8fd67f), 20);
        OutdoorKit.Hedge(canvas, Floor - 120, Floor, Tint.Hex(0x5fbf6f));
        var noise = new StableNoise("garden");
        SKColor[] petals = [Tint.Hex(0xff8fb1), Tint.Hex(0xffd45c), Tint.Hex(0xffffff), Tint.Hex(0xc7a6ff)];
        for (var i = 0; i < 16; i++)
        {
            // Eight flowers go to the left and eight to the right, keeping x 200 to 520 free for
            // the character. The offsets 0, 40 and 80 keep the index ranges apart, 0 to 15, 40 to
            // 55 and 80 to 95, so place and size don't reuse an index.
            var x = i < 8 ? noise.Range(i, 20, 200) : noise.Range(i, 520, 700);
            var y = noise.Range(i + 40, Floor + 20, H - 40);
            OutdoorKit.Flower(canvas, x, y, noise.Range(i + 80, 30, 48), petals[i % petals.Length]);
        }
    }

    public static void Beach(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, Floor - 140, Tint.Hex(0xffb38a), Tint.Hex(0xffd9a8), Tint.Hex(0xfff1cf));
        SkyKit.Sun(canvas, 360, Floor - 240, 90, Tint.Hex(0xffe27a));
        SkyKit.Cloud(canvas, SKRect.Create(40, 220, 200, 80), Tint.Hex(0xfff3ea));
        SkyKit.Cloud(canvas, SKRect.Create(480, 300, 200, 80), Tint.Hex(0xfff3ea));
        // The sea starts at y 440, above the sky's end at y 500, and runs to y 670, below the
        // sand's start at y 660. The overlaps prevent gaps, and the sea covers whatever part of
        // the sun lies behind it.
        OutdoorKit.Sea(canvas, Floor - 200, Floor + 30, Tint.Hex(0x4fa6d9), Tint.Hex(0x9fe6e0));
        OutdoorKit.Sand(canvas, Floor + 20, Tint.Hex(0xf9e0b0));
        OutdoorKit.Palm(canvas, 680, Floor + 140, 620, leanLeft: true);
        OutdoorKit.Palm(canvas, 20, Floor + 200, 480, leanLeft: false);
        var ballY = Floor + 90;
        using var ball = Shapes.Circle(140, ballY, 46);
        Toon.Fill(canvas, ball, Tint.Hex(0xfff6f0), outline: 5);
        canvas.Save();
        // The stripe is 92 wide, the full width of the ball, so the clip trims it to the round
        // edge. The clip has to be lifted before the ball's outline is redrawn, or the outer half
        // of that line would be cut away.
        canvas.ClipPath(ball, antialias: true);
        using var stripe = Shapes.Oval(SKRect.Create(94, ballY - 20, 92, 40));
        Ink.Flat(canvas, stripe, Tint.Hex(0xff6f7d));
        canvas.Restore();
        Ink.Line(canvas, ball, Style.Ink.Outline(Tint.Hex(0xfff6f0)), 5);
    }

    public static void SnowyStreet(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, Floor, Tint.Hex(0x5b6fc2), Tint.Hex(0xa9b8ef), Tint.Hex(0xe6e8ff));
        OutdoorKit.Skyline(canvas, Floor - 20, [Tint.Hex(0xc7b6f0), Tint.Hex(0xb0c6ee), Tint.Hex(0xe7c3e0)], Tint.Hex(0xffe89a), "snow", 1.1f, snowedOn: true);
        OutdoorKit.Hill(canvas, Floor - 20, Floor - 40, Tint.Hex(0xf7f9ff), 30);
        OutdoorKit.StreetLamp(canvas, 80, Floor + 40, 480, glowing: true);
        const float treeSize = 170;
        OutdoorKit.Tree(canvas, 640, Floor + 40, treeSize, Tint.Hex(0x5fa67f));
        // The snow has to sit on the crown, so 1.75 must agree with the height OutdoorKit.Tree
        // gives it. For a size of 170 the top is 680 - 297.5 = 382.5, and the cap runs from y
        // 360.5 to 434.5.
        var crownTop = Floor + 40 - treeSize * 1.75f;
        using var snowcap = Figures.Cloud(new SKRect(566, crownTop - 22, 714, crownTop + 52));
        Toon.Fill(canvas, snowcap, SKColors.White, outline: 4);
        OutdoorKit.Hill(canvas, Floor + 140, Floor + 100, Tint.Hex(0xe9eeff), 40);
        Snowman(canvas, 110, Floor + 90);
        // Snow comes last so that flakes also fall in front of the snowman and the lamp.
        SkyKit.Snow(canvas, new SKRect(0, 0, W, H), 160, "flakes");
    }

    public static void NightCity(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, Floor, Tint.Hex(0x14163f), Tint.Hex(0x3b2d7a), Tint.Hex(0x9a4f9f));
        SkyKit.Stars(canvas, new SKRect(0, 0, W, 520), 90, "night", Tint.Hex(0xfff4c8));
        SkyKit.Moon(canvas, 560, 200, 70);
        OutdoorKit.Skyline(canvas, Floor, [Tint.Hex(0x4a3f8f), Tint.Hex(0x5a3a7f), Tint.Hex(0x3a4a8f)], Tint.Hex(0xffe27a), "night city", 1.2f);
        // The street starts 10 above Floor to cover the foot of the skyline.
        Ink.VerticalGradient(canvas, new SKRect(0, Floor - 10, W, H), Tint.Hex(0x2a2455), Tint.Hex(0x443a78));
        for (var x = 40f; x < W; x += 160)
        {
            Ink.RadialGlow(canvas, new SKPoint(x, Floor + 60), 90, Tint.Hex(0xff8fd0).WithAlpha(60));
        }
        OutdoorKit.StreetLamp(canvas, 660, Floor + 60, 500, glowing: true);
    }

    public static void CastleGrounds(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, Floor, Tint.Hex(0xb9a6ff), Tint.Hex(0xffd1e8), Tint.Hex(0xfff0e0));
        SkyKit.Cloud(canvas, SKRect.Create(20, 120, 220, 90), SKColors.White);
        SkyKit.Cloud(canvas, SKRect.Create(480, 220, 220, 90), SKColors.White);
        OutdoorKit.Hill(canvas, Floor - 130, Floor - 170, Tint.Hex(0xb7e3a0), 40);
        OutdoorKit.Castle(canvas, 360, Floor - 130, 0.85f, Tint.Hex(0xf6ecff), Tint.Hex(0x9f7ff0));
        OutdoorKit.Hill(canvas, Floor, Floor - 40, Tint.Hex(0x9ed68c), 30);
        using var path = new SKPathBuilder();
        path.MoveTo(300, Floor - 40);
        // The road widens towards the viewer, from 120 across at y 600 to 520 across at the bottom
        // edge. The left side is traced down and the right side back up, so Close only has to join
        // the far end.
        path.CubicTo(250, Floor + 100, 150, Floor + 200, 100, H);
        path.LineTo(620, H);
        path.CubicTo(560, Floor + 200, 460, Floor + 100, 420, Floor - 40);
        path.Close();
        using var road = path.Detach();
        Toon.Fill(canvas, road, Tint.Hex(0xf4dfc0), outline: 5, shade: false);
        SkyKit.Stars(canvas, new SKRect(0, 0, W, 500), 24, "castle", SKColors.White);
    }

    public static void Stage(SKCanvas canvas)
    {
        SkyKit.Sky(canvas, H, Tint.Hex(0x5a2f9f), Tint.Hex(0xb04fae), Tint.Hex(0xf08ac0));
        SkyKit.Stars(canvas, new SKRect(0, 100, W, Floor - 40), 70, "party", Tint.Hex(0xfff0a8));
        // The slab runs past the sides and the bottom, which pushes its outline there out of the
        // picture.
        using var floor = Shapes.RoundRect(new SKRect(-20, Floor, W + 20, H + 40), 40);
        Toon.Fill(canvas, floor, Tint.Hex(0x7a4fb0), outline: 6, shade: false);
        // The beams cross: the lamp at x 100 aims at x 420, the one at x 620 at x 300.
        foreach (var (x, target) in new[] { (100f, 420f), (620f, 300f) })
        {
            RoomKit.Spotlight(canvas, new SKPoint(x, 0), Floor + 60, target, 170, Tint.Hex(0xfff0f8));
        }
        using var edge = Shapes.RoundRect(new SKRect(-20, Floor + 190, W + 20, Floor + 240), 20);
        Toon.Fill(canvas, edge, Tint.Hex(0xffc94f), outline: 5);
        for (var x = 40f; x < W; x += 110)
        {
            using var star = Figures.Star(x, Floor + 215, 14, 6);
            Ink.Flat(canvas, star, Palette.Paper);
        }
        SkyKit.Bunting(canvas, new SKPoint(-10, 50), new SKPoint(730, 50), 40, 12,
            [Tint.Hex(0xffd45c), Tint.Hex(0x7fe0d0), Palette.Pink, Tint.Hex(0x8fb8ff)]);
    }

    /// <summary>
    /// Builds the figure upwards from ground, the y it stands on, with fixed offsets and no scale.
    /// With x 110 and ground 730 the body is centred at y 660 and the head at y 550. The two
    /// circles overlap by 12, and the scarf is drawn over that joint.
    /// </summary>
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
        // The brim follows the hat so that it hides the hat's lower edge.
        using var brim = Shapes.RoundRect(new SKRect(x - 50, ground - 228, x + 50, ground - 214), 7);
        Toon.Fill(canvas, brim, Tint.Hex(0x5d5a7a), outline: 4);
    }
}
