using System.Globalization;
using System.Text.Json;
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// What a screen part shows at the moment a picture catches it: the texts of its labels by label
/// name, the elements the scene starts hidden that are on show (<see cref="Shown"/>), those that
/// are not (<see cref="Hidden"/>), and the themed outfit (<see cref="Model"/>) its characters wear.
/// </summary>
public sealed record PartState(IReadOnlyDictionary<string, string> Texts)
{
    public static readonly PartState Bare = new(new Dictionary<string, string>());

    public IReadOnlyCollection<string> Shown { get; init; } = [];
    public IReadOnlyCollection<string> Hidden { get; init; } = [];
    public string Outfit { get; init; } = "school";
}

/// <summary>
/// A part of one of the game's screens (a button, a banner, the result strip, the tray) read from
/// its scene file, so a teaching picture shows it exactly as the screen lays it out: its pictures
/// stretched to their elements, fills, labels and characters, with the label texts given in the
/// picture's language. Only what a part needs is read: element names, rectangles (an element
/// without one fills its parent), pictures, fills, corner radii, visibility and label styles.
/// Rows the game lays out at run time (repeated elements) are left out.
/// </summary>
public sealed class ScreenPart
{
    private static readonly JsonDocumentOptions SceneFileOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly SKSize Canvas = new(720, 1280);

    // Parsed once and only read afterwards, so every picture job may share them across threads.
    private static readonly Lazy<Dictionary<string, Lazy<JsonDocument>>> Scenes = new(() =>
        Directory.EnumerateFiles(Path.Combine(LogoFonts.FindRepositoryRoot(), "content", "scenes"), "*.json")
            .ToDictionary(f => Path.GetFileNameWithoutExtension(f), f => new Lazy<JsonDocument>(() => JsonDocument.Parse(File.ReadAllText(f), SceneFileOptions))));

    private readonly JsonElement element;

    private ScreenPart(JsonElement element, SKRect place)
    {
        this.element = element;
        Place = place;
    }

    /// <summary>Where the part sits on the 720×1280 canvas.</summary>
    public SKRect Place { get; }

    public SKSize Size => Place.Size;

    /// <summary>The element at the end of the path (names joined by "/", each found anywhere below the one before) in the scene.</summary>
    public static ScreenPart Find(string scene, string path)
    {
        var root = Scenes.Value[scene].Value.RootElement.GetProperty("root");
        var (found, place) = Descend(root, new SKRect(0, 0, Canvas.Width, Canvas.Height), path)
            ?? throw new KeyNotFoundException($"scene {scene} has no element {path}");
        return new ScreenPart(found, place);
    }

    /// <summary>Where an element below the part (a path as in <see cref="Find"/>) sits, from the part's top-left corner.</summary>
    public SKRect Locate(string path)
    {
        var (_, place) = Descend(element, SKRect.Create(Size), path) ?? throw new KeyNotFoundException($"no element {path} in the part");
        return place;
    }

    /// <summary>Draws the part where the screen has it, on a canvas that stands for the screen.</summary>
    public void DrawInPlace(SKCanvas canvas, PartState state) => Draw(canvas, Place.Location, 1, state);

    /// <summary>Draws the part scaled to the width of <paramref name="box"/>, from its top-left corner.</summary>
    public void Draw(SKCanvas canvas, SKRect box, PartState state) => Draw(canvas, box.Location, box.Width / Size.Width, state);

