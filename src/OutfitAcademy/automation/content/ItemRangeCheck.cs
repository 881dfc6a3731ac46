namespace OutfitAcademy.Automation.Content;

/// <summary>An item id names a child of its category's scene group, so it must lie below the category's item count.</summary>
public static class ItemRangeCheck
{
    public static void Check(ContentTables tables, WardrobeTags wardrobe, ContentReport report)
    {
        foreach (var classNum in QuizLayout.Classes)
        {
            foreach (var row in tables[QuizLayout.ExamTable(classNum)])
            {
                foreach (var column in QuizLayout.SlotColumns)
                {
                    var itemId = row.Int(column);
                    var count = wardrobe.ItemCount(column);
                    if (!IsItem(wardrobe, column, itemId))
                    {
                        report.Problem(row, $"{column}: item {itemId} does not exist (items 0 to {count - 1})");
                    }
                }
            }
        }
    }

    public static bool IsItem(WardrobeTags wardrobe, string column, int itemId) => itemId >= 0 && itemId < wardrobe.ItemCount(column);
}
