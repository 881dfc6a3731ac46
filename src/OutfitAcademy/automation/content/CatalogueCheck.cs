namespace OutfitAcademy.Automation.Content;

/// <summary>
/// The catalogue's side of fairness: a tag that names no theme (a typo) would make an item look
/// unrelated to a stage it actually fits.
/// </summary>
public static class CatalogueCheck
{
    public const string Where = "catalogue";

    public static void Check(WardrobeTags wardrobe, ContentReport report)
    {
        var themes = new HashSet<string>(StringComparer.Ordinal);
        foreach (string theme in wardrobe.Themes.Where(theme => !themes.Add(theme)))
        {
            report.Problem(Where, $"theme \"{theme}\" is listed twice");
        }

        foreach (string column in QuizLayout.SlotColumns)
        {
            for (int itemId = 0; itemId < wardrobe.ItemCount(column); itemId++)
            {
                foreach (string tag in wardrobe.TagsOf(column, itemId).Where(tag => !themes.Contains(tag)).Order(StringComparer.Ordinal))
                {
                    report.Problem(Where, $"{column} item {itemId} is tagged \"{tag}\", which is no theme");
                }
            }
        }
    }
}
