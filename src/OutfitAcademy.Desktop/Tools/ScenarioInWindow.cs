using OutfitAcademy.Automation;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// A scenario played in the window as a player's session is: the window's own loop plays every
/// frame (its input, drawing and presenting) and the scenario's commands run between frames,
/// where a player's presses would come. At its end, the process's peak resident memory, which
/// is what the memory tour is held to.
/// </summary>
internal sealed class ScenarioInWindow : WindowTool
{
    private readonly ScenarioPlay play;
    private readonly string script;
    private readonly TextWriter output;
    private readonly TextWriter errors;
    private int? framesLeft;

    /// <summary>The scenario's commands up to its first wait run at once, before the window's first frame, as a headless run's do.</summary>
    public ScenarioInWindow(ScenarioPlay play, string script, TextWriter output, TextWriter errors)
    {
        (this.play, this.script, this.output, this.errors) = (play, script, output, errors);
        framesLeft = NextWait();
    }

    public override bool Plays => true;

    public override int? Step(ToolWindow window)
    {
        if (framesLeft is { } left)
        {
            framesLeft = left > 1 ? left - 1 : NextWait();
            if (framesLeft is not null) return null;
        }
        var outcome = play.Outcome!;
        if (!outcome.Passed) errors.WriteLine($"{script}: {outcome.Message}");
        output.WriteLine($"peak resident: {ResidentMemory.Megabytes(ResidentMemory.Read().Peak)} MB");
        return outcome.ExitCode;
    }

    // The frames of the next wait that lasts at least one, or null once the scenario is over.
    private int? NextWait()
    {
        int? frames;
        do frames = play.Advance();
        while (frames == 0);
        return frames;
    }
}
