using OutfitAcademy.Automation;
using OutfitAcademy.Automation.Content;
using OutfitAcademy.ContentGen;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Platform;

namespace OutfitAcademy.Tests.Content;

public class GeneratedTablesTests
{
    private static readonly IReadOnlyList<string> GeneratedTables =
        [.. QuizLayout.Classes.Select(QuizLayout.ExamTable), TableSchemas.AnswerParts, TableSchemas.Category];

    [Fact]
    public void The_generator_turns_any_tagged_wardrobe_into_a_fair_quiz()
    {
        using var folder = new TempDirectory();
        ContentFixture fixture = ContentFixture.Fair();
        foreach (string table in GeneratedTables)
        {
            fixture.RemoveTable(table);
        }

        ContentPaths paths = fixture.WriteTo(folder.Path);
        var output = new StringWriter();

        QuizTableWriter.Write(paths.Tables, QuizGenerator.Plan(paths));

        Assert.True(ContentChecker.Run(paths, output) == 0, output.ToString());
    }
}
