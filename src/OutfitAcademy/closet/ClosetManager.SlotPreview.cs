using OutfitAcademy.Core;

namespace OutfitAcademy.Closet;

/// <summary>The save panel's preview: the character wears the outfit of slot <see cref="saveSetNum"/>.</summary>
public sealed partial class ClosetManager
{
    /// <summary>Dresses the character in the slot's outfit; the background stays as it is.</summary>
    public void ShowSaveSet()
    {
        foreach (var category in categories) ShowSaveDress(category);
        SlotPreviewShown?.Invoke();
    }

    private void ShowSaveDress(ClosetCategory category) =>
        category.Group.ShowStored(Store.ReadInt(StoredKeys.BackUp(category.Word, saveSetNum)));
}
