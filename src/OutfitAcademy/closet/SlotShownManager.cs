using System.Globalization;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Closet;

/// <summary>
/// Names the slot the save panel has on display ("Slot 7") on the label it sits on, from the
/// localized text <see cref="id"/> with "{0}" standing for the number, and dresses an outfit
/// figure in that slot where one is given (the save-over question shows the outfit it replaces).
/// Both follow every preview the panel shows.
/// </summary>
public sealed class SlotShownManager : Manager
{
    private const string NumberMark = "{0}";

    [Authored] private int id = 0;
    [Authored(Optional = true)] private OutfitFigure? figure = null;

    private string template = NumberMark;

    public override void Start()
    {
        if (Element is not TextLabel) throw new ContentException($"a slot name sits on {Element.Path}, which is not a label");
        template = LocalizedText.TextById(Store, id) ?? template;
        var closet = ClosetManager.instance ?? throw new ContentException("a slot name's scene has no closet manager");
        closet.SlotPreviewShown += Show;
        Show();
    }

    private void Show()
    {
        var slot = Math.Clamp(ClosetManager.saveSetNum, 1, StoredKeys.SlotCount);
        ((TextLabel)Element).SetText(template.Replace(NumberMark, slot.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        figure?.ShowSlot(slot);
    }
}
