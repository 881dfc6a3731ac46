namespace OutfitAcademy.Stage;

/// <summary>
/// Whether the stage on screen was set up. A content error during the setup leaves no answer to
/// judge against, so Submit then does nothing but say once that the stage is unavailable; the
/// player can still go home.
/// </summary>
public sealed partial class DressManager
{
    private bool stageReady;
    private bool unavailableSaid;

    private void BeginSetUp()
    {
        stageReady = false;
        unavailableSaid = false;
    }

    /// <summary>After a stage has been set up, at the scene's start and at each next stage.</summary>
    internal event Action? StageReady;

    private void SetUpDone()
    {
        stageReady = true;
        StageReady?.Invoke();
    }

    private bool CanSubmit()
    {
        if (stageReady) return true;
        if (!unavailableSaid)
            Host.ContentError($"stage {StoredStageId} of class {classNum} is unavailable: it could not be set up, so Submit does nothing");
        unavailableSaid = true;
        return false;
    }
}
