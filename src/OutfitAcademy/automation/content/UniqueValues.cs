namespace OutfitAcademy.Automation.Content;

/// <summary>
/// A column whose value must name one row only: the readers let the last of several rows win,
/// so a repeat hides the earlier row without a word.
/// </summary>
public static class UniqueValues
{
    public static void Check(IReadOnlyList<CheckedRow> rows, string column, bool isText, ContentReport report)
    {
        var firstRowOf = new Dictionary<string, CheckedRow>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            var value = isText ? row.Text(column) : row.Int(column).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!firstRowOf.TryAdd(value, row))
            {
                report.Problem(row, $"{column} \"{value}\" is already used by {firstRowOf[value].Where}");
            }
        }
    }
}
