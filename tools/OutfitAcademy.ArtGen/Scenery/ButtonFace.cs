using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The two button faces of the game: a glossy pill with an icon disc at its left end (the label,
/// drawn by the game, takes the rest) and a round icon button. Both leave a margin for their
/// drop shadow so the shadow is never cut at the picture's edge.
/// </summary>
public static class ButtonFace
{
    /// <summary>The part of a pill picture the game's label may use, for a pill of the given size.</summary>
    public static SKRect PillLabelArea(int width, int height, bool hasIcon)
    {
        var body = PillBody(width, height);
        var left = hasIcon ? body.Left + body.Height * 0.95f : body.Left + body.Height * 0.4f;
        return new SKRect(left, body.Top + body.Height * 0.12f, body.Right - body.Height * 0.35f, body.Bottom - body.Height * 0.12f);
    }

    public static void Pill(SKCanvas canvas, int width, int height, SKColor color, Icon icon)
    {
        var body = PillBody(width, height);
        using var path = Figures.Pill(body);
        Ink.DropShadow(canvas, path, height * 0.05f, height * 0.03f);
        Toon.Fill(canvas, path, color, outline: height * 0.055f);
        Ink.Gloss(canvas, body, body.Height / 2);
        if (icon == Icon.None) return;
        var r = body.Height * 0.36f;
        var centre = new SKPoint(body.Left + body.Height * 0.5f, body.MidY);
        using var disc = Shapes.Circle(centre.X, centre.Y, r);
        Ink.Flat(canvas, disc, Style.Ink.Shade(Style.Ink.Shade(color)));
        var box = SKRect.Create(centre.X - r * 0.82f, centre.Y - r * 0.82f, r * 1.64f, r * 1.64f);
        Icons.Draw(icon, canvas, box, color);
    }

    public static void Round(SKCanvas canvas, int size, SKColor color, Icon icon)
    {
        var body = RoundBody(size);
        using var path = Shapes.Oval(body);
        Ink.DropShadow(canvas, path, size * 0.04f, size * 0.025f);
        Toon.Fill(canvas, path, color, outline: size * 0.05f);
        Ink.Gloss(canvas, body, body.Height / 2, 0.4f);
        var inset = body.Width * 0.2f;
        var box = new SKRect(body.Left + inset, body.Top + inset, body.Right - inset, body.Bottom - inset);
        Icons.Draw(icon, canvas, box, color);
    }

    /// <summary>A rounded tile with a plain centre, the face behind a category or item icon.</summary>
    public static void Tile(SKCanvas canvas, int size, SKColor rim, SKColor face)
    {
        var m = size * 0.06f;
        var body = new SKRect(m, m, size - m, size - m * 1.5f);
        using var path = Shapes.RoundRect(body, size * 0.24f);
        Ink.DropShadow(canvas, path, size * 0.03f, size * 0.02f);
        Toon.Fill(canvas, path, rim, outline: size * 0.04f);
        var inner = body;
        inner.Inflate(-size * 0.07f, -size * 0.07f);
        using var innerPath = Shapes.RoundRect(inner, size * 0.18f);
        Ink.Flat(canvas, innerPath, face);
        Ink.Line(canvas, innerPath, Style.Ink.Mix(rim, SKColors.White, 0.3f), size * 0.015f);
    }

    private static SKRect PillBody(int width, int height)
    {
        var m = height * 0.07f;
        return new SKRect(m, m, width - m, height - m * 1.6f);
    }

    private static SKRect RoundBody(int size)
    {
        var m = size * 0.06f;
        return new SKRect(m, m * 0.7f, size - m, size - m * 1.3f);
    }
}
