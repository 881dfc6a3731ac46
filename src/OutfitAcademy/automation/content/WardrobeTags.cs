using System.Text.Json;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// What the quiz needs of the wardrobe catalogue: the theme ids, and per category (by its table
/// column, "hair") the theme tags of each item, item id = position in the list.
/// </summary>
public sealed class WardrobeTags
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly Dictionary<string, IReadOnlyList<IReadOnlySet<string>>> tagsByCategory;

    private WardrobeTags(IReadOnlyList<string> themes, Dictionary<string, IReadOnlyList<IReadOnlySet<string>>> tagsByCategory)
    {
        Themes = themes;
        this.tagsByCategory = tagsByCategory;
    }

    /// <summary>Theme ids in catalogue order.</summary>
    public IReadOnlyList<string> Themes { get; }

    public int ItemCount(string column) => tagsByCategory[column].Count;

    public IReadOnlySet<string> TagsOf(string column, int itemId) => tagsByCategory[column][itemId];

    /// <summary>Reads the catalogue's JSON; a shape it cannot use is a <see cref="JsonException"/> or <see cref="FormatException"/>.</summary>
    public static WardrobeTags Parse(string json)
    {
        using JsonDocument document = JsonDocument.Parse(json, Options);
        JsonElement root = document.RootElement;
        var themes = root.GetProperty("themes").EnumerateArray()
            .Select(theme => theme.GetProperty("id").GetString() ?? throw new FormatException("a theme has no id"))
            .ToList();

        JsonElement items = root.GetProperty("items");
        var tagsByCategory = new Dictionary<string, IReadOnlyList<IReadOnlySet<string>>>(StringComparer.Ordinal);
        foreach (string column in QuizLayout.SlotColumns)
        {
            string word = QuizLayout.CatalogueWord(column);
            if (!items.TryGetProperty(word, out JsonElement list))
            {
                throw new FormatException($"no item list for {word}");
            }

            tagsByCategory[column] = list.EnumerateArray().Select(ReadTags).ToList();
        }

        return new WardrobeTags(themes, tagsByCategory);
    }

    private static HashSet<string> ReadTags(JsonElement item) =>
        item.TryGetProperty("tags", out JsonElement tags)
            ? tags.EnumerateArray().Select(tag => tag.GetString() ?? "").ToHashSet(StringComparer.Ordinal)
            : new HashSet<string>(StringComparer.Ordinal);
}
