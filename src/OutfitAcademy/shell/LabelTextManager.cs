using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>
/// Fills the label it sits on from the localized tables when its scene starts: the `StringBtn`
/// row whose `btn` is <see cref="btn"/>, or else the `String` row whose `id` is <see cref="id"/>.
/// Korean for language 1 and English otherwise, so a label never shows two languages at once and,
/// after everything is erased, reads English like the title does.
/// </summary>
public sealed class LabelTextManager : Manager
{
    [Authored] private string btn = "";
    [Authored] private int id = 0;

    public override void Start()
    {
        var label = Element as TextLabel ?? throw new ContentException($"a label text sits on {Element.Path}, which is not a label");
        if (btn.Length > 0) LocalizedText.FillByBtn(Store, LocalizedText.StringBtnTable, LanguageRule.KoreanElseEnglish, btn, label);
        else LocalizedText.FillById(Store, LocalizedText.StringTable, LanguageRule.KoreanElseEnglish, id, label);
    }
}
