using System.Globalization;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;
using OutfitAcademy.Stage;

namespace OutfitAcademy.Home;

/// <summary>
/// The class list: each class with its subject and progress (in words and as a bar), and a go
/// button, or a pass button once cleared. The first class is always listed and each cleared class
/// lists the next; a class not yet listed shows its subject on its locked card.
/// </summary>
public sealed class HomeManager : Manager
{
    private const string SubjectTable = "Subject";
    private const string PassBtnKey = "pass";
    private const string GoBtnKey = "go";

    [Authored] private Element[] classList = null!;
    [Authored] private Element[] btnClassGo = null!;
    [Authored] private Element[] btnClassClear = null!;
    [Authored] private TextLabel[] textSubjectList = null!;
    [Authored] private TextLabel[] textBtnGo = null!;
    [Authored] private TextLabel[] textBtnClear = null!;
    [Authored] private Element[] barProgress = null!;
    [Authored] private TextLabel[] textLockedSubjectList = null!;

    // A bar's authored width is its track's: the fill is that much with every stage passed.
    private float[] barWidths = [];

    private int clearNum;

    public override void Start()
    {
        barWidths = barProgress.Select(bar => bar.Rect.W).ToArray();
        clearNum = StoredProgress.ClassesCleared(Store);
        if (clearNum > ClassStages.LastClass - 1) HideBtnGo();
        else
        {
            ShowClassList();
            ShowBtnClear();
        }
        DataSubject();
        DataBtn();
    }

    /// <summary>The go handlers <c>GoToClass01</c> to <c>GoToClass05</c>, each bound by its own name.</summary>
    public override IEnumerable<KeyValuePair<string, Action>> NamedOperations() =>
        ClassStages.All.Select(n => KeyValuePair.Create<string, Action>("GoToClass" + n.ToString("00", CultureInfo.InvariantCulture), () => GoToClass(n)));

    // Stores where the class begins or resumes; a fully passed class starts its count afresh.
    private void GoToClass(int n)
    {
        Click();
        Host.Session.ClassNum = n;
        if (Store.ReadInt(StoredKeys.MyStageId(n)) == 0) Store.WriteInt(StoredKeys.MyStageId(n), ClassStages.FirstStageId(n));
        if (Store.ReadInt(StoredKeys.PassQuizNum(n)) > ClassStages.StageCount(n) - 1) Store.WriteInt(StoredKeys.PassQuizNum(n), 0);
        SettingForEnterPlay();
    }

    // The stage's managers read the class from the session.
    private void SettingForEnterPlay() => SceneLoader.OpenScene(SceneManager.Play);

    // The cleared classes and the next one.
    private void ShowClassList()
    {
        foreach (var entry in classList) entry.SetVisible(false);
        clearNum = StoredProgress.ClassesCleared(Store) + 1;
        for (var i = 0; i < clearNum; i++) classList[i].SetVisible(true);
    }

    private void ShowBtnClear()
    {
        foreach (var button in btnClassClear) button.SetVisible(false);
        clearNum = StoredProgress.ClassesCleared(Store);
        for (var i = 0; i < clearNum; i++)
        {
            btnClassClear[i].SetVisible(true);
            btnClassGo[i].SetVisible(false);
        }
    }

    private void HideBtnGo()
    {
        foreach (var button in btnClassGo) button.SetVisible(false);
    }

    // Row i is class i + 1, whatever its id says: "subject  (passed/total)".
    private void DataSubject()
    {
        var i = 0;
        foreach (var row in CSVReader.Read(SubjectTable))
        {
            var quizNum = row["quizNum"].Int;
            var ko = row["subject_ko"].Text;
            var en = row["subject_en"].Text;
            var passed = StoredProgress.Passed(Store, i + 1, quizNum);
            var progress = "  (" + Digits(passed) + "/" + Digits(quizNum) + ")";
            var entries = Math.Min(textSubjectList.Length, Math.Min(textLockedSubjectList.Length, barProgress.Length));
            if (i >= entries)
                throw new ContentException($"table \"{SubjectTable}\" has more rows than the class list has entries ({entries})");
            LocalizedText.Apply(Store, textSubjectList[i], LanguageRule.KoreanEnglishOrKeep, ko + progress, en + progress);
            LocalizedText.Apply(Store, textLockedSubjectList[i], LanguageRule.KoreanEnglishOrKeep, ko, en);
            barProgress[i].SetWidth(quizNum > 0 ? barWidths[i] * passed / quizNum : 0);
            i++;
        }
    }

    private void DataBtn() => LocalizedText.FillByBtn(Store, LocalizedText.StringBtnTable, LanguageRule.KoreanEnglishOrKeep, new Dictionary<string, TextLabel[]>
    {
        [PassBtnKey] = textBtnClear,
        [GoBtnKey] = textBtnGo,
    });

    private static string Digits(int n) => n.ToString(CultureInfo.InvariantCulture);
}
