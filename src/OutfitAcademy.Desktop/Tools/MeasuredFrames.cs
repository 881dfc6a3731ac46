namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// The window's frames measured (--measure-frames N): the game played N more frames on the
/// headless host's clock, then what they cost, how often the canvas was drawn, and how far the
/// window's last frame, made from the still layer and what moved over it, is from a whole drawing.
/// </summary>
internal sealed class MeasuredFrames(long lastFrame, TextWriter output) : WindowTool
{
    private readonly FrameMeter meter = new();

    public override bool Plays => true;

    public override int? Step(ToolWindow window)
    {
        meter.Frame();
        if (window.Host.FrameCount < lastFrame) return null;
        meter.Report(output);
        output.WriteLine($"frame drawn {window.Pipeline.FrameDraws} times in the whole run");
        output.WriteLine($"the window's last frame differs from one whole drawing of it by at most {window.Pipeline.LayeredDifference()} levels");
        return 0;
    }
}
