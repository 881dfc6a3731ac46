using System.Globalization;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;

namespace OutfitAcademy.Stage;

/// <summary>
/// The class passed panel over the stage: the comment with the class number and, after a
/// pause, the next button back to the class list, or on to the ending the first time the last
/// class is passed.
/// </summary>
public sealed partial class PassClassManager : Manager, IClassWide
{
    public static PassClassManager? instance;

    /// <summary>The class whose passing the panel announces: the class being played, as the game's session holds it.</summary>
    public static int classNum { get => GameSession.Current.ClassNum; set => GameSession.Current.ClassNum = value; }

    /// <summary>True while the next button is to play the ending, as the game's session holds it.</summary>
    public static bool ending { get => GameSession.Current.EndingDue; set => GameSession.Current.EndingDue = value; }

    private const int CommentId = 401;
    private const string NextBtnKey = "next";

    // The next button waits so that a tap meant for the result panel cannot skip the panel.
    private const double NextButtonDelay = 1.5;

    [Authored] private Element btnNext = null!;
    [Authored] private TextLabel textPassClass = null!;
    [Authored] private TextLabel textNext = null!;

    static void IClassWide.ResetClassWide() => instance = null;

    public override void Create()
    {
        Register(ref instance, this);
        Element.SetVisible(false);
    }

    public void OpenPassClass()
    {
        Element.SetVisible(true);
        Click();
        btnNext.SetVisible(false);
        DataComment();
        DataCertificate();
        StartSequence(nameof(ShowBtnNext), ShowBtnNext());
    }

    public void Next()
    {
        Click();
        if (ending) SceneManager.instance!.GoToEnding();
        else SceneLoader.OpenScene(SceneManager.Home);
    }

    // The Korean comment is written to follow the class number directly ("3반 ...").
    private void DataComment() => LocalizedText.ScanById(LocalizedText.StringTable, (id, ko, en) =>
    {
        if (id != CommentId) return;
        var korean = classNum.ToString(CultureInfo.InvariantCulture) + ko;
        LocalizedText.Apply(Store, textPassClass, LanguageRule.KoreanElseEnglish, korean, en);
    });

    private void DataBtn() => LocalizedText.FillByBtn(Store, LocalizedText.StringBtnTable, LanguageRule.KoreanElseEnglish, NextBtnKey, textNext);

    private IEnumerable<Wait> ShowBtnNext()
    {
        yield return Wait.Seconds(NextButtonDelay);
        DataBtn();
        btnNext.SetVisible(true);
    }
}
