/*
 * Runs the quiz generator on the fixture wardrobe and lets the content checker judge the result,
 * where a run that returns 0 found no problem. Both tests go through real files in a temporary
 * folder: the fixture is written out, the plan is made from those paths, the tables are written
 * back, and the checker reads them. One test starts without the generated tables; the other spoils
 * one stage of a finished quiz and generates again.
 */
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

    /// <summary>
    /// The text only labels a failure; the function adjusts a fresh fixture before it is written to
    /// disk.
    /// </summary>
    public static TheoryData<string, Func<ContentFixture, ContentFixture>> Wardrobes() => new()
    {
        { "every item a shape of its own", fixture => fixture },
        // Colour variants of the answer fit other themes, so only their shape rules them out.
        { "colour variants of the answer", fixture => fixture.Restyle("hair", 2, "shape5").Restyle("top", 1, "shape5").Restyle("hat", 3, "shape5") },
    };

    [Theory]
    [MemberData(nameof(Wardrobes))]
    public void The_generator_turns_any_tagged_wardrobe_into_a_fair_quiz(string wardrobe, Func<ContentFixture, ContentFixture> shape)
    {
        using var folder = new TempDirectory();
        var fixture = shape(ContentFixture.Fair());
        // The tables go before the fixture is written, so the generator finds no earlier quiz to
        // keep and the check below can only pass on rows it made itself.
        foreach (var table in GeneratedTables)
        {
            fixture.RemoveTable(table);
        }

        var paths = fixture.WriteTo(folder.Path);
        var output = new StringWriter();

        QuizTableWriter.Write(paths.Tables, QuizGenerator.Plan(paths));

        Assert.True(ContentChecker.Run(paths, output) == 0, $"{wardrobe}:\n{output}");
    }

    [Fact]
    public void Rerunning_keeps_every_fair_stage_and_rewrites_only_the_unfair_one()
    {
        using var folder = new TempDirectory();
        var paths = ContentFixture.Fair().WriteTo(folder.Path);
        QuizTableWriter.Write(paths.Tables, QuizGenerator.Plan(paths));
        // The baseline is the generator's own output, read after its first run, so the comparison
        // below is between two of its runs and not with the fixture's rows.
        var before = GeneratedTables.ToDictionary(table => table, table => File.ReadAllLines(Table(paths, table)));

        // Stage 305 now offers its hat answer twice: the one unfair stage.
        var exam03 = before["Exam03"].Select(line => line.StartsWith("305,", StringComparison.Ordinal) ? Duplicate(line, column: 6) : line).ToArray();
        File.WriteAllLines(Table(paths, "Exam03"), exam03);
        // Proves the checker notices the damage; without this, the zero after the second run would
        // show nothing.
        Assert.NotEqual(0, ContentChecker.Run(paths, new StringWriter()));

        QuizTableWriter.Write(paths.Tables, QuizGenerator.Plan(paths));

        var output = new StringWriter();
        Assert.True(ContentChecker.Run(paths, output) == 0, output.ToString());
        foreach (var table in GeneratedTables)
        {
            var after = File.ReadAllLines(Table(paths, table));
            // The remaining lines are compared in order, so the header and the row order must
            // survive too. The comma in "305," ties the match to the whole id.
            Assert.Equal(before[table].Where(line => !line.StartsWith("305,", StringComparison.Ordinal)), after.Where(line => !line.StartsWith("305,", StringComparison.Ordinal)));
        }

        // Compared with the damaged lines, not the baseline: stage 305 may get other rows than
        // before, as long as the damaged ones are gone.
        Assert.NotEqual(exam03, File.ReadAllLines(Table(paths, "Exam03")));
    }

    private static string Table(ContentPaths paths, string table) => Path.Combine(paths.Tables, table + ".csv");

    // Every row of the stage wears the answer row's hat: the answer is offered once per row.
    private static string Duplicate(string line, int column)
    {
        var fields = line.Split(',');
        fields[column] = "5";
        return string.Join(",", fields);
    }
}
