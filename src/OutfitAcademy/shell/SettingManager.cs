using OutfitAcademy.Core;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>
/// The settings screen: the language choice and erasing everything stored. Each button is one
/// store write and nothing else; the screen itself does not change, and the choice shows on the
/// screens opened after it.
/// </summary>
public sealed class SettingManager : Manager
{
    /// <summary>Erases progress, settings and the closet's outfits, without asking.</summary>
    public void Delete() => Store.EraseAll();

    public void LanguageKo() => Store.WriteInt(StoredKeys.MyLanguage, LanguageCodes.Korean);

    public void LanguageEn() => Store.WriteInt(StoredKeys.MyLanguage, LanguageCodes.English);
}
