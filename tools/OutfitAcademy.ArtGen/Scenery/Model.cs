using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The player's character as the title and the teaching pictures show it, in one of a few
/// ready-made looks, standing with its feet on the bottom of the box.
/// </summary>
public static class Model
{
    private sealed record Look(SKColor Hair, SKColor Top, SKColor Skirt, SKColor Shoes);

    private static readonly Look[] Looks =
    [
        new(Tint.Hex(0x7a4a32), Tint.Hex(0xff8fb1), Tint.Hex(0x7fb8ff), Tint.Hex(0xff5f7f)),
        new(Tint.Hex(0xf2c25a), Tint.Hex(0xa6e3c8), Tint.Hex(0xc7a6ff), Tint.Hex(0x7a6aa8)),
        new(Tint.Hex(0x3b2f4a), Tint.Hex(0xfff1a8), Tint.Hex(0xff8f6f), Tint.Hex(0x5fa8f0)),
        new(Tint.Hex(0xc9743f), Tint.Hex(0xb9a6ff), Tint.Hex(0xffb6d0), Tint.Hex(0xffc94f)),
    ];

    public static int LookCount => Looks.Length;

    /// <summary>The figure's own drawing grid: 300 wide, 640 tall, feet at the bottom.</summary>
    private const float GridWidth = 300;
    private const float GridHeight = 640;

    public static void Draw(SKCanvas canvas, SKRect box, int look, bool armsUp = false)
    {
        var style = Looks[look % Looks.Length];
        var scale = Math.Min(box.Width / GridWidth, box.Height / GridHeight);
        canvas.Save();
        canvas.Translate(box.MidX - GridWidth * scale / 2, box.Bottom - GridHeight * scale);
        canvas.Scale(scale);
        Legs(canvas, style);
        var person = new Judge(150, JudgeHair.TwinTails, style.Hair, Tint.Hex(0xffe6d6), style.Top, style.Shoes,
            Glasses: false, Moustache: false, Headset: false);
        var hands = armsUp
            ? new Reaction(new(40, 90), new(260, 90), HandOnCheek: false, ClosedHappyEyes: true, Tear: false)
            : new Reaction(new(70, 430), new(230, 430), HandOnCheek: false, ClosedHappyEyes: false, Tear: false);
        canvas.Save();
        canvas.Translate(0, 10);
        JudgePainter.Paint(canvas, person, JudgeMood.Cheering, hands);
        canvas.Restore();
        using var skirt = NavigationGlyphs.RoundCorners(Shapes.Polygon([new(88, 440), new(212, 440), new(252, 540), new(48, 540)]), 16);
        Ink.Shape(canvas, skirt, style.Skirt, 5, 0.15f);
        canvas.Restore();
    }

    private static void Legs(SKCanvas canvas, Look style)
    {
        foreach (var x in new[] { 118f, 182f })
        {
            using var leg = Shapes.RoundRect(new SKRect(x - 17, 500, x + 17, 612), 14);
            Ink.Shape(canvas, leg, Tint.Hex(0xffe6d6), 4.5f, 0.1f);
            using var shoe = Shapes.RoundRect(new SKRect(x - 26, 596, x + 26, 632), 16);
            Ink.Shape(canvas, shoe, style.Shoes, 4.5f, 0.15f);
        }
    }
}
