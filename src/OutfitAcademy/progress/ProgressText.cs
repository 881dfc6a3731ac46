using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Progress;

/// <summary>
/// The texts of grades, looks, finds, achievements and backups: a row of the `String` table in
/// the stored language (Korean for 1, English otherwise), its <c>{0}</c>, <c>{1}</c>… filled with
/// the given values. A row the table lacks is a content error.
/// </summary>
public static class ProgressText
{
    public const int StageBest = 801;
    public const int ClassStars = 802;

    /// <summary>Every row these texts read, for the content check.</summary>
    public static readonly IReadOnlyList<int> RowIds = [StageBest, ClassStars];

    public static string Get(PrefStore store, int id, params object[] values)
    {
        string? text = null;
        var language = store.ReadInt(StoredKeys.MyLanguage);
        LocalizedText.ScanById(LocalizedText.StringTable, (rowId, ko, en) =>
        {
            if (rowId == id) text = LocalizedText.Pick(language, LanguageRule.KoreanElseEnglish, ko, en);
        });
        if (text is null) throw new ContentException($"table \"{LocalizedText.StringTable}\" has no row {id}");
        for (var i = 0; i < values.Length; i++)
            text = text.Replace("{" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}",
                Convert.ToString(values[i], System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return text;
    }
}
