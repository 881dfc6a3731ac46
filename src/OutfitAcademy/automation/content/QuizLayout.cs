using OutfitAcademy.Stage;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// The fixed frame the quiz content fills, as the checker and the generator walk it: the stage
/// ids of each class, the category columns of the stage tables, and the buttons every stage shows.
/// </summary>
public static class QuizLayout
{
    /// <summary>The category columns of the stage tables, in stage slot order (slot 0 is hair).</summary>
    public static IReadOnlyList<string> SlotColumns => StageSlots.Columns;

    /// <summary>Categories whose buttons every stage shows; the others need their flag in the Category table.</summary>
    public static IReadOnlySet<string> AlwaysOffered => StageSlots.AlwaysOfferedColumns;

    public static IEnumerable<int> Classes => ClassStages.All;

    public static int ClassCount => ClassStages.LastClass;

    public static IEnumerable<int> StageIds(int classNum) =>
        Enumerable.Range(ClassStages.FirstStageId(classNum), ClassStages.StageCount(classNum));

    public static IEnumerable<int> AllStageIds => Classes.SelectMany(StageIds);

    public static string ExamTable(int classNum) => ClassStages.StageTable(classNum);

    /// <summary>The capitalised word the wardrobe catalogue files a category under.</summary>
    public static string CatalogueWord(string column) => StageSlots.GroupWord(StageSlots.OfColumn(column));
}
