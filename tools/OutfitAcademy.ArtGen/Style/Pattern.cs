/*
 * Paints one repeating fabric motif over a rectangle in a single ink colour. Toon.Fill calls Paint
 * after laying down the garment's gradient, with the canvas clipped to the garment's path and that
 * path's bounds as the area. Paint picks a branch by kind: bands, dashes and zigzags are laid out
 * in place, while scattered marks go through Grid, which calls back once per position. Nothing is
 * trimmed here, so marks overrun the area and rely on the caller's clip.
 */
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Style;

/// <summary>
/// A fabric pattern, painted inside a clip over the garment's fill. Kind names are the ones the
/// catalogue uses: stripes, hstripes, dots, check, plaid, flowers, hearts, stars, snow, weave, sparkle.
/// </summary>
public sealed record Pattern(string Kind, SKColor Ink, float Scale = 1f)
{
    /// <summary>
    /// Each name has its case in Paint; a new name needs one too, because Paint throws on a kind it
    /// does not know.
    /// </summary>
    public static readonly IReadOnlyList<string> Kinds =
        ["stripes", "hstripes", "dots", "check", "plaid", "flowers", "hearts", "stars", "snow", "weave", "sparkle", "zigzag", "drops"];

    public void Paint(SKCanvas canvas, SKRect area, SKColor fill)
    {
        // Spacing follows step: 26 at scale 1, 15.6 at scale 0.6. Scale must be above zero, or the
        // loops below would not reach the far edge and end.
        var step = 26f * Scale;
        using var pen = Pen.Fill(Ink);
        switch (Kind)
        {
            case "stripes":
                for (var x = area.Left - area.Height; x < area.Right; x += step * 1.6f)
                    canvas.DrawRect(new SKRect(x, area.Top, x + step * 0.6f, area.Bottom), pen);
                break;
            case "hstripes":
                for (var y = area.Top + step * 0.3f; y < area.Bottom; y += step * 1.2f)
                    canvas.DrawRect(new SKRect(area.Left, y, area.Right, y + step * 0.55f), pen);
                break;
            case "dots":
                Grid(area, step * 1.2f, true, (x, y) => canvas.DrawCircle(x, y, step * 0.22f, pen));
                break;
            case "check":
                // Half the ink's alpha lets crossing bands show: ink at 200 gives bands at 100,
                // denser where they overlap.
                using (var half = Pen.Fill(Ink.WithAlpha((byte)(Ink.Alpha / 2))))
                {
                    for (var x = area.Left; x < area.Right; x += step * 1.4f)
                        canvas.DrawRect(new SKRect(x, area.Top, x + step * 0.7f, area.Bottom), half);
                    for (var y = area.Top; y < area.Bottom; y += step * 1.4f)
                        canvas.DrawRect(new SKRect(area.Left, y, area.Right, y + step * 0.7f), half);
                }
                break;
            case "plaid":
                // The wide bands take alpha 110 whatever the ink's own. Style.Ink is the colour
                // helper class; plain Ink here is this record's property.
                using (var thick = Pen.Fill(Ink.WithAlpha(110)))
                using (var thin = Pen.Stroke(Style.Ink.Light(Ink), 2.5f))
                {
                    for (var x = area.Left; x < area.Right; x += step * 2f)
                    {
                        canvas.DrawRect(new SKRect(x, area.Top, x + step * 0.8f, area.Bottom), thick);
                        canvas.DrawLine(x + step * 1.4f, area.Top, x + step * 1.4f, area.Bottom, thin);
                    }
                    for (var y = area.Top; y < area.Bottom; y += step * 2f)
                    {
                        canvas.DrawRect(new SKRect(area.Left, y, area.Right, y + step * 0.8f), thick);
                        canvas.DrawLine(area.Left, y + step * 1.4f, area.Right, y + step * 1.4f, thin);
                    }
                }
                break;
            case "flowers":
                Grid(area, step * 1.9f, true, (x, y) => Motifs.Flower(canvas, x, y, step * 0.42f, Ink, Style.Ink.Light(Ink)));
                break;
            case "hearts":
                Grid(area, step * 1.6f, true, (x, y) => Motifs.Heart(canvas, x, y, step * 0.36f, Ink));
                break;
            case "stars":
                Grid(area, step * 1.7f, true, (x, y) => Motifs.Star(canvas, x, y, step * 0.38f, Ink));
                break;
            case "snow":
                Grid(area, step * 1.9f, true, (x, y) => Motifs.Snowflake(canvas, x, y, step * 0.4f, Ink));
                break;
            case "weave":
                using (var line = Pen.Stroke(Ink, 2.5f))
                {
                    for (var y = area.Top; y < area.Bottom; y += step * 0.5f)
                    {
                        // Dashes and gaps are both 0.4 step long and odd rows start 0.4 step
                        // later, so dashes lie under the gaps of the row above.
                        for (var x = area.Left + ((int)((y - area.Top) / (step * 0.5f)) % 2) * step * 0.4f; x < area.Right; x += step * 0.8f)
                            canvas.DrawLine(x, y, x + step * 0.4f, y, line);
                    }
                }
                break;
            case "drops":
                Grid(area, step * 1.5f, true, (x, y) => Motifs.Drop(canvas, x, y, step * 0.34f, Ink));
                break;
            case "sparkle":
                Grid(area, step * 1.3f, true, (x, y) => Motifs.Sparkle(canvas, x, y, step * 0.3f, Ink));
                break;
            case "zigzag":
                using (var line = Pen.Stroke(Ink, step * 0.22f))
                {
                    for (var y = area.Top + step * 0.5f; y < area.Bottom; y += step * 1.3f)
                    {
                        using var zig = Shapes.Build(b =>
                        {
                            b.MoveTo(area.Left, y);
                            var up = true;
                            // Running a step past the right edge keeps the last slanted segment
                            // from stopping short inside the area.
                            for (var x = area.Left; x < area.Right + step; x += step * 0.5f, up = !up)
                                b.LineTo(x, up ? y - step * 0.25f : y + step * 0.25f);
                        });
                        canvas.DrawPath(zig, line);
                    }
                }
                break;
            default:
                throw new ArgumentException($"unknown pattern {Kind}");
        }
    }

    /// <summary>
    /// Rows are 0.8 step apart, and with offsetRows the odd ones move half a step right. Dots at
    /// scale 1 pass a step of 31.2, so rows are 24.96 apart and odd rows start 15.6 in. Both loops
    /// run up to a step beyond the area, so a mark centred outside that reaches in is still drawn.
    /// </summary>
    private static void Grid(SKRect area, float step, bool offsetRows, Action<float, float> mark)
    {
        var row = 0;
        for (var y = area.Top + step * 0.4f; y < area.Bottom + step; y += step * 0.8f, row++)
        {
            for (var x = area.Left + (offsetRows && row % 2 == 1 ? step * 0.5f : 0); x < area.Right + step; x += step)
                mark(x, y);
        }
    }
}
