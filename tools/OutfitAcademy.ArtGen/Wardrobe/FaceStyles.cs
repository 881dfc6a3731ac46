/*
 * Builds a lookup of named faces, where each value is an ItemStyle wrapping a painter closure made
 * by Face. When that closure runs, it paints blush, brows, eyes and mouth in that order, then an
 * optional overlay such as glasses or freckles, so later layers cover earlier ones. The helpers
 * keep no state between calls; they share only the canvas, the Anchors constants and the -1/+1
 * pairs in Cut.Sides that mirror a feature about CenterX. Eyes and mouth follow EyeY and MouthY,
 * but blush, brows, freckles, whiskers and the eye patch strap use literal heights, so moving an
 * anchor does not move those.
 */
using OutfitAcademy.ArtGen.Character;
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;
using static OutfitAcademy.ArtGen.Character.Anchors;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>
/// Expressions and eyewear. Glasses, goggles and the eye patch are drawn over the default face
/// rather than replacing it. Colours: main = frames or paint, second = lenses.
/// </summary>
public static class FaceStyles
{
    /// <summary>
    /// The initializer runs once and only creates the closures; nothing is painted until a style's
    /// painter is called. Zzz and Freckles are wrapped in lambdas because they take no ItemLook:
    /// their colours are fixed, whereas the eyewear reads its colours from the look.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemStyle> All { get; } = new Dictionary<string, ItemStyle>
    {
        ["default"] = Face(Eyes.Open, Mouth.Smile),
        ["wink"] = Face(Eyes.Wink, Mouth.Open),
        ["sleepy"] = Face(Eyes.Closed, Mouth.Small, (c, _) => Zzz(c)),
        ["starry"] = Face(Eyes.Stars, Mouth.Open),
        ["laugh"] = Face(Eyes.Happy, Mouth.Laugh),
        ["hearts"] = Face(Eyes.Hearts, Mouth.Smile),
        ["freckles"] = Face(Eyes.Open, Mouth.Grin, (c, _) => Freckles(c)),
        ["cat"] = Face(Eyes.Open, Mouth.Cat, Whiskers),
        ["glasses"] = Face(Eyes.Open, Mouth.Smile, Glasses),
        ["sunglasses"] = Face(Eyes.Open, Mouth.Grin, Sunglasses),
        ["goggles"] = Face(Eyes.Open, Mouth.Open, Goggles),
        ["mask"] = Face(Eyes.Open, Mouth.Grin, HeroMask),
        ["eyepatch"] = Face(Eyes.Open, Mouth.Grin, Eyepatch),
    };

    private enum Eyes { Open, Wink, Closed, Stars, Happy, Hearts }

    private enum Mouth { Smile, Open, Small, Laugh, Grin, Cat }

    /// <summary>
    /// The returned lambda captures the two enum values and the overlay, so one recipe serves many
    /// canvases and looks. The look reaches only the overlay; skin, eye and mouth colours stay the
    /// same whatever the item's colours are.
    /// </summary>
    private static ItemStyle Face(Eyes eyes, Mouth mouth, PartPainter? over = null) => new((c, l) =>
    {
        Blush(c);
        Brows(c, eyes == Eyes.Closed);
        foreach (var side in Cut.Sides) Eye(c, eyes == Eyes.Wink && side > 0 ? Eyes.Happy : eyes, CenterX + side * EyeDX, side);
        DrawMouth(c, mouth);
        // Runs last so that frames, patches and masks land on top of finished eyes. A null overlay
        // leaves the plain face.
        over?.Invoke(c, l);
    });

