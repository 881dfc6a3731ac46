using OutfitAcademy.Automation.Content;
using OutfitAcademy.ContentGen;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Platform;

namespace OutfitAcademy.Tests.Content;

public class GeneratedTablesTests
{
    public static TheoryData<string> GeneratedTables() =>
        [.. QuizLayout.Classes.Select(QuizLayout.ExamTable), TableSchemas.AnswerParts, TableSchemas.Category];

    // The committed stage tables are what the generator makes of the committed themes and catalogue:
    // a hand edit, or a catalogue change nobody regenerated for, shows up here.
    [Theory]
    [MemberData(nameof(GeneratedTables))]
    public void Rerunning_the_generator_reproduces_the_shipped_table(string table)
    {
        ContentPaths shipped = ContentPaths.Locate();
        using var output = new TempDirectory();

        QuizTableWriter.Write(output.Path, QuizGenerator.Plan(shipped));

        // A checkout may turn line ends into CR LF; the reader takes both alike.
        Assert.Equal(
            File.ReadAllText(Path.Combine(shipped.Tables, table + ".csv")).ReplaceLineEndings("\n"),
            File.ReadAllText(output.File(table + ".csv")));
    }
}
