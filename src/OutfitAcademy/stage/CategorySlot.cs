using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Stage;

/// <summary>
/// The dressing state of one category on the stage: its scene group, its item elements by item
/// id, the item ids the current stage offers (ascending, repeats kept) and the cycle position of
/// its button. The hair slot's lists are what the stage calls <c>hairList</c> and
/// <c>hairIdList</c>, its position <c>hairNum</c>, and so on for every category.
/// </summary>
internal sealed class CategorySlot(int slot)
{
    public int Slot { get; } = slot;

    public string Column => StageSlots.Columns[Slot];

    public string GroupWord => StageSlots.GroupWord(Slot);

    public Element? dressGroup;

    /// <summary>Entry k is the element of item id k.</summary>
    public readonly List<Element> dressList = new();

    /// <summary>The item ids the stage offers in this category.</summary>
    public readonly List<int> idList = new();

    /// <summary>The index in <see cref="idList"/> of the item the next press shows; lasts for the scene visit.</summary>
    public int dressNum;

    public Element Group => dressGroup ?? throw new ContentException($"the character has no group \"{GroupWord}\"");

    /// <summary>The element of an item id, or a content error when the group has no such item.</summary>
    public Element Item(int itemId) =>
        itemId >= 0 && itemId < dressList.Count
            ? dressList[itemId]
            : throw new ContentException($"{GroupWord} item {itemId} does not exist (the group has {dressList.Count})");
}
