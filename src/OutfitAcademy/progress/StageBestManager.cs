using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Stage;

namespace OutfitAcademy.Progress;

/// <summary>
/// The stage's best grade on the label it sits on ("Best ★★☆"), shown anew each time a stage is
/// set up, so the player sees what a first-try pass would improve.
/// </summary>
public sealed class StageBestManager : Manager
{

    public override void Start()
    {
        var dress = DressManager.instance ?? throw new ContentException("the stage's best sits in a scene without a dress manager");
        dress.StageReady += ShowBest;
        ShowBest();
    }

    private void ShowBest()
    {
        var label = Element as TextLabel ?? throw new ContentException($"the stage's best sits on {Element.Path}, which is not a label");
        var stageId = StoredProgress.StageId(Store, DressManager.classNum);
        ProgressText.Fill(Store, label, ProgressText.StageBest, StageGrades.Stars(StageGrades.Best(Store, stageId)));
    }
}
