/*
 * Draws outdoor scenery straight onto the caller's canvas, in pixels with y growing downwards.
 * Sea, sand, hills, hedges, fences and skylines stretch across the full width W, while trees,
 * palms, flowers, lamps and castles stand at a given position. The methods keep no state and don't
 * call each other; the paths they build go to the toon and ink helpers and are disposed before
 * they return. Later paint covers earlier paint, so callers have to work from back to front, and
 * the same rule orders the steps inside each method.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>Things of the outdoors: sea and sand, hills, trees, hedges, flowers, fences, streets, castles.</summary>
public static class OutdoorKit
{
    private const int W = SkyKit.Width;
    private const int H = SkyKit.Height;

    public static void Sea(SKCanvas canvas, float horizon, float shore, SKColor deep, SKColor shallow)
    {
        // The water runs 40 pixels past the shore line so that no gap opens where the sand's
        // curved edge dips; that edge falls at most 20 below its own top.
        Ink.VerticalGradient(canvas, new SKRect(0, horizon, W, shore + 40), deep, shallow);
        for (var row = 0; row < 5; row++)
        {
            // Five rows divide the water evenly, starting 30 below the horizon. With horizon 400
            // and shore 680 the step is 50, so the rows lie at 430, 480, 530, 580 and 630.
            var y = horizon + 30 + row * (shore - horizon - 30) / 5f;
            // Odd rows start at 100 instead of 30, which staggers the waves like bricks. Each wave
            // is 56 wide and repeats every 150.
            for (var x = (row % 2) * 70f + 30; x < W; x += 150)
            {
                using var wave = Glyph.Path($"M{x} {y} q 14 -10 28 0 q 14 10 28 0");
                Ink.Line(canvas, wave, SKColors.White.WithAlpha(170), 4);
            }
        }
    }

    public static void Sand(SKCanvas canvas, float top, SKColor sand)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, top + 20);
        builder.CubicTo(W * 0.3f, top - 20, W * 0.65f, top + 40, W, top);
        builder.LineTo(W, H);
        builder.LineTo(0, H);
        builder.Close();
        using var beach = builder.Detach();
        Toon.Fill(canvas, beach, sand, outline: 0, shade: false);
        using var foam = new SKPathBuilder();
        // The foam repeats the beach's upper curve as an open path, because stroking the closed
        // beach would also draw a line down its sides and bottom. Both curves must be changed
        // together or the foam leaves the sand's edge.
        foam.MoveTo(0, top + 20);
        foam.CubicTo(W * 0.3f, top - 20, W * 0.65f, top + 40, W, top);
        using var edge = foam.Detach();
        Ink.Line(canvas, edge, SKColors.White.WithAlpha(230), 12);
        var noise = new StableNoise("sand" + top);
        using var speck = new SKPaint { IsAntialias = true, Color = Style.Ink.Shade(sand) };
        // Each speck takes two neighbouring noise indices, 2i for x and 2i + 1 for y, so no index
        // is used twice. The specks start 60 below top to stay clear of the foam.
        for (var i = 0; i < 70; i++) canvas.DrawCircle(noise.Next(i * 2) * W, top + 60 + noise.Next(i * 2 + 1) * (H - top - 60), 3, speck);
    }

    public static void Hill(SKCanvas canvas, float top, float crest, SKColor grass, float bulge)
    {
        using var builder = new SKPathBuilder();
        // The shape overshoots the canvas by 20 at the left, right and bottom, which keeps its
        // outline out of sight there and leaves just the ridge visible. The ridge runs from top at
        // the left to crest at the right, and a larger bulge pulls both control points upwards.
        builder.MoveTo(-20, top);
        builder.CubicTo(W * 0.3f, top - bulge, W * 0.6f, crest - bulge, W + 20, crest);
        builder.LineTo(W + 20, H + 20);
        builder.LineTo(-20, H + 20);
        builder.Close();
        using var hill = builder.Detach();
        Toon.Fill(canvas, hill, grass, outline: 5, shade: false);
    }

    public static void Tree(SKCanvas canvas, float x, float ground, float size, SKColor leaves)
    {
        using var trunk = Shapes.RoundRect(new SKRect(x - size * 0.1f, ground - size * 0.9f, x + size * 0.1f, ground), size * 0.05f);
        Toon.Fill(canvas, trunk, Tint.Hex(0xb77b4f), outline: 4);
        using var crown = new SKPathBuilder();
        // One high circle and two lower ones at the sides form the crown. For size 100 and ground
        // 500 the centres lie at y 375 and 405, and the tree reaches up to 325, or 1.75 times its
        // size.
        crown.AddCircle(x, ground - size * 1.25f, size * 0.5f);
        crown.AddCircle(x - size * 0.35f, ground - size * 0.95f, size * 0.38f);
        crown.AddCircle(x + size * 0.35f, ground - size * 0.95f, size * 0.38f);
        using var raw = crown.Detach();
        // Merging the circles first lets the crown be filled and outlined as one shape instead of
        // three overlapping discs.
        using var merged = Figures.Merged(raw);
        Toon.Fill(canvas, merged, leaves, outline: 5);
    }

    public static void Palm(SKCanvas canvas, float x, float ground, float height, bool leanLeft)
    {
        var lean = leanLeft ? -1 : 1;
        var topX = x + lean * height * 0.25f;
        var topY = ground - height;
        using var trunkPath = new SKPathBuilder();
        trunkPath.MoveTo(x, ground);
        // The control point sits almost straight above the foot, so the trunk rises upright and
        // bends towards its top, which ends a quarter of the height to the side.
        trunkPath.QuadTo(x + lean * height * 0.02f, ground - height * 0.6f, topX, topY);
        using var trunk = trunkPath.Detach();
        // The wide dark stroke goes first and the narrower one on top of it, leaving a 5 pixel
        // edge on each side.
        Ink.Line(canvas, trunk, Style.Ink.Outline(Tint.Hex(0xc9935e)), 30);
        Ink.Line(canvas, trunk, Tint.Hex(0xc9935e), 20);
        foreach (var angle in new[] { -170f, -135f, -100f, -70f, -35f, 0f })
        {
            var a = angle * MathF.PI / 180;
            // Negative angles point up because y grows downwards. The added 0.12 of the height
            // makes the fronds droop: for height 400, angle 0 ends 168 to the right of the trunk's
            // top and 48 below it.
            var tip = new SKPoint(topX + MathF.Cos(a) * height * 0.42f, topY + MathF.Sin(a) * height * 0.28f + height * 0.12f);
            using var leaf = new SKPathBuilder();
            leaf.MoveTo(topX, topY);
            // Out and back along two curves with the same end points; the difference in height
            // between their control points gives the leaf its width.
            leaf.QuadTo((topX + tip.X) / 2, topY - height * 0.14f, tip.X, tip.Y);
            leaf.QuadTo((topX + tip.X) / 2, topY - height * 0.02f, topX, topY);
            leaf.Close();
            using var path = leaf.Detach();
            Toon.Fill(canvas, path, Tint.Hex(0x5cc46c), outline: 4);
        }
        foreach (var dx in new[] { -10f, 10f })
        {
            using var coconut = Shapes.Circle(topX + dx, topY + 14, 11);
            Toon.Fill(canvas, coconut, Tint.Hex(0x9b6a42), outline: 3);
        }
    }

    public static void Hedge(SKCanvas canvas, float top, float bottom, SKColor leaves)
    {
        using var builder = new SKPathBuilder();
        builder.AddRect(new SKRect(-20, top + 30, W + 20, bottom));
        // Circles of radius 40 every 64 pixels overlap by 16, so the bumps leave no gaps. They are
        // centred on the rectangle's upper edge at top + 30, which makes the foliage rise to 10
        // above top.
        for (var x = -10f; x < W + 40; x += 64) builder.AddCircle(x, top + 30, 40);
        using var raw = builder.Detach();
        using var hedge = Figures.Merged(raw);
        Toon.Fill(canvas, hedge, leaves, outline: 5);
    }

    public static void Flower(SKCanvas canvas, float x, float y, float size, SKColor petals)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 5; i++)
        {
            // Petals are spaced 72 degrees apart, and the quarter turn subtracted puts the first
            // one straight up.
            var a = i * MathF.PI * 2 / 5 - MathF.PI / 2;
            builder.AddCircle(x + MathF.Cos(a) * size * 0.5f, y + MathF.Sin(a) * size * 0.5f, size * 0.38f);
        }
        using var raw = builder.Detach();
        using var flower = Figures.Merged(raw);
        Toon.Fill(canvas, flower, petals, outline: size * 0.1f);
        // The petals stop 0.12 of the size short of the centre, and this disc of radius 0.26
        // covers the hole they leave.
        using var heart = Shapes.Circle(x, y, size * 0.26f);
        Toon.Fill(canvas, heart, Tint.Hex(0xffd45c), outline: size * 0.08f, shade: false);
    }

    public static void Fence(SKCanvas canvas, float top, float bottom, SKColor paint)
    {
        // The rail comes before the pickets so that they stand in front of it. With top 600 and
        // bottom 800 it fills 660 to 696.
        using var rail = Shapes.RoundRect(new SKRect(-10, top + (bottom - top) * 0.3f, W + 10, top + (bottom - top) * 0.48f), 6);
        Toon.Fill(canvas, rail, paint, outline: 4);
        for (var x = 10f; x < W; x += 58)
        {
            using var picket = Shapes.Polygon([new(x, top + 22), new(x + 20, top), new(x + 40, top + 22), new(x + 40, bottom), new(x, bottom)]);
            using var soft = NavigationGlyphs.RoundCorners(picket, 6);
            Toon.Fill(canvas, soft, paint, outline: 4);
        }
    }

    /// <summary>A row of buildings with lit or plain windows along a street.</summary>
    public static void Skyline(SKCanvas canvas, float ground, SKColor[] walls, SKColor windows, string seed, float scale = 1, bool snowedOn = false)
    {
        var noise = new StableNoise(seed);
        var x = -30f;
        // The body advances x by each building's width, so the count follows from the noise. The
        // scale must be above zero, since at zero x would stand still and the loop would not end;
        // walls needs at least one colour for the modulo.
        for (var i = 0; x < W + 30; i++)
        {
            var width = noise.Range(i * 4, 110, 170) * scale;
            var height = noise.Range(i * 4 + 1, 260, 520) * scale;
            var rect = new SKRect(x, ground - height, x + width, ground + 10);
            using var building = Shapes.RoundRect(rect, 10 * scale);
            Toon.Fill(canvas, building, walls[i % walls.Length], outline: 5 * scale, shade: false);
            if (snowedOn)
            {
                using var cap = Figures.Cloud(new SKRect(rect.Left - 6 * scale, rect.Top - 22 * scale, rect.Right + 6 * scale, rect.Top + 16 * scale));
                Toon.Fill(canvas, cap, SKColors.White, outline: 4 * scale);
            }
            // The limits keep panes whole inside the wall: a pane is 24 by 32 before scaling, and
            // stopping 40 short of the right edge and 50 above the ground leaves margins of at
            // least 16 and 18.
            for (var wy = rect.Top + 26 * scale; wy < ground - 50 * scale; wy += 56 * scale)
            {
                for (var wx = rect.Left + 20 * scale; wx < rect.Right - 40 * scale; wx += 42 * scale)
                {
                    // The noise index comes from the window's position, so lighting depends on
                    // seed and place rather than on a running count.
                    var lit = noise.Next((int)(wx * 7 + wy * 13)) > 0.35f;
                    using var pane = Shapes.RoundRect(SKRect.Create(wx, wy, 24 * scale, 32 * scale), 5 * scale);
                    Ink.Flat(canvas, pane, lit ? windows : Style.Ink.Shade(walls[i % walls.Length]));
                }
            }
            // Each building starts slightly inside the previous one, which hides the seam between
            // them.
            x += width - 6 * scale;
        }
    }

    public static void StreetLamp(SKCanvas canvas, float x, float ground, float height, bool glowing)
    {
        var pole = Tint.Hex(0x5d5a7a);
        Ink.Segment(canvas, new SKPoint(x, ground), new SKPoint(x, ground - height), Style.Ink.Outline(pole), 18);
        Ink.Segment(canvas, new SKPoint(x, ground), new SKPoint(x, ground - height), pole, 10);
        // The glow has to come before the lamp head, or it would wash over it. The head keeps the
        // same colour whether or not it is glowing.
        if (glowing) Ink.RadialGlow(canvas, new SKPoint(x, ground - height - 20), 120, Tint.Hex(0xfff0a0).WithAlpha(150));
        using var lamp = Shapes.RoundRect(SKRect.Create(x - 24, ground - height - 50, 48, 56), 16);
        Toon.Fill(canvas, lamp, Tint.Hex(0xfff3b8), outline: 5);
        using var cap = Shapes.Polygon([new(x - 34, ground - height - 48), new(x + 34, ground - height - 48), new(x, ground - height - 76)]);
        using var soft = NavigationGlyphs.RoundCorners(cap, 6);
        Toon.Fill(canvas, soft, pole, outline: 4);
    }

    public static void Castle(SKCanvas canvas, float cx, float ground, float scale, SKColor stone, SKColor roof)
    {
        // Takes width and height already multiplied by scale, and reads canvas, ground and colours
        // from the castle around it. The roof adds 1.1 times the width, so the middle tower at
        // scale 1 has its tip 521 above the ground and its flagpole ends at 551.
        void Tower(float x, float width, float height)
        {
            using var body = Shapes.RoundRect(new SKRect(x - width / 2, ground - height, x + width / 2, ground), 8 * scale);
            Toon.Fill(canvas, body, stone, outline: 5 * scale);
            using var cone = Shapes.Polygon([new(x - width * 0.62f, ground - height + 6), new(x + width * 0.62f, ground - height + 6), new(x, ground - height - width * 1.1f)]);
            using var soft = NavigationGlyphs.RoundCorners(cone, 8 * scale);
            Toon.Fill(canvas, soft, roof, outline: 5 * scale);
            var tip = new SKPoint(x, ground - height - width * 1.1f);
            Ink.Segment(canvas, tip, new SKPoint(tip.X, tip.Y - 30 * scale), Tint.Ink, 3 * scale);
            using var flag = Shapes.Polygon([new(tip.X, tip.Y - 30 * scale), new(tip.X + 26 * scale, tip.Y - 22 * scale), new(tip.X, tip.Y - 14 * scale)]);
            Toon.Fill(canvas, flag, Tint.Hex(0xff6f9f), outline: 2 * scale, shade: false);
            using var window = Shapes.RoundRect(SKRect.Create(x - 10 * scale, ground - height + 30 * scale, 20 * scale, 34 * scale), 10 * scale);
            Ink.Flat(canvas, window, Tint.Hex(0x7a6aa8));
        }
        using var wall = Shapes.RoundRect(new SKRect(cx - 170 * scale, ground - 170 * scale, cx + 170 * scale, ground), 8 * scale);
        Toon.Fill(canvas, wall, stone, outline: 5 * scale);
        for (var i = 0; i < 7; i++)
        {
            // Seven merlons 30 wide and 50 apart span 330, leaving 5 free at each end of the 340
            // wide wall, and sink 6 into it so that no gap shows.
            using var merlon = Shapes.RoundRect(SKRect.Create(cx - 165 * scale + i * 50 * scale, ground - 196 * scale, 30 * scale, 32 * scale), 5 * scale);
            Toon.Fill(canvas, merlon, stone, outline: 4 * scale);
        }
        // The towers follow the wall and merlons so that they hide the ends and middle of the
        // battlements.
        Tower(cx - 180 * scale, 80 * scale, 300 * scale);
        Tower(cx + 180 * scale, 80 * scale, 300 * scale);
        Tower(cx, 110 * scale, 400 * scale);
        using var gate = new SKPathBuilder();
        gate.MoveTo(cx - 40 * scale, ground);
        gate.LineTo(cx - 40 * scale, ground - 70 * scale);
        // The half circle runs from the left over the top to the right. Its box is centred 70
        // above the ground, so it begins and ends exactly on the two straight sides.
        gate.ArcTo(new SKRect(cx - 40 * scale, ground - 110 * scale, cx + 40 * scale, ground - 30 * scale), 180, 180, false);
        gate.LineTo(cx + 40 * scale, ground);
        gate.Close();
        using var gatePath = gate.Detach();
        Toon.Fill(canvas, gatePath, Tint.Hex(0xb07a52), outline: 4 * scale);
    }
}
