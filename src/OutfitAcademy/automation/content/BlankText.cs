namespace OutfitAcademy.Automation.Content;

/// <summary>A shown text that is empty or only white space leaves the player with nothing to read.</summary>
public static class BlankText
{
    public static void Check(CheckedRow row, IEnumerable<string> columns, ContentReport report)
    {
        foreach (var column in columns.Where(column => string.IsNullOrWhiteSpace(row.Text(column))))
        {
            report.Problem(row, $"{column} is blank");
        }
    }
}
