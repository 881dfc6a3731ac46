using OutfitAcademy.Automation;
using OutfitAcademy.Automation.Content;
using OutfitAcademy.ContentGen;
using OutfitAcademy.Runtime;

// Generates the stage tables (Exam01 to Exam05, AnswerParts, Category) from the hand-written
// StageThemes table and the wardrobe catalogue's tags, then checks the whole content.
// Run from anywhere: dotnet run --project tools/OutfitAcademy.ContentGen. The content is found from
// the built tool upwards, since the repository's top also looks like an installed game's folder.
var paths = ContentPaths.Locate();
var stages = QuizGenerator.Plan(paths);
QuizTableWriter.Write(paths.Tables, stages);
Console.WriteLine($"wrote the stage tables of {stages.Count} stages to {paths.Tables}");

// How often each category is judged, to see at a glance that the quiz uses the whole wardrobe.
Console.WriteLine("judged: " + string.Join(", ", QuizLayout.SlotColumns.Select(column =>
    $"{column} {stages.Count(stage => stage.Plan.Judged.Contains(column))}")));
return ContentChecker.Run(paths, Console.Out) == 0 ? 0 : 1;
