/*
 * Lays out coloured text runs at a fixed working size, then scales the finished block to fit a
 * box, centred in it. Draw first collects one path per run, centring each line around x 0, and
 * measures them all together. It then paints the block in complete passes, from shadow to gradient
 * fill, so that no letter's border covers a neighbouring letter.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>One run of logo letters in one colour; runs with the same line number share a line.</summary>
public sealed record LetterRun(string Text, SKColor Color, int Line);

/// <summary>
/// Sticker-style lettering for the logos: each glyph run turned into a path, filled with a soft
/// gradient, ringed by a white band and a dark outer line, the whole block fitted into a box.
/// </summary>
public static class Lettering
{
    /// <summary>
    /// Needs at least one run, since Max throws on an empty list. A skipped line number leaves an
    /// empty row.
    /// </summary>
    public static void Draw(SKCanvas canvas, IReadOnlyList<LetterRun> runs, SKRect box, SKTypeface face, float lineGap = 0.05f)
    {
        const float size = 100;
        using var font = new SKFont(face, size) { Subpixel = true };
        var paths = new List<(SKPath Path, SKColor Color)>();
        var lineCount = runs.Max(r => r.Line) + 1;
        var y = 0f;
        for (var line = 0; line < lineCount; line++)
        {
            var lineRuns = runs.Where(r => r.Line == line).ToList();
            var x = 0f;
            var linePaths = new List<(SKPath, SKColor)>();
            foreach (var run in lineRuns)
            {
                var path = font.GetTextPath(run.Text, new SKPoint(x, y));
                linePaths.Add((path, run.Color));
                // Advances by the measured width, so a trailing space in a run separates it from
                // the next.
                x += font.MeasureText(run.Text);
            }
            var shift = -x / 2;
            foreach (var (path, colour) in linePaths)
            {
                paths.Add((Shapes.Translate(path, shift, 0), colour));
                path.Dispose();
            }
            y += size * (1 + lineGap);
        }
        var bounds = paths.Select(p => p.Path.TightBounds).Aggregate(SKRect.Union);
        // The widest stroke reaches 15 units beyond the letters on each side, 30 in total. Bounds
        // of 570 by 170 in a 548 by 200 box give min(548 / 600, 200 / 200), about 0.91.
        var border = size * 0.3f;
        var scale = Math.Min(box.Width / (bounds.Width + border), box.Height / (bounds.Height + border));
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(scale);
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        foreach (var (path, _) in paths)
        {
            using var shadow = Shapes.Translate(path, 0, size * 0.07f);
            Ink.Line(canvas, shadow, Tint.Ink.WithAlpha(90), size * 0.3f);
        }
        foreach (var (path, colour) in paths) Ink.Line(canvas, path, Style.Ink.Outline(colour), size * 0.3f);
        // The white stroke reaches 8 units out over the dark one's 15, leaving a dark rim of 7.
        foreach (var (path, _) in paths) Ink.Line(canvas, path, SKColors.White, size * 0.16f);
        foreach (var (path, colour) in paths)
        {
            var b = path.TightBounds;
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                [Tint.Light(colour, 0.3f), colour], null, SKShaderTileMode.Clamp);
            canvas.DrawPath(path, paint);
            Toon.ShadeBand(canvas, path, colour);
        }
        canvas.Restore();
        foreach (var (path, _) in paths) path.Dispose();
    }
}