    private static void Blush(SKCanvas c)
    {
        using var blush = Pen.Fill(Skin.Blush);
        foreach (var side in Cut.Sides)
        {
            // Each cheek is a 52 by 22 oval centred 96 from the middle. It is painted before
            // everything else, so freckles, which overlap its upper part, stay visible.
            c.DrawOval(new SKRect(CenterX + side * 96 - 26, 350, CenterX + side * 96 + 26, 372), blush);
            using var hatch = Pen.Stroke(new SKColor(240, 120, 130, 150), 2.5f);
            // Three short strokes 10 apart. The slant is not multiplied by side, so they lean the
            // same way on both cheeks instead of mirroring.
            for (var i = -1; i <= 1; i++)
                c.DrawLine(CenterX + side * 96 + i * 10 - 3, 366, CenterX + side * 96 + i * 10 + 3, 356, hatch);
        }
    }

    private static void Brows(SKCanvas c, bool relaxed)
    {
        using var pen = Pen.Stroke(new SKColor(150, 100, 84), 4);
        foreach (var side in Cut.Sides)
        {
            using var brow = Shapes.Build(b =>
            {
                var x = CenterX + side * EyeDX;
                // Y grows downwards, so a positive lift lowers the brow by 4. Only the closed-eye
                // face asks for it.
                var lift = relaxed ? 4 : 0;
                b.MoveTo(x - 16, 264 + lift);
                // A quadratic curve rises only halfway to its control point: ends at 264 and
                // control at 254 put the top of the brow at 259.
                b.QuadTo(x, 254 + lift, x + 16, 264 + lift);
            });
            c.DrawPath(brow, pen);
        }
    }

    /// <summary>
    /// Paints one eye centred on x. The side argument only decides which way the outer lash flicks;
    /// everything else is the same for both eyes.
    /// </summary>
    private static void Eye(SKCanvas c, Eyes kind, float x, float side)
    {
        switch (kind)
        {
            case Eyes.Open:
            case Eyes.Stars:
                // The two kinds share all these layers, and their order matters: white, iris,
                // pupil, optional star, glints, then lashes over the upper rim.
                var rect = new SKRect(x - 22, EyeY - 30, x + 22, EyeY + 30);
                using (var white = Pen.Fill(SKColors.White)) c.DrawOval(rect, white);
                // The gradient spans the white's full height, not the iris's, so its middle colour
                // falls exactly on EyeY. The iris sits inside the white, leaving 3 at the sides, 4
                // above and 2 below.
                using (var iris = new SKPaint
                {
                    IsAntialias = true,
                    Shader = SKShader.CreateLinearGradient(new SKPoint(x, rect.Top), new SKPoint(x, rect.Bottom),
                        [Skin.Eye, Skin.Iris, new SKColor(236, 170, 170)], SKShaderTileMode.Clamp),
                })
                {
                    c.DrawOval(new SKRect(x - 19, EyeY - 26, x + 19, EyeY + 28), iris);
                }

                using (var pupil = Pen.Fill(new SKColor(40, 26, 36))) c.DrawOval(new SKRect(x - 10, EyeY - 12, x + 10, EyeY + 12), pupil);
                // Drawn after the pupil and before the glints, so the star hides part of the pupil
                // while the highlights still shine over it.
                if (kind == Eyes.Stars) Motifs.Star(c, x, EyeY + 2, 15, new SKColor(255, 236, 140));
                using (var glint = Pen.Fill(SKColors.White))
                {
                    c.DrawOval(new SKRect(x - 15, EyeY - 22, x + 3, EyeY - 3), glint);
                    c.DrawCircle(x + 9, EyeY + 14, 5.5f, glint);
                    c.DrawCircle(x - 8, EyeY + 12, 2.5f, glint);
                }
                using (var lash = Pen.Stroke(Skin.Eye, 6.5f))
                {
                    // Skia measures arc angles clockwise from the right, with Y pointing down.
                    // Starting at 195 and sweeping 150 therefore traces the top of the oval,
                    // ending at 345.
                    using var lid = Shapes.Build(b => b.AddArc(new SKRect(x - 25, EyeY - 32, x + 25, EyeY + 26), 195, 150));
                    c.DrawPath(lid, lash);
                    c.DrawLine(x + side * 22, EyeY - 22, x + side * 30, EyeY - 28, lash);
                }
                break;
            case Eyes.Happy:
            case Eyes.Closed:
                using (var pen = Pen.Stroke(Skin.Eye, 6.5f))
                {
                    // Starting at 200 traces the top of the oval, an upward arch; starting at 20
                    // traces the bottom, a drooping lid.
                    using var arc = kind == Eyes.Happy
                        ? Shapes.Build(b => b.AddArc(new SKRect(x - 20, EyeY - 14, x + 20, EyeY + 18), 200, 140))
                        : Shapes.Build(b => b.AddArc(new SKRect(x - 20, EyeY - 18, x + 20, EyeY + 10), 20, 140));
                    c.DrawPath(arc, pen);
                }
                break;
            case Eyes.Hearts:
                Motifs.Heart(c, x, EyeY + 2, 24, new SKColor(255, 90, 130));
                using (var glint = Pen.Fill(SKColors.White)) c.DrawCircle(x - 9, EyeY - 6, 5, glint);
                break;
        }
    }

