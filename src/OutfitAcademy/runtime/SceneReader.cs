using System.Text.Json;
using System.Text.Json.Nodes;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>What a scene file asks for one manager: its type, the element it sits on and its fields.</summary>
internal sealed record ManagerEntry(string Type, string On, IReadOnlyDictionary<string, JsonNode?> Fields, string Where);

/// <summary>A scene file read into its element tree and its manager list, with every problem found.</summary>
/// <param name="Names">The names of <paramref name="Root"/>'s finished tree, for whatever looks elements up by path next.</param>
internal sealed record SceneDefinition(string Name, Element Root, NameIndex Names, IReadOnlyList<ManagerEntry> Managers, SceneProblems Problems);

/// <summary>
/// Reads a scene file: elements (with repeats for rows and grids,
/// and the dressed character expanded from the generated wardrobe) and managers.
/// </summary>
internal sealed class SceneReader
{
    // A key written twice is a mistake in the file, said when it is read: left to the parsed
    // object, it would throw at whoever first looked a key up.
    private static readonly JsonDocumentOptions JsonOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, AllowDuplicateProperties = false };

    private readonly string scenesDir;
    private readonly PictureCatalog pictures;
    private readonly AudioSystem audio;
    private readonly PrefStore store;
    private SceneProblems problems = new("");
    private ElementLinks links = new();
    private readonly RepeatIndices indices = new();
    private readonly List<Element> built = [];

    // The last text read from each scene file, parsed: a scene opened again (the closet, after
    // every stage) is not parsed again while its file holds the same text. Reading a scene never
    // changes its parsed file; the values read from it are kept with it, read once.
    private readonly Dictionary<string, (string Text, JsonObject Parsed, ParsedValues Values)> parsedFiles = new(StringComparer.Ordinal);

    /// <param name="store">What the outfit figures of a scene read their slots from.</param>
    public SceneReader(string scenesDir, PictureCatalog pictures, AudioSystem audio, PrefStore store)
    {
        this.scenesDir = scenesDir;
        this.pictures = pictures;
        this.audio = audio;
        this.store = store;
    }

    public static IEnumerable<string> SceneNames(string scenesDir) =>
        Directory.Exists(scenesDir)
            ? Directory.GetFiles(scenesDir, "*.json").Select(f => System.IO.Path.GetFileNameWithoutExtension(f)!).Order(StringComparer.Ordinal)
            : [];

    /// <summary>Reads the scene of that name, or null when no such scene file exists.</summary>
    public SceneDefinition? Read(string name)
    {
        if (name.Length == 0 || name.IndexOfAny(['/', '\\', '.']) >= 0) return null;
        var path = System.IO.Path.Combine(scenesDir, name + ".json");
        if (!File.Exists(path)) return null;

        problems = new SceneProblems(name);
        links = new ElementLinks();
        var doc = ParseFile(path, name);
        try
        {
            built.Clear();
            if (doc?["root"] is JsonObject r) Build(r, name, Canvas.Whole);
            var root = built.Count > 0 ? built[0] : null;
            built.Clear();
            if (doc is not null && root is null) problems.Add(name, "no \"root\" element");
            root ??= new Element(name, ElementKind.Panel, Canvas.Whole);
            CheckUniqueSiblings(root);
            // The closet's worn marks alone name some four hundred items, and its managers and buttons
            // more: one index of the finished tree serves the links and the binding.
            var names = new NameIndex(root);
            links.Resolve(root, names, problems);
            return new SceneDefinition(name, root, names, ReadManagers(doc, name), problems);
        }
        catch (Exception ex) when (ex is InvalidOperationException or FormatException or OverflowException)
        {
            // A value of the wrong kind outside an element (a manager's type): the scene opens empty and says why.
            problems.Add(name, $"a value of the wrong kind ({ex.Message})");
            var empty = new Element(name, ElementKind.Panel, Canvas.Whole);
            return new SceneDefinition(name, empty, new NameIndex(empty), [], problems);
        }
    }

    private JsonObject? ParseFile(string path, string where)
    {
        var text = File.ReadAllText(path);
        if (parsedFiles.TryGetValue(path, out var last) && last.Text == text)
        {
            indices.Values = last.Values;
            return last.Parsed;
        }
        indices.Values = new ParsedValues();
        try
        {
            if (JsonNode.Parse(text, documentOptions: JsonOptions) is not JsonObject parsed) return Fail<JsonObject>(where, "not a JSON object");
            parsedFiles[path] = (text, parsed, indices.Values);
            return parsed;
        }
        catch (JsonException ex)
        {
            return Fail<JsonObject>(where, $"unreadable JSON: {ex.Message}");
        }
    }

    private T? Fail<T>(string where, string what) where T : class
    {
        problems.Add(where, what);
        return null;
    }

    private IReadOnlyList<ManagerEntry> ReadManagers(JsonObject? doc, string where)
    {
        var list = new List<ManagerEntry>();
        if (doc?["managers"] is not JsonArray managers) return list;
        for (var i = 0; i < managers.Count; i++)
        {
            var at = $"{where} managers[{i}]";
            if (managers[i] is not JsonObject m || m["type"]?.GetValue<string>() is not { } type)
            {
                problems.Add(at, "a manager needs a \"type\"");
                continue;
            }
            var on = m["on"]?.GetValue<string>() ?? "";
            var fields = new Dictionary<string, JsonNode?>(StringComparer.Ordinal);
            if (m["fields"] is JsonObject f)
                foreach (var (key, value) in f) fields[key] = value;
            list.Add(new ManagerEntry(type, on, fields, $"{at} {type}"));
        }
        return list;
    }

    // One element object may stand for several elements (a repeat): those built go on the end of
    // `built`, where the element being built takes its children from.
    private void Build(JsonObject json, string where, Rect parent)
    {
        var node = indices.Values.Element(json);
        if (node[ElementKey.Repeat] is JsonObject repeat) Repeat(node, repeat, where, parent);
        else BuildUnrepeated(node, where, parent);
    }

    private void BuildUnrepeated(ElementObject node, string where, Rect parent)
    {
        var start = built.Count;
        try
        {
            if (BuildOne(node, where, parent) is { } one) built.Add(one);
        }
        catch (Exception ex) when (ex is InvalidOperationException or FormatException or OverflowException)
        {
            // Whatever of the element was built before the mistake goes with it.
            built.RemoveRange(start, built.Count - start);
            problems.Add(where, $"a value of the wrong kind ({ex.Message})");
        }
    }

    private void Repeat(ElementObject node, JsonObject repeat, string where, Rect parent)
    {
        var count = Int(repeat["count"], 0);
        var variable = indices.Text(repeat["var"]) ?? "i";
        var from = Int(repeat["from"], 0);
        var columns = Math.Max(1, Int(repeat["columns"], count));
        var step = indices.Values.Floats(repeat["step"], 2) ?? [0, 0];
        var rowStep = indices.Values.Floats(repeat["rowStep"], 2) ?? [0, 0];
        if (count > 0) CheckOffsets(node.Json, variable, from);
        for (var k = 0; k < count; k++)
        {
            var (col, row) = (k % columns, k / columns);
            var first = built.Count;
            indices.Enter(variable, from + k);
            try
            {
                BuildUnrepeated(node, where, parent);
            }
            finally
            {
                indices.Leave();
            }
            for (var i = first; i < built.Count; i++)
                built[i].Rect = built[i].Rect.Offset(col * step[0] + row * rowStep[0], col * step[1] + row * rowStep[1]);
        }
    }

    // A placeholder offset too large for a number is looked for in the whole template before any
    // copy is built, wherever in it the text is: the element holding the repeat is then left out
    // and the mistake reported once, instead of once for each copy.
    private void CheckOffsets(JsonNode? node, string variable, int index)
    {
        switch (node)
        {
            case JsonObject o:
                foreach (var (_, value) in o) CheckOffsets(value, variable, index);
                break;
            case JsonArray a:
                foreach (var item in a) CheckOffsets(item, variable, index);
                break;
            case JsonValue v when indices.Values.TextOrNull(v) is { } text:
                TemplateText.Fill(indices.Fill(text), variable, index);
                break;
        }
    }

    private Element? BuildOne(ElementObject node, string where, Rect parent)
    {
        var name = indices.Text(node[ElementKey.Name]);
        if (string.IsNullOrEmpty(name)) return Fail<Element>(where, "an element needs a \"name\"");
        var at = new ElementPlace(where, name);
        foreach (var key in node.UnknownKeys) problems.Add(at, $"unknown element key \"{key}\"");

        var kindText = indices.Text(node[ElementKey.Kind]) ?? "panel";
        var rect = node[ElementKey.Rect] is { } r ? ReadRect(r, at) : new Rect(0, 0, parent.W, parent.H);
        var element = kindText switch
        {
            "label" => new TextLabel(name, rect, indices.Text(node[ElementKey.Text]) ?? "", ReadStyle(node, at)),
            "panel" or "character" => new Element(name, ElementKind.Panel, rect),
            "image" => new Element(name, ElementKind.Image, rect),
            "button" => new Element(name, ElementKind.Button, rect),
            "outfit" => new OutfitFigure(name, rect, Slot(node[ElementKey.Slot], at), pictures.Character, store),
            _ => new Element(name, ElementKind.Panel, rect),
        };
        if (kindText is not ("label" or "panel" or "character" or "image" or "button" or "outfit"))
            problems.Add(at, $"unknown kind \"{kindText}\"");
        if (kindText != "outfit" && node[ElementKey.Slot] is not null) problems.Add(at, "only an outfit names a slot");

        element.Picture = indices.Text(node[ElementKey.Picture]);
        if (element.Picture is { } pic && pictures.Count > 0 && !pictures.Has(pic))
            problems.Add(at, $"missing picture \"{pic}\"");
        if (indices.Text(node[ElementKey.Fill]) is { } fill)
        {
            if (Rgba.TryParse(fill, out var colour)) element.Fill = colour;
            else problems.Add(at, $"bad colour \"{fill}\"");
        }
        element.CornerRadius = Float(node[ElementKey.Radius], 0);
        element.SetVisibleSilently(node[ElementKey.Visible]?.GetValue<bool>() ?? true);
        element.Press = indices.Text(node[ElementKey.Press]);
        if (element.Press is not null && element.Kind != ElementKind.Button)
            problems.Add(at, "only a button can be pressed");
        links.Read(element, node, indices, at);
        element.IsBackControl = node[ElementKey.Back]?.GetValue<bool>() ?? false;
        element.IsMainButton = node[ElementKey.Main]?.GetValue<bool>() ?? false;
        if (element.IsMainButton && element.Kind != ElementKind.Button)
            problems.Add(at, "only a button can be a panel's main button");
        element.BlocksInput = node[ElementKey.Modal]?.GetValue<bool>() ?? false;
        element.Scrolls = node[ElementKey.Scroll]?.GetValue<bool>() ?? false;
        if (indices.Text(node[ElementKey.Shortcut]) is { } shortcut)
        {
            if (ShortcutNames.TryParse(shortcut, out var key)) element.Shortcut = key;
            else problems.Add(at, $"unknown shortcut \"{shortcut}\" (known: {ShortcutNames.Known})");
        }
        if (node[ElementKey.Show] is { } show) element.Show = MotionKeys.Show(show, indices, ProblemsAt(at));
        if (node[ElementKey.Motion] is { } motion) element.Motion = MotionKeys.Motion(motion, indices, ProblemsAt(at));
        element.Depth = Int(node[ElementKey.Depth], 0);
        element.SortsByDepth = node[ElementKey.SortByDepth]?.GetValue<bool>() ?? kindText == "character";
        if (node[ElementKey.Audio] is JsonObject a)
            element.Audio = audio.CreatePlayer(indices.Text(a["clip"]) is { } clip ? new AudioClip(clip) : null, a["loop"]?.GetValue<bool>() ?? false);

        if ((kindText is "character" or "outfit") && pictures.Character is null && pictures.Count > 0)
            problems.Add(at, "the picture manifest has no character");
        if (kindText == "character" && pictures.Character is { } layout)
            CharacterElements.Dress(element, layout, ProblemsAt(at));
        if (node[ElementKey.Children] is JsonArray children)
        {
            var first = built.Count;
            var here = at.ToString();
            foreach (var child in children)
            {
                if (child is JsonObject c) Build(c, here, rect);
                else problems.Add(at, "children must be element objects");
            }
            for (var i = first; i < built.Count; i++) element.Add(built[i]);
            built.RemoveRange(first, built.Count - first);
        }
        if (node[ElementKey.Flow] is { } flow) ReadFlow(flow, element, at);
        return element;
    }

    // true: the shown children close up in the authored places; "centred": each row of places
    // also centres what it holds, so a short row sits in the middle.
    private void ReadFlow(JsonNode flow, Element element, ElementPlace at)
    {
        if (flow.GetValueKind() == JsonValueKind.String && flow.GetValue<string>() == "centred") element.EnableFlow(centred: true);
        else if (flow.GetValueKind() is JsonValueKind.True) element.EnableFlow(centred: false);
        else if (flow.GetValueKind() is not JsonValueKind.False) problems.Add(at, "\"flow\" must be true, false or \"centred\"");
    }

    // Made only where a reader may have something to report: an element's own lambda would be made for every element.
    private Action<string> ProblemsAt(ElementPlace at) => problem => problems.Add(at, problem);

    private void CheckUniqueSiblings(Element root)
    {
        // One set for the whole tree: the closet has thousands of elements, most with no children.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var e in root.SelfAndDescendants())
        {
            if (e.Children.Count < 2) continue;
            names.Clear();
            HashSet<string>? reported = null;
            foreach (var child in e.Children)
            {
                if (!names.Add(child.Name) && (reported ??= new(StringComparer.Ordinal)).Add(child.Name))
                    problems.Add(e.Path, $"two children named \"{child.Name}\"");
            }
        }
    }

    private Rect ReadRect(JsonNode node, ElementPlace at)
    {
        var v = indices.Values.Floats(node, 4);
        if (v is null)
        {
            problems.Add(at, "\"rect\" must be [x, y, w, h]");
            return default;
        }
        return new Rect(v[0], v[1], v[2], v[3]);
    }

    private LabelStyle ReadStyle(ElementObject node, ElementPlace at)
    {
        Rgba Colour(ElementKey key, Rgba fallback)
        {
            if (indices.Text(node[key]) is not { } text) return fallback;
            if (Rgba.TryParse(text, out var c)) return c;
            problems.Add(at, $"bad colour \"{text}\"");
            return fallback;
        }
        TextAlign Align(ElementKey key, TextAlign fallback) => indices.Text(node[key]) switch
        {
            null => fallback,
            "start" or "left" or "top" => TextAlign.Start,
            "center" or "middle" => TextAlign.Center,
            "end" or "right" or "bottom" => TextAlign.End,
            var other => Bad(other),
        };
        TextAlign Bad(string? text)
        {
            problems.Add(at, $"bad alignment \"{text}\"");
            return TextAlign.Center;
        }
        Rgba? outline = node[ElementKey.Outline] is null ? null : Colour(ElementKey.Outline, Rgba.White);
        return new LabelStyle(
            Float(node[ElementKey.Size], 32), node[ElementKey.Bold]?.GetValue<bool>() ?? false, Colour(ElementKey.Colour, new Rgba(60, 50, 70)),
            Align(ElementKey.Align, TextAlign.Center), Align(ElementKey.Valign, TextAlign.Center), node[ElementKey.Wrap]?.GetValue<bool>() ?? false, outline);
    }

    // A slot number, written as a number or as the text a repeat fills in ("{i+1}"), or "worn"
    // for the outfit being worn now.
    private int Slot(JsonNode? node, ElementPlace at)
    {
        var text = indices.TextOrNull(node);
        if (text == WornSlot) return OutfitFigure.WornOutfit;
        var slot = text is not null
            ? int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : -1
            : Int(node, -1);
        if (slot is < 1 or > Core.StoredKeys.SlotCount)
        {
            problems.Add(at, $"an outfit needs a \"slot\" from 1 to {Core.StoredKeys.SlotCount}, or \"{WornSlot}\"");
            return 1;
        }
        return slot;
    }

    private const string WornSlot = "worn";

    private static int Int(JsonNode? node, int fallback) => node is JsonValue v && v.TryGetValue<int>(out var i) ? i : fallback;

    private static float Float(JsonNode? node, float fallback) => node is JsonValue v && v.TryGetValue<double>(out var d) ? (float)d : fallback;
}
