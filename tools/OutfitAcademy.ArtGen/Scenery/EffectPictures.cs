/*
 * Offers four square effect pictures as jobs, each pairing a name and size with a drawing method
 * that runs only when a consumer of the job calls it. The scattered pictures take their positions,
 * sizes and turns from StableNoise by index, and drop pieces whose centre falls near one of the
 * points in Faces. Coordinates are written for the 720 unit canvas, so Size, Faces and the literal
 * numbers in the drawings belong together. The methods share no changing state and can run in any
 * order.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The verdict effects shown over the stage on a transparent canvas: a confetti burst for a
/// success, a little storm cloud with its rain and then sweat drops with falling leaves for a
/// failure. The rain is a picture of its own, so it can fall while the cloud hangs in place.
/// </summary>
public sealed class EffectPictures : IPictureSource
{
    private const int Size = 720;
    private const float Centre = Size / 2f;

    private static readonly SKColor[] Confetti =
    [
        Tint.Hex(0xff6f9f), Tint.Hex(0xffd23f), Tint.Hex(0x5fc8ff), Tint.Hex(0x7fe0a8), Tint.Hex(0xb58cff), Tint.Hex(0xff9f5f),
    ];

    public IEnumerable<PictureJob> Pictures()
    {
        // The cloud and the rain use the same canvas size and coordinates, so the two pictures
        // line up when laid over each other without an offset.
        yield return new PictureJob("fx/success", Size, Size, Burst);
        yield return new PictureJob("fx/fail1", Size, Size, StormCloud);
        yield return new PictureJob("fx/rain", Size, Size, Rain);
        yield return new PictureJob("fx/fail2", Size, Size, SweatAndLeaves);
    }

    private static void Burst(SKCanvas canvas)
    {
        using (var rays = new SKPathBuilder())
        {
            for (var i = 0; i < 12; i++)
            {
                // Twelve wedges start 30 degrees apart and are 0.22 radians wide, about 12.6
                // degrees, which leaves gaps wider than the rays.
                var a0 = i * MathF.PI / 6;
                rays.MoveTo(Centre, Centre);
                rays.LineTo(Centre + MathF.Cos(a0) * 340, Centre + MathF.Sin(a0) * 340);
                rays.LineTo(Centre + MathF.Cos(a0 + 0.22f) * 340, Centre + MathF.Sin(a0 + 0.22f) * 340);
                rays.Close();
            }
            using var path = rays.Detach();
            using var paint = new SKPaint { IsAntialias = true };
            // The fade reaches zero at 340, the same length as the rays, so their straight outer
            // edges do not show.
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Centre, Centre), 340,
                [Tint.Hex(0xfff3a0).WithAlpha(170), Tint.Hex(0xfff3a0).WithAlpha(0)], null, SKShaderTileMode.Clamp);
            canvas.DrawPath(path, paint);
        }
        var noise = new StableNoise("success burst");
        for (var i = 0; i < 110; i++)
        {
            // Each piece owns five noise indexes, i * 5 to i * 5 + 4, so skipping one piece leaves
            // the values of the others unchanged.
            var angle = noise.Next(i * 5) * MathF.PI * 2;
            // The square root offsets the thinning that a plain random radius would cause further
            // out; noise from 0 to 1 gives a reach of 80 to 340.
            var reach = 80 + MathF.Sqrt(noise.Next(i * 5 + 1)) * 260;
            var x = Centre + MathF.Cos(angle) * reach;
            var y = Centre + MathF.Sin(angle) * reach;
            // Skipping before canvas.Save keeps the Save and Restore calls paired.
            if (NearAFace(x, y, 80)) continue;
            var colour = Confetti[i % Confetti.Length];
            var size = noise.Range(i * 5 + 2, 20, 40);
            canvas.Save();
            canvas.RotateDegrees(noise.Range(i * 5 + 3, 0, 360), x, y);
            // Five shapes against six colours means a pairing of shape and colour returns only
            // after 30 pieces; the sparkle ignores the colour picked for it.
            switch (i % 5)
            {
                case 0:
                    using (var star = Figures.Star(x, y, size, size * 0.45f)) Toon.Fill(canvas, star, colour, outline: 3);
                    break;
                case 1:
                    using (var sparkle = Shapes.Sparkle(x, y, size)) Toon.Fill(canvas, sparkle, Tint.Hex(0xfff6c0), outline: 2.5f, shade: false);
                    break;
                case 2:
                    // The t command mirrors the first bend, which makes an S-shaped wave from x -
                    // size to x + size, centred on the turning point.
                    using (var curl = Glyph.Path($"M{x - size} {y} q {size * 0.5f} {-size * 0.7f} {size} 0 t {size} 0"))
                    {
                        Ink.Line(canvas, curl, Style.Ink.Outline(colour), 10);
                        Ink.Line(canvas, curl, colour, 5);
                    }
                    break;
                case 3:
                    using (var heart = Figures.Heart(x, y, size * 1.2f)) Toon.Fill(canvas, heart, colour, outline: 3);
                    break;
                default:
                    using (var strip = Shapes.RoundRect(SKRect.Create(x - size * 0.35f, y - size * 0.6f, size * 0.7f, size * 1.2f), 3))
                    {
                        Toon.Fill(canvas, strip, colour, outline: 2.5f, shade: false);
                    }
                    break;
            }
            canvas.Restore();
        }
    }

    /// <summary>
    /// Where the judges' faces fall on the effect canvas when it lies over the judging panel;
    /// the effects keep clear of them so the reactions stay readable.
    /// </summary>
    private static readonly SKPoint[] Faces = [new(134, 215), new(360, 215), new(586, 215)];

    /// <summary>
    /// Measures to the centre of a piece, not its edge, so callers pass a reach that allows for the
    /// size of what they draw.
    /// </summary>
    private static bool NearAFace(float x, float y, float reach) =>
        Faces.Any(face => SKPoint.Distance(face, new SKPoint(x, y)) < reach);

    private static void Rain(SKCanvas canvas)
    {
        var noise = new StableNoise("storm rain");
        for (var i = 0; i < 40; i++)
        {
            // The range stays inside the cloud's box, which runs from 190 to 530, so drops appear
            // under the cloud and not beside it.
            var x = noise.Range(i * 2, 200, 520);
            var y = noise.Range(i * 2 + 1, 130, 560);
            if (NearAFace(x, y, 70)) continue;
            using var drop = Figures.Drop(x, y, 28);
            // Turning around the drop's own centre slants it without moving it from the spot that
            // was tested against the faces.
            using var slanted = Figures.Transformed(drop, SKMatrix.CreateRotationDegrees(12, x, y));
            Toon.Fill(canvas, slanted, Tint.Hex(0x8fc4ff), outline: 3, shade: false);
        }
    }

    private static void StormCloud(SKCanvas canvas)
    {
        // The bolt goes first because its top at 110 lies within the cloud's box, which ends at
        // 150, and the cloud is painted over it.
        using var bolt = NavigationGlyphs.RoundCorners(Shapes.Polygon([
            new(262, 110), new(222, 200), new(254, 200), new(230, 280), new(306, 176), new(272, 176), new(300, 110)]), 4);
        Toon.Fill(canvas, bolt, Tint.Hex(0xffd93f), outline: 5);
        SkyKit.Cloud(canvas, new SKRect(190, -10, 530, 150), Tint.Hex(0x9a93b8));
        foreach (var side in new[] { -1f, 1f })
        {
            using var eye = Glyph.Path($"M{360 + side * 50 - 13} {84} L{360 + side * 50 + 13} {84 + side * 7}");
            Ink.Line(canvas, eye, Tint.Hex(0x3b2748), 7);
        }
        using var frown = Glyph.Path("M335 118 Q360 100 385 118");
        Ink.Line(canvas, frown, Tint.Hex(0x3b2748), 6);
    }

    private static void SweatAndLeaves(SKCanvas canvas)
    {
        var noise = new StableNoise("falling leaves");
        SKColor[] autumn = [Tint.Hex(0xf2a04a), Tint.Hex(0xe0733f), Tint.Hex(0xd9b54a), Tint.Hex(0xb8855a)];
        for (var i = 0; i < 30; i++)
        {
            var x = noise.Range(i * 4, 40, 680);
            var y = noise.Range(i * 4 + 1, 40, 680);
            // Leaves are larger than confetti or raindrops, hence the wider reach of 110.
            if (NearAFace(x, y, 110)) continue;
            var size = noise.Range(i * 4 + 2, 56, 90);
            var colour = autumn[i % autumn.Length];
            canvas.Save();
            canvas.RotateDegrees(noise.Range(i * 4 + 3, -70, 70), x, y);
            // The curve gets only halfway to its control points, so a leaf of size 80 is 80 tall
            // but 40 wide.
            using var leaf = Glyph.Path($"M{x} {y - size / 2} Q{x + size * 0.5f} {y} {x} {y + size / 2} Q{x - size * 0.5f} {y} {x} {y - size / 2} Z");
            Toon.Fill(canvas, leaf, colour, outline: 3.5f);
            // Runs a tenth of the size past the lower tip, which leaves a short stem showing.
            using var vein = Glyph.Path($"M{x} {y - size * 0.4f} L{x} {y + size * 0.6f}");
            Ink.Line(canvas, vein, Style.Ink.Outline(colour), 3);
            canvas.Restore();
            // Drawn after Restore, so the trail stays upright however far the leaf is tilted.
            using var trail = Glyph.Path($"M{x - 30} {y - size} q 15 -20 0 -40");
            Ink.Line(canvas, trail, SKColors.White.WithAlpha(140), 4);
        }
        // These spots are fixed, not tested: 247 and 473 are the midpoints between neighbouring
        // faces, and the other two drops lie outside the outer faces.
        foreach (var (x, y, size) in new[] { (247f, 150f, 84f), (473f, 140f, 76f), (36f, 200f, 64f), (686f, 190f, 60f) })
        {
            using var drop = Figures.Drop(x, y, size);
            Toon.Fill(canvas, drop, Tint.Hex(0x9fd8ff), outline: 5);
            using var shine = Shapes.Oval(SKRect.Create(x - size * 0.16f, y + size * 0.05f, size * 0.12f, size * 0.2f));
            Ink.Flat(canvas, shine, SKColors.White.WithAlpha(220));
        }
    }
}
