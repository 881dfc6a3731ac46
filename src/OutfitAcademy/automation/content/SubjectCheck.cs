using OutfitAcademy.Stage;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// The class list takes a class from its row's position, not its id, and shows quizNum as the
/// total of the class's progress, so row i must describe class i + 1 with its true stage count.
/// </summary>
public static class SubjectCheck
{
    public static void Check(ContentTables tables, ContentReport report)
    {
        if (!tables.IsUsable(TableSchemas.Subject))
        {
            return;
        }

        var rows = tables[TableSchemas.Subject];
        if (rows.Count != QuizLayout.ClassCount)
        {
            report.Problem(TableSchemas.Subject, $"{rows.Count} usable rows, but the class list needs one per class, {QuizLayout.ClassCount}");
        }

        for (var position = 0; position < rows.Count && position < QuizLayout.ClassCount; position++)
        {
            var row = rows[position];
            var stages = ClassStages.StageCount(position + 1);
            if (row.Int("quizNum") != stages)
            {
                report.Problem(row, $"quizNum is {row.Int("quizNum")}, but class {position + 1} has {stages} stages");
            }

            BlankText.Check(row, ["subject_ko", "subject_en"], report);
        }
    }
}
