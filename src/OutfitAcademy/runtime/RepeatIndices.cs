using System.Text.Json.Nodes;

namespace OutfitAcademy.Runtime;

/// <summary>
/// The repeats an element is being built inside, outermost first, each with its variable and
/// the index of the copy being built. A repeated element's texts are filled as they are read
/// from its one template, instead of from a filled copy of the template per index: a grid of
/// icons is hundreds of copies, and opening the scene waits for them.
/// </summary>
internal sealed class RepeatIndices
{
    private readonly List<(string Variable, int Index)> open = [];

    /// <summary>The values of the scene file being read, each read once however many copies read it.</summary>
    public ParsedValues Values { get; set; } = new();

    public void Enter(string variable, int index) => open.Add((variable, index));

    public void Leave() => open.RemoveAt(open.Count - 1);

    /// <summary>
    /// A text with every open repeat's placeholders filled, the outermost repeat's first, as
    /// the copy of the outer repeat holds the texts the inner one fills.
    /// </summary>
    public string Fill(string text)
    {
        foreach (var (variable, index) in open) text = TemplateText.Fill(text, variable, index);
        return text;
    }

    /// <summary>The filled text of a value that must be a text; one of another kind throws, as reading it would.</summary>
    public string? Text(JsonNode? node) => Values.Text(node) is { } text ? Fill(text) : null;

    /// <summary>The filled text of a value, or null when it is not a text.</summary>
    public string? TextOrNull(JsonNode? node) => Values.TextOrNull(node) is { } text ? Fill(text) : null;
}
