namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// The game played in its window up to a frame count on the headless host's clock, then, when
/// asked, a screenshot of where it stands (--frames N --screenshot FILE).
/// </summary>
internal sealed class CountedFrames(long lastFrame, Screenshot? screenshot) : WindowTool
{
    public override bool Plays => true;

    public override int? Step(ToolWindow window)
    {
        if (window.Host.FrameCount < lastFrame) return null;
        screenshot?.Take(window);
        return 0;
    }
}
