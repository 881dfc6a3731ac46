using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Closet;

/// <summary>
/// The free dress-up room: it sits on the closet's character, restores the worn outfit and
/// background from the store, writes every choice back at once and runs the category view, the
/// item icon panels and the full-screen view. The item and background handlers, and the slot
/// preview the save panel asks for, have files of their own.
/// </summary>
public sealed partial class ClosetManager : Manager, IClassWide
{
    public static ClosetManager? instance;

    /// <summary>The outfit slot the preview shows; the save panel sets it before each preview.</summary>
    public static int saveSetNum;

    // In the closet's category order, bag first.
    private readonly ClosetCategory[] categories =
        ItemCategories.Words.Select(word => new ClosetCategory(word, ClosetCatalogue.HandlerCounts[word])).ToArray();

    [Authored] private Element[] panelDressIcon = null!;
    [Authored] private Element[] deleteDress = null!;
    [Authored] private Element[] bg = null!;
    [Authored] private Element uiCategory = null!;
    [Authored] private Element uiDressIcon = null!;
    [Authored] private Element uiFullScreen = null!;

    /// <summary>The item list of a category, for the game's checks.</summary>
    internal IReadOnlyList<Element> DressList(string word) => categories.Single(c => c.Word == word).Group.Items;

    static void IClassWide.ResetClassWide()
    {
        instance = null;
        saveSetNum = 0;
    }

    public override void Create()
    {
        Register(ref instance, this);
        ItemGroup.FindAll(categories.Select(c => c.Group), Element);
        // Checked here rather than at the first tap, so a short wardrobe shows up in the log at once.
        var shortGroups = categories.Where(c => c.Group.Items.Count < c.HandlerCount)
            .Select(c => $"{c.Word} ({c.Group.Items.Count} of {c.HandlerCount})").ToList();
        if (shortGroups.Count > 0)
            throw new ContentException($"the closet's character has fewer items than handlers in {string.Join(", ", shortGroups)}");
        if (deleteDress.Length != panelDressIcon.Length)
            throw new ContentException($"the closet has {panelDressIcon.Length} icon panels but {deleteDress.Length} reset buttons");
    }

    public override void Start()
    {
        uiFullScreen.SetVisible(false);
        uiDressIcon.SetVisible(false);
        StartSettingAllDress();
    }

    /// <summary>Shows the worn outfit and background as the store has them.</summary>
    public void StartSettingAllDress()
    {
        foreach (var category in categories) ShowStartDress(category);
        HideAllBg();
        StoredBg(Store.ReadInt(StoredKeys.MyBg)).SetVisible(true);
        Dressed?.Invoke();
    }

    /// <summary>Takes everything off and goes back to the first background; the outfit slots stay as they are.</summary>
    public void DeleteAllDress()
    {
        Click();
        foreach (var category in categories) ShowDeleteDress(category);
        HideAllBg();
        Bg(0).SetVisible(true);
        Store.WriteInt(StoredKeys.MyBg, 0);
        Dressed?.Invoke();
    }

    public void BackToCategory()
    {
        Click();
        uiCategory.SetVisible(true);
        uiDressIcon.SetVisible(false);
    }

    public void FullScreenShow()
    {
        Click();
        uiCategory.SetVisible(false);
        uiFullScreen.SetVisible(true);
    }

    public void FullScreenClose()
    {
        Click();
        uiCategory.SetVisible(true);
        uiFullScreen.SetVisible(false);
    }

    private void ShowStartDress(ClosetCategory category) => category.Group.ShowStored(Store.ReadInt(StoredKeys.My(category.Word)));

    private void ShowDeleteDress(ClosetCategory category)
    {
        Store.WriteInt(StoredKeys.My(category.Word), 0);
        category.Group.Show(0);
    }

    private void SettingForDressPanel(int panelNum)
    {
        Click();
        uiCategory.SetVisible(false);
        uiDressIcon.SetVisible(true);
        HidePanelDressIcon();
        if (panelNum >= panelDressIcon.Length)
            throw new ContentException($"the closet has no icon panel {panelNum} (it has {panelDressIcon.Length})");
        panelDressIcon[panelNum].SetVisible(true);
        deleteDress[panelNum].SetVisible(true);
    }

    private void HidePanelDressIcon()
    {
        for (var n = 0; n < panelDressIcon.Length; n++)
        {
            panelDressIcon[n].SetVisible(false);
            deleteDress[n].SetVisible(false);
        }
    }

    private void HideAllBg()
    {
        foreach (var picture in bg) picture.SetVisible(false);
    }

    private Element Bg(int bgNum) =>
        bgNum >= 0 && bgNum < bg.Length
            ? bg[bgNum]
            : throw new ContentException($"the closet has no background {bgNum} (it has {bg.Length})");

    // A stored background the scene does not have was not written by the game; the first one stands in.
    private Element StoredBg(int bgNum) => bgNum >= 0 && bgNum < bg.Length ? bg[bgNum] : Bg(0);
}
