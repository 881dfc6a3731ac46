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

    /// <summary>The class being played, as the game's session holds it.</summary>
    public static int classNum { get => GameSession.Current.ClassNum; set => GameSession.Current.ClassNum = value; }

    private const string CategoryTable = "Category";

    [Authored] private List<Element> btnCategory = null!;
    [Authored] private List<Element> iconHintCategory = null!;

    // A mark on each category button the last verdict found wrong, kept after a retry until the
    // player changes that category; a bar authored without them shows none.
    [Authored(Optional = true)] private List<Element>? markRetry = null;

    private int categoryNum;

    static void IClassWide.ResetClassWide() => instance = null;

    public override void Create() => Register(ref instance, this);

    public override void Start() => DataCategory();

    /// <summary>Shows the buttons and hint icons of the current stage.</summary>
    public void DataCategory()
    {
        HideAllCategory();
        ShowRetryMarks([]);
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

    /// <summary>Marks the buttons of the categories judged wrong (false); every other mark goes.</summary>
    internal void ShowRetryMarks(IReadOnlyList<bool?> judged)
    {
        if (markRetry is null) return;
        for (var s = 0; s < markRetry.Count; s++) markRetry[s].SetVisible(s < judged.Count && judged[s] == false);
    }

    /// <summary>The player changed this category: its retry mark has done its job.</summary>
    internal void ClearRetryMark(int slot)
    {
        if (markRetry is not null && slot < markRetry.Count) markRetry[slot].SetVisible(false);
    }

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
