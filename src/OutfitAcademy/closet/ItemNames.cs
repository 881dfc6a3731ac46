using System.Text.Json;

namespace OutfitAcademy.Closet;

/// <summary>
/// Every item's name in both languages, as the wardrobe catalogue has them: per category word,
/// the names in item-id order.
/// </summary>
internal sealed class ItemNames
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly Dictionary<string, List<(string Ko, string En)>> names;

    private ItemNames(Dictionary<string, List<(string Ko, string En)>> names) => this.names = names;

    /// <summary>The name of an item, or null for one the catalogue does not have.</summary>
    public (string Ko, string En)? Of(string word, int id) =>
        names.TryGetValue(word, out var list) && id >= 0 && id < list.Count ? list[id] : null;

    /// <summary>Reads the catalogue; one that is missing or not of its shape is a content error.</summary>
    public static ItemNames Read(string? catalogue)
    {
        if (catalogue is null || !File.Exists(catalogue)) throw new ContentException("the wardrobe catalogue, which names the items, is missing");
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(catalogue), Options);
            var names = new Dictionary<string, List<(string, string)>>(StringComparer.Ordinal);
            foreach (var category in doc.RootElement.GetProperty("items").EnumerateObject())
                names[category.Name] = category.Value.EnumerateArray()
                    .Select(item => (item.GetProperty("ko").GetString() ?? "", item.GetProperty("en").GetString() ?? ""))
                    .ToList();
            return new ItemNames(names);
        }
        catch (Exception ex) when (ex is JsonException or KeyNotFoundException or InvalidOperationException or IOException)
        {
            throw new ContentException($"the wardrobe catalogue cannot be read for the items' names ({ex.Message})");
        }
    }
}