    /// <summary>Draws the part with its top-left corner at <paramref name="at"/>, <paramref name="scale"/> times its size on screen.</summary>
    public void Draw(SKCanvas canvas, SKPoint at, float scale, PartState state)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.Scale(scale);
        DrawContent(canvas, element, Size, state);
        canvas.Restore();
    }

    private static void DrawContent(SKCanvas canvas, JsonElement e, SKSize size, PartState state)
    {
        var area = SKRect.Create(size);
        if (e.TryGetProperty("fill", out var fill))
        {
            using var paint = Pen.Fill(Colour(fill.GetString()!));
            canvas.DrawRoundRect(area, Radius(e), Radius(e), paint);
        }
        if (e.TryGetProperty("picture", out var picture)) Picture(canvas, picture.GetString()!, area);
        var kind = Text(e, "kind");
        if (kind == "character") Model.Draw(canvas, area, state.Outfit);
        if (kind == "label" && (state.Texts.GetValueOrDefault(Text(e, "name") ?? "") ?? Text(e, "text")) is { } words)
            LabelPainter.Draw(canvas, words, area, Style(e));
        if (!e.TryGetProperty("children", out var children)) return;
        foreach (var (child, at) in Placed(e, children, size, state))
        {
            canvas.Save();
            canvas.Translate(at.Left, at.Top);
            DrawContent(canvas, child, at.Size, state);
            canvas.Restore();
        }
    }

    /// <summary>
    /// The children on show with their places. Under a flowing element the authored places go, in
    /// order, to the children on show, and under a centred flow each row of places (one height)
    /// centres the children it holds, as the game lays such rows out.
    /// </summary>
    private static List<(JsonElement Child, SKRect At)> Placed(JsonElement e, JsonElement children, SKSize size, PartState state)
    {
        var all = children.EnumerateArray().Select(c => (Child: c, At: Rect(c, size))).ToList();
        var shown = all.Where(c => OnShow(c.Child, state)).ToList();
        var flow = e.TryGetProperty("flow", out var f) ? f : default;
        if (flow.ValueKind is not (JsonValueKind.True or JsonValueKind.String)) return shown;
        var places = all.Select(c => c.At).ToList();
        var placed = shown.Select((c, i) => (c.Child, At: places[i])).ToList();
        if (flow.ValueKind != JsonValueKind.String) return placed;
        foreach (var row in placed.Select((p, i) => (p, i)).GroupBy(p => p.p.At.Top))
        {
            var rowPlaces = places.Where(r => r.Top == row.Key).ToList();
            var used = row.Select(p => p.p.At).ToList();
            var shift = (rowPlaces.Min(r => r.Left) + rowPlaces.Max(r => r.Right) - used.Min(r => r.Left) - used.Max(r => r.Right)) / 2;
            foreach (var (p, i) in row) placed[i] = (p.Child, SKRect.Create(p.At.Left + shift, p.At.Top, p.At.Width, p.At.Height));
        }
        return placed;
    }

    /// <summary>
    /// Whether the element is drawn: repeated rows are laid out by the game at run time, and an
    /// element is on show as the scene starts it unless the state says otherwise.
    /// </summary>
    private static bool OnShow(JsonElement e, PartState state)
    {
        if (e.TryGetProperty("repeat", out _)) return false;
        var name = Text(e, "name") ?? "";
        if (state.Hidden.Contains(name)) return false;
        var startsHidden = e.TryGetProperty("visible", out var visible) && visible.ValueKind == JsonValueKind.False;
        return !startsHidden || state.Shown.Contains(name);
    }

    /// <summary>A scenery picture, or a wardrobe icon ("icon/category/hair", "icon/top/05") from the wardrobe's own painters.</summary>
    private static void Picture(SKCanvas canvas, string name, SKRect area)
    {
        var parts = name.Split('/');
        if (parts is ["icon", "category", var word]) WardrobeIcons.Category(canvas, area, Word(word));
        else if (parts is ["icon", var category, var id]) WardrobeIcons.Item(canvas, area, Word(category), int.Parse(id, CultureInfo.InvariantCulture));
        else SceneryLibrary.Stretch(canvas, name, area);
    }

    // The catalogue's category words are capitalised ("Hair"); picture names are lower case.
    private static string Word(string lower) => char.ToUpperInvariant(lower[0]) + lower[1..];

    /// <summary>The element at the end of the path below e (whose place is given) and its own place in the same frame.</summary>
    private static (JsonElement Found, SKRect Place)? Descend(JsonElement e, SKRect place, string path)
    {
        foreach (var name in path.Split('/'))
        {
            if (Below(e, place, name) is not { } next) return null;
            (e, place) = next;
        }
        return (e, place);
    }

    /// <summary>The first element of that name below e, nearest levels first, with its place in e's frame.</summary>
    private static (JsonElement Found, SKRect Place)? Below(JsonElement e, SKRect place, string name)
    {
        if (!e.TryGetProperty("children", out var children)) return null;
        foreach (var child in children.EnumerateArray())
            if (Text(child, "name") == name) return (child, Offset(Rect(child, place.Size), place));
        foreach (var child in children.EnumerateArray())
            if (Below(child, Offset(Rect(child, place.Size), place), name) is { } found) return found;
        return null;
    }

    private static SKRect Offset(SKRect r, SKRect parent) => SKRect.Create(parent.Left + r.Left, parent.Top + r.Top, r.Width, r.Height);

    private static LabelStyle Style(JsonElement e) => new(
        e.TryGetProperty("size", out var size) ? size.GetSingle() : 32,
        e.TryGetProperty("bold", out var bold) && bold.ValueKind == JsonValueKind.True,
        Colour(Text(e, "colour") ?? "#3C3246"),
        Text(e, "outline") is { } outline ? Colour(outline) : null,
        e.TryGetProperty("wrap", out var wrap) && wrap.ValueKind == JsonValueKind.True,
        Text(e, "align") switch { "start" or "left" => SKTextAlign.Left, "end" or "right" => SKTextAlign.Right, _ => SKTextAlign.Center });

    private static SKRect Rect(JsonElement e, SKSize parent)
    {
        if (!e.TryGetProperty("rect", out var r)) return SKRect.Create(parent);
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
