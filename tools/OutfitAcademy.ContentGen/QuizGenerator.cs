using OutfitAcademy.Automation.Content;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.ContentGen;

/// <summary>
/// Plans every stage of every class from the authored stage themes, the wardrobe's tags and the
/// icons' looks, keeping each stage of the current tables that is still fair.
/// </summary>
public static class QuizGenerator
{
    public static IReadOnlyList<(int ClassNum, StagePlan Plan)> Plan(ContentPaths paths)
    {
        var wardrobe = WardrobeTags.Parse(File.ReadAllText(paths.Wardrobe));
        // Options are told apart by their icons, so the pictures must be drawn first (building the game draws them).
        var generated = GeneratedContent.Load(paths.Generated);
        var looks = generated.Looks ?? throw new InvalidOperationException($"{generated.LooksProblem}; build the game first");
        var tables = new FileResourceLoader(paths.Tables);
        var themeOf = CSVReader.Parse(TableSchemas.StageThemes, tables.LoadText(TableSchemas.StageThemes))
            .ToDictionary(row => row["id"].Int, row => row["theme"].Text);
        var kept = FairStages.Read(tables, wardrobe, looks, themeOf);

        // One planner for the whole game: its usage counts, kept stages included, spread choices across the classes.
        var planner = new StagePlanner(wardrobe, looks);
        return QuizLayout.Classes
            .SelectMany(classNum => QuizLayout.StageIds(classNum)
                .Select(stageId => (classNum, kept.TryGetValue(stageId, out var plan)
                    ? planner.Keep(plan)
                    : planner.Plan(classNum, stageId, themeOf[stageId]))))
            .ToList();
    }
}
