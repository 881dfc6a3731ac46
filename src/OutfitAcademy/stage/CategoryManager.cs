using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Stage;

/// <summary>
/// The category bar: one button per stage slot, each with its hint icon. Hair, top, bottom and
/// shoes are offered in every stage; the other six only where the stage's row of "Category" says.
/// </summary>
public sealed class CategoryManager : Manager, IClassWide
{
    public static CategoryManager? instance;

    /// <summary>The class being played; the class list sets it together with the dress manager's copy.</summary>
    public static int classNum;

    private const string CategoryTable = "Category";

    [Authored] private List<Element> btnCategory = null!;
    [Authored] private List<Element> iconHintCategory = null!;

    private int categoryNum;

    static void IClassWide.ResetClassWide()
    {
        instance = null;
        classNum = 0;
    }

    public override void Create() => Register(ref instance, this);

    public override void Start() => DataCategory();

    /// <summary>Shows the buttons and hint icons of the current stage.</summary>
    public void DataCategory()
    {
        HideAllCategory();
        var stageId = StoredProgress.StageId(Store, classNum);
        foreach (var row in CSVReader.Read(CategoryTable))
        {
            var id = row["id"].Int;
            var flags = StageSlots.OptionalColumns.Select(c => row[c].Int).ToArray();
            if (id != stageId) continue;
            for (var f = 0; f < StageSlots.OptionalColumns.Count; f++)
            {
                if (flags[f] != 1) continue;
                categoryNum = StageSlots.OfColumn(StageSlots.OptionalColumns[f]);
                SettingForCategory();
            }
        }
    }

    public void OpenCategory() => Element.SetVisible(true);

    public void CloseCategory() => Element.SetVisible(false);

    private void HideAllCategory()
    {
        for (var i = 0; i < btnCategory.Count; i++)
        {
            btnCategory[i].SetVisible(false);
            HintIcon(i).SetVisible(false);
        }
        foreach (var slot in StageSlots.AlwaysOffered) ShowSlot(slot);
    }

    private void SettingForCategory() => ShowSlot(categoryNum);

    private void ShowSlot(int slot)
    {
        if (slot >= btnCategory.Count)
            throw new ContentException($"the category bar has no button for slot {slot} (it has {btnCategory.Count})");
        btnCategory[slot].SetVisible(true);
        HintIcon(slot).SetVisible(true);
    }

    private Element HintIcon(int slot) =>
        slot < iconHintCategory.Count
            ? iconHintCategory[slot]
            : throw new ContentException($"the category bar has no hint icon for slot {slot} (it has {iconHintCategory.Count})");
}
