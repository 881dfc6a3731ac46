using OutfitAcademy.Automation.Content;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.ContentGen;

/// <summary>Plans every stage of every class from the authored stage themes and the wardrobe's tags.</summary>
public static class QuizGenerator
{
    public static IReadOnlyList<(int ClassNum, StagePlan Plan)> Plan(ContentPaths paths)
    {
        var wardrobe = WardrobeTags.Parse(File.ReadAllText(paths.Wardrobe));
        string themesText = new FileResourceLoader(paths.Tables).LoadText(TableSchemas.StageThemes);
        var themeOf = CSVReader.Parse(TableSchemas.StageThemes, themesText)
            .ToDictionary(row => row["id"].Int, row => row["theme"].Text);

        // One planner for the whole game: its usage counts spread choices across the classes.
        var planner = new StagePlanner(wardrobe);
        return QuizLayout.Classes
            .SelectMany(classNum => QuizLayout.StageIds(classNum)
                .Select(stageId => (classNum, planner.Plan(classNum, stageId, themeOf[stageId]))))
            .ToList();
    }
}
