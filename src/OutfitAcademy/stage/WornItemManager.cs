using System.Globalization;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Stage;

/// <summary>
/// Shows on the category bar what the character wears, so cycling through a category is never
/// blind: each category button carries the icon of the item worn in it and its place among the
/// items the stage offers ("2/3"; "0/3" while nothing is chosen), and the item's name in the
/// chosen language shows for a moment each time the player puts one on. It only looks at the
/// dressing, once a frame; it changes nothing the game plays by.
/// </summary>
public sealed class WornItemManager : Manager
{
    /// <summary>How long an item's name stays up after it is put on.</summary>
    private const double NameSeconds = 1.6;

    [Authored] private List<Element> iconCategory = null!;
    [Authored] private List<TextLabel> textCategoryCount = null!;
    [Authored] private Element panelItemName = null!;
    [Authored] private TextLabel textItemName = null!;

    private string?[] categoryIcons = [];
    private int[] worn = [];
    private double nameShownAt;

    public override void Create() => panelItemName.SetVisible(false);

    public override void Start()
    {
        if (iconCategory.Count < StageSlots.Count || textCategoryCount.Count < StageSlots.Count)
            throw new ContentException($"the worn-item badges need {StageSlots.Count} icons and counts, one per category button");
        categoryIcons = iconCategory.Select(icon => icon.Picture).ToArray();
        worn = Enumerable.Repeat(-1, StageSlots.Count).ToArray();
        StartSequence("FollowDressing", FollowDressing());
    }

    private IEnumerable<Wait> FollowDressing()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(0);
        }
    }

    private void Refresh()
    {
        if (DressManager.instance is not { } dress) return;
        for (var s = 0; s < StageSlots.Count; s++)
        {
            var slot = dress.Slot(s);
            var id = slot.Group.WornId();
            var place = slot.idList.IndexOf(id) + 1;
            var chosen = place > 0 && id > 0;
            iconCategory[s].SetPicture(chosen ? ItemIcon(slot.GroupWord, id) ?? categoryIcons[s] : categoryIcons[s]);
            textCategoryCount[s].SetText(string.Create(CultureInfo.InvariantCulture, $"{(chosen ? place : 0)}/{slot.idList.Count}"));
            // A first look, or a new stage putting item 0 back on, is not the player choosing.
            if (worn[s] >= 0 && id != worn[s] && chosen) ShowName(slot.GroupWord, id);
            worn[s] = id;
        }
        if (panelItemName.Visible && Host.Time - nameShownAt >= NameSeconds) panelItemName.SetVisible(false);
    }

    /// <summary>The item's wardrobe icon, or null when the generated pictures have none.</summary>
    private string? ItemIcon(string word, int id)
    {
        var icon = string.Create(CultureInfo.InvariantCulture, $"icon/{word.ToLowerInvariant()}/{id:00}");
        return Host.Services.Pictures.Has(icon) ? icon : null;
    }

    private void ShowName(string word, int id)
    {
        if (Host.Services.Pictures.Character?.NameOf(word, id) is not { } name) return;
        textItemName.SetText(LocalizedText.Pick(Store.ReadInt(StoredKeys.MyLanguage), LanguageRule.KoreanElseEnglish, name.Ko, name.En)!);
        // Hidden and shown again, so a name that follows another one is shown anew.
        panelItemName.SetVisible(false);
        panelItemName.SetVisible(true);
        nameShownAt = Host.Time;
    }
}
