using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// The elements of a finished scene tree by name (the first two of each, in tree order), so a
/// lookup by a single name does not walk the whole tree: the closet holds some twenty thousand
/// elements, and binding its managers looks up dozens of names.
/// </summary>
internal sealed class NameIndex
{
    private readonly Dictionary<string, List<Element>> byName = new(StringComparer.Ordinal);

    public NameIndex(Element root)
    {
        foreach (var e in root.SelfAndDescendants())
        {
            if (!byName.TryGetValue(e.Name, out var named)) byName[e.Name] = named = new List<Element>(1);
            if (named.Count < 2) named.Add(e);
        }
    }

    /// <summary>Up to two elements of that name: one when the name is unique in the tree.</summary>
    public IReadOnlyList<Element> Named(string name) => byName.TryGetValue(name, out var named) ? named : [];
}
