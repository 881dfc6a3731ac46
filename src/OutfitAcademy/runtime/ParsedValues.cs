using System.Text.Json.Nodes;

namespace OutfitAcademy.Runtime;

/// <summary>
/// The texts and number lists of one parsed scene file, each read from its JSON value once. A
/// repeated element is one template read again for every copy (the closet's item buttons are
/// hundreds), and reading a JSON text makes a new string each time; a text with no placeholder
/// is then the same string in every copy. Kept with its parsed file, as the values are the
/// file's own and the file is read again whenever its scene opens again.
/// </summary>
internal sealed class ParsedValues
{
    private readonly Dictionary<JsonNode, string> texts = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<JsonNode, float[]> numbers = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<JsonObject, ElementObject> elements = new(ReferenceEqualityComparer.Instance);

    /// <summary>An element object of the file with its keys looked up.</summary>
    public ElementObject Element(JsonObject node)
    {
        if (!elements.TryGetValue(node, out var element)) elements[node] = element = new ElementObject(node);
        return element;
    }

    /// <summary>The text of a value that must be a text; one of another kind throws, as reading it would.</summary>
    public string? Text(JsonNode? node)
    {
        if (node is null) return null;
        if (texts.TryGetValue(node, out var known)) return known;
        var text = node.GetValue<string>();
        texts[node] = text;
        return text;
    }

    /// <summary>The text of a value, or null when it is not a text.</summary>
    public string? TextOrNull(JsonNode? node)
    {
        if (node is null) return null;
        if (texts.TryGetValue(node, out var known)) return known;
        if (node is not JsonValue v || !v.TryGetValue<string>(out var text)) return null;
        texts[node] = text;
        return text;
    }

    /// <summary>
    /// The numbers of a list of exactly <paramref name="count"/> numbers, or null when the value
    /// is anything else. The list returned is shared by every reader of that value: it is not to be changed.
    /// </summary>
    public float[]? Floats(JsonNode? node, int count)
    {
        if (node is null) return null;
        if (numbers.TryGetValue(node, out var known) && known.Length == count) return known;
        if (node is not JsonArray a || a.Count != count) return null;
        var v = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (a[i] is not JsonValue x || !x.TryGetValue<double>(out var d)) return null;
            v[i] = (float)d;
        }
        numbers[node] = v;
        return v;
    }
}
