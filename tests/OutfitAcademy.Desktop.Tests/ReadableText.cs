using System.Globalization;
using System.Text.Json;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>A rectangle in canvas pixels.</summary>
public readonly record struct Box(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public float Area => W * H;
    public bool Contains(float x, float y) => x >= X && x < Right && y >= Y && y < Bottom;
    public bool Holds(Box inner) => inner.X >= X && inner.Y >= Y && inner.Right <= Right && inner.Bottom <= Bottom;
    public Box Inflate(float by) => new(X - by, Y - by, W + 2 * by, H + 2 * by);
    public override string ToString() => FormattableString.Invariant($"[{X:0.#}, {Y:0.#}, {W:0.#}, {H:0.#}]");
}

/// <summary>A colour of the sidecar, "#RRGGBB" or "#RRGGBBAA".</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static Colour Parse(string hex)
    {
        var v = uint.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        if (hex.Length == 7) v = (v << 8) | 0xFF;
        return new Colour((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }
}

/// <summary>One label as the program drew it (the sidecar's <c>labels</c>).</summary>
public sealed record ShownLabel(
    string Path, string Text, Box Bounds, Box Ink, float Size, bool Bold, IReadOnlyList<string> Lines,
    Colour Colour, Colour? Outline, float OutlineWidth, float Opacity);

/// <summary>
/// One element on screen (the sidecar's <c>elements</c>, in drawing order); <see cref="Drawn"/>
/// when it draws a fill or a picture, <see cref="Modal"/> when it is an open question over what
/// was drawn before it.
/// </summary>
public sealed record ShownBox(string Path, Box Rect, bool Drawn, bool Modal = false);

/// <summary>An RGB picture, three bytes a pixel, row by row.</summary>
public sealed record Pixels(int Width, int Height, byte[] Data);

/// <summary>
/// Whether every text of a screen can be read, from a screenshot's sidecar and the canvas drawn
/// without its labels (<c>NAME.behind.png</c>): what a player needs of each label, in one list of
/// problems (empty when the screen reads well).
///
/// Use: capture the screen once its show effects have finished (the program's <c>--screenshot</c>
/// after a scenario and <c>--frames 90</c>), then
/// <c>Assert.Empty(ReadableText.Problems(Screenshot.Load(png)))</c>; a screen of the game is a row
/// of <see cref="ReadableScreensTests"/>' table, in both languages.
///
/// The rules: no label under <see cref="SmallestSize"/> canvas pixels; its text inside its own
/// bounds and <see cref="Margin"/> pixels clear of the edges of the box it sits in (the element
/// with a fill or a picture drawn last beneath the text's middle); WCAG 2 AA contrast against what is
/// behind it, 4.5:1, or 3:1 for large text (24 px, or 18.7 px bold, in the default 450-wide
/// window), where an outline counts as what is behind the letters; fully shown (opacity 1); and no
/// word alone on the last line of a text of four words or more. A label under an open question
/// (a modal element drawn after it) is the dimmed screen behind the question, not held to them.
/// </summary>
public static class ReadableText
{
    public const float SmallestSize = 28;
    public const float Margin = 6;
    public const double NormalContrast = 4.5;
    public const double LargeContrast = 3.0;

    // The default window is 450 pixels wide for the 720-pixel canvas; WCAG counts CSS pixels.
    private const float DefaultWindowScale = 450f / 720f;
    // The contrast is what nineteen twentieths of the pixels behind the text reach: a stray
    // sparkle in a picture does not fail a label, a backdrop that clashes over a part does.
    private const double BackdropShare = 0.95;
    // An outline thinner than this does not separate the letters from the picture behind them.
    private const float CountedOutline = 1.5f;

    public static IReadOnlyList<string> Problems(Screenshot shot) =>
        Problems(Labels(shot.Labels), Boxes(shot.Elements), shot.Behind);

    public static IReadOnlyList<string> Problems(IReadOnlyList<ShownLabel> labels, IReadOnlyList<ShownBox> elements, Pixels behind)
    {
        var problems = new List<string>();
        foreach (var label in labels)
        {
            // Where the label's element comes in drawing order: what comes before it lies beneath.
            var at = IndexOf(elements, label.Path);
            if (elements.Skip(at + 1).Any(e => e.Modal && !label.Path.StartsWith(e.Path + "/", StringComparison.Ordinal))) continue;
            var name = $"{label.Path} \"{label.Text}\"";
            if (label.Size < SmallestSize) problems.Add($"{name} is {label.Size} px, under {SmallestSize}");
            if (label.Opacity < 0.99f) problems.Add($"{name} is still fading (opacity {label.Opacity:0.##}): capture after its show effect");
            if (label.Ink.W > label.Bounds.W + 0.5f || label.Ink.H > label.Bounds.H + 0.5f)
                problems.Add($"{name} overflows its bounds {label.Bounds}: its text takes {label.Ink}");
            // Beneath it, but not under a question it is in: the dimmed screen there is no box of it.
            var from = Math.Max(0, LastModalBefore(elements, at));
            var box = BoxAround(label, elements.Skip(from).Take(at - from), behind);
            if (!box.Rect.Inflate(-Margin).Holds(label.Ink.Inflate(label.OutlineWidth)))
                problems.Add($"{name} at {label.Ink} touches or leaves its box {box.Path} {box.Rect} (keep {Margin} px clear)");
            var needed = IsLarge(label) ? LargeContrast : NormalContrast;
            var contrast = Contrast(label, behind);
            if (contrast < needed) problems.Add($"{name} has contrast {contrast:0.0}:1 against what is behind it, under {needed}:1");
            if (LoneLastWord(label) is { } word) problems.Add($"{name} leaves \"{word}\" alone on its last line");
        }
        return problems;
    }

    public static bool IsLarge(ShownLabel label) =>
        label.Size * DefaultWindowScale >= (label.Bold ? 18.66f : 24f);

    /// <summary>WCAG 2's contrast ratio of two opaque colours, 1 to 21.</summary>
    public static double Ratio((double R, double G, double B) a, (double R, double G, double B) b)
    {
        double l1 = Luminance(a), l2 = Luminance(b);
        return (Math.Max(l1, l2) + 0.05) / (Math.Min(l1, l2) + 0.05);
    }

    private static double Luminance((double R, double G, double B) c)
    {
        static double Linear(double v)
        {
            v /= 255;
            return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);
    }

    private static (double, double, double) Over(Colour top, float opacity, (double R, double G, double B) under)
    {
        var a = top.A / 255.0 * opacity;
        return (top.R * a + under.R * (1 - a), top.G * a + under.G * (1 - a), top.B * a + under.B * (1 - a));
    }

    private static double Contrast(ShownLabel label, Pixels behind)
    {
        var area = label.Ink.Inflate(label.OutlineWidth);
        var ratios = new List<double>();
        int x0 = Math.Max(0, (int)area.X), y0 = Math.Max(0, (int)area.Y);
        int x1 = Math.Min(behind.Width, (int)MathF.Ceiling(area.Right)), y1 = Math.Min(behind.Height, (int)MathF.Ceiling(area.Bottom));
        var countsOutline = label.Outline is not null && label.OutlineWidth >= CountedOutline;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var at = (y * behind.Width + x) * 3;
                (double, double, double) under = (behind.Data[at], behind.Data[at + 1], behind.Data[at + 2]);
                var text = Over(label.Colour, label.Opacity, under);
                var ratio = Ratio(text, under);
                if (countsOutline) ratio = Math.Max(ratio, Ratio(text, Over(label.Outline!.Value, label.Opacity, under)));
                ratios.Add(ratio);
            }
        }

        if (ratios.Count == 0) return 0;
        ratios.Sort();
        return ratios[(int)((1 - BackdropShare) * (ratios.Count - 1))];
    }

    // A label no element names (a notice drawn over the scene) comes after every element.
    private static int IndexOf(IReadOnlyList<ShownBox> elements, string path)
    {
        for (var i = 0; i < elements.Count; i++)
            if (elements[i].Path == path) return i;
        return elements.Count;
    }

    private static int LastModalBefore(IReadOnlyList<ShownBox> elements, int at)
    {
        for (var i = at - 1; i >= 0; i--)
            if (elements[i].Modal) return i;
        return -1;
    }

    private static ShownBox BoxAround(ShownLabel label, IEnumerable<ShownBox> beneath, Pixels canvas)
    {
        float cx = label.Ink.X + label.Ink.W / 2, cy = label.Ink.Y + label.Ink.H / 2;
        return beneath
            .Where(e => e.Drawn && e.Path != label.Path && !e.Path.StartsWith(label.Path + "/", StringComparison.Ordinal) && e.Rect.Contains(cx, cy))
            .OrderBy(e => e.Rect.Area)
            .FirstOrDefault() ?? new ShownBox("the canvas", new Box(0, 0, canvas.Width, canvas.Height), true);
    }

    // A text that can be balanced: two lines or more, a last paragraph of four words or more, and
    // its last line one whole word (the tail of a word too long for a line, a path, cannot move).
    private static string? LoneLastWord(ShownLabel label)
    {
        var words = label.Text.ReplaceLineEndings("\n").Split('\n')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (label.Lines.Count < 2 || words.Length < 4) return null;
        var last = label.Lines[^1].Trim();
        return last.Length > 0 && last == words[^1] ? last : null;
    }

    public static IReadOnlyList<ShownLabel> Labels(JsonElement labels) => labels.EnumerateArray().Select(l => new ShownLabel(
        l.GetProperty("path").GetString() ?? "(a notice)",
        l.GetProperty("text").GetString()!,
        BoxOf(l.GetProperty("bounds")),
        BoxOf(l.GetProperty("ink")),
        l.GetProperty("size").GetSingle(),
        l.GetProperty("bold").GetBoolean(),
        l.GetProperty("lines").EnumerateArray().Select(s => s.GetString()!).ToList(),
        Colour.Parse(l.GetProperty("colour").GetString()!),
        l.GetProperty("outline").GetString() is { } outline ? Colour.Parse(outline) : null,
        l.GetProperty("outlineWidth").GetSingle(),
        l.GetProperty("opacity").GetSingle())).ToList();

    public static IReadOnlyList<ShownBox> Boxes(JsonElement elements) => elements.EnumerateArray().Select(e =>
    {
        var r = e.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()).ToArray();
        return new ShownBox(e.GetProperty("path").GetString()!, new Box(r[0], r[1], r[2], r[3]), e.GetProperty("drawn").GetBoolean(), e.GetProperty("modal").GetBoolean());
    }).ToList();

    private static Box BoxOf(JsonElement b) =>
        new(b.GetProperty("x").GetSingle(), b.GetProperty("y").GetSingle(), b.GetProperty("width").GetSingle(), b.GetProperty("height").GetSingle());
}
