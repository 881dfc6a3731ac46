using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// The elements of a finished scene tree by name (the first two of each, in tree order), so a
/// lookup by a single name does not walk the whole tree: the closet holds thousands of
/// elements, and binding its managers and linking its marks look up hundreds of names.
/// </summary>
internal sealed class NameIndex
{
    // Most names are unique: the second element of a name is kept only when there is one.
    private readonly Dictionary<string, (Element First, Element? Second)> byName = new(StringComparer.Ordinal);

    public NameIndex(Element root)
    {
        foreach (var e in root.SelfAndDescendants())
        {
            ref var named = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(byName, e.Name, out var known);
            if (!known) named = (e, null);
            else named.Second ??= e;
        }
    }

    /// <summary>Up to two elements of that name: one when the name is unique in the tree.</summary>
    public IReadOnlyList<Element> Named(string name) => byName.TryGetValue(name, out var named)
        ? named.Second is { } second ? [named.First, second] : [named.First]
        : [];
}
