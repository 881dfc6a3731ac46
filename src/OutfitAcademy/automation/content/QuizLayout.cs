namespace OutfitAcademy.Automation.Content;

/// <summary>
/// The fixed frame the quiz content fills: five classes of numbered stages, and the ten category
/// columns of the stage tables in stage slot order.
/// </summary>
public static class QuizLayout
{
    /// <summary>Stages per class, class 1 first.</summary>
    public static readonly IReadOnlyList<int> StageCounts = [10, 17, 10, 10, 10];

    /// <summary>The category columns of the stage tables, in stage slot order (slot 0 is hair).</summary>
    public static readonly IReadOnlyList<string> SlotColumns =
        ["hair", "top", "bottom", "socks", "shoes", "hat", "face", "necklace", "hand", "bag"];

    /// <summary>Categories whose buttons every stage shows; the others need their flag in the Category table.</summary>
    public static readonly IReadOnlySet<string> AlwaysOffered = new HashSet<string>(StringComparer.Ordinal) { "hair", "top", "bottom", "shoes" };

    public static int ClassCount => StageCounts.Count;

    public static IEnumerable<int> Classes => Enumerable.Range(1, ClassCount);

    public static IEnumerable<int> StageIds(int classNum) =>
        Enumerable.Range(1, StageCounts[classNum - 1]).Select(ordinal => (classNum * 100) + ordinal);

    public static IEnumerable<int> AllStageIds => Classes.SelectMany(StageIds);

    public static string ExamTable(int classNum) => "Exam0" + classNum.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The capitalised word the wardrobe catalogue files a category under.</summary>
    public static string CatalogueWord(string column) => char.ToUpperInvariant(column[0]) + column[1..];
}
