/*
 * Draws pieces of sky on a canvas that the constants fix at 720 by 1280, for backdrops to layer
 * from back to front. Scattered stars and snow take their places from StableNoise, so the same
 * seed, region and count give the same picture again. Nothing is kept between calls; a caller
 * paints the gradient first, since it would cover whatever lies beneath it.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>Things of the sky: gradients, sun and moon, clouds, stars, falling snow.</summary>
public static class SkyKit
{
    public const int Width = 720;
    public const int Height = 1280;

    public static void Sky(SKCanvas canvas, float bottom, params SKColor[] colors) =>
        Ink.VerticalGradient(canvas, new SKRect(0, 0, Width, bottom), colors);

    /// <summary>
    /// The glow reaches 2.4 radii, so leave that much room: r = 58 spreads about 139 units from the
    /// centre.
    /// </summary>
    public static void Sun(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        Ink.RadialGlow(canvas, new SKPoint(cx, cy), r * 2.4f, color.WithAlpha(110));
        // Twelve rays stand 30 degrees apart and run from 1.25 to 1.6 radii, leaving a gap between
        // them and the disc.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var from = new SKPoint(cx + MathF.Cos(a) * r * 1.25f, cy + MathF.Sin(a) * r * 1.25f);
            var to = new SKPoint(cx + MathF.Cos(a) * r * 1.6f, cy + MathF.Sin(a) * r * 1.6f);
            Ink.Segment(canvas, from, to, color, r * 0.14f);
        }
        using var disc = Shapes.Circle(cx, cy, r);
        Toon.Fill(canvas, disc, color, outline: r * 0.08f);
    }

    public static void Moon(SKCanvas canvas, float cx, float cy, float r)
    {
        Ink.RadialGlow(canvas, new SKPoint(cx, cy), r * 2.6f, Tint.Hex(0xfff6c8).WithAlpha(90));
        using var disc = Shapes.Circle(cx, cy, r);
        // The circle cut away sits up and to the right, so the crescent is thickest at the lower
        // left, at about 0.78 of r.
        using var bite = Shapes.Circle(cx + r * 0.55f, cy - r * 0.3f, r * 0.85f);
        using var crescent = Figures.Combine(disc, bite, SKPathOp.Difference);
        Toon.Fill(canvas, crescent, Tint.Hex(0xfff2b0), outline: r * 0.1f, shade: false);
    }

    /// <summary>
    /// Full alpha gives an outlined, shaded cloud. Anything lower gives a flat shape without
    /// outline, and alpha then replaces the transparency that color came with.
    /// </summary>
    public static void Cloud(SKCanvas canvas, SKRect box, SKColor color, byte alpha = 255)
    {
        using var cloud = Figures.Cloud(box);
        if (alpha < 255)
        {
            Ink.Flat(canvas, cloud, color.WithAlpha(alpha));
            return;
        }
        Toon.Fill(canvas, cloud, color, outline: box.Height * 0.06f);
    }

    /// <summary>Little twinkles and dots scattered over a region, sparser toward its bottom.</summary>
    public static void Stars(SKCanvas canvas, SKRect region, int count, string seed, SKColor color)
    {
        var noise = new StableNoise(seed);
        for (var i = 0; i < count; i++)
        {
            // Each star uses three indices of its own, so place and size vary independently, and
            // raising count adds stars without moving the earlier ones.
            var x = region.Left + noise.Next(i * 3) * region.Width;
            var fall = noise.Next(i * 3 + 1);
            // Squaring pulls stars upward: a draw of 0.5 lands at a quarter of the height, so
            // about half the stars fall in the top quarter.
            var y = region.Top + fall * fall * region.Height;
            var size = noise.Range(i * 3 + 2, 3, 13);
            // Sizes run from 3 to 13, so roughly four in ten become sparkles and the rest small
            // dots.
            if (size > 9)
            {
                using var sparkle = Shapes.Sparkle(x, y, size);
                Ink.Flat(canvas, sparkle, color);
            }
            else
            {
                using var dot = Shapes.Circle(x, y, size * 0.35f);
                Ink.Flat(canvas, dot, color.WithAlpha(200));
            }
        }
    }

    public static void Snow(SKCanvas canvas, SKRect region, int count, string seed)
    {
        var noise = new StableNoise(seed);
        for (var i = 0; i < count; i++)
        {
            var x = region.Left + noise.Next(i * 3) * region.Width;
            var y = region.Top + noise.Next(i * 3 + 1) * region.Height;
            var r = noise.Range(i * 3 + 2, 3, 9);
            using var flake = Shapes.Circle(x, y, r);
            // Bigger flakes are more opaque, from 180 at r = 3 to 240 near r = 9. A radius above
            // 10.5 would no longer fit in the byte.
            Ink.Flat(canvas, flake, SKColors.White.WithAlpha((byte)(150 + r * 10)));
        }
    }

    /// <summary>A string of pennants hanging in a curve between two points.</summary>
    public static void Bunting(SKCanvas canvas, SKPoint from, SKPoint to, float sag, int flags, SKColor[] colors)
    {
        using var builder = new SKPathBuilder();
        // A quadratic curve passes halfway between its chord and its control point, so doubling
        // sag here makes the cord dip by exactly sag: two ends at y = 100 with sag 20 reach 120 in
        // the middle.
        var mid = new SKPoint((from.X + to.X) / 2, (from.Y + to.Y) / 2 + sag * 2);
        builder.MoveTo(from);
        builder.QuadTo(mid, to);
        using var cord = builder.Detach();
        Ink.Line(canvas, cord, Tint.Ink.WithAlpha(150), 3);
        for (var i = 0; i < flags; i++)
        {
            // The half step centres the flags between the ends; with 11 flags the sixth hangs at t
            // = 0.5. Zero flags leaves a bare cord, but any flag needs at least one colour for the
            // modulo below.
            var t = (i + 0.5f) / flags;
            var p = Quad(from, mid, to, t);
            var size = 34f;
            using var flag = Shapes.Polygon([new(p.X - size * 0.5f, p.Y), new(p.X + size * 0.5f, p.Y), new(p.X, p.Y + size * 1.15f)]);
            Toon.Fill(canvas, flag, colors[i % colors.Length], outline: 3);
        }
    }

    /// <summary>
    /// Evaluates the same quadratic curve that QuadTo draws, so the flags hang on the cord. b is
    /// the control point, which the curve does not pass through unless the three points are in
    /// line.
    /// </summary>
    private static SKPoint Quad(SKPoint a, SKPoint b, SKPoint c, float t)
    {
        var u = 1 - t;
        return new SKPoint(u * u * a.X + 2 * u * t * b.X + t * t * c.X, u * u * a.Y + 2 * u * t * b.Y + t * t * c.Y);
    }
}
