using System.Text.Json.Nodes;

namespace OutfitAcademy.Runtime;

/// <summary>The keys an element object of a scene file may have; each is written as its name with a lower-case first letter.</summary>
internal enum ElementKey
{
    Name, Kind, Rect, Picture, Fill, Radius, Visible, Press, Back, Main, Modal, Depth, SortByDepth,
    Text, Size, Bold, Colour, Align, Valign, Wrap, Outline, Audio, Children, Repeat, Comment, Flow,
    Show, Motion, Shortcut, ShownWhile, ShownUnless, Closes, Slot, SinksWith, Scroll,
}

/// <summary>
/// One element object of a scene file with its values looked up by key once, and the keys it
/// has that no element takes. A repeated element is read again for every copy (the closet's
/// item buttons are hundreds), and each copy asks for every key an element may have.
/// </summary>
internal sealed class ElementObject
{
    // A plain dictionary: every scene opens as fast as with a frozen one (the closet's hundreds
    // of copies included), and building a frozen one was the slowest step of reading the first scene.
    private static readonly Dictionary<string, ElementKey> Keys =
        Enum.GetValues<ElementKey>().ToDictionary(k => char.ToLowerInvariant(k.ToString()[0]) + k.ToString()[1..], StringComparer.Ordinal);

    private readonly JsonNode?[] values = new JsonNode?[Keys.Count];

    public ElementObject(JsonObject node)
    {
        Json = node;
        var unknown = new List<string>();
        foreach (var (key, value) in node)
        {
            if (Keys.TryGetValue(key, out var known)) values[(int)known] = value;
            else unknown.Add(key);
        }
        UnknownKeys = unknown;
    }

    /// <summary>The object as written.</summary>
    public JsonObject Json { get; }

    public JsonNode? this[ElementKey key] => values[(int)key];

    /// <summary>The keys no element takes, in the order they are written.</summary>
    public IReadOnlyList<string> UnknownKeys { get; }
}
