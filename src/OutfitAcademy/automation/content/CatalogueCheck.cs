namespace OutfitAcademy.Automation.Content;

/// <summary>
/// The catalogue's side of fairness: a tag that names no theme (a typo) would make an item look
/// unrelated to a stage it actually fits, and an item answering a theme it is not tagged with would
/// be offered beside itself as an alternative that "fits another theme".
/// </summary>
public static class CatalogueCheck
{
    public const string Where = "catalogue";

    public static void Check(WardrobeTags wardrobe, ContentReport report)
    {
        var themes = new HashSet<string>(StringComparer.Ordinal);
        foreach (var theme in wardrobe.Themes.Where(theme => !themes.Add(theme)))
        {
            report.Problem(Where, $"theme \"{theme}\" is listed twice");
        }

        foreach (var column in QuizLayout.SlotColumns)
        {
            for (var itemId = 0; itemId < wardrobe.ItemCount(column); itemId++)
            {
                foreach (var tag in wardrobe.TagsOf(column, itemId).Where(tag => !themes.Contains(tag)).Order(StringComparer.Ordinal))
                {
                    report.Problem(Where, $"{column} item {itemId} is tagged \"{tag}\", which is no theme");
                }

                var tags = wardrobe.TagsOf(column, itemId);
                foreach (var answer in wardrobe.AnswersOf(column, itemId).Where(answer => !tags.Contains(answer)).Order(StringComparer.Ordinal))
                {
                    report.Problem(Where, $"{column} item {itemId} answers \"{answer}\" but is not tagged with it");
                }
            }
        }
    }
}
