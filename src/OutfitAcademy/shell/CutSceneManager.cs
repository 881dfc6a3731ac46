using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Stage;

namespace OutfitAcademy.Shell;

/// <summary>
/// The tutorial and ending picture sequences of the scene "CutScene": one picture at a time with
/// its comment and its page count ("3/11"), and a next button that waits a moment before it lets
/// the player go on. The tutorial can be skipped from any picture: the skip leaves exactly as the
/// last picture's next does.
/// </summary>
public sealed class CutSceneManager : Manager
{
    public const int TutorialPhase = GameSession.TutorialPhase;
    public const int EndingPhase = GameSession.EndingPhase;

    private const int TutorialFirstPicture = 0;
    private const int TutorialLastPicture = 10;
    private const int TutorialFirstComment = 201;
    private const int EndingFirstPicture = 11;
    private const int EndingLastPicture = 13;
    private const int EndingFirstComment = 301;

    // A picture that shows words (the tutorial's keyword and button labels) has a Korean edition
    // beside it in the generated pictures, named with this ending.
    private const string KoreanEdition = "_ko";

    // Long enough that a double tap cannot skip a picture unread.
    private const double NextButtonDelay = 1.0;

    [Authored] private Element[] imageCutScene = null!;
    [Authored] private Element imageComment = null!;
    [Authored] private Element btnNext = null!;
    [Authored] private TextLabel textComment = null!;
    [Authored] private TextLabel textPage = null!;
    [Authored] private Element btnSkipTutorial = null!;

    /// <summary>Which sequence the cut scene plays, 1 the tutorial, 2 the ending, as the game's session holds it.</summary>
    public static int cutPhase { get => GameSession.Current.CutPhase; set => GameSession.Current.CutPhase = value; }

    private int imageNum;
    private int stringId = TutorialFirstComment;

    public override void Start()
    {
        btnSkipTutorial.SetVisible(cutPhase == TutorialPhase);
        PicturesInLanguage();
        if (cutPhase == TutorialPhase) ShowTutorial();
        if (cutPhase == EndingPhase) ShowEnding();
        StartSequence(nameof(ShowNextBtn), ShowNextBtn());
    }

    public void NextImage()
    {
        Click();
        if (imageNum == TutorialLastPicture)
        {
            EndTutorial();
            return;
        }
        if (imageNum == EndingLastPicture)
        {
            PassClassManager.ending = false;
            SceneLoader.OpenScene(SceneManager.Title);
            return;
        }
        HideImageCutScene();
        imageNum++;
        imageCutScene[imageNum].SetVisible(true);
        StartSequence(nameof(ShowNextBtn), ShowNextBtn());
        stringId++;
        DataComment();
        DataPage();
    }

    /// <summary>Leaves the tutorial from any picture, as next on its last picture does.</summary>
    public void SkipTutorial()
    {
        Click();
        EndTutorial();
    }

    // "saveTutorial" was written before the tutorial began, so the end only opens the class list.
    private void EndTutorial() => SceneLoader.OpenScene(SceneManager.Home);

    private void ShowTutorial()
    {
        imageNum = TutorialFirstPicture;
        stringId = TutorialFirstComment;
        SettingForStart();
    }

    private void ShowEnding()
    {
        imageNum = EndingFirstPicture;
        stringId = EndingFirstComment;
        SettingForStart();
    }

    private void SettingForStart()
    {
        HideImageCutScene();
        imageCutScene[imageNum].SetVisible(true);
        DataComment();
        DataPage();
    }

    /// <summary>A Korean player sees the Korean edition of every picture that has one; everyone else the authored pictures.</summary>
    private void PicturesInLanguage()
    {
        if (!LanguageCodes.ShowsKorean(Store)) return;
        foreach (var image in imageCutScene)
            if (image.Picture is { } picture && Host.Services.Pictures.Has(picture + KoreanEdition)) image.SetPicture(picture + KoreanEdition);
    }

    private void HideImageCutScene()
    {
        foreach (var image in imageCutScene) image.SetVisible(false);
    }

    private void DataPage()
    {
        var (first, last) = imageNum <= TutorialLastPicture ? (TutorialFirstPicture, TutorialLastPicture) : (EndingFirstPicture, EndingLastPicture);
        textPage.SetText($"{imageNum - first + 1}/{last - first + 1}");
    }

    private void DataComment() => LocalizedText.FillById(Store, LocalizedText.StringTable, LanguageRule.KoreanElseEnglish, stringId, textComment);

    // Showing the comment box again replays its appearance for every picture.
    private IEnumerable<Wait> ShowNextBtn()
    {
        imageComment.SetVisible(false);
        imageComment.SetVisible(true);
        btnNext.SetVisible(false);
        yield return Wait.Seconds(NextButtonDelay);
        btnNext.SetVisible(true);
    }
}
