namespace OutfitAcademy.Automation.Content;

/// <summary>
/// Everything the tables say about one stage: its item rows (the first is the answer outfit),
/// its answer parts, its category flags and its theme. Parts the tables lack are null.
/// </summary>
public sealed record StageRows(
    int StageId,
    int ClassNum,
    IReadOnlyList<CheckedRow> Items,
    CheckedRow? Parts,
    IReadOnlyList<CheckedRow> Flags,
    string? Theme)
{
    public static StageRows Gather(ContentTables tables, int classNum, int stageId)
    {
        List<CheckedRow> WithId(string table, string column) =>
            tables[table].Where(row => row.Int(column) == stageId).ToList();

        // A stage with several answer-part rows is already reported; judging it would only add noise.
        var parts = WithId(TableSchemas.AnswerParts, "id");
        var theme = WithId(TableSchemas.StageThemes, "id");
        return new StageRows(
            stageId,
            classNum,
            WithId(QuizLayout.ExamTable(classNum), "stage"),
            parts.Count == 1 ? parts[0] : null,
            WithId(TableSchemas.Category, "id"),
            theme.Count == 1 ? theme[0].Text("theme") : null);
    }

    public string ExamTable => QuizLayout.ExamTable(ClassNum);

    /// <summary>Whether the category bar shows this category's button; several flag rows add up, as in the game.</summary>
    public bool Offers(string column) =>
        QuizLayout.AlwaysOffered.Contains(column) || Flags.Any(row => row.Int(column) == 1);

    /// <summary>The categories the answer check compares, in stage slot order.</summary>
    public IReadOnlyList<string> Judged =>
        Parts is null ? [] : QuizLayout.SlotColumns.Where(column => Parts.Int(column) == 1).ToList();
}
