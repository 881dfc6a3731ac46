using OutfitAcademy.Core;

namespace OutfitAcademy.Closet;

/// <summary>
/// What the closet's own tools (randomise, undo and redo, the slot strip) need of it: the worn
/// outfit as one value, a way to wear a whole outfit through the same stored keys the item
/// buttons write, and word of every change.
/// </summary>
public sealed partial class ClosetManager
{
    /// <summary>After anything that may have changed the worn outfit or background: an item, a background, the reset, a restore.</summary>
    internal event Action? Dressed;

    /// <summary>After the save panel's preview has shown a slot (opening, browsing, saving).</summary>
    internal event Action? SlotPreviewShown;

    internal ClosetOutfit WornOutfit() =>
        new(categories.Select(c => Store.ReadInt(StoredKeys.My(c.Word))).ToArray(), Store.ReadInt(StoredKeys.MyBg));

    /// <summary>How many items the closet offers in the category at that place of its order.</summary>
    internal int ItemCount(int category) => categories[category].HandlerCount;

    /// <summary>
    /// Wears every item and the background of the outfit, each written under its "saveMy" key as
    /// its button would. A number the scene has no item for (a foreign stored value brought back
    /// by undo) is written as it was and shows the first item, as on entering the closet.
    /// </summary>
    internal void Wear(ClosetOutfit outfit)
    {
        for (var c = 0; c < categories.Length; c++)
        {
            var category = categories[c];
            Store.WriteInt(StoredKeys.My(category.Word), outfit.Items[c]);
            category.Group.ShowStored(outfit.Items[c]);
        }
        HideAllBg();
        Store.WriteInt(StoredKeys.MyBg, outfit.Bg);
        StoredBg(outfit.Bg).SetVisible(true);
        Dressed?.Invoke();
    }
}
