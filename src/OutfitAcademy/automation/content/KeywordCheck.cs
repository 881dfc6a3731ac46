namespace OutfitAcademy.Automation.Content;

/// <summary>
/// Each stage asks for its own theme in words of its own: a keyword or theme used twice would make
/// two stages the same question.
/// </summary>
public static class KeywordCheck
{
    public static void Check(ContentTables tables, WardrobeTags? wardrobe, ContentReport report)
    {
        var keywords = tables[TableSchemas.Keyword];
        foreach (var row in keywords)
        {
            BlankText.Check(row, ["keyword_ko", "keyword_en"], report);
        }

        UniqueValues.Check(keywords, "keyword_ko", isText: true, report);
        UniqueValues.Check(keywords, "keyword_en", isText: true, report);

        var themes = tables[TableSchemas.StageThemes];
        UniqueValues.Check(themes, "theme", isText: true, report);
        if (wardrobe is null)
        {
            return;
        }

        var known = wardrobe.Themes.ToHashSet(StringComparer.Ordinal);
        foreach (var row in themes.Where(row => !known.Contains(row.Text("theme"))))
        {
            report.Problem(row, $"theme \"{row.Text("theme")}\" is not a theme of the wardrobe catalogue");
        }
    }
}
