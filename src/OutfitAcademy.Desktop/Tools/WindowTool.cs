using OutfitAcademy.Automation;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// A run of the window that measures or captures instead of being played by a player: it ends
/// the window itself, with the exit code the process ends with.
/// </summary>
internal abstract class WindowTool
{
    /// <summary>The game's clock on the headless host's step, so a run of N frames is repeatable.</summary>
    public const double CountedFrameSeconds = 1.0 / HeadlessGame.FramesPerSecond;

    /// <summary>
    /// True when the game plays in the window frame by frame (input, drawing, presenting) until
    /// the tool is done; false when the tool does its whole work at the first frame and nothing is shown.
    /// </summary>
    public abstract bool Plays { get; }

    /// <summary>How far the game's clock moves each played frame; null for the time that really passed.</summary>
    public virtual double? FrameSeconds => CountedFrameSeconds;

    /// <summary>
    /// Once a frame: after the game's frame for a tool that plays, at the first frame for one
    /// that does not. The exit code once the run is over, null while it goes on.
    /// </summary>
    public abstract int? Step(ToolWindow window);
}
