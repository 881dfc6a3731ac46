using System.Globalization;
using System.Text.Json;
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// A part of one of the game's screens (a button, a banner, a result panel) read from its scene
/// file, so a teaching picture shows it exactly as the screen lays it out: its pictures, fills and
/// labels, with the label texts given in the picture's language. Only what a part needs is read:
/// element names, rectangles, pictures, fills, corner radii, visibility and the label styles.
/// </summary>
public sealed class ScreenPart
{
    private static readonly JsonDocumentOptions SceneFileOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly Lazy<string> ScenesDir = new(() => Path.Combine(LogoFonts.FindRepositoryRoot(), "content", "scenes"));

    // Parsed once and only read afterwards, so every picture job may share them across threads.
    private static readonly Dictionary<string, Lazy<JsonDocument>> Scenes = Directory.EnumerateFiles(ScenesDir.Value, "*.json")
        .ToDictionary(f => Path.GetFileNameWithoutExtension(f), f => new Lazy<JsonDocument>(() => JsonDocument.Parse(File.ReadAllText(f), SceneFileOptions)));

    private readonly JsonElement element;

    private ScreenPart(JsonElement element) => this.element = element;

    /// <summary>The element at the end of the path (names joined by "/", each found anywhere below the one before) in the scene.</summary>
    public static ScreenPart Find(string scene, string path)
    {
        var at = Scenes[scene].Value.RootElement.GetProperty("root");
        foreach (var name in path.Split('/'))
            at = Below(at, name) ?? throw new KeyNotFoundException($"scene {scene} has no element {path}");
        return new ScreenPart(at);
    }

    /// <summary>The part's size on the 720×1280 canvas.</summary>
    public SKSize Size
    {
        get
        {
            var r = Rect(element);
            return new SKSize(r.Width, r.Height);
        }
    }

    /// <summary>Where an element below the part (a path as in <see cref="Find"/>) sits, from the part's top-left corner.</summary>
    public SKRect Locate(string path)
    {
        var at = element;
        var place = SKPoint.Empty;
        foreach (var name in path.Split('/'))
        {
            var (found, offset) = BelowWithOffset(at, name) ?? throw new KeyNotFoundException($"no element {path} in the part");
            at = found;
            place += offset;
        }
        var r = Rect(at);
        return SKRect.Create(place.X, place.Y, r.Width, r.Height);
    }

    /// <summary>
    /// Draws the part with its top-left corner at <paramref name="at"/>, <paramref name="scale"/>
    /// times its size on screen. Elements the scene starts hidden are drawn only when named in
    /// <paramref name="shown"/>; labels show the text given for their name, or their own.
    /// </summary>
    public void Draw(SKCanvas canvas, SKPoint at, float scale, IReadOnlyDictionary<string, string> texts, params string[] shown)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.Scale(scale);
        DrawContent(canvas, element, texts, shown);
        canvas.Restore();
    }

    /// <summary>Draws the part scaled to the width of <paramref name="box"/>, from its top-left corner.</summary>
    public void Draw(SKCanvas canvas, SKRect box, IReadOnlyDictionary<string, string> texts, params string[] shown) =>
        Draw(canvas, box.Location, box.Width / Size.Width, texts, shown);

    private static void DrawContent(SKCanvas canvas, JsonElement e, IReadOnlyDictionary<string, string> texts, string[] shown)
    {
        var rect = Rect(e);
        var area = new SKRect(0, 0, rect.Width, rect.Height);
        if (e.TryGetProperty("fill", out var fill))
        {
            using var paint = Pen.Fill(Colour(fill.GetString()!));
            canvas.DrawRoundRect(area, Radius(e), Radius(e), paint);
        }
        if (e.TryGetProperty("picture", out var picture)) Picture(canvas, picture.GetString()!, area);
        if (Text(e, "kind") == "label" && (texts.GetValueOrDefault(Text(e, "name") ?? "") ?? Text(e, "text")) is { } words)
            LabelPainter.Draw(canvas, words, area, Style(e));
        if (!e.TryGetProperty("children", out var children)) return;
        foreach (var child in children.EnumerateArray())
        {
            // Repeated rows are laid out by the game at run time; a hidden element waits for its moment.
            if (child.TryGetProperty("repeat", out _)) continue;
            var hidden = child.TryGetProperty("visible", out var visible) && visible.ValueKind == JsonValueKind.False;
            if (hidden && !shown.Contains(Text(child, "name"))) continue;
            var at = Rect(child);
            canvas.Save();
            canvas.Translate(at.Left, at.Top);
            DrawContent(canvas, child, texts, shown);
            canvas.Restore();
        }
    }

    /// <summary>A scenery picture, or a wardrobe icon ("icon/category/hair", "icon/top/05") from the wardrobe's own painters.</summary>
    private static void Picture(SKCanvas canvas, string name, SKRect area)
    {
        var parts = name.Split('/');
        if (parts is ["icon", "category", var word]) WardrobeIcons.Category(canvas, area, Word(word));
        else if (parts is ["icon", var category, var id]) WardrobeIcons.Item(canvas, area, Word(category), int.Parse(id, CultureInfo.InvariantCulture));
        else SceneryLibrary.Place(canvas, name, area);
    }

    // The catalogue's category words are capitalised ("Hair"); picture names are lower case.
    private static string Word(string lower) => char.ToUpperInvariant(lower[0]) + lower[1..];

    private static JsonElement? Below(JsonElement e, string name) => BelowWithOffset(e, name)?.Found;

    /// <summary>The first element of that name below e, nearest levels first, and its corner measured from e's.</summary>
    private static (JsonElement Found, SKPoint Offset)? BelowWithOffset(JsonElement e, string name)
    {
        if (!e.TryGetProperty("children", out var children)) return null;
        foreach (var child in children.EnumerateArray())
            if (Text(child, "name") == name) return (child, Rect(child).Location);
        foreach (var child in children.EnumerateArray())
            if (BelowWithOffset(child, name) is { } found) return (found.Found, found.Offset + Rect(child).Location);
        return null;
    }

    private static LabelStyle Style(JsonElement e) => new(
        e.TryGetProperty("size", out var size) ? size.GetSingle() : 30,
        e.TryGetProperty("bold", out var bold) && bold.ValueKind == JsonValueKind.True,
        Colour(Text(e, "colour") ?? "#000000"),
        Text(e, "outline") is { } outline ? Colour(outline) : null,
        e.TryGetProperty("wrap", out var wrap) && wrap.ValueKind == JsonValueKind.True);

    private static SKRect Rect(JsonElement e)
    {
        if (!e.TryGetProperty("rect", out var r)) return new SKRect(0, 0, 720, 1280);
        var n = r.EnumerateArray().Select(v => v.GetSingle()).ToArray();
        return SKRect.Create(n[0], n[1], n[2], n[3]);
    }

    private static float Radius(JsonElement e) => e.TryGetProperty("radius", out var r) ? r.GetSingle() : 0;

    private static string? Text(JsonElement e, string key) => e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    /// <summary>A scene colour, "#RRGGBB" or "#RRGGBBAA".</summary>
    private static SKColor Colour(string hex)
    {
        var v = uint.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return hex.Length == 9 ? new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v) : new SKColor((byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }
}
