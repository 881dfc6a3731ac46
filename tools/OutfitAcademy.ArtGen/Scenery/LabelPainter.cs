using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>How a label of a scene looks: its size in canvas pixels, weight, colour, outline colour, wrapping and alignment.</summary>
public sealed record LabelStyle(float Size, bool Bold, SKColor Colour, SKColor? Outline, bool Wrap, SKTextAlign Align = SKTextAlign.Center);

/// <summary>
/// Draws a label into a picture as the game draws it on screen: the game's rounded font, centred
/// in its box or set to one side, word-wrapped where the label wraps, ringed by its outline colour as thick as the
/// game rings it (a sixteenth of the size, at least 1.5 pixels).
/// </summary>
public static class LabelPainter
{
    public static void Draw(SKCanvas canvas, string text, SKRect box, LabelStyle style)
    {
        using var font = new SKFont(style.Bold ? LogoFonts.Bold : LogoFonts.Regular, style.Size) { Subpixel = true };
        var lines = style.Wrap ? Wrap(text, font, box.Width) : [text];
        var metrics = font.Metrics;
        var lineHeight = font.Spacing;
        var blockTop = box.MidY - lineHeight * lines.Count / 2;
        for (var i = 0; i < lines.Count; i++)
        {
            // Each line's glyphs centred between the font's ascent and descent, as the game places them.
            var baseline = blockTop + lineHeight * i + (lineHeight - (metrics.Descent - metrics.Ascent)) / 2 - metrics.Ascent;
            var width = font.MeasureText(lines[i]);
            var left = style.Align switch { SKTextAlign.Left => box.Left, SKTextAlign.Right => box.Right - width, _ => box.MidX - width / 2 };
            using var path = font.GetTextPath(lines[i], new SKPoint(left, baseline));
            if (style.Outline is { } outline)
            {
                using var ring = Pen.Stroke(outline, 2 * MathF.Max(1.5f, style.Size / 16f));
                canvas.DrawPath(path, ring);
            }
            using var fill = Pen.Fill(style.Colour);
            canvas.DrawPath(path, fill);
        }
    }

    /// <summary>Greedy word wrap into the width; a word wider than the box keeps a line of its own.</summary>
    private static List<string> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && font.MeasureText(longer) > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = longer;
            }
        }
        if (line.Length > 0) lines.Add(line);
        return lines;
    }
}
