using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Stage;

/// <summary>
/// The stored progress numbers, read only within their meaning. A value the game never writes
/// (a stage of another class, a negative count, a class beyond the fifth) is taken as the nearest
/// meaningful one; the stored value itself stays until the game next writes it.
/// </summary>
public static class StoredProgress
{
    /// <summary>The stage class c stands at: the stored id when it is one of the class's stages, else the class's first stage.</summary>
    public static int StageId(PrefStore store, int classNum)
    {
        var stored = store.ReadInt(StoredKeys.MyStageId(classNum));
        if (!ClassStages.IsClass(classNum)) return stored;
        return stored >= ClassStages.FirstStageId(classNum) && stored <= ClassStages.LastStageId(classNum)
            ? stored
            : ClassStages.FirstStageId(classNum);
    }

    /// <summary>The highest class cleared, 0 to 5.</summary>
    public static int ClassesCleared(PrefStore store) => Math.Clamp(store.ReadInt(StoredKeys.ClassClear), 0, ClassStages.LastClass);

    /// <summary>Stages of class c passed in the current run, 0 to <paramref name="most"/>.</summary>
    public static int Passed(PrefStore store, int classNum, int most) =>
        Math.Max(0, Math.Min(store.ReadInt(StoredKeys.PassQuizNum(classNum)), most));
}
