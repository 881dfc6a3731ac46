using System.Text.Encodings.Web;
using System.Text.Json;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>One label as it was drawn: its lines and how wide the font made them.</summary>
internal sealed record DrawnLabel(string Text, RectangleF Bounds, float Size, bool Bold, IReadOnlyList<string> Lines, float Width, float Height);

/// <summary>One element on screen: its path in the scene, its kind and its canvas rectangle [x, y, width, height].</summary>
internal sealed record ShownElement(string Path, string Kind, float[] Rect);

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

    /// <summary>Writes { labels, elements }: the labels drawn and the elements of the scene on screen.</summary>
    public void Write(string path, Element? sceneRoot)
    {
        var elements = sceneRoot is null
            ? []
            : OnScreen.Elements(sceneRoot).Select(e => new ShownElement(e.Path, e.Kind.ToString(), OnScreen.RectOf(e))).ToList();
        File.WriteAllText(path, JsonSerializer.Serialize(new { labels, elements }, Json));
    }
}
