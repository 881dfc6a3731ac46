namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// The end of a headless run, which has already played its scenario: the pictures it asked for
/// are drawn and kept, then, when asked, a screenshot shows where it ended.
/// </summary>
internal sealed class ScenarioEnd(Screenshot? screenshot) : WindowTool
{
    public override bool Plays => false;

    public override int? Step(ToolWindow window)
    {
        window.Pictures?.Finish(window.Renderer);
        screenshot?.Take(window);
        return 0;
    }
}
