using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Desktop.Tools;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Draws labels with the game's rounded font, Regular or Bold, at any size; glyphs, Korean
/// included, are rasterised the first time they are needed.
/// </summary>
internal sealed class TextPainter : IDisposable
{
    public const string RegularFile = "NanumSquareRoundR.ttf";
    public const string BoldFile = "NanumSquareRoundB.ttf";

    // Eight directions: a cheap outline that reads well at the game's sizes.
    private static readonly Vector2[] OutlineOffsets =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    // Wrapping balances each paragraph by trying many widths; a label keeps its text and width
    // from frame to frame, so its lines are kept rather than worked out on every draw of the canvas.
    private const int MostWrapsKept = 512;

    private readonly FontSystem regular;
    private readonly FontSystem bold;
    private readonly Dictionary<(string Text, float Width, float Size, bool Bold), List<string>> wraps = [];

    public TextPainter(string fontsDir)
    {
        regular = Load(Path.Combine(fontsDir, RegularFile));
        bold = Load(Path.Combine(fontsDir, BoldFile));
    }

    private static FontSystem Load(string file)
    {
        // Small glyph pages, added as the text needs them: a full-size page of each font would
        // hold megabytes of pixels mostly empty.
        var fonts = new FontSystem(new FontSystemSettings { TextureWidth = 512, TextureHeight = 512 });
        fonts.AddFont(File.ReadAllBytes(file));
        return fonts;
    }

    /// <param name="path">The label's element, named in the report.</param>
    public void Draw(SpriteBatch batch, RectangleF bounds, string text, LabelStyle style, LabelReport? report, float opacity = 1f, string? path = null)
    {
        var font = (style.Bold ? bold : regular).GetFont(style.Size);
        var lines = style.Wrap
            ? Wrapped(text, bounds.Width, style, font)
            : text.ReplaceLineEndings("\n").Split('\n').ToList();
        var lineHeight = font.LineHeight;
        var blockHeight = lineHeight * lines.Count;
        var top = Place(bounds.Y, bounds.Height, blockHeight, style.VerticalAlign);
        var widest = 0f;
        var colour = Colours.Of(style.Colour) * opacity;
        var outline = style.Outline is { } o ? Colours.Of(o) * opacity : (Color?)null;
        var outlineWidth = MathF.Max(1.5f, style.Size / 16f);

        for (var i = 0; i < lines.Count; i++)
        {
            var width = font.MeasureString(lines[i]).X;
            widest = Math.Max(widest, width);
            var at = new Vector2(Place(bounds.X, bounds.Width, width, style.Align), top + i * lineHeight);
            if (outline is { } edge)
            {
                foreach (var offset in OutlineOffsets)
                    font.DrawText(batch, lines[i], at + offset * outlineWidth, edge);
            }

            font.DrawText(batch, lines[i], at, colour);
        }
        if (report is null) return;
        var ink = new RectangleF(Place(bounds.X, bounds.Width, widest, style.Align), top, widest, blockHeight);
        report.Add(new DrawnLabel(text, bounds, style.Size, style.Bold, lines, widest, blockHeight)
        {
            Path = path,
            Ink = ink,
            Colour = Colours.Hex(style.Colour),
            Outline = style.Outline is { } outlined ? Colours.Hex(outlined) : null,
            OutlineWidth = style.Outline is null ? 0 : outlineWidth,
            Opacity = opacity,
        });
    }

    private List<string> Wrapped(string text, float width, LabelStyle style, SpriteFontBase font)
    {
        var key = (text, width, style.Size, style.Bold);
        if (wraps.TryGetValue(key, out var kept)) return kept;
        // Texts that change every frame (a count, a name being typed) would fill it: it starts again.
        if (wraps.Count >= MostWrapsKept) wraps.Clear();
        return wraps[key] = TextLayout.Lines(text, width, s => font.MeasureString(s).X);
    }

    private static float Place(float start, float room, float size, TextAlign align) => align switch
    {
        TextAlign.Start => start,
        TextAlign.End => start + room - size,
        _ => start + (room - size) / 2f,
    };

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }
}
