using System.Text.Encodings.Web;
using System.Text.Json;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>One label as it was drawn: its lines and how wide the font made them.</summary>
internal sealed record DrawnLabel(string Text, RectangleF Bounds, float Size, bool Bold, IReadOnlyList<string> Lines, float Width, float Height);

/// <summary>
/// What the text painter drew in one frame, written beside a screenshot so a test (or a person
/// checking a translation) can see that every label was laid out with real glyphs.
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

    public void Write(string path) => File.WriteAllText(path, JsonSerializer.Serialize(labels, Json));
}
