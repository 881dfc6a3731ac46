using OutfitAcademy.Platform;

namespace OutfitAcademy.Core;

/// <summary>How a label reader treats the stored language code.</summary>
public enum LanguageRule
{
    /// <summary>Korean for 1, English for anything else (0 after an erase shows English).</summary>
    KoreanElseEnglish,

    /// <summary>Korean for 1, English for 2, and the label keeps its text for anything else.</summary>
    KoreanEnglishOrKeep,
}

/// <summary>
/// The lookup every localized label reader performs: the whole table, every row in file order,
/// each row's key and both language cells checked for their kinds, and every match applied,
/// so the last matching row's text is what stays on the label.
/// </summary>
public static class LocalizedText
{
    public const string StringTable = "String";
    public const string StringBtnTable = "StringBtn";

    /// <summary>The text a label gets under the rule, or null to leave it as it is.</summary>
    public static string? Pick(int language, LanguageRule rule, string ko, string en) => (language, rule) switch
    {
        (LanguageCodes.Korean, _) => ko,
        (LanguageCodes.English, _) => en,
        (_, LanguageRule.KoreanElseEnglish) => en,
        _ => null,
    };

    /// <summary>Scans a table keyed on the integer column <c>id</c>.</summary>
    public static void ScanById(string table, Action<int, string, string> onRow)
    {
        foreach (var row in CSVReader.Read(table))
        {
            var id = row["id"].Int;
            onRow(id, row["string_ko"].Text, row["string_en"].Text);
        }
    }

    /// <summary>Scans a table keyed on the text column <c>btn</c>.</summary>
    public static void ScanByBtn(string table, Action<string, string, string> onRow)
    {
        foreach (var row in CSVReader.Read(table))
        {
            var btn = row["btn"].Text;
            onRow(btn, row["string_ko"].Text, row["string_en"].Text);
        }
    }

    /// <summary>Sets a label from a matching row under the rule, reading the language anew.</summary>
    public static void Apply(PrefStore store, TextLabel label, LanguageRule rule, string ko, string en)
    {
        if (Pick(store.ReadInt(StoredKeys.MyLanguage), rule, ko, en) is { } text) label.SetText(text);
    }
}
