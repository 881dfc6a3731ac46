using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>
/// The settings screen: the language choice and erasing everything stored. A language button
/// writes the store and remembers the choice for the launches to come (or, following the system,
/// forgets it); the screen itself does not change, and the choice shows on the screens opened
/// after it.
/// </summary>
public sealed class SettingManager : Manager
{
    /// <summary>Erases progress, settings and the closet's outfits, without asking.</summary>
    public void Delete() => Store.EraseAll();

    public void LanguageKo() => ChooseLanguage(LanguageChoice.Korean, LanguageCodes.Korean);

    public void LanguageEn() => ChooseLanguage(LanguageChoice.English, LanguageCodes.English);

    /// <summary>Forgets the player's choice: this launch and the next ones speak the system's language again.</summary>
    public void LanguageSystem() => ChooseLanguage(LanguageChoice.System, LanguageCodes.OfDevice(Host.Services.SystemIsKorean));

    // The choice is also kept with this computer's settings, which the next launch starts in.
    private void ChooseLanguage(LanguageChoice choice, int code)
    {
        Host.Services.Settings.Language = choice;
        Store.WriteInt(StoredKeys.MyLanguage, code);
    }
}
