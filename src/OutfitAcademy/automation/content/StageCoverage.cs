namespace OutfitAcademy.Automation.Content;

/// <summary>
/// Every stage of every class has its rows: exactly one in each per-stage table (a second row
/// would silently override or, in AnswerParts, double-count), at least one in its class's stage
/// table, and no table carries rows for stages that do not exist.
/// </summary>
public static class StageCoverage
{
    private static readonly IReadOnlyList<string> OneRowPerStage =
        [TableSchemas.Keyword, TableSchemas.AnswerParts, TableSchemas.Category, TableSchemas.StageThemes];

    public static void Check(ContentTables tables, ContentReport report)
    {
        foreach (var table in OneRowPerStage)
        {
            CheckTable(tables, table, "id", QuizLayout.AllStageIds, exactlyOne: true, report);
        }

        foreach (var classNum in QuizLayout.Classes)
        {
            var table = QuizLayout.ExamTable(classNum);
            CheckTable(tables, table, "stage", QuizLayout.StageIds(classNum), exactlyOne: false, report);
        }
    }

    private static void CheckTable(
        ContentTables tables, string table, string keyColumn, IEnumerable<int> stageIds, bool exactlyOne, ContentReport report)
    {
        if (!tables.IsUsable(table))
        {
            return;
        }

        var wanted = stageIds.ToHashSet();
        var seen = new HashSet<int>();
        foreach (var row in tables[table])
        {
            var stageId = row.Int(keyColumn);
            if (!wanted.Contains(stageId))
            {
                report.Problem(row, "no stage of this table has this id");
            }
            else if (!seen.Add(stageId) && exactlyOne)
            {
                report.Problem(row, "a second row for this stage");
            }
        }

        foreach (var stageId in wanted.Where(id => !seen.Contains(id)).Order())
        {
            report.Problem(ContentReport.AtStage(table, stageId), "no row for this stage");
        }
    }
}
