using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>
/// The settings screen: the language choice and erasing everything stored. Each button is one
/// store write; the chosen language's button carries its mark (a tick and the selected look)
/// from the moment the screen opens and after every choice, and the texts follow on the screens
/// opened after it.
/// </summary>
public sealed class SettingManager : Manager
{
    [Authored] private Element markLanguageKo = null!;
    [Authored] private Element markLanguageEn = null!;

    public override void Start() => ShowLanguageMarks();

    /// <summary>Erases progress, the language choice and the closet's outfits; the question before it is the scene's.</summary>
    public void Delete()
    {
        Store.EraseAll();
        ShowLanguageMarks();
    }

    public void LanguageKo() => ChooseLanguage(LanguageCodes.Korean);

    public void LanguageEn() => ChooseLanguage(LanguageCodes.English);

    private void ChooseLanguage(int code)
    {
        Store.WriteInt(StoredKeys.MyLanguage, code);
        ShowLanguageMarks();
    }

    // After an erase no language is chosen until the next launch: neither carries the mark.
    private void ShowLanguageMarks()
    {
        var language = Store.ReadInt(StoredKeys.MyLanguage);
        markLanguageKo.SetVisible(language == LanguageCodes.Korean);
        markLanguageEn.SetVisible(language == LanguageCodes.English);
    }
}
