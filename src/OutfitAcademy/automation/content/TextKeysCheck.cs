using System.Globalization;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// The keys the screens look up in String and StringBtn. A missing key leaves a label as authored
/// in the scene (a cut scene picture keeps the comment before it), so every one is a problem.
/// </summary>
public static class TextKeysCheck
{
    // The title's two texts, the tutorial's and the ending's comments, the class passed comment,
    // the texts of grades, looks, finds, achievements and backups, and those of the verdict, the
    // hint, the class certificate and the picture note.
    private static readonly IReadOnlyList<int> RequiredStrings =
        [101, 102, .. Enumerable.Range(201, 11), .. Enumerable.Range(301, 3), 401, .. Progress.ProgressText.RowIds,
            .. Stage.VerdictTexts.RowIds, .. Stage.PassClassManager.CertificateRowIds,
            .. Runtime.PictureTaker.RowIds];

    private static readonly IReadOnlyList<int> RequiredButtonIds = [101, 102];

    private static readonly IReadOnlyList<string> RequiredButtonWords = ["submit", "pass", "go", "next", "success", "fail", "back"];

    public static void Check(ContentTables tables, ContentReport report)
    {
        if (tables.IsUsable(TableSchemas.String))
        {
            CheckStrings(tables[TableSchemas.String], report);
        }

        if (tables.IsUsable(TableSchemas.StringBtn))
        {
            CheckButtons(tables[TableSchemas.StringBtn], report);
        }
    }

    private static void CheckStrings(IReadOnlyList<CheckedRow> strings, ContentReport report)
    {
        UniqueValues.Check(strings, "id", isText: false, report);
        var stringIds = strings.Select(row => row.Int("id")).ToHashSet();
        foreach (int id in RequiredStrings.Where(id => !stringIds.Contains(id)))
        {
            report.Problem(TableSchemas.String, $"no row with id {Show(id)}");
        }
    }

    private static void CheckButtons(IReadOnlyList<CheckedRow> buttons, ContentReport report)
    {
        UniqueValues.Check(buttons, "id", isText: false, report);
        UniqueValues.Check(buttons, "btn", isText: true, report);
        var buttonIds = buttons.Select(row => row.Int("id")).ToHashSet();
        foreach (int id in RequiredButtonIds.Where(id => !buttonIds.Contains(id)))
        {
            report.Problem(TableSchemas.StringBtn, $"no row with id {Show(id)}");
        }

        var buttonWords = buttons.Select(row => row.Text("btn")).ToHashSet(StringComparer.Ordinal);
        foreach (string word in RequiredButtonWords.Where(word => !buttonWords.Contains(word)))
        {
            report.Problem(TableSchemas.StringBtn, $"no row with btn \"{word}\"");
        }
    }

    private static string Show(int id) => id.ToString(CultureInfo.InvariantCulture);
}
