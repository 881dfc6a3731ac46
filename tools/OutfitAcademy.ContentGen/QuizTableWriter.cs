/*
 * Turns planned stages into CSV files: an exam table per class with a line per item row, then an
 * answer table and a category table with a line per stage. The stage id opens every line and ties
 * the tables together. Write builds headers and lines, and Save replaces each file.
 */
using System.Globalization;
using System.Text;
using OutfitAcademy.Automation.Content;

namespace OutfitAcademy.ContentGen;

/// <summary>Writes the generated stage tables in the columns and kinds the game reads.</summary>
public static class QuizTableWriter
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static void Write(string tablesDir, IReadOnlyList<(int ClassNum, StagePlan Plan)> stages)
    {
        foreach (var classNum in QuizLayout.Classes)
        {
            // Rows keep their plan order, because row 0 is the answer outfit.
            var lines = stages.Where(stage => stage.ClassNum == classNum)
                .SelectMany(stage => stage.Plan.Rows.Select(row =>
                    Line([stage.Plan.StageId, .. QuizLayout.SlotColumns.Select(column => row[column])])));
            Save(tablesDir, QuizLayout.ExamTable(classNum), ["stage", .. QuizLayout.SlotColumns], lines);
        }

        // "correct" is the number of judged categories, so it equals the sum of the line's 1
        // flags: three judged columns give 3.
        Save(tablesDir, TableSchemas.AnswerParts, ["id", "correct", .. QuizLayout.SlotColumns], stages.Select(stage =>
            Line([stage.Plan.StageId, stage.Plan.Judged.Count, .. QuizLayout.SlotColumns.Select(column => Flag(stage.Plan.Judged.Contains(column)))])));
        Save(tablesDir, TableSchemas.Category, ["id", .. TableSchemas.OptionalCategories], stages.Select(stage =>
            Line([stage.Plan.StageId, .. TableSchemas.OptionalCategories.Select(column => Flag(stage.Plan.OptionalShown.Contains(column)))])));
    }

    private static int Flag(bool set) => set ? 1 : 0;

    /// <summary>
    /// Integers in the invariant culture need no CSV quoting.
    /// </summary>
    private static string Line(IEnumerable<int> values) =>
        string.Join(",", values.Select(value => value.ToString(CultureInfo.InvariantCulture)));

    private static void Save(string tablesDir, string table, IEnumerable<string> header, IEnumerable<string> lines)
    {
        // A fixed '\n' keeps the output identical on every platform.
        var text = new StringBuilder().Append(string.Join(",", header)).Append('\n');
        foreach (var line in lines)
        {
            text.Append(line).Append('\n');
        }

        File.WriteAllText(Path.Combine(tablesDir, table + ".csv"), text.ToString(), Utf8);
    }
}
