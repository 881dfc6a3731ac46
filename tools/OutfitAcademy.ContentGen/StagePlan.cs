namespace OutfitAcademy.ContentGen;

/// <summary>
/// One generated stage: the categories it judges, the optional categories whose buttons it shows,
/// and its item rows by table column (row 0 is the answer outfit).
/// </summary>
public sealed record StagePlan(
    int StageId,
    IReadOnlyList<string> Judged,
    IReadOnlySet<string> OptionalShown,
    IReadOnlyList<IReadOnlyDictionary<string, int>> Rows);
