using System.Globalization;

namespace OutfitAcademy.Core;

/// <summary>
/// Every key of the persistent store, and the one place that forms them. Class and slot numbers
/// are appended as plain decimal digits (slot 5 is "5", never "05"); category words as spelled
/// in <see cref="ItemCategories.Words"/>.
/// </summary>
public static class StoredKeys
{
    /// <summary>Language of all texts, one of <see cref="LanguageCodes"/>; written from the device at every launch.</summary>
    public const string MyLanguage = "saveMyLanguage";

    /// <summary>0 or absent: sound on; 1: sound off.</summary>
    public const string Sound = "saveSound";

    /// <summary>1 once the tutorial has been started.</summary>
    public const string Tutorial = "saveTutorial";

    /// <summary>Highest class number completed, 0 to 5.</summary>
    public const string ClassClear = "saveClassClear";

    /// <summary>1 once the ending has been granted.</summary>
    public const string Ending = "saveEnding";

    /// <summary>The closet's background number, 0 to 6 (the same key as <c>My("Bg")</c>).</summary>
    public const string MyBg = "saveMyBg";

    public const int ClassCount = 5;
    public const int SlotCount = 20;

    /// <summary>The stage id the player stands at in class c, or 0.</summary>
    public static string MyStageId(int classNum) => "saveMyStageId" + Digits(classNum);

    /// <summary>Stages of class c passed in the current run.</summary>
    public static string PassQuizNum(int classNum) => "savePassQuizNum" + Digits(classNum);

    /// <summary>The closet's worn item of a category ("saveMyHat"), or its background with "Bg".</summary>
    public static string My(string categoryWord) => "saveMy" + categoryWord;

    /// <summary>An outfit slot's item of a category: "saveBackUp" + word + slot (saveBackUpHat12).</summary>
    public static string BackUp(string categoryWord, int slot) => "saveBackUp" + categoryWord + Digits(slot);

    /// <summary>Every key the game can write (226).</summary>
    public static IEnumerable<string> All()
    {
        yield return MyLanguage;
        yield return Sound;
        yield return Tutorial;
        yield return ClassClear;
        yield return Ending;
        for (var c = 1; c <= ClassCount; c++)
        {
            yield return MyStageId(c);
            yield return PassQuizNum(c);
        }
        foreach (var word in ItemCategories.Words) yield return My(word);
        yield return MyBg;
        foreach (var word in ItemCategories.Words)
        {
            for (var slot = 1; slot <= SlotCount; slot++)
                yield return BackUp(word, slot);
        }
    }

    private static string Digits(int n) => n.ToString(CultureInfo.InvariantCulture);
}
