/*
 * Serves texts from a dictionary filled through chained Add calls, which must come before LoadText
 * asks for that name.
 */
namespace OutfitAcademy.Platform;

/// <summary>Resources held in memory, for headless hosts and tests.</summary>
public sealed class MemoryResourceLoader : ResourceLoader
{
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    public MemoryResourceLoader Add(string name, string text)
    {
        // A name added twice keeps the later text.
        texts[name] = text;
        return this;
    }

    public override string LoadText(string name) =>
        texts.TryGetValue(name, out string? text)
            ? text
            : throw new ContentException($"table \"{name}\": no such resource");
}
