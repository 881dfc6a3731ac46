/*
 * Draws one judge as layers, each covering part of what went before, sized mostly as fractions of
 * the head radius. Paint builds the whole figure from a mood and a reaction, while PaintHead
 * builds only the head, hair and accessories with a thinking face. Both pass the same centre and
 * radius to the shared helpers, which keep no state between calls, so the two results line up when
 * stacked. The hair style also picks the clothing trim in Body, so a new style gets no trim until
 * a case is added there.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// Paints a chibi judge from the waist up: back hair, body and arms, head and face, front hair
/// and accessories. The desk in front is painted by the caller.
/// </summary>
public static class JudgePainter
{
    /// <summary>
    /// Shared by Paint and PaintHead, so the overlay head lands exactly on the painted one. With a
    /// radius of 80 the head spans y 125 to 285 for each judge; only CentreX differs.
    /// </summary>
    public const float HeadY = 205;
    public const float HeadRadius = 80;
    private static readonly SKColor Eye = Tint.Hex(0x3b2748);
    private static readonly SKColor Blush = Tint.Hex(0xff8fa8).WithAlpha(120);

    public static void Paint(SKCanvas canvas, Judge judge, JudgeMood mood, Reaction reaction)
    {
        var cx = judge.CentreX;
        var cy = HeadY;
        var r = HeadRadius;
        // Goes first so that the body, ears and head cover it; twin tails therefore hang behind
        // the shoulders.
        BackHair(canvas, judge, cx, cy, r);
        // The body starts at y 205 + 84 = 289, just under the chin at 285. Its neck reaches 20
        // units higher, to 269, so the head painted later overlaps it and no gap shows.
        Body(canvas, judge, cx, cy + r * 1.05f);
        foreach (var (hand, side) in new[] { (reaction.LeftHand, -1f), (reaction.RightHand, 1f) })
        {
            // A hand on the cheek must lie over the face, so the right arm is held back here and
            // painted as the very last layer. The left arm has no such option and stays behind the
            // head.
            if (reaction.HandOnCheek && side > 0) continue;
            Arm(canvas, judge, new SKPoint(cx + side * 52, cy + r * 1.45f), hand);
        }
        // Ears go under the head: each reaches 92 units out from the centre, and the head circle
        // of radius 80 hides all but roughly the outer 12.
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Shapes.Circle(cx + side * r * 0.95f, cy + r * 0.12f, r * 0.2f);
            Toon.Fill(canvas, ear, judge.Skin, outline: 4);
        }
        using var head = Shapes.Circle(cx, cy, r);
        Toon.Fill(canvas, head, judge.Skin, outline: 5, shade: false);
        Face(canvas, judge, mood, reaction, cx, cy, r);
        FrontHair(canvas, judge, cx, cy, r);
        Accessories(canvas, judge, cx, cy, r);
        if (reaction.HandOnCheek) Arm(canvas, judge, new SKPoint(cx + 52, cy + r * 1.45f), reaction.RightHand);
    }

    /// <summary>
    /// The head alone with a thinking face, where <see cref="Paint"/> puts it: laid over a judge of
    /// either mood, it hides their reaction until the verdict reaches them.
    /// </summary>
    public static void PaintHead(SKCanvas canvas, Judge judge)
    {
        var cx = judge.CentreX;
        var cy = HeadY;
        var r = HeadRadius;
        // Repeats the head steps of Paint in the same order and with the same numbers. A change to
        // the ears, head or hair order in one method has to be made in the other, or the overlay
        // stops matching the picture beneath it.
        BackHair(canvas, judge, cx, cy, r);
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Shapes.Circle(cx + side * r * 0.95f, cy + r * 0.12f, r * 0.2f);
            Toon.Fill(canvas, ear, judge.Skin, outline: 4);
        }
        using var head = Shapes.Circle(cx, cy, r);
        Toon.Fill(canvas, head, judge.Skin, outline: 5, shade: false);
        ThinkingFace(canvas, judge, cx, cy, r);
        FrontHair(canvas, judge, cx, cy, r);
        Accessories(canvas, judge, cx, cy, r);
    }

    // Eyes glancing up and aside, one brow raised and the mouth pulled to one side: weighing it up.
    private static void ThinkingFace(SKCanvas canvas, Judge judge, float cx, float cy, float r)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = cx + side * r * 0.36f;
            var ey = cy + r * 0.14f;
            using var blush = Shapes.Oval(SKRect.Create(cx + side * r * 0.58f - r * 0.16f, cy + r * 0.36f, r * 0.32f, r * 0.16f));
            Ink.Flat(canvas, blush, Blush);
            using var eye = Shapes.Oval(SKRect.Create(ex - r * 0.11f, ey - r * 0.13f, r * 0.22f, r * 0.26f));
            Ink.Flat(canvas, eye, Eye);
            using var shine = Shapes.Circle(ex + r * 0.05f, ey - r * 0.07f, r * 0.055f);
            Ink.Flat(canvas, shine, SKColors.White);
            // The left brow sits 0.44 of the radius above the eye centre and the right one 0.34,
            // which is 35.2 against 27.2 units, so the left is raised by 8.
            var lift = side < 0 ? 0.44f : 0.34f;
            using var brow = Glyph.Path($"M{ex - r * 0.14f} {ey - r * lift + r * 0.02f} L{ex + r * 0.14f} {ey - r * lift - r * 0.02f}");
            Ink.Line(canvas, brow, Style.Ink.Outline(judge.HairColor), 5.5f);
        }
        using var mouth = Glyph.Path($"M{cx - r * 0.14f} {cy + r * 0.58f} Q{cx + r * 0.02f} {cy + r * 0.54f} {cx + r * 0.2f} {cy + r * 0.5f}");
        Ink.Line(canvas, mouth, Tint.Hex(0x6e2438), 5.5f);
        // Two dots climb away from the head at the upper right, the farther one larger (radius 7.2
        // after 5.6), like the trail of a thought bubble. They lie outside the head circle, so the
        // hair painted next has to leave that corner free.
        using var dots = Shapes.Circle(cx + r * 1.2f, cy - r * 0.9f, r * 0.07f);
        Ink.Flat(canvas, dots, Tint.Ink.WithAlpha(160));
        using var dot2 = Shapes.Circle(cx + r * 1.38f, cy - r * 1.08f, r * 0.09f);
        Ink.Flat(canvas, dot2, Tint.Ink.WithAlpha(160));
    }

    /// <summary>
    /// Collects the skull circle and any bun or tails into one path, so the whole mass is filled
    /// and outlined in a single call. Pompadour has no case because its quiff belongs to FrontHair;
    /// it gets the plain circle.
    /// </summary>
    private static void BackHair(SKCanvas canvas, Judge judge, float cx, float cy, float r)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(cx, cy - r * 0.04f, r * 1.1f);
        switch (judge.Hair)
        {
            case JudgeHair.Bun:
                builder.AddCircle(cx, cy - r * 1.08f, r * 0.46f);
                break;
            case JudgeHair.TwinTails:
                foreach (var side in new[] { -1f, 1f })
                {
                    using var tail = Figures.Drop(cx + side * r * 1.02f, cy + r * 0.5f, r * 1.5f);
                    // The angle is +8 degrees on the left and -8 on the right. With y pointing
                    // down, a positive turn is clockwise, so the part of each tail below the pivot
                    // swings outwards on both sides.
                    using var tilted = Figures.Transformed(tail, SKMatrix.CreateRotationDegrees(side * -8, cx + side * r, cy - r * 0.2f));
                    builder.AddPath(tilted);
                }
                break;
        }
        using var raw = builder.Detach();
        using var hair = Figures.Merged(raw);
        Toon.Fill(canvas, hair, judge.HairColor, outline: 5);
        // The bobbles need their own pass after the hair fill, since they use the accent colour
        // and sit on top of the tails.
        if (judge.Hair == JudgeHair.TwinTails)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var bobble = Shapes.Circle(cx + side * r * 0.98f, cy - r * 0.48f, r * 0.16f);
                Toon.Fill(canvas, bobble, judge.Accent, outline: 3.5f);
            }
        }
    }

    private static void Body(SKCanvas canvas, Judge judge, float cx, float top)
    {
        using var neck = Shapes.RoundRect(new SKRect(cx - 18, top - 20, cx + 18, top + 18), 8);
        Toon.Fill(canvas, neck, Style.Ink.Shade(judge.Skin), outline: 4, shade: false);
        // The torso widens from 124 to 184 units and runs down to top + 190, which is y 479. It
        // has a plain cut edge there and relies on the caller's desk to cover it.
        using var torso = NavigationGlyphs.RoundCorners(Shapes.Polygon([
            new(cx - 62, top + 8), new(cx + 62, top + 8), new(cx + 92, top + 190), new(cx - 92, top + 190)]), 30);
        Toon.Fill(canvas, torso, judge.Outfit, outline: 5);
        switch (judge.Hair)
        {
            case JudgeHair.Pompadour:
                using (var shirt = Shapes.Polygon([new(cx - 26, top + 8), new(cx + 26, top + 8), new(cx, top + 70)]))
                {
                    Toon.Fill(canvas, shirt, Palette.Paper, outline: 4, shade: false);
                }
                using (var bow = Glyph.Path($"M{cx} {top + 22} L{cx - 28} {top + 8} L{cx - 28} {top + 38} Z M{cx} {top + 22} L{cx + 28} {top + 8} L{cx + 28} {top + 38} Z"))
                {
                    Toon.Fill(canvas, bow, judge.Accent, outline: 4);
                }
                break;
            case JudgeHair.Bun:
                // Seven pearls are spaced 13 apart with a diameter of 14, so neighbours overlap by
                // a unit and read as one string.
                for (var i = -3; i <= 3; i++)
                {
                    var x = cx + i * 13;
                    var y = top + 24 + (9 - i * i) * -1.6f + 14;
                    using var pearl = Shapes.Circle(x, y, 7);
                    Toon.Fill(canvas, pearl, judge.Accent, outline: 2.5f, shade: false);
                }
                break;
            case JudgeHair.TwinTails:
                using (var strings = Glyph.Path($"M{cx - 16} {top + 16} L{cx - 20} {top + 60} M{cx + 16} {top + 16} L{cx + 20} {top + 60}"))
                {
                    Ink.Line(canvas, strings, Style.Ink.Outline(judge.Outfit), 9);
                    Ink.Line(canvas, strings, Palette.Paper, 4);
                }
                break;
        }
    }

    /// <summary>
    /// Draws the sleeve as one curve stroked twice: 38 wide in the outline tone, then 28 wide in
    /// the outfit colour, which leaves a rim of 5 on either side. The fist comes last and covers
    /// the round sleeve end, whose radius is also 19. Both points are in canvas coordinates.
    /// </summary>
    private static void Arm(SKCanvas canvas, Judge judge, SKPoint shoulder, SKPoint hand)
    {
        using var builder = new SKPathBuilder();
        // This is the control point of the curve, not a point on it. It lies three quarters of the
        // way across towards the hand and 14 below the middle height: from shoulder (82, 321) to
        // hand (20, 120) it is (35.5, 234.5), which bends the arm outwards.
        var elbow = new SKPoint((shoulder.X + hand.X) / 2 + (hand.X - shoulder.X) * 0.25f, (shoulder.Y + hand.Y) / 2 + 14);
        builder.MoveTo(shoulder);
        builder.QuadTo(elbow, hand);
        using var sleeve = builder.Detach();
        Ink.Line(canvas, sleeve, Style.Ink.Outline(judge.Outfit), 38);
        Ink.Line(canvas, sleeve, judge.Outfit, 28);
        using var fist = Shapes.Circle(hand.X, hand.Y, 19);
        Toon.Fill(canvas, fist, judge.Skin, outline: 4.5f);
    }

    /// <summary>
    /// Only Cheering counts as happy; Thinking would get the let-down face here, as the thinking
    /// face is drawn through PaintHead. Closed eyes and the tear come from the reaction and not
    /// from the mood, so they can be combined with either face.
    /// </summary>
    private static void Face(SKCanvas canvas, Judge judge, JudgeMood mood, Reaction reaction, float cx, float cy, float r)
    {
        var happy = mood == JudgeMood.Cheering;
        // The shadow is laid down before the features so that it tints the skin but not the eyes,
        // brows or mouth.
        if (!happy) Gloom(canvas, cx, cy, r);
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = cx + side * r * 0.36f;
            var ey = cy + r * 0.14f;
            using var blush = Shapes.Oval(SKRect.Create(cx + side * r * 0.58f - r * 0.16f, cy + r * 0.36f, r * 0.32f, r * 0.16f));
            Ink.Flat(canvas, blush, Blush);
            if (reaction.ClosedHappyEyes)
            {
                using var arc = Glyph.Path($"M{ex - r * 0.14f} {ey + r * 0.04f} Q{ex} {ey - r * 0.2f} {ex + r * 0.14f} {ey + r * 0.04f}");
                Ink.Line(canvas, arc, Eye, 7);
            }
            else
            {
                using var eye = Shapes.Oval(SKRect.Create(ex - r * 0.12f, ey - r * (happy ? 0.17f : 0.12f), r * 0.24f, r * (happy ? 0.34f : 0.26f)));
                Ink.Flat(canvas, eye, Eye);
                using var shine = Shapes.Circle(ex + r * 0.04f, ey - r * (happy ? 0.07f : 0.03f), r * 0.055f);
                Ink.Flat(canvas, shine, SKColors.White);
                using var glint = Shapes.Circle(ex - r * 0.04f, ey + r * 0.08f, r * 0.03f);
                Ink.Flat(canvas, glint, SKColors.White);
            }
            // Multiplying by side mirrors the sad brow so that its inner end is the high one on
            // both sides. For the left eye it runs from 16 units left of the face centre at y
            // 184.2 down to 40 units left at 193.8.
            var brow = happy
                ? $"M{ex - r * 0.14f} {ey - r * 0.34f} Q{ex} {ey - r * 0.46f} {ex + r * 0.14f} {ey - r * 0.34f}"
                : $"M{ex - side * r * 0.16f} {ey - r * 0.40f} L{ex + side * r * 0.14f} {ey - r * 0.28f}";
            using var browPath = Glyph.Path(brow);
            Ink.Line(canvas, browPath, Style.Ink.Outline(judge.HairColor), 5.5f);
        }
        if (happy)
        {
            using var mouth = Glyph.Path($"M{cx - r * 0.24f} {cy + r * 0.42f} Q{cx} {cy + r * 0.46f} {cx + r * 0.24f} {cy + r * 0.42f} Q{cx + r * 0.2f} {cy + r * 0.82f} {cx} {cy + r * 0.82f} Q{cx - r * 0.2f} {cy + r * 0.82f} {cx - r * 0.24f} {cy + r * 0.42f} Z");
            Ink.Flat(canvas, mouth, Tint.Hex(0xb8324f));
            // The tongue reaches down to 0.92 of the radius while the mouth ends at 0.82, so it is
            // clipped to the mouth shape. The outline waits until after Restore, because the clip
            // would cut away the outer half of its stroke.
            canvas.Save();
            canvas.ClipPath(mouth, antialias: true);
            using var tongue = Shapes.Oval(SKRect.Create(cx - r * 0.16f, cy + r * 0.62f, r * 0.32f, r * 0.3f));
            Ink.Flat(canvas, tongue, Tint.Hex(0xff8fa0));
            canvas.Restore();
            Ink.Line(canvas, mouth, Tint.Hex(0x6e2438), 4);
        }
        else
        {
            using var mouth = Glyph.Path($"M{cx - r * 0.2f} {cy + r * 0.62f} Q{cx - r * 0.1f} {cy + r * 0.48f} {cx} {cy + r * 0.56f} Q{cx + r * 0.1f} {cy + r * 0.48f} {cx + r * 0.2f} {cy + r * 0.62f}");
            Ink.Line(canvas, mouth, Tint.Hex(0x6e2438), 5.5f);
            using var sweat = Figures.Drop(cx + r * 0.86f, cy - r * 0.22f, r * 0.42f);
            Toon.Fill(canvas, sweat, Tint.Hex(0x9fd8ff), outline: 3.5f);
        }
        // The tear falls from the left eye only: its x offset of -0.4 of the radius is close to
        // the eye's -0.36.
        if (reaction.Tear)
        {
            using var tear = Figures.Drop(cx - r * 0.4f, cy + r * 0.48f, r * 0.3f);
            Toon.Fill(canvas, tear, Tint.Hex(0x9fd8ff), outline: 3, shade: false);
        }
    }

    /// <summary>The blue shadow that falls over a let-down face, painted across the brow.</summary>
    private static void Gloom(SKCanvas canvas, float cx, float cy, float r)
    {
        // The clip circle is 2 units smaller than the head, which keeps the tint away from the
        // head's edge. The gradient is fully clear by y 213, and clamping keeps it clear over the
        // last 8 units of the rectangle, so no lower edge shows.
        using var face = Shapes.Circle(cx, cy, r - 2);
        canvas.Save();
        canvas.ClipPath(face, antialias: true);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, cy - r), new SKPoint(0, cy + r * 0.1f),
            [Tint.Hex(0x7a6fd0).WithAlpha(120), Tint.Hex(0x7a6fd0).WithAlpha(0)], null, SKShaderTileMode.Clamp);
        canvas.DrawRect(cx - r, cy - r, 2 * r, r * 1.2f, paint);
        for (var i = -2; i <= 2; i++)
        {
            Ink.Segment(canvas, new SKPoint(cx + i * r * 0.22f, cy - r * 0.62f), new SKPoint(cx + i * r * 0.22f, cy - r * 0.3f),
                Tint.Hex(0x6a5fc0).WithAlpha(130), 4);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Traces the cap from the left temple over the crown to the right temple, then returns along a
    /// zigzag fringe. It is painted after the face, so the fringe covers the top of the forehead
    /// and whatever shading lies there.
    /// </summary>
    private static void FrontHair(SKCanvas canvas, Judge judge, float cx, float cy, float r)
    {
        using var builder = new SKPathBuilder();
        // Must stay even: the zigzag then begins and ends on a high notch at both temples. Four
        // gives two hanging points, six gives three.
        var teeth = judge.Hair == JudgeHair.Pompadour ? 4 : 6;
        var rr = r * 1.07f;
        builder.MoveTo(cx - rr, cy + r * 0.05f);
        builder.ArcTo(new SKRect(cx - rr, cy - rr, cx + rr, cy + rr), 180, 180, false);
        builder.LineTo(cx + rr, cy + r * 0.05f);
        // Counts down because the arc ended on the right, so the fringe has to run right to left
        // or the shape would cross itself.
        for (var i = teeth; i >= 0; i--)
        {
            var x = cx - r + 2 * r * i / teeth;
            // Even steps are notches and odd steps are tips. At a radius of 80 they lie at y 171.4
            // and 195.4, so the tips stop above the open eyes. The Bun fringe is also lifted on
            // the right, by up to 6.4 units, fading to nothing on the left.
            var deep = i % 2 == 0 ? -0.42f : -0.12f;
            if (judge.Hair == JudgeHair.Bun) deep -= 0.08f * i / teeth;
            builder.LineTo(x, cy + r * deep);
        }
        builder.Close();
        using var raw = builder.Detach();
        using var bangs = NavigationGlyphs.RoundCorners(raw, 10);
        Toon.Fill(canvas, bangs, judge.HairColor, outline: 5, shade: false);
        using var shine = Glyph.Path($"M{cx - r * 0.5f} {cy - r * 0.7f} Q{cx - r * 0.1f} {cy - r * 0.92f} {cx + r * 0.3f} {cy - r * 0.78f}");
        Ink.Line(canvas, shine, Tint.Light(judge.HairColor, 0.5f), 7);
        if (judge.Hair == JudgeHair.Pompadour)
        {
            using var quiff = Shapes.Oval(SKRect.Create(cx - r * 0.95f, cy - r * 1.42f, r * 1.7f, r * 0.8f));
            // Turning by -10 degrees about the top of the head lifts the right end of the quiff
            // and lowers the left.
            using var turned = Figures.Transformed(quiff, SKMatrix.CreateRotationDegrees(-10, cx, cy - r));
            Toon.Fill(canvas, turned, judge.HairColor, outline: 5);
            using var curl = Glyph.Path($"M{cx - r * 0.5f} {cy - r * 1.1f} Q{cx} {cy - r * 1.4f} {cx + r * 0.5f} {cy - r * 1.2f}");
            Ink.Line(canvas, curl, Tint.Light(judge.HairColor, 0.4f), 6);
        }
        if (judge.Hair == JudgeHair.TwinTails)
        {
            using var clip = Figures.Star(cx + r * 0.55f, cy - r * 0.62f, r * 0.22f, r * 0.1f);
            Toon.Fill(canvas, clip, Tint.Hex(0xffd45c), outline: 3.5f, shade: false);
        }
    }

    /// <summary>
    /// Runs after the front hair so that frames, headset and moustache lie over it. The three flags
    /// are independent and may be combined.
    /// </summary>
    private static void Accessories(SKCanvas canvas, Judge judge, float cx, float cy, float r)
    {
        if (judge.Glasses)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var lens = Shapes.Circle(cx + side * r * 0.36f, cy + r * 0.14f, r * 0.25f);
                Ink.Flat(canvas, lens, SKColors.White.WithAlpha(50));
                Ink.Line(canvas, lens, judge.Accent, 6);
            }
            // Each lens is centred on an eye at 0.36 of the radius and is 0.25 wide from its
            // centre, so the inner rims sit at 0.11, where the bridge starts and ends. Moving or
            // resizing the lenses means changing the bridge too.
            using var bridge = Glyph.Path($"M{cx - r * 0.11f} {cy + r * 0.1f} Q{cx} {cy + r * 0.02f} {cx + r * 0.11f} {cy + r * 0.1f}");
            Ink.Line(canvas, bridge, judge.Accent, 5);
        }
        if (judge.Moustache)
        {
            using var tache = Glyph.Path($"M{cx} {cy + r * 0.36f} C{cx - r * 0.1f} {cy + r * 0.26f} {cx - r * 0.34f} {cy + r * 0.3f} {cx - r * 0.38f} {cy + r * 0.18f} C{cx - r * 0.36f} {cy + r * 0.44f} {cx - r * 0.1f} {cy + r * 0.42f} {cx} {cy + r * 0.36f} C{cx + r * 0.1f} {cy + r * 0.42f} {cx + r * 0.36f} {cy + r * 0.44f} {cx + r * 0.38f} {cy + r * 0.18f} C{cx + r * 0.34f} {cy + r * 0.3f} {cx + r * 0.1f} {cy + r * 0.26f} {cx} {cy + r * 0.36f} Z");
            Toon.Fill(canvas, tache, judge.HairColor, outline: 3.5f, shade: false);
        }
        if (judge.Headset)
        {
            // The arc flags choose the shorter way round, clockwise from left to right, so the
            // band passes over the head.
            using var band = Glyph.Path($"M{cx - r * 1.02f} {cy} A{r * 1.08f} {r * 1.08f} 0 0 1 {cx + r * 1.02f} {cy}");
            Ink.Line(canvas, band, Style.Ink.Outline(judge.Accent), 13);
            Ink.Line(canvas, band, judge.Accent, 7);
            using var cup = Shapes.RoundRect(SKRect.Create(cx - r * 1.16f, cy - r * 0.16f, r * 0.3f, r * 0.48f), r * 0.12f);
            Toon.Fill(canvas, cup, judge.Accent, outline: 4);
            // The boom ends 1.6 units from the microphone centre, so the microphone drawn next
            // hides its tip.
            using var boom = Glyph.Path($"M{cx - r * 1.0f} {cy + r * 0.26f} Q{cx - r * 0.9f} {cy + r * 0.7f} {cx - r * 0.42f} {cy + r * 0.66f}");
            Ink.Line(canvas, boom, Style.Ink.Outline(judge.Accent), 6);
            using var mic = Shapes.Circle(cx - r * 0.4f, cy + r * 0.66f, r * 0.08f);
            Toon.Fill(canvas, mic, Tint.Hex(0x5d5a7a), outline: 3, shade: false);
        }
    }
}
