using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// One category of a dressed character (<see cref="CharacterElements"/>): its scene group, whose
/// k-th child is item k, found once on the character. The stage's slots and the closet's
/// categories each hold one.
/// </summary>
internal sealed class ItemGroup(string word)
{
    private Element? group;

    /// <summary>The capitalised category word, which is the group's name.</summary>
    public string Word { get; } = word;

    private Element Element => group ?? throw new ContentException($"the character has no group \"{Word}\"");

    /// <summary>The item elements, entry k being item k.</summary>
    public IReadOnlyList<Element> Items => Element.Children;

    /// <summary>
    /// Finds every group on the character; a character without some of them is a content error
    /// naming them all, so one look at the log shows what the wardrobe lacks.
    /// </summary>
    public static void FindAll(IEnumerable<ItemGroup> groups, Element character)
    {
        var missing = new List<string>();
        foreach (var g in groups)
            if ((g.group = character.FindChild(g.Word)) is null) missing.Add(g.Word);
        if (missing.Count > 0)
            throw new ContentException($"the character {character.Path} has no group {string.Join(", ", missing)}");
    }

    /// <summary>The element of an item id, or a content error when the group has no such item.</summary>
    public Element Item(int itemId) =>
        itemId >= 0 && itemId < Items.Count
            ? Items[itemId]
            : throw new ContentException($"{Word} item {itemId} does not exist (the group has {Items.Count})");

    public void HideAll()
    {
        foreach (var item in Items) item.SetVisible(false);
    }

    /// <summary>Wears one item: every other item of the group is taken off.</summary>
    public void Show(int itemId)
    {
        HideAll();
        Item(itemId).SetVisible(true);
    }

    /// <summary>
    /// Wears an item number read from the store. The game only ever stores numbers it has items
    /// for, so anything else is a foreign value and the first item stands in for it.
    /// </summary>
    public void ShowStored(int itemId) => Show(itemId >= 0 && itemId < Items.Count ? itemId : 0);

    /// <summary>The id of the item worn (the first one shown), or -1 when none is.</summary>
    public int WornId()
    {
        for (var id = 0; id < Items.Count; id++)
            if (Items[id].Visible) return id;
        return -1;
    }
}
