using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Stage;

/// <summary>
/// The hint panel: a sentence naming the categories to change and, for each category the stage
/// judged, its icon with a tick and "Fits" or the wrong-part cross and "Change". Categories the
/// stage does not judge are left out, so nothing reads as wrong that was never looked at.
/// </summary>
public sealed class HintManager : Manager, IClassWide
{
    public static HintManager? instance;

    // A panel authored without these shows only the wrong-part marks.
    [Authored(Optional = true)] private TextLabel? textHintAdvice = null;
    [Authored(Optional = true)] private List<Element>? hintCategory = null;
    [Authored(Optional = true)] private List<Element>? markFit = null;
    [Authored(Optional = true)] private List<Element>? markWrong = null;
    [Authored(Optional = true)] private List<TextLabel>? textMarkFit = null;
    [Authored(Optional = true)] private List<TextLabel>? textMarkWrong = null;

    static void IClassWide.ResetClassWide() => instance = null;

    public override void Create()
    {
        Register(ref instance, this);
        Element.SetVisible(false);
    }

    public void OpenHint()
    {
        DataHint();
        Element.SetVisible(true);
        Click();
    }

    public void CloseHint()
    {
        Click();
        Element.SetVisible(false);
    }

    private void DataHint()
    {
        if (DressManager.instance is not { } dress) return;
        var judged = dress.JudgedParts;
        for (var s = 0; s < judged.Count; s++)
        {
            At(hintCategory, s)?.SetVisible(judged[s] is not null);
            At(markFit, s)?.SetVisible(judged[s] == true);
            At(markWrong, s)?.SetVisible(judged[s] == false);
        }
        if (textHintAdvice is not null && VerdictTexts.Advice(Store, judged) is { } advice) textHintAdvice.SetText(advice);
        SetAll(textMarkFit, LocalizedText.TextById(Store, VerdictTexts.FitWordId));
        SetAll(textMarkWrong, LocalizedText.TextById(Store, VerdictTexts.WrongWordId));
    }

    private static T? At<T>(List<T>? list, int slot) where T : class => list is not null && slot < list.Count ? list[slot] : null;

    private static void SetAll(List<TextLabel>? labels, string? text)
    {
        if (labels is null || text is null) return;
        foreach (var label in labels) label.SetText(text);
    }
}
