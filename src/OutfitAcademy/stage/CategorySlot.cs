using OutfitAcademy.Runtime;

namespace OutfitAcademy.Stage;

/// <summary>
/// The dressing state of one category on the stage: its item group on the character, the item
/// ids the current stage offers (ascending, repeats kept) and the cycle position of its button.
/// The hair slot's items and ids are what the stage calls <c>hairList</c> and <c>hairIdList</c>,
/// its position <c>hairNum</c>, and so on for every category.
/// </summary>
internal sealed class CategorySlot(int slot)
{
    public int Slot { get; } = slot;

    public string Column => StageSlots.Columns[Slot];

    public string GroupWord => StageSlots.GroupWord(Slot);

    public ItemGroup Group { get; } = new(StageSlots.GroupWord(slot));

    /// <summary>The item ids the stage offers in this category.</summary>
    public readonly List<int> idList = [];

    /// <summary>The index in <see cref="idList"/> of the item the next press shows; lasts for the scene visit.</summary>
    public int dressNum;
}
