using OutfitAcademy.Platform;

namespace OutfitAcademy.Core;

/// <summary>
/// The codes the store keeps under <see cref="StoredKeys.MyLanguage"/>, and the one rule that
/// turns a code into the language every text, picture and notice shows: Korean for 1, English for
/// anything else. Any other value (0 after an erase, until the next launch writes the device's
/// language) is no choice at all, and shows English, the language the scenes are authored in.
/// </summary>
public static class LanguageCodes
{
    public const int Korean = 1;
    public const int English = 2;

    /// <summary>The code of the device's language, written at every launch.</summary>
    public static int OfDevice(bool deviceIsKorean) => deviceIsKorean ? Korean : English;

    /// <summary>Whether the code shows Korean; every other code shows English.</summary>
    public static bool ShowsKorean(int code) => code == Korean;

    /// <summary>Whether the stored language shows Korean, read anew at every call.</summary>
    public static bool ShowsKorean(PrefStore store) => ShowsKorean(store.ReadInt(StoredKeys.MyLanguage));

    /// <summary>Whether the code is a player's or device's choice, rather than the blank an erase leaves.</summary>
    public static bool IsChosen(int code) => code is Korean or English;
}