    private static void DrawMouth(SKCanvas c, Mouth mouth)
    {
        using var line = Pen.Stroke(new SKColor(170, 70, 80), 4.5f);
        switch (mouth)
        {
            case Mouth.Smile:
                using (var p = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 16, MouthY - 14, CenterX + 16, MouthY + 8), 20, 140))) c.DrawPath(p, line);
                break;
            case Mouth.Small:
                c.DrawOval(new SKRect(CenterX - 7, MouthY - 4, CenterX + 7, MouthY + 6), line);
                break;
            case Mouth.Open:
            case Mouth.Laugh:
                // The half-width w scales the depth too. At 18 the mouth's bottom point is 19.8
                // below MouthY and the tongue spans 8.1 to 18.9; at 26 these become 28.6 and 11.7
                // to 27.3, so the tongue stays above the bottom point in both.
                var w = mouth == Mouth.Laugh ? 26f : 18f;
                using (var open = Shapes.Build(b =>
                {
                    b.MoveTo(CenterX - w, MouthY - 6);
                    b.QuadTo(CenterX, MouthY - 2, CenterX + w, MouthY - 6);
                    b.QuadTo(CenterX + w * 0.8f, MouthY + w * 1.2f, CenterX, MouthY + w * 1.1f);
                    b.QuadTo(CenterX - w * 0.8f, MouthY + w * 1.2f, CenterX - w, MouthY - 6);
                    b.Close();
                }))
                {
                    Toon.Flat(c, open, Skin.Mouth, 4);
                    using var tongue = Pen.Fill(new SKColor(255, 150, 160));
                    c.DrawOval(new SKRect(CenterX - w * 0.5f, MouthY + w * 0.45f, CenterX + w * 0.5f, MouthY + w * 1.05f), tongue);
                }
                break;
            case Mouth.Grin:
                using (var p = Shapes.Build(b =>
                {
                    b.MoveTo(CenterX - 22, MouthY - 6);
                    b.QuadTo(CenterX, MouthY + 18, CenterX + 22, MouthY - 6);
                    b.Close();
                }))
                {
                    Toon.Flat(c, p, SKColors.White, 4);
                }

                break;
            case Mouth.Cat:
                // Two scoops meeting at the centre. The path is left open because it is stroked;
                // closing it would add a line across the top.
                using (var p = Shapes.Build(b =>
                {
                    b.MoveTo(CenterX - 18, MouthY - 4);
                    b.QuadTo(CenterX - 9, MouthY + 8, CenterX, MouthY - 4);
                    b.QuadTo(CenterX + 9, MouthY + 8, CenterX + 18, MouthY - 4);
                }))
                {
                    c.DrawPath(p, line);
                }

                using (var nose = Shapes.Polygon(new SKPoint(CenterX - 7, MouthY - 16), new SKPoint(CenterX + 7, MouthY - 16), new SKPoint(CenterX, MouthY - 8)))
                    Toon.Flat(c, nose, new SKColor(240, 120, 140), 2);
                break;
        }
    }

    private static void Zzz(SKCanvas c)
    {
        using var pen = Pen.Stroke(new SKColor(130, 150, 220), 4);
        // Each tuple is a centre and a half-size. The second letter is smaller, higher and further
        // out, so the pair appears to drift away from the head.
        foreach (var (x, y, s) in new[] { (CenterX + 120f, 226f, 14f), (CenterX + 146f, 196f, 10f) })
        {
            using var z = Shapes.Build(b =>
            {
                b.MoveTo(x - s, y - s);
                b.LineTo(x + s, y - s);
                b.LineTo(x - s, y + s);
                b.LineTo(x + s, y + s);
            });
            c.DrawPath(z, pen);
        }
    }

    private static void Freckles(SKCanvas c)
    {
        using var dot = Pen.Fill(new SKColor(200, 130, 100, 200));
        foreach (var side in Cut.Sides)
        {
            // The offsets describe one cheek; multiplying dx by side mirrors them onto the other.
            foreach (var (dx, dy) in new[] { (80f, 346f), (96f, 340f), (110f, 348f), (90f, 356f) })
                c.DrawCircle(CenterX + side * dx, dy, 3.2f, dot);
        }
    }

    private static void Whiskers(SKCanvas c, ItemLook l)
    {
        using var pen = Pen.Stroke(l.Main, 4);
        foreach (var side in Cut.Sides)
        {
            // The spacing is 8 at the cheek and 16 at the tip, so the whiskers fan out: the top
            // one rises from 352 to 336, while the bottom one stays level at 368.
            for (var i = -1; i <= 1; i++)
                c.DrawLine(CenterX + side * 70, 360 + i * 8, CenterX + side * 120, 352 + i * 16, pen);
        }

        using var tip = Pen.Fill(l.Main);
        // This dot lands on the nose that the cat mouth has already drawn, recolouring its middle
        // with the item's main colour.
        c.DrawCircle(CenterX, MouthY - 12, 6, tip);
    }

    private static void Glasses(SKCanvas c, ItemLook l)
    {
        using var lens = Pen.Fill(SKColors.White.WithAlpha(60));
        using var frame = Pen.Stroke(l.Main, 7);
        foreach (var side in Cut.Sides)
        {
            var r = new SKRect(CenterX + side * EyeDX - 38, EyeY - 36, CenterX + side * EyeDX + 38, EyeY + 36);
            // The lens goes down before the frame, so its translucent white tints the eye beneath
            // but not the rim.
            c.DrawOval(r, lens);
            c.DrawOval(r, frame);
            // The arm runs from the lens's outer edge to just inside the side of the head, so it
            // depends on both EyeDX and HeadRX.
            c.DrawLine(CenterX + side * (EyeDX + 38), EyeY - 8, CenterX + side * (HeadRX - 4), EyeY - 16, frame);
        }
        using var bridge = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 24, EyeY - 14, CenterX + 24, EyeY + 14), 200, 140));
        c.DrawPath(bridge, frame);
    }

    private static void Sunglasses(SKCanvas c, ItemLook l)
    {
        using var frame = Pen.Stroke(l.Main, 7);
        foreach (var side in Cut.Sides)
        {
            var x = CenterX + side * EyeDX;
            using var lens = Shapes.RoundRect(new SKRect(x - 44, EyeY - 30, x + 44, EyeY + 30), 24);
            // The gradient is fitted to the lens's own bounds and runs between the second colour
            // mixed with black and the plain second colour.
            using var dark = Pen.VerticalGradient(lens.Bounds, Ink.Mix(l.Second, SKColors.Black, 0.3f), l.Second);
            c.DrawPath(lens, dark);
            c.DrawPath(lens, frame);
            using var glint = Pen.Stroke(SKColors.White.WithAlpha(160), 5);
            c.DrawLine(x - 26, EyeY - 10, x - 12, EyeY - 22, glint);
            c.DrawLine(CenterX + side * (EyeDX + 44), EyeY - 14, CenterX + side * (HeadRX - 4), EyeY - 20, frame);
        }
        c.DrawLine(CenterX - 18, EyeY - 14, CenterX + 18, EyeY - 14, frame);
    }

    private static void Goggles(SKCanvas c, ItemLook l)
    {
        using var strap = Pen.Stroke(l.Main, 14);
        // One line across the whole head, drawn before the rims so that they are painted over it.
        c.DrawLine(CenterX - HeadRX + 2, EyeY - 14, CenterX + HeadRX - 2, EyeY - 14, strap);
        foreach (var side in Cut.Sides)
        {
            var x = CenterX + side * EyeDX;
            using var rim = Shapes.RoundRect(new SKRect(x - 42, EyeY - 38, x + 42, EyeY + 32), 28);
            Toon.Flat(c, rim, l.Main, 4);
            // Inset by 10 from the rim on all four sides, which leaves an even border of the main
            // colour. Change both rectangles together to keep it even.
            using var lens = Shapes.RoundRect(new SKRect(x - 32, EyeY - 28, x + 32, EyeY + 22), 20);
            using var glass = Pen.Fill(l.Second.WithAlpha(120));
            c.DrawPath(lens, glass);
            using var glint = Pen.Stroke(SKColors.White.WithAlpha(200), 5);
            c.DrawLine(x - 18, EyeY - 4, x - 6, EyeY - 16, glint);
        }
    }

    private static void Eyepatch(SKCanvas c, ItemLook l)
    {
        using var strap = Pen.Stroke(l.Main, 6);
        c.DrawLine(CenterX - HeadRX + 10, 238, CenterX + HeadRX - 6, 372, strap);
        // Only the eye on the positive side is covered. The patch follows the strap, so it hides
        // any strap passing beneath it, and the white skull comes last.
        using var patch = Shapes.Oval(new SKRect(CenterX + EyeDX - 34, EyeY - 34, CenterX + EyeDX + 34, EyeY + 32));
        Toon.Flat(c, patch, l.Main, 4);
        Motifs.Draw(c, "skull", CenterX + EyeDX, EyeY - 2, 14, SKColors.White);
    }

    private static void HeroMask(SKCanvas c, ItemLook l)
    {
        using var band = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - HeadRX + 4, EyeY - 20);
            b.QuadTo(CenterX - 90, EyeY - 46, CenterX, EyeY - 30);
            b.QuadTo(CenterX + 90, EyeY - 46, CenterX + HeadRX - 4, EyeY - 20);
            b.QuadTo(CenterX + 110, EyeY + 44, CenterX + 40, EyeY + 30);
            b.QuadTo(CenterX, EyeY + 10, CenterX - 40, EyeY + 30);
            b.QuadTo(CenterX - 110, EyeY + 44, CenterX - HeadRX + 4, EyeY - 20);
            b.Close();
        });
        using var holes = Shapes.Build(b =>
        {
            // Each hole is 4 wider than the eye white on either side and 2 taller above and below,
            // so the white shows whole. The flicked lash tips reach 30 from the centre, past the
            // hole's 26, and are covered by the mask.
            b.AddOval(new SKRect(CenterX - EyeDX - 26, EyeY - 32, CenterX - EyeDX + 26, EyeY + 32));
            b.AddOval(new SKRect(CenterX + EyeDX - 26, EyeY - 32, CenterX + EyeDX + 26, EyeY + 32));
        });
        // Op returns null when Skia cannot compute the difference. The fallback then paints the
        // band without holes, over the eyes.
        using var mask = band.Op(holes, SKPathOp.Difference) ?? band;
        Toon.Fill(c, mask, l.Main, outline: 4.5f);
    }
}
