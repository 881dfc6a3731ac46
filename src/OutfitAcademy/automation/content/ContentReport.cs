namespace OutfitAcademy.Automation.Content;

/// <summary>
/// The problems found in the content, each as one line that names where to look:
/// "Exam01 row 4 (stage 102): ..." where row n is line n of the CSV file (the header is line 1).
/// </summary>
public sealed class ContentReport
{
    private readonly List<string> problems = [];

    public IReadOnlyList<string> Problems => problems;

    /// <summary>A problem at a place given as text: a table, a row, or <see cref="AtStage"/>.</summary>
    public void Problem(string where, string what) => problems.Add($"{where}: {what}");

    public void Problem(CheckedRow row, string what) => problems.Add($"{row.Where}: {what}");

    /// <summary>The place of a stage that lacks the row a check needed.</summary>
    public static string AtStage(string table, int stageId) =>
        $"{table} (stage {stageId.ToString(System.Globalization.CultureInfo.InvariantCulture)})";
}
