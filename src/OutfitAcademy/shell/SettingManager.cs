using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>
/// The settings screen: the language choice and erasing everything stored. A language button
/// writes the store and remembers the choice for the launches to come (following the system
/// forgets it); the chosen option carries its mark (a tick and the selected look) from the
/// moment the screen opens and after every choice, and the texts follow on the screens opened
/// after it. The choice is one of this computer's settings, so erasing everything leaves it and
/// its mark: the next launch speaks it again.
/// </summary>
public sealed class SettingManager : Manager
{
    [Authored] private Element markLanguageKo = null!;
    [Authored] private Element markLanguageEn = null!;
    [Authored] private Element markLanguageSystem = null!;

    private PlayerSettings Settings => Host.Services.Settings;

    public override void Start() => ShowLanguageMarks();

    /// <summary>Erases progress and the closet's outfits; the question before it is the scene's.</summary>
    public void Delete() => Store.EraseAll();

    public void LanguageKo() => ChooseLanguage(LanguageChoice.Korean, LanguageCodes.Korean);

    public void LanguageEn() => ChooseLanguage(LanguageChoice.English, LanguageCodes.English);

    /// <summary>Forgets the player's choice: this launch and the next ones speak the system's language again.</summary>
    public void LanguageSystem() => ChooseLanguage(LanguageChoice.System, LanguageCodes.OfDevice(Host.Services.SystemIsKorean));

    private void ChooseLanguage(LanguageChoice choice, int code)
    {
        Settings.Language = choice;
        Store.WriteInt(StoredKeys.MyLanguage, code);
        ShowLanguageMarks();
    }

    private void ShowLanguageMarks()
    {
        markLanguageKo.SetVisible(Settings.Language == LanguageChoice.Korean);
        markLanguageEn.SetVisible(Settings.Language == LanguageChoice.English);
        markLanguageSystem.SetVisible(Settings.Language == LanguageChoice.System);
    }
}
