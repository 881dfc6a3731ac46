/*
 * Supplies five full-size pictures of a judging panel: a cheering one, a let-down one and one
 * thinking head for each of the three judges. Pictures yields jobs whose callbacks do the drawing,
 * through Paint for the two group scenes and JudgePainter.PaintHead for the heads. All use the
 * same size and judge positions, so a head can be laid straight over either scene. The Panel table
 * drives everything, and its order also fixes the thinking picture numbers and the desk emblems.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The judging panel of the stage: three judges behind their desk, cheering after a success and
/// let down after a failure. The same three people appear in both pictures, so only their
/// reactions change.
/// </summary>
public sealed class JudgePictures : IPictureSource
{
    public const int Width = 720;
    public const int Height = 560;
    public const float DeskTop = 405;

    private static readonly Judge Designer = new(134, JudgeHair.Bun, Tint.Hex(0xa68fd6), Tint.Hex(0xffe2cf),
        Tint.Hex(0x47bfae), Tint.Hex(0xff6f9f), Glasses: true, Moustache: false, Headset: false);

    private static readonly Judge Maestro = new(360, JudgeHair.Pompadour, Tint.Hex(0x5e3b2f), Tint.Hex(0xf6caa8),
        Tint.Hex(0xb8405e), Tint.Hex(0xffc23d), Glasses: false, Moustache: true, Headset: false);

    private static readonly Judge Stylist = new(586, JudgeHair.TwinTails, Tint.Hex(0xff9fc8), Tint.Hex(0xffe6d6),
        Tint.Hex(0xffc94f), Tint.Hex(0x6fb6ff), Glasses: false, Moustache: false, Headset: true);

    /// <summary>
    /// Hands are picture coordinates, not offsets from the judge, so changing a CentreX means
    /// moving that judge's hands as well. A sulking hand at y 412 lies just past DeskTop (405) and
    /// counts as resting on the desk.
    /// </summary>
    private static readonly (Judge Judge, Reaction Cheer, Reaction Sulk)[] Panel =
    [
        (Designer,
            new Reaction(new(20, 120), new(232, 105), HandOnCheek: false, ClosedHappyEyes: false, Tear: false),
            new Reaction(new(96, 412), new(160, 412), HandOnCheek: false, ClosedHappyEyes: false, Tear: false)),
        (Maestro,
            new Reaction(new(250, 96), new(470, 96), HandOnCheek: false, ClosedHappyEyes: true, Tear: false),
            new Reaction(new(318, 412), new(412, 262), HandOnCheek: true, ClosedHappyEyes: false, Tear: false)),
        (Stylist,
            new Reaction(new(488, 112), new(700, 120), HandOnCheek: false, ClosedHappyEyes: false, Tear: false),
            new Reaction(new(560, 412), new(624, 412), HandOnCheek: false, ClosedHappyEyes: false, Tear: true)),
    ];

    public IEnumerable<PictureJob> Pictures()
    {
        yield return new PictureJob("judges/success", Width, Height, canvas => Paint(canvas, JudgeMood.Cheering));
        yield return new PictureJob("judges/fail", Width, Height, canvas => Paint(canvas, JudgeMood.Disappointed));
        // Each judge's head with a thinking face, in place over either picture until their score shows.
        for (var i = 0; i < Panel.Length; i++)
        {
            // A fresh local per turn gives each callback its own judge. Capturing i instead would
            // share one variable, which may have moved on by the time the callback runs.
            var judge = Panel[i].Judge;
            yield return new PictureJob($"judges/thinking{i}", Width, Height, canvas => JudgePainter.PaintHead(canvas, judge));
        }
    }

    /// <summary>
    /// Works from back to front: confetti, judges, then the desk over their lower bodies. Sighs
    /// wait until the whole panel is painted, so no later judge covers one.
    /// </summary>
    private static void Paint(SKCanvas canvas, JudgeMood mood)
    {
        var cheering = mood == JudgeMood.Cheering;
        if (cheering) Celebration(canvas);
        foreach (var (judge, cheer, sulk) in Panel)
        {
            var reaction = cheering ? cheer : sulk;
            JudgePainter.Paint(canvas, judge, mood, reaction);
            if (cheering) Swing(canvas, reaction);
        }
        if (!cheering)
        {
            foreach (var (judge, _, _) in Panel) Sigh(canvas, judge.CentreX);
        }
        Desk(canvas);
        // Cheering hands are all raised, between y 96 and 120, so only the sulking scene has fists
        // to put back on top of the desk.
        if (cheering) return;
        foreach (var (judge, _, sulk) in Panel)
        {
            foreach (var hand in new[] { sulk.LeftHand, sulk.RightHand })
            {
                // Skips a hand above the desk, such as the one on the Maestro's cheek at y 262.
                // The others are redrawn 6 units lower, with the radius Arm uses, because the desk
                // has just covered them.
                if (hand.Y < DeskTop) continue;
                using var fist = Shapes.Circle(hand.X, hand.Y + 6, 19);
                Toon.Fill(canvas, fist, judge.Skin, outline: 4.5f);
            }
        }
    }

    private static void Desk(SKCanvas canvas)
    {
        using var front = Shapes.RoundRect(new SKRect(14, DeskTop + 20, Width - 14, Height - 6), 26);
        Ink.DropShadow(canvas, front, 4, 4);
        Toon.Fill(canvas, front, Tint.Hex(0xff9fbf), outline: 6, shade: false);
        PanelFace.Stitch(canvas, new SKRect(14, DeskTop + 20, Width - 14, Height - 6), 22, 14, Tint.Hex(0xffe0ea));
        // The top slab spans y 405 to 441 and the front starts at 425, so painting the slab second
        // hides the front's upper edge.
        using var top = Shapes.RoundRect(new SKRect(0, DeskTop, Width, DeskTop + 36), 18);
        Toon.Fill(canvas, top, Tint.Hex(0xf7d2a6), outline: 6, shade: false);
        Action<SKCanvas, float, float>[] emblems =
        [
            (c, x, y) => { using var p = Figures.Heart(x, y, 50); Toon.Fill(c, p, Tint.Hex(0xff5f8f), outline: 4.5f); },
            (c, x, y) => { using var p = Figures.Star(x, y + 2, 30, 13); Toon.Fill(c, p, Tint.Hex(0xffcf3d), outline: 4.5f); },
            (c, x, y) => { using var p = Shapes.Sparkle(x, y, 30); Toon.Fill(c, p, Tint.Hex(0x7fc8ff), outline: 4.5f); },
        ];
        // Emblems are matched to judges by index, so a fourth judge without a fourth emblem would
        // throw here. The offset of 97 is the middle of a plate running from 62 to 132.
        for (var i = 0; i < Panel.Length; i++)
        {
            var x = Panel[i].Judge.CentreX;
            using var plate = Shapes.RoundRect(new SKRect(x - 70, DeskTop + 62, x + 70, DeskTop + 132), 20);
            Toon.Fill(canvas, plate, Palette.Paper, outline: 4.5f, shade: false);
            emblems[i](canvas, x, DeskTop + 97);
        }
    }

    private static void Celebration(SKCanvas canvas)
    {
        var noise = new StableNoise("judges cheer");
        SKColor[] colours = [Tint.Hex(0xff7fa8), Tint.Hex(0xffd45c), Tint.Hex(0x7fc8ff), Tint.Hex(0x8fe0b0)];
        // Each shape uses three noise indexes of its own for x, y and size; shape 5 takes 15, 16
        // and 17. As there are four colours, the even-numbered hearts get only the first and
        // third, and the sparkles the second and fourth.
        for (var i = 0; i < 16; i++)
        {
            var x = noise.Range(i * 3, 20, Width - 20);
            var y = noise.Range(i * 3 + 1, 14, 300);
            var size = noise.Range(i * 3 + 2, 14, 30);
            using var shape = i % 2 == 0 ? Figures.Heart(x, y, size) : Shapes.Sparkle(x, y, size * 0.7f);
            Toon.Fill(canvas, shape, colours[i % colours.Length], outline: 3, shade: false);
        }
    }

    /// <summary>Motion arcs beside raised hands, so the cheering reads as waving.</summary>
    private static void Swing(SKCanvas canvas, Reaction reaction)
    {
        foreach (var hand in new[] { reaction.LeftHand, reaction.RightHand })
        {
            // The side depends on which half of the picture the hand is in, not on which hand it
            // is. Left arcs sweep 200 to 250 degrees and right ones -70 to -20, mirror images that
            // both face up and outwards.
            var side = hand.X < 360 ? -1 : 1;
            for (var i = 0; i < 2; i++)
            {
                var r = 30 + i * 12;
                using var arc = new SKPathBuilder();
                arc.AddArc(SKRect.Create(hand.X - r, hand.Y - r, 2 * r, 2 * r), side < 0 ? 200 : -70, 50);
                using var path = arc.Detach();
                Ink.Line(canvas, path, Tint.Ink.WithAlpha(150), 4);
            }
        }
    }

    /// <summary>A small puff of a sigh drifting up from a let-down judge.</summary>
    private static void Sigh(SKCanvas canvas, float centreX)
    {
        using var puff = Figures.Cloud(SKRect.Create(centreX + 22, 262, 52, 26));
        Toon.Fill(canvas, puff, Tint.Hex(0xe4e0f0), outline: 3);
    }
}
