using System.Globalization;
using OutfitAcademy.Core;

namespace OutfitAcademy.Closet;

/// <summary>The panel openers, the item handlers and the background handlers, each bound by its own name.</summary>
public sealed partial class ClosetManager
{
    private const string PanelOpenerPrefix = "ShowPanel";
    private const string ItemHandlerPrefix = "Dress_";
    private const string BackgroundOpener = "ShowPanelBg";

    /// <summary>
    /// <c>ShowPanelBag</c> to <c>ShowPanelSocks</c> and <c>ShowPanelBg</c> (panels 0 to 10); the 373
    /// item handlers <c>Dress_Bag00</c> to <c>Dress_Socks31</c>, whose two digits are the item
    /// number; and <c>Bg01</c> to <c>Bg07</c>, numbered from 1 for backgrounds 0 to 6.
    /// </summary>
    public override IEnumerable<KeyValuePair<string, Action>> NamedOperations()
    {
        for (var panel = 0; panel < categories.Length; panel++)
        {
            var panelNum = panel;
            yield return Named(PanelOpenerPrefix + categories[panel].Word, () => SettingForDressPanel(panelNum));
        }
        yield return Named(BackgroundOpener, () => SettingForDressPanel(ClosetCatalogue.BackgroundPanel));
        foreach (var category in categories)
        {
            for (var itemNum = 0; itemNum < category.HandlerCount; itemNum++)
            {
                var (c, n) = (category, itemNum);
                yield return Named(ItemHandlerPrefix + category.Word + TwoDigits(itemNum), () => Changed(() => ShowDress(c, n)));
            }
        }

        for (var bgNum = 0; bgNum < ClosetCatalogue.BackgroundCount; bgNum++)
        {
            var n = bgNum;
            yield return Named(ClosetCatalogue.BackgroundWord + TwoDigits(bgNum + 1), () => Changed(() => ShowBg(n, ClosetCatalogue.BackgroundWord)));
        }
    }

    private void Changed(Action dressing)
    {
        dressing();
        Dressed?.Invoke();
    }

    private static KeyValuePair<string, Action> Named(string name, Action call) => KeyValuePair.Create(name, call);

    private static string TwoDigits(int n) => n.ToString("00", CultureInfo.InvariantCulture);

    // Wearing is silent: the player taps through many items in a row.
    private void ShowDress(ClosetCategory category, int dressNum)
    {
        Store.WriteInt(StoredKeys.My(category.Word), dressNum);
        category.Group.Show(dressNum);
    }

    private void ShowBg(int bgNum, string saveName)
    {
        HideAllBg();
        Store.WriteInt(StoredKeys.My(saveName), bgNum);
        Bg(bgNum).SetVisible(true);
    }
}
