using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Stage;

namespace OutfitAcademy.Progress;

/// <summary>Each class's stars on the class list ("★ 24/30"): the best grades of its stages added up, of three a stage.</summary>
public sealed class ClassStarsManager : Manager
{

    [Authored] private TextLabel[] textStars = null!;

    public override void Start()
    {
        foreach (var classNum in ClassStages.All)
        {
            if (classNum > textStars.Length) return;
            ProgressText.Fill(Store, textStars[classNum - 1], ProgressText.ClassStars,
                StageGrades.ClassStars(Store, classNum), StageGrades.ClassMostStars(classNum));
        }
    }
}
