using System.Globalization;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Closet;

/// <summary>
/// The closet's save panel: twenty numbered outfit slots in a ring. While it is open the
/// character previews the slot on display; Save puts the outfit the player wore when the panel
/// opened (or last loaded) into that slot, Load makes the slot's outfit the worn one and closes
/// the panel. It sits on the panel's own element, so its apply sequences end with the panel.
/// </summary>
public sealed class DressSaveManager : Manager
{
    private const double ApplyImageSeconds = 1.0;

    [Authored] private Element uiCategory = null!;
    [Authored] private Element imageApply = null!;
    [Authored] private Element imageSaveName = null!;
    [Authored] private Element btnNext = null!;
    [Authored] private Element btnBefore = null!;
    [Authored] private Element btnSave = null!;
    [Authored] private Element btnLoad = null!;
    [Authored] private TextLabel textSaveName = null!;

    /// <summary>The slot on display, 1 to <see cref="saveSetMax"/>.</summary>
    private int saveSetNum = 1;

    private readonly int saveSetMax = StoredKeys.SlotCount;

    // The worn outfit's item numbers in the closet's category order: bagNum, hatNum, ... socksNum.
    private readonly int[] dressNums = new int[ItemCategories.Words.Count];

    public override void Create()
    {
        Element.SetVisible(false);
        imageApply.SetVisible(false);
    }

    public void OpenDressSave()
    {
        Element.SetVisible(true);
        Click();
        // An apply image left over from a save cut short by closing must not greet the next opening.
        imageApply.SetVisible(false);
        uiCategory.SetVisible(false);
        saveSetNum = 1;
        ShowSlotNumber();
        GetDressNum();
        ShowDress();
    }

    public void CloseDressSave()
    {
        Click();
        uiCategory.SetVisible(true);
        Element.SetVisible(false);
        TheCloset.StartSettingAllDress();
    }

    public void NextSet()
    {
        Click();
        BtnHideAndShow();
        var next = saveSetNum + 1;
        saveSetNum = next > saveSetMax ? 1 : next;
        ShowSlotNumber();
        ShowDress();
    }

    public void BeforeSet()
    {
        Click();
        BtnHideAndShow();
        var before = saveSetNum - 1;
        saveSetNum = before <= 0 ? saveSetMax : before;
        ShowSlotNumber();
        ShowDress();
    }

    public void SetSave()
    {
        Click();
        for (var c = 0; c < dressNums.Length; c++)
            Store.WriteInt(StoredKeys.BackUp(ItemCategories.Words[c], saveSetNum), dressNums[c]);
        ShowDress();
        StartSequence(nameof(ShowImageApplyForSave), ShowImageApplyForSave());
    }

    // Silent at the press: the click comes with the panel closing a second later.
    public void SetLoad()
    {
        for (var c = 0; c < dressNums.Length; c++)
            dressNums[c] = Store.ReadInt(StoredKeys.BackUp(ItemCategories.Words[c], saveSetNum));
        for (var c = 0; c < dressNums.Length; c++)
            Store.WriteInt(StoredKeys.My(ItemCategories.Words[c]), dressNums[c]);
        StartSequence(nameof(ShowImageApplyForLoad), ShowImageApplyForLoad());
    }

    private static ClosetManager TheCloset =>
        ClosetManager.instance ?? throw new ContentException("the save panel's scene has no closet manager");

    private void ShowDress()
    {
        ClosetManager.saveSetNum = saveSetNum;
        TheCloset.ShowSaveSet();
    }

    private void ShowSlotNumber() => textSaveName.SetText(saveSetNum.ToString(CultureInfo.InvariantCulture));

    private void GetDressNum()
    {
        for (var c = 0; c < dressNums.Length; c++) dressNums[c] = Store.ReadInt(StoredKeys.My(ItemCategories.Words[c]));
    }

    // Hiding and showing again replays whatever show effect the buttons are authored with.
    private void BtnHideAndShow()
    {
        foreach (var control in new[] { btnNext, btnBefore, btnSave, btnLoad, imageSaveName })
        {
            control.SetVisible(false);
            control.SetVisible(true);
        }
    }

    private IEnumerable<Wait> ShowImageApplyForSave()
    {
        imageApply.SetVisible(true);
        yield return Wait.Seconds(ApplyImageSeconds);
        imageApply.SetVisible(false);
    }

    private IEnumerable<Wait> ShowImageApplyForLoad()
    {
        imageApply.SetVisible(true);
        yield return Wait.Seconds(ApplyImageSeconds);
        imageApply.SetVisible(false);
        CloseDressSave();
    }
}
