/*
 * Paints the undressed body on the design canvas, from paths built on the Anchors numbers. The
 * limb paths take a side, -1 for left and 1 for right, which mirrors them about CenterX. Draw
 * works from back to front, and each later part covers the joint where it overlaps an earlier one,
 * so the order of the calls is part of the picture.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;
using static OutfitAcademy.ArtGen.Character.Anchors;

namespace OutfitAcademy.ArtGen.Character;

/// <summary>The one base body: head, neck, torso, arms and legs in simple underwear. Hands are separate.</summary>
public static class BodyPainter
{
    /// <summary>
    /// Runs from just inside the shoulder to 14 units above the hand's centre, where HandsPainter's
    /// fist covers the end. For side 1 that is (382, 476) to (432, 646).
    /// </summary>
    public static SKPath ArmPath(int side) => Shapes.Limb(
        new SKPoint(CenterX + side * (ShoulderHalf - 12), ShoulderY + 14),
        new SKPoint(CenterX + side * HandDX, HandY - 14), 17, 13);

    /// <summary>
    /// Points go down the outer edge and back up the inner one. The inner hip point is 4 units from
    /// the centre line, leaving 8 units between the two legs' points there.
    /// </summary>
    public static SKPath LegPath(int side) => Shapes.Smooth(
        new SKPoint(CenterX + side * 4, HipY), new SKPoint(CenterX + side * (LegDX + LegHalf + 2), HipY),
        new SKPoint(CenterX + side * (LegDX + LegHalf - 2), KneeY), new SKPoint(CenterX + side * (LegDX + 18), AnkleY + 10),
        new SKPoint(CenterX + side * (LegDX - 16), AnkleY + 10), new SKPoint(CenterX + side * (LegDX - LegHalf + 4), KneeY));

    /// <summary>
    /// The left and right points mirror each other, so a change on one side needs the same change
    /// on the other. The lowest points are at y 680, 40 below the tops of the legs, so the torso
    /// hides where they join.
    /// </summary>
    public static SKPath TorsoPath() => Shapes.Smooth(
        new SKPoint(CenterX - 56, ShoulderY - 8), new SKPoint(CenterX + 56, ShoulderY - 8),
        new SKPoint(CenterX + ShoulderHalf, ShoulderY + 14), new SKPoint(CenterX + WaistHalf + 2, WaistY - 30),
        new SKPoint(CenterX + WaistHalf, WaistY), new SKPoint(CenterX + HipHalf, HipY + 8),
        new SKPoint(CenterX + HipHalf - 6, HipY + 40), new SKPoint(CenterX - HipHalf + 6, HipY + 40),
        new SKPoint(CenterX - HipHalf, HipY + 8), new SKPoint(CenterX - WaistHalf, WaistY),
        new SKPoint(CenterX - WaistHalf - 2, WaistY - 30), new SKPoint(CenterX - ShoulderHalf, ShoulderY + 14));

    public static void Draw(SKCanvas canvas)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var leg = LegPath(side);
            Toon.Fill(canvas, leg, Skin.Tone);
            // The foot starts at y 862 and the leg's last points are at 872, so the overlap covers
            // the leg's end.
            using var foot = Shapes.Oval(new SKRect(CenterX + side * LegDX - 22, AnkleY, CenterX + side * LegDX + 22, SoleY - 4));
            Toon.Fill(canvas, foot, Skin.Tone, outline: 5);
        }
        foreach (var side in new[] { -1, 1 })
        {
            using var arm = ArmPath(side);
            Toon.Fill(canvas, arm, Skin.Tone, outline: 5);
        }
        // Spans y 392 to 472, longer than the visible neck: the torso covers its lower end and the
        // head, whose chin is at 430, covers the top.
        using var neck = Shapes.RoundRect(new SKRect(CenterX - 20, NeckTop - 20, CenterX + 20, ShoulderY + 10), 12);
        Toon.Fill(canvas, neck, Skin.Tone, outline: 5);
        using var torso = TorsoPath();
        Toon.Fill(canvas, torso, Skin.Tone);
        Underwear(canvas);
        foreach (var side in new[] { -1, 1 })
        {
            // Centred on the head's side edge, so the head drawn next hides the inner half.
            // IconPainter.BareHead repeats these numbers and must stay in step.
            using var ear = Shapes.Oval(new SKRect(CenterX + side * HeadRX - 20, EyeY - 26, CenterX + side * HeadRX + 20, EyeY + 22));
            Toon.Fill(canvas, ear, Skin.Tone, outline: 5);
        }
        using var head = Shapes.Oval(HeadRect);
        Toon.Fill(canvas, head, Skin.Tone, shade: false);
        // A soft chin shadow on the neck, half transparent so it never reads as a collar.
        using var chin = Pen.Fill(Ink.Shade(Skin.Tone).WithAlpha(90));
        canvas.DrawOval(new SKRect(CenterX - 24, ChinY - 6, CenterX + 24, ChinY + 14), chin);
    }

    private static void Underwear(SKCanvas canvas)
    {
        var cloth = new SKColor(250, 248, 252);
        using var top = Shapes.Smooth(
            new SKPoint(CenterX - 46, ChestY - 14), new SKPoint(CenterX, ChestY - 2), new SKPoint(CenterX + 46, ChestY - 14),
            new SKPoint(CenterX + 56, WaistY - 14), new SKPoint(CenterX, WaistY - 6), new SKPoint(CenterX - 56, WaistY - 14));
        Toon.Fill(canvas, top, cloth, outline: 4);
        using var strap = Pen.Stroke(Ink.Outline(cloth), 4);
        foreach (var side in new[] { -1, 1 })
            canvas.DrawLine(CenterX + side * 38, ChestY - 10, CenterX + side * 44, ShoulderY + 2, strap);
        // The legs of the shorts reach y 688, past the torso's lowest points at 680, so they cover
        // its bottom edge.
        using var shorts = Shapes.Smooth(
            new SKPoint(CenterX - HipHalf + 4, HipY - 20), new SKPoint(CenterX + HipHalf - 4, HipY - 20),
            new SKPoint(CenterX + HipHalf + 2, HipY + 44), new SKPoint(CenterX + 6, HipY + 48),
            new SKPoint(CenterX - 6, HipY + 48), new SKPoint(CenterX - HipHalf - 2, HipY + 44));
        Toon.Fill(canvas, shorts, cloth, outline: 4);
    }
}
