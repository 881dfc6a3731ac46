using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Character;

/// <summary>
/// Both hands as small fists, drawn over everything so they close over held items, sleeves and
/// bag handles.
/// </summary>
public static class HandsPainter
{
    public static void Draw(SKCanvas canvas)
    {
        foreach (var (hand, side) in new[] { (Anchors.LeftHand, -1), (Anchors.RightHand, 1) })
            Fist(canvas, hand, side);
    }

    private static void Fist(SKCanvas canvas, SKPoint c, int side)
    {
        var r = Anchors.HandR;
        using var palm = Shapes.Smooth(
            new SKPoint(c.X - r, c.Y - r * 0.7f), new SKPoint(c.X, c.Y - r * 1.05f), new SKPoint(c.X + r, c.Y - r * 0.7f),
            new SKPoint(c.X + r * 1.05f, c.Y + r * 0.5f), new SKPoint(c.X, c.Y + r * 1.05f), new SKPoint(c.X - r * 1.05f, c.Y + r * 0.5f));
        Toon.Fill(canvas, palm, Skin.Tone, outline: 4.5f);
        // The thumb folds across the front, towards the body.
        using var thumb = Shapes.Oval(new SKRect(c.X - side * r * 0.95f - 9, c.Y - 6, c.X - side * r * 0.95f + 9, c.Y + 12));
        Toon.Fill(canvas, thumb, Skin.Tone, outline: 3.5f, shade: false);
        using var knuckle = Pen.Stroke(Ink.Outline(Skin.Tone).WithAlpha(160), 2.5f);
        for (var i = 0; i < 2; i++)
        {
            var x = c.X + side * (2 + i * 9);
            canvas.DrawLine(x, c.Y - r * 0.85f, x, c.Y - r * 0.45f, knuckle);
        }
    }
}
