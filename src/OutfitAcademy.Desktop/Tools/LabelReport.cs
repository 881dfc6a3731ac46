using System.Text.Encodings.Web;
using System.Text.Json;
using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// One label as it was drawn: its lines and how wide the font made them; where the text itself
/// landed in its bounds (<see cref="Ink"/>), in which colours, outline and opacity, so a test can
/// measure the text's contrast against the canvas drawn without labels.
/// </summary>
internal sealed record DrawnLabel(string Text, RectangleF Bounds, float Size, bool Bold, IReadOnlyList<string> Lines, float Width, float Height)
{
    public string? Path { get; init; }
    public RectangleF Ink { get; init; }
    public string Colour { get; init; } = "";
    public string? Outline { get; init; }
    public float OutlineWidth { get; init; }
    public float Opacity { get; init; } = 1;
}

/// <summary>
/// One element on screen, in drawing order: its path in the scene, its kind, its canvas rectangle
/// [x, y, width, height], whether it draws a box of its own (a fill or a picture) that a text can
/// sit in, and whether it is modal (an open question over everything drawn before it).
/// </summary>
internal sealed record ShownElement(string Path, string Kind, float[] Rect, bool Drawn, bool Modal);

/// <summary>
/// What the text painter drew in one frame, written beside a screenshot so a test (or a person
/// checking a translation) can see that every label was laid out with real glyphs; with it, the
/// rectangle of every element on screen, so a layout can be checked for things on top of each other.
/// </summary>
internal sealed class LabelReport
{
    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly List<DrawnLabel> labels = new();

    public IReadOnlyList<DrawnLabel> Labels => labels;

    public void Add(DrawnLabel label) => labels.Add(label);

    /// <summary>"title.png" gets "title.labels.json".</summary>
    public static string PathBeside(string screenshot) => Path.ChangeExtension(screenshot, ".labels.json");

    /// <summary>"title.png" gets "title.behind.png": the same canvas drawn without its labels, what each text stands on.</summary>
    public static string BehindPathBeside(string screenshot) => Path.ChangeExtension(screenshot, ".behind.png");

    /// <summary>Writes { labels, elements }: the labels drawn and the elements of the scene on screen.</summary>
    public void Write(string path, Element? sceneRoot)
    {
        var elements = sceneRoot is null
            ? []
            : OnScreen.Elements(sceneRoot).Select(e => new ShownElement(e.Path, e.Kind.ToString(), OnScreen.RectOf(e), e.Fill is not null || e.Picture is not null, e.BlocksInput)).ToList();
        File.WriteAllText(path, JsonSerializer.Serialize(new { labels, elements }, Json));
    }
}
