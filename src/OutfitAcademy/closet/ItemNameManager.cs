using System.Globalization;
using System.Text.RegularExpressions;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Closet;

/// <summary>
/// Names the item tile the player points at (under the mouse, or in the focus ring) on the label
/// it sits on, in the chosen language; anything else leaves the label empty. A tile is known by
/// the item handler it presses (<c>Dress_Hat07</c> names hat 7).
/// </summary>
public sealed partial class ItemNameManager : Manager
{
    private ItemNames? names;
    private int language;

    [GeneratedRegex(@"^ClosetManager\.Dress_(?<word>[A-Za-z]+)(?<id>\d{2})$", RegexOptions.CultureInvariant)]
    private static partial Regex ItemHandler();

    public override void Start()
    {
        if (Element is not TextLabel label) throw new ContentException($"an item name sits on {Element.Path}, which is not a label");
        label.SetText("");
        language = Store.ReadInt(StoredKeys.MyLanguage);
        names = ItemNames.Read(Host.Services.Wardrobe);
        Host.PointedChanged += Show;
    }

    private void Show(Element? pointed)
    {
        var label = (TextLabel)Element;
        if (names is null || pointed?.Press is not { } press || ItemHandler().Match(press) is not { Success: true } item)
        {
            label.SetText("");
            return;
        }
        var id = int.Parse(item.Groups["id"].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture);
        label.SetText(names.Of(item.Groups["word"].Value, id) is { } name
            ? LocalizedText.Pick(language, LanguageRule.KoreanElseEnglish, name.Ko, name.En) ?? name.En
            : "");
    }
}
