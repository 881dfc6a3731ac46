using OutfitAcademy.Platform;

namespace OutfitAcademy.Core;

/// <summary>
/// Whether a label reader writes its label when no language is chosen (0 after an erase). Either
/// way the language is the one rule of <see cref="LanguageCodes.ShowsKorean(int)"/>: a label that
/// is kept still shows its authored text, which is English.
/// </summary>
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
    public static string? Pick(int language, LanguageRule rule, string ko, string en) =>
        rule == LanguageRule.KoreanEnglishOrKeep && !LanguageCodes.IsChosen(language) ? null
        : LanguageCodes.ShowsKorean(language) ? ko : en;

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

    /// <summary>
    /// Fills labels from one scan of a table keyed on <c>id</c>: each row whose id is a key of
    /// <paramref name="labels"/> sets that key's labels, so the last matching row's text stays.
    /// </summary>
    public static void FillById(PrefStore store, string table, LanguageRule rule, IReadOnlyDictionary<int, TextLabel[]> labels) =>
        ScanById(table, (id, ko, en) => Fill(store, labels, id, rule, ko, en));

    /// <summary>As <see cref="FillById"/> for a table keyed on the text column <c>btn</c>.</summary>
    public static void FillByBtn(PrefStore store, string table, LanguageRule rule, IReadOnlyDictionary<string, TextLabel[]> labels) =>
        ScanByBtn(table, (btn, ko, en) => Fill(store, labels, btn, rule, ko, en));

    /// <summary>One label from the rows of one id.</summary>
    public static void FillById(PrefStore store, string table, LanguageRule rule, int id, TextLabel label) =>
        FillById(store, table, rule, new Dictionary<int, TextLabel[]> { [id] = [label] });

    /// <summary>One label from the rows of one btn.</summary>
    public static void FillByBtn(PrefStore store, string table, LanguageRule rule, string btn, TextLabel label) =>
        FillByBtn(store, table, rule, new Dictionary<string, TextLabel[]>(StringComparer.Ordinal) { [btn] = [label] });

    private static void Fill<TKey>(PrefStore store, IReadOnlyDictionary<TKey, TextLabel[]> labels, TKey key, LanguageRule rule, string ko, string en)
        where TKey : notnull
    {
        if (!labels.TryGetValue(key, out var targets)) return;
        foreach (var label in targets) Apply(store, label, rule, ko, en);
    }

    /// <summary>
    /// The text of the last <c>String</c> row with the id in the stored language (Korean for 1,
    /// English otherwise), or null when no row has it: for texts the game puts together itself.
    /// </summary>
    public static string? TextById(PrefStore store, int id)
    {
        string? text = null;
        var language = store.ReadInt(StoredKeys.MyLanguage);
        ScanById(StringTable, (rowId, ko, en) =>
        {
            if (rowId == id) text = Pick(language, LanguageRule.KoreanElseEnglish, ko, en);
        });
        return text;
    }

    /// <summary>Sets a label from a matching row under the rule, reading the language anew.</summary>
    public static void Apply(PrefStore store, TextLabel label, LanguageRule rule, string ko, string en)
    {
        if (Pick(store.ReadInt(StoredKeys.MyLanguage), rule, ko, en) is { } text) label.SetText(text);
    }
}
