namespace OutfitAcademy.Automation.Content;

/// <summary>
/// How hard the stages of one class are: how many categories are judged and how many items each
/// judged category offers. The bands climb class by class, so early stages teach and late ones test.
/// </summary>
public sealed record StageDifficulty(int MinJudged, int MaxJudged, int MinOffered, int MaxOffered)
{
    private static readonly IReadOnlyList<StageDifficulty> ByClass =
    [
        new(2, 3, 3, 3),
        new(3, 3, 3, 4),
        new(3, 4, 4, 4),
        new(4, 5, 4, 5),
        new(5, 6, 5, 5),
    ];

    public static StageDifficulty Of(int classNum) => ByClass[classNum - 1];

    public bool AllowsJudged(int count) => count >= MinJudged && count <= MaxJudged;

    public bool AllowsOffered(int count) => count >= MinOffered && count <= MaxOffered;
}
