namespace OutfitAcademy.Stage;

/// <summary>
/// How the five classes are numbered: stage ids are class × 100 + the stage's ordinal from 1,
/// and every class has ten stages but the second, which has seventeen.
/// </summary>
public static class ClassStages
{
    public const int FirstClass = 1;
    public const int LastClass = 5;

    /// <summary>The class numbers in order.</summary>
    public static IEnumerable<int> All => Enumerable.Range(FirstClass, LastClass - FirstClass + 1);

    public static bool IsClass(int classNum) => classNum is >= FirstClass and <= LastClass;

    public static int StageCount(int classNum) => classNum == 2 ? 17 : 10;

    public static int FirstStageId(int classNum) => classNum * 100 + 1;

    public static int LastStageId(int classNum) => classNum * 100 + StageCount(classNum);

    /// <summary>The table of a class's stages, one row per offered item set ("Exam01" for class 1).</summary>
    public static string StageTable(int classNum) => "Exam0" + classNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
