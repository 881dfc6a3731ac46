namespace OutfitAcademy.Automation;

/// <summary>
/// A scenario being played: its commands run between frames, and at each <c>wait</c> the run
/// hands back the frames to play before it goes on, so the headless clock and a window can
/// both drive it. The writes of the last command reach a file store as they would at the end of
/// a frame.
/// </summary>
public sealed class ScenarioPlay
{
    private readonly HeadlessGame? game;
    private readonly IReadOnlyList<ScenarioStep> steps;
    private readonly Func<ScenarioStep, string?> carry;
    private readonly Func<HeadlessGame, IReadOnlyList<ScenarioStep>, string?> unexpected;
    private int next;

    internal ScenarioPlay(HeadlessGame game, IReadOnlyList<ScenarioStep> steps, Func<ScenarioStep, string?> carry,
        Func<HeadlessGame, IReadOnlyList<ScenarioStep>, string?> unexpected)
    {
        this.game = game;
        this.steps = steps;
        this.carry = carry;
        this.unexpected = unexpected;
    }

    private ScenarioPlay(ScenarioOutcome outcome)
    {
        steps = [];
        carry = _ => null;
        unexpected = (_, _) => null;
        Outcome = outcome;
    }

    /// <summary>A run over before it began (a script that cannot be read).</summary>
    internal static ScenarioPlay Ended(ScenarioOutcome outcome) => new(outcome);

    /// <summary>How the run ended; null while it goes on.</summary>
    public ScenarioOutcome? Outcome { get; private set; }

    /// <summary>
    /// Runs the commands up to the next <c>wait</c> and gives the frames it asks for, or null once
    /// the run is over (<see cref="Outcome"/> says how).
    /// </summary>
    public int? Advance()
    {
        if (Outcome is not null) return null;
        try
        {
            while (next < steps.Count)
            {
                var step = steps[next++];
                if (carry(step) is { } found)
                {
                    Outcome = new ScenarioOutcome(ScenarioRunner.ExpectationFailed, $"line {step.Line}: {step.Source}: {found}");
                    return null;
                }
                if (step.Command == "wait") return HeadlessGame.FramesIn(ScenarioScript.Seconds(step.Args[0]));
            }
            Outcome = unexpected(game!, steps) is { } problem
                ? new ScenarioOutcome(ScenarioRunner.ExpectationFailed, problem)
                : new ScenarioOutcome(ScenarioRunner.Passed, null);
            return null;
        }
        finally
        {
            game!.Store.EndFrame();
            game.Host.Services.Settings.EndFrame();
        }
    }
}
