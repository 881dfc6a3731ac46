using System.Text.Json;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// What the quiz needs of the wardrobe catalogue: the theme ids, and per category (by its table
/// column, "hair") of each item, item id = position in the list: the themes it fits (tags), the
/// themes whose keyword names it (answers, a subset of the tags) and the shape it is drawn in (style).
/// </summary>
public sealed class WardrobeTags
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly Dictionary<string, IReadOnlyList<Item>> itemsByCategory;

    private WardrobeTags(IReadOnlyList<string> themes, Dictionary<string, IReadOnlyList<Item>> itemsByCategory)
    {
        Themes = themes;
        this.itemsByCategory = itemsByCategory;
    }

    /// <summary>Theme ids in catalogue order.</summary>
    public IReadOnlyList<string> Themes { get; }

    public int ItemCount(string column) => itemsByCategory[column].Count;

    public IReadOnlySet<string> TagsOf(string column, int itemId) => itemsByCategory[column][itemId].Tags;

    /// <summary>The themes a player would name this item for: only these make it a stage's answer.</summary>
    public IReadOnlySet<string> AnswersOf(string column, int itemId) => itemsByCategory[column][itemId].Answers;

    /// <summary>The shape the item is drawn in; colour variants of one shape share it.</summary>
    public string StyleOf(string column, int itemId) => itemsByCategory[column][itemId].Style;

    /// <summary>Reads the catalogue's JSON; a shape it cannot use is a <see cref="JsonException"/> or <see cref="FormatException"/>.</summary>
    public static WardrobeTags Parse(string json)
    {
        using var document = JsonDocument.Parse(json, Options);
        var root = document.RootElement;
        var themes = root.GetProperty("themes").EnumerateArray()
            .Select(theme => theme.GetProperty("id").GetString() ?? throw new FormatException("a theme has no id"))
            .ToList();

        var items = root.GetProperty("items");
        var itemsByCategory = new Dictionary<string, IReadOnlyList<Item>>(StringComparer.Ordinal);
        foreach (var column in QuizLayout.SlotColumns)
        {
            var word = QuizLayout.CatalogueWord(column);
            if (!items.TryGetProperty(word, out var list))
            {
                throw new FormatException($"no item list for {word}");
            }

            itemsByCategory[column] = list.EnumerateArray().Select(ReadItem).ToList();
        }

        return new WardrobeTags(themes, itemsByCategory);
    }

    private static Item ReadItem(JsonElement item) =>
        new(ReadThemes(item, "tags"), ReadThemes(item, "answers"),
            item.GetProperty("style").GetString() ?? throw new FormatException("an item's style is not a text"));

    private static HashSet<string> ReadThemes(JsonElement item, string field) =>
        item.TryGetProperty(field, out var themes)
            ? themes.EnumerateArray().Select(theme => theme.GetString() ?? "").ToHashSet(StringComparer.Ordinal)
            : new HashSet<string>(StringComparer.Ordinal);

    private sealed record Item(IReadOnlySet<string> Tags, IReadOnlySet<string> Answers, string Style);
}
