using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// Draws an icon glyph on a 100 by 100 design grid mapped onto any box: white shapes with a
/// thick outline in the darkened tone of the button they sit on, so every icon reads on its face.
/// </summary>
public sealed class Glyph : IDisposable
{
    private readonly SKCanvas canvas;

    public Glyph(SKCanvas canvas, SKRect box, SKColor tone)
    {
        this.canvas = canvas;
        Tone = tone;
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / 100f, box.Height / 100f);
    }

    /// <summary>The colour of the face the glyph sits on; outlines and details are derived from it.</summary>
    public SKColor Tone { get; }

    public SKColor Line => Style.Ink.Outline(Tone);

    public SKCanvas Canvas => canvas;

    /// <summary>Width of the outline around white glyph parts, in grid units.</summary>
    public const float Rim = 6f;

    public void Fill(SKPath path, SKColor? color = null)
    {
        Ink.Line(canvas, path, Line, Rim * 2);
        Ink.Flat(canvas, path, color ?? SKColors.White);
    }

    public void Stroke(SKPath path, float width, SKColor? color = null)
    {
        Ink.Line(canvas, path, Line, width + Rim * 2);
        Ink.Line(canvas, path, color ?? SKColors.White, width);
    }

    /// <summary>A detail drawn in the outline colour on top of a white part (a keyhole, a door).</summary>
    public void Detail(SKPath path) => Ink.Flat(canvas, path, Line);

    public void DetailStroke(SKPath path, float width) => Ink.Line(canvas, path, Line, width);

    public void Dispose() => canvas.Restore();

    public static SKPath Path(string svg) => Figures.Svg(svg);
}
