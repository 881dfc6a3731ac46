using OutfitAcademy.Platform;
using OutfitAcademy.Stage;

namespace OutfitAcademy.Progress;

/// <summary>
/// A stage's grade: three stars when it is passed on the first submission, two on the second, one
/// after that. Each stage keeps its best, which a later pass can raise but never lower.
/// </summary>
public static class StageGrades
{
    public const int MostStars = 3;

    /// <summary>The grade of a pass after that many submissions (the passing one included).</summary>
    public static int Grade(int submissions) => Math.Clamp(MostStars + 1 - submissions, 1, MostStars);

    /// <summary>A submission at the stage class c stands at.</summary>
    public static void CountSubmission(PrefStore store, int classNum)
    {
        var key = ProgressKeys.Tries(classNum);
        store.WriteInt(key, Math.Max(0, store.ReadInt(key)) + 1);
    }

    /// <summary>
    /// The stage was passed: its grade from this run's submissions raises its best, and the count
    /// starts afresh for the next stage. A pass with no submission counted (one set up before the
    /// count existed) is taken as a first-try pass.
    /// </summary>
    public static void Passed(PrefStore store, int classNum, int stageId)
    {
        var triesKey = ProgressKeys.Tries(classNum);
        var grade = Grade(Math.Max(1, store.ReadInt(triesKey)));
        var bestKey = ProgressKeys.Best(stageId);
        if (grade > store.ReadInt(bestKey)) store.WriteInt(bestKey, grade);
        store.WriteInt(triesKey, 0);
    }

    /// <summary>A stage's best, 0 (never passed) to 3; a stored value the game never writes counts as none or as three.</summary>
    public static int Best(PrefStore store, int stageId) => Math.Clamp(store.ReadInt(ProgressKeys.Best(stageId)), 0, MostStars);

    /// <summary>The stars of every stage of class c added up.</summary>
    public static int ClassStars(PrefStore store, int classNum) => StageIds(classNum).Sum(id => Best(store, id));

    /// <summary>The most stars class c can hold: three a stage.</summary>
    public static int ClassMostStars(int classNum) => ClassStages.StageCount(classNum) * MostStars;

    public static IEnumerable<int> StageIds(int classNum) =>
        Enumerable.Range(ClassStages.FirstStageId(classNum), ClassStages.StageCount(classNum));

    /// <summary>Every stage of every class.</summary>
    public static IEnumerable<int> AllStageIds() => ClassStages.All.SelectMany(StageIds);

    /// <summary>A grade as three star marks, the earned ones filled ("★★☆").</summary>
    public static string Stars(int grade) => new string('★', grade) + new string('☆', MostStars - grade);
}
