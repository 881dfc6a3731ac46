using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>
/// The title screen: the logo of the current language, the localized texts, the closet lock
/// (open only once all five classes are cleared) and the sound switch buttons.
/// </summary>
public sealed class TitleManager : Manager
{
    private const int AllClassesCleared = 5;
    private const int TipsId = 101;
    private const int SystemId = 102;
    private const int ExamBtnId = 101;
    private const int ClosetBtnId = 102;

    [Authored] private Element uiSystem = null!;
    [Authored] private Element btnCloset = null!;
    [Authored] private Element btnClosetFalse = null!;
    [Authored] private Element btnSoundOn = null!;
    [Authored] private Element btnSoundOff = null!;
    [Authored] private Element imageTitleLogoKo = null!;
    [Authored] private Element imageTitleLogoEn = null!;
    [Authored] private TextLabel textTips = null!;
    [Authored] private TextLabel textSystem = null!;
    [Authored] private TextLabel textBtnExam = null!;
    [Authored] private TextLabel textBtnCloset = null!;
    [Authored] private TextLabel textBtnClosetFalse = null!;

    /// <summary>The closet lock is decided when the title is created.</summary>
    public override void Create()
    {
        var unlocked = Store.ReadInt(StoredKeys.ClassClear) == AllClassesCleared;
        btnCloset.SetVisible(unlocked);
        btnClosetFalse.SetVisible(!unlocked);
    }

    public override void Start()
    {
        uiSystem.SetVisible(false);
        LanguageData();
        LanguageBtnData();
        TitleLogo();
        SoundSetting();
    }

    /// <summary>Switches the sound off (the button shown while it is on); no click.</summary>
    public void SoundOn() => SetSound(1);

    /// <summary>Switches the sound on (the button shown while it is off); no click.</summary>
    public void SoundOff() => SetSound(0);

    public void ClosetLocked()
    {
        Click();
        uiSystem.SetVisible(true);
    }

    public void CloseUISystem()
    {
        Click();
        uiSystem.SetVisible(false);
    }

    private void SetSound(int value)
    {
        Store.WriteInt(StoredKeys.Sound, value);
        SoundManager.instance!.StopSound();
        SoundSetting();
    }

    private void SoundSetting()
    {
        btnSoundOn.SetVisible(false);
        btnSoundOff.SetVisible(false);
        if (Store.ReadInt(StoredKeys.Sound) != 0) btnSoundOff.SetVisible(true);
        else btnSoundOn.SetVisible(true);
    }

    private void TitleLogo()
    {
        var korean = LanguageCodes.ShowsKorean(Store);
        imageTitleLogoKo.SetVisible(korean);
        imageTitleLogoEn.SetVisible(!korean);
    }

    private void LanguageData() => LocalizedText.FillById(Store, LocalizedText.StringTable, LanguageRule.KoreanElseEnglish, new Dictionary<int, TextLabel[]>
    {
        [TipsId] = [textTips],
        [SystemId] = [textSystem],
    });

    private void LanguageBtnData() => LocalizedText.FillById(Store, LocalizedText.StringBtnTable, LanguageRule.KoreanElseEnglish, new Dictionary<int, TextLabel[]>
    {
        [ExamBtnId] = [textBtnExam],
        [ClosetBtnId] = [textBtnCloset, textBtnClosetFalse],
    });
}
