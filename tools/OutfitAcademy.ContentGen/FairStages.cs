using OutfitAcademy.Automation.Content;
using OutfitAcademy.Platform;

namespace OutfitAcademy.ContentGen;

/// <summary>
/// The stages of the tables as they stand that still pass every fairness rule against the
/// catalogue and the icons' looks. The generator keeps them as they are, so a change to the catalogue rewrites only the
/// stages it breaks, and a stage a player has learned stays the same.
/// </summary>
public static class FairStages
{
    public static IReadOnlyDictionary<int, StagePlan> Read(ResourceLoader tables, WardrobeTags wardrobe, IconLooks looks, IReadOnlyDictionary<int, string> themeOf)
    {
        var content = ContentTables.Load(tables, new ContentReport());
        var kept = new Dictionary<int, StagePlan>();
        foreach (var classNum in QuizLayout.Classes)
        {
            foreach (var stageId in QuizLayout.StageIds(classNum))
            {
                var stage = StageRows.Gather(content, classNum, stageId);
                if (IsFair(stage, wardrobe, looks, themeOf.GetValueOrDefault(stageId)))
                {
                    kept[stageId] = ToPlan(stage);
                }
            }
        }

        return kept;
    }

    private static bool IsFair(StageRows stage, WardrobeTags wardrobe, IconLooks looks, string? theme)
    {
        // A stage whose theme changed asks another question, and rows with unknown items cannot be judged.
        if (stage.Items.Count == 0 || stage.Parts is null || stage.Flags.Count != 1 || stage.Theme is null || stage.Theme != theme
            || !stage.Items.All(row => QuizLayout.SlotColumns.All(column => ItemRangeCheck.IsItem(wardrobe, column, row.Int(column)))))
        {
            return false;
        }

        var report = new ContentReport();
        StageFairness.CheckStage(stage, wardrobe, looks, report);
        return report.Problems.Count == 0;
    }

    private static StagePlan ToPlan(StageRows stage) => new(
        stage.StageId,
        stage.Judged,
        TableSchemas.OptionalCategories.Where(column => stage.Flags[0].Int(column) == 1).ToHashSet(StringComparer.Ordinal),
        stage.Items.Select(row => (IReadOnlyDictionary<string, int>)QuizLayout.SlotColumns.ToDictionary(column => column, row.Int)).ToList());
}
