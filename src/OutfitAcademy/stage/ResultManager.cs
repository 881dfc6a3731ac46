using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Stage;

/// <summary>
/// The result panel after the judges' verdict: the success or failure image and, after a pause,
/// the next button (success) or the back button (failure, with the hint button at once).
/// </summary>
public sealed class ResultManager : Manager, IClassWide
{
    public static ResultManager? instance;

    [Authored] private Element imageSuccess = null!;
    [Authored] private Element imageFail = null!;
    [Authored] private Element btnBackToPlay = null!;
    [Authored] private Element btnNextStage = null!;
    [Authored] private Element btnOpenHint = null!;
    [Authored] private TextLabel textSuccess = null!;
    [Authored] private TextLabel textFail = null!;
    [Authored] private TextLabel textBack = null!;
    [Authored] private TextLabel textNext = null!;

    // The hint button's own label; a panel authored without one simply shows its icon.
    [Authored(Optional = true)] private TextLabel? textHint = null;

    // How many judged parts fit ("2 of 3 parts fit the keyword"); a panel without it shows only its image.
    [Authored(Optional = true)] private TextLabel? textResultCount = null;
    [Authored] private float delayTime = 2.0f;
    [Authored] private float delayBtnUpTime = 1.0f;

    static void IClassWide.ResetClassWide() => instance = null;

    public override void Create() => Register(ref instance, this);

    public override void Start()
    {
        CloseResult();
        DataBtn();
    }

    public void OpenResult() => Element.SetVisible(true);

    public void CloseResult() => Element.SetVisible(false);

    public void ResultSuccess()
    {
        HideBtn();
        imageSuccess.SetVisible(true);
        DataCount();
        StartSequence(nameof(ShowBtnNext), ShowBtnNext());
    }

    public void ResultFail()
    {
        HideBtn();
        imageFail.SetVisible(true);
        btnOpenHint.SetVisible(true);
        DataCount();
        StartSequence(nameof(ShowBtnBack), ShowBtnBack());
    }

    /// <summary>Retry: the same stage and outfit, with the category bar back.</summary>
    public void BackToPlay()
    {
        Click();
        ResultNpcManager.instance!.CloseUIResultNpc();
        ResultNpcManager.instance.HideEffect();
        CategoryManager.instance!.OpenCategory();
        CloseResult();
        if (DressManager.instance is { } dress) CategoryManager.instance.ShowRetryMarks(dress.JudgedParts);
    }

    private void DataCount()
    {
        if (textResultCount is not null && DressManager.instance is { } dress && VerdictTexts.Count(Store, dress.JudgedParts) is { } count)
            textResultCount.SetText(count);
    }

    private void DataBtn()
    {
        var labels = new Dictionary<string, TextLabel[]>(StringComparer.Ordinal)
        {
            ["success"] = [textSuccess],
            ["fail"] = [textFail],
            ["back"] = [textBack],
            ["next"] = [textNext],
        };
        if (textHint is not null) labels["hint"] = [textHint];
        LocalizedText.FillByBtn(Store, LocalizedText.StringBtnTable, LanguageRule.KoreanEnglishOrKeep, labels);
    }

    // No image or button of an earlier verdict survives into the next one.
    private void HideBtn()
    {
        btnBackToPlay.SetVisible(false);
        btnNextStage.SetVisible(false);
        imageSuccess.SetVisible(false);
        imageFail.SetVisible(false);
        btnOpenHint.SetVisible(false);
    }

    private IEnumerable<Wait> ShowBtnNext() => ShowButtonLater(btnNextStage);

    private IEnumerable<Wait> ShowBtnBack() => ShowButtonLater(btnBackToPlay);

    // The judges leave first, then the button comes up.
    private IEnumerable<Wait> ShowButtonLater(Element button)
    {
        yield return Wait.Seconds(delayTime);
        ResultNpcManager.instance!.CloseUIResultNpc();
        yield return Wait.Seconds(delayBtnUpTime);
        button.SetVisible(true);
    }
}
