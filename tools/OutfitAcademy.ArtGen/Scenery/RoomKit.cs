/*
 * Draws interiors and stage fittings onto the caller's canvas, without state of its own. Walls,
 * floors, skirting and stage curtains span the full width W, whereas windows, mirrors, rugs and
 * racks are laid out from a rectangle the caller passes. Within a method the order of drawing
 * gives the depth, and between methods the caller provides it by painting wall and floor before
 * what stands on them. Clouds and the rug's seam are borrowed from SkyKit and PanelFace.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>Things of rooms and stages: walls, floors, windows, curtains, spotlights, mirrors, racks.</summary>
public static class RoomKit
{
    private const int W = SkyKit.Width;

    public static void StripedWall(SKCanvas canvas, float bottom, SKColor baseColor, SKColor stripe, float stripeWidth)
    {
        Ink.VerticalGradient(canvas, new SKRect(0, 0, W, bottom), Tint.Light(baseColor, 0.3f), baseColor);
        using var paint = new SKPaint { IsAntialias = true, Color = stripe };
        // Stripes and gaps are equally wide, beginning half a stripe in: a width of 40 gives
        // stripes at 20 to 60, 100 to 140 and so on. The width must be above zero, or x would
        // never advance.
        for (var x = stripeWidth * 0.5f; x < W; x += stripeWidth * 2) canvas.DrawRect(x, 0, stripeWidth, bottom, paint);
    }

    /// <summary>A wooden floor in gentle perspective: planks fanning out from a point above the horizon.</summary>
    public static void WoodFloor(SKCanvas canvas, float top, SKColor wood)
    {
        Ink.VerticalGradient(canvas, new SKRect(0, top, W, SkyKit.Height), Style.Ink.Shade(wood), wood, Tint.Light(wood, 0.12f));
        var seam = Style.Ink.Mix(Style.Ink.Shade(wood), Tint.Ink, 0.15f);
        // Seams lie 52 apart at the top and 130 at the bottom, so they would meet two thirds of
        // the floor's height above its top edge; a floor 480 high has that point 320 above it.
        for (var i = -8; i <= 8; i++)
        {
            var bottomX = W / 2f + i * 130;
            var topX = W / 2f + i * 52;
            Ink.Segment(canvas, new SKPoint(topX, top), new SKPoint(bottomX, SkyKit.Height), seam, 3);
        }
        // The step grows with the distance from the top edge, which makes near boards look longer.
        // The first lines fall 40, 94 and about 167 below top.
        for (var y = top + 40f; y < SkyKit.Height; y += 40 + (y - top) * 0.35f)
        {
            Ink.Segment(canvas, new SKPoint(0, y), new SKPoint(W, y), seam.WithAlpha(120), 2);
        }
        Ink.Segment(canvas, new SKPoint(0, top), new SKPoint(W, top), Style.Ink.Outline(wood), 6);
    }

    /// <summary>A skirting board between wall and floor.</summary>
    public static void Skirting(SKCanvas canvas, float y, SKColor color)
    {
        // The board reaches 26 above y and 4 below, covering the join between wall and floor, and
        // its ends lie off the canvas.
        using var board = Shapes.RoundRect(new SKRect(-10, y - 26, W + 10, y + 4), 4);
        Toon.Fill(canvas, board, color, outline: 4, shade: false);
    }

    public static void Window(SKCanvas canvas, SKRect frame, SKColor skyTop, SKColor skyBottom, SKColor curtain)
    {
        using var outer = Shapes.RoundRect(frame, 18);
        Toon.Fill(canvas, outer, Tint.Hex(0xfdf6ec), outline: 6, shade: false);
        var glass = frame;
        glass.Inflate(-16, -16);
        Ink.VerticalGradient(canvas, glass, skyTop, skyBottom);
        // The cloud goes in before the bars so that it appears to be outside.
        SkyKit.Cloud(canvas, SKRect.Create(glass.Left + glass.Width * 0.1f, glass.Top + glass.Height * 0.15f, glass.Width * 0.6f, glass.Height * 0.25f), SKColors.White, 220);
        var bar = Tint.Hex(0xfdf6ec);
        using var bars = new SKPaint { IsAntialias = true, Color = bar };
        canvas.DrawRect(glass.MidX - 6, glass.Top, 12, glass.Height, bars);
        canvas.DrawRect(glass.Left, glass.MidY - 6, glass.Width, 12, bars);
        using var pane = Shapes.RoundRect(glass, 4);
        Ink.Line(canvas, pane, Style.Ink.Outline(bar), 3);
        foreach (var left in new[] { true, false })
        {
            // x0 is the outer edge and x1 the inner one, so their difference is negative on the
            // right and the same formulas mirror the drape. For a frame from 100 to 300 the lower
            // inner corners come to 110.5 and 289.5.
            var x0 = left ? frame.Left - 14 : frame.Right + 14;
            var x1 = left ? frame.Left + frame.Width * 0.28f : frame.Right - frame.Width * 0.28f;
            using var drape = new SKPathBuilder();
            drape.MoveTo(x0, frame.Top - 20);
            drape.LineTo(x1, frame.Top - 20);
            drape.QuadTo(x1 - (x1 - x0) * 0.6f, frame.MidY, x0 + (x1 - x0) * 0.35f, frame.Bottom + 10);
            drape.LineTo(x0, frame.Bottom + 16);
            drape.Close();
            using var path = drape.Detach();
            Toon.Fill(canvas, path, curtain, outline: 5);
        }
        // Drawn last to cover the drapes' upper edges, which it overlaps by 2 pixels.
        using var rail = Shapes.RoundRect(new SKRect(frame.Left - 30, frame.Top - 34, frame.Right + 30, frame.Top - 18), 8);
        Toon.Fill(canvas, rail, Tint.Hex(0xd9a86c), outline: 4);
    }

    /// <summary>Theatre drapes at both sides and a scalloped valance across the top.</summary>
    public static void StageCurtains(SKCanvas canvas, SKColor velvet, float reach)
    {
        foreach (var left in new[] { true, false })
        {
            for (var fold = 0; fold < 3; fold++)
            {
                // Folds are 0.42 of reach wide but start every 0.28, so neighbours overlap. With
                // reach 200 the left ones cover -20 to 64, 36 to 120 and 92 to 176 at the top.
                var x0 = left ? -20 + fold * reach * 0.28f : W + 20 - fold * reach * 0.28f;
                var x1 = left ? x0 + reach * 0.42f : x0 - reach * 0.42f;
                using var builder = new SKPathBuilder();
                builder.MoveTo(x0, -10);
                builder.LineTo(x1, -10);
                // The inner edge swings out towards the side of the stage, and the fold ends at 15
                // percent of its upper width.
                builder.CubicTo(x1, 400, x1 - (x1 - x0) * 1.2f, 700, x0 + (x1 - x0) * 0.15f, SkyKit.Height * 0.78f);
                builder.LineTo(x0, SkyKit.Height * 0.78f);
                builder.Close();
                using var path = builder.Detach();
                Toon.Fill(canvas, path, fold == 1 ? Style.Ink.Shade(velvet) : velvet, outline: 5);
            }
            var tieX = left ? reach * 0.55f : W - reach * 0.55f;
            using var tie = Shapes.RoundRect(SKRect.Create(tieX - 30, 560, 60, 26), 13);
            Toon.Fill(canvas, tie, Tint.Hex(0xffcc4d), outline: 4);
        }
        using var valance = new SKPathBuilder();
        valance.AddRect(new SKRect(-10, -10, W + 10, 70));
        // Circles of radius 46 every 90 pixels overlap by 2, enough to join into one scalloped
        // edge. Their positions are fixed, while the rectangle behind them follows W.
        for (var i = 0; i < 8; i++) valance.AddCircle(45 + i * 90, 70, 46);
        using var raw = valance.Detach();
        using var merged = Figures.Merged(raw);
        Toon.Fill(canvas, merged, Style.Ink.Mix(velvet, Tint.Hex(0xff4d6d), 0.2f), outline: 5, shade: false);
        using var fringe = new SKPaint { IsAntialias = true, Color = Tint.Hex(0xffcc4d), Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
        // Angles run clockwise from the right because y points down, so 20 to 160 degrees traces
        // the underside of each scallop, 6 pixels inside its edge.
        for (var i = 0; i < 8; i++) canvas.DrawArc(SKRect.Create(45 + i * 90 - 40, 30, 80, 80), 20, 140, false, fringe);
    }

    public static void Spotlight(SKCanvas canvas, SKPoint source, float floorY, float floorX, float spread, SKColor light)
    {
        using var beam = Shapes.Polygon([
            new(source.X - 16, source.Y), new(source.X + 16, source.Y),
            new(floorX + spread, floorY), new(floorX - spread, floorY)]);
        // Screen blending brightens whatever lies under the beam, as real light does.
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        // The gradient follows the beam's own axis, so the light fades towards the floor even when
        // the lamp shines at a slant.
        paint.Shader = SKShader.CreateLinearGradient(source, new SKPoint(floorX, floorY),
            [light.WithAlpha(150), light.WithAlpha(30)], null, SKShaderTileMode.Clamp);
        canvas.DrawPath(beam, paint);
        using var pool = new SKPaint { IsAntialias = true, Color = light.WithAlpha(70), BlendMode = SKBlendMode.Screen };
        // The flattened oval is as wide as the beam's foot, which makes the light seem to lie on
        // the floor: spread 100 gives 200 by 44.
        canvas.DrawOval(new SKRect(floorX - spread, floorY - spread * 0.22f, floorX + spread, floorY + spread * 0.22f), pool);
    }

    public static void Rug(SKCanvas canvas, SKRect oval, SKColor color)
    {
        using var rug = Shapes.Oval(oval);
        Toon.Fill(canvas, rug, color, outline: 5);
        var inner = oval;
        inner.Inflate(-oval.Width * 0.08f, -oval.Height * 0.12f);
        // With inset 0 the seam follows inner itself, and Stitch falls back to its smallest dash
        // of 6 and line width of 2. Half the height as radius rounds the ends fully.
        PanelFace.Stitch(canvas, inner, inner.Height / 2, 0, Tint.Light(color, 0.5f));
    }

    /// <summary>A dressing-room mirror framed by round bulbs.</summary>
    public static void BulbMirror(SKCanvas canvas, SKRect frame)
    {
        using var outer = Shapes.RoundRect(frame, 30);
        Toon.Fill(canvas, outer, Tint.Hex(0xf2c27b), outline: 6);
        var glass = frame;
        glass.Inflate(-28, -28);
        using var glassPath = Shapes.RoundRect(glass, 18);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(glass.Left, glass.Top), new SKPoint(glass.Right, glass.Bottom),
                [Tint.Hex(0xe8f6ff), Tint.Hex(0xb9dcf2)], null, SKShaderTileMode.Clamp);
            canvas.DrawPath(glassPath, paint);
        }
        Ink.Line(canvas, glassPath, Tint.Hex(0xc2905a), 4);
        Ink.Segment(canvas, new SKPoint(glass.Left + 24, glass.Top + 60), new SKPoint(glass.Left + 60, glass.Top + 24), SKColors.White.WithAlpha(200), 10);
        // Bulbs sit 14 in from each side, the middle of the 28 wide frame. A mirror from y 0 to
        // 300 gets five per side, at 30, 92, 154, 216 and 278.
        for (var y = frame.Top + 30; y < frame.Bottom - 10; y += 62)
        {
            foreach (var x in new[] { frame.Left + 14, frame.Right - 14 })
            {
                Ink.RadialGlow(canvas, new SKPoint(x, y), 26, Tint.Hex(0xfff3b0).WithAlpha(160));
                using var bulb = Shapes.Circle(x, y, 10);
                Toon.Fill(canvas, bulb, Tint.Hex(0xfff6d0), outline: 3, shade: false);
            }
        }
    }

    /// <summary>A clothes rail with a few garments on hangers.</summary>
    public static void ClothesRack(SKCanvas canvas, SKRect area, SKColor[] garments)
    {
        var metal = Tint.Hex(0xd7cfe6);
        Ink.Segment(canvas, new SKPoint(area.Left, area.Top), new SKPoint(area.Left, area.Bottom), Style.Ink.Outline(metal), 12);
        Ink.Segment(canvas, new SKPoint(area.Right, area.Top), new SKPoint(area.Right, area.Bottom), Style.Ink.Outline(metal), 12);
        Ink.Segment(canvas, new SKPoint(area.Left - 10, area.Top), new SKPoint(area.Right + 10, area.Top), Style.Ink.Outline(metal), 12);
        Ink.Segment(canvas, new SKPoint(area.Left - 10, area.Top), new SKPoint(area.Right + 10, area.Top), metal, 6);
        // Dividing by one more than the count leaves equal space at both ends: three garments on a
        // width of 400 hang at 100, 200 and 300. An empty array leaves a bare rack.
        var step = area.Width / (garments.Length + 1);
        for (var i = 0; i < garments.Length; i++)
        {
            var x = area.Left + step * (i + 1);
            var top = area.Top + 14;
            using var hook = Glyph.Path($"M{x} {area.Top} L{x} {top + 6}");
            Ink.Line(canvas, hook, Style.Ink.Outline(metal), 4);
            // Even garments are long and flared, odd ones shorter and narrower. The long hem hangs
            // 204 below the rail, a fixed distance that doesn't shrink with the area.
            var long_ = i % 2 == 0;
            using var dress = Shapes.Polygon([
                new(x - 26, top + 6), new(x + 26, top + 6), new(x + 22, top + 40),
                new(x + (long_ ? 44 : 34), top + (long_ ? 190 : 130)), new(x - (long_ ? 44 : 34), top + (long_ ? 190 : 130)),
                new(x - 22, top + 40)]);
            using var soft = NavigationGlyphs.RoundCorners(dress, 10);
            Toon.Fill(canvas, soft, garments[i], outline: 4);
        }
        foreach (var x in new[] { area.Left, area.Right })
        {
            using var wheel = Shapes.Circle(x, area.Bottom + 6, 9);
            Toon.Fill(canvas, wheel, Tint.Hex(0x8d86a0), outline: 3, shade: false);
        }
    }
}
