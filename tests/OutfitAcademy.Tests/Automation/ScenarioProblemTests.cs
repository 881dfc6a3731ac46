/*
 * Checks how problems logged by the game decide a scenario's result, beside the script's own
 * expectations. Two fixture scenes share buttons that fail in different ways; one scene also has a
 * binding that cannot be resolved. Each test sends a short script through Run and reads the exit
 * code and message. A logged problem fails the run at its end unless an \"expect logged\" line
 * somewhere in the script matches its text.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Automation;

/// <summary>A scenario whose expectations all hold still fails when the game broke along the way, unless it says it meant to.</summary>
[Collection(GameCollection.Name)]
public sealed class ScenarioProblemTests : IDisposable
{
    // One button bound to an operation its manager does not have; the others fail in their own ways.
    private const string Broken = """
        { "root": { "name": "Broken", "children": [
            { "name": "btnMissing", "kind": "button", "rect": [0, 0, 200, 100], "press": "ProbeManager.NoSuchOperation" },
            { "name": "btnFail", "kind": "button", "rect": [0, 200, 200, 100], "press": "ProbeManager.Fail" },
            { "name": "btnCrash", "kind": "button", "rect": [0, 400, 200, 100], "press": "ProbeManager.Crash" },
            { "name": "btnNowhere", "kind": "button", "rect": [0, 600, 200, 100], "press": "ProbeManager.GoNowhere" }
          ] },
          "managers": [ { "type": "ProbeManager", "on": "Broken", "fields": { "tag": "B" } } ] }
        """;

    // The same buttons with nothing wrong in the scene itself.
    private const string Sound = """
        { "root": { "name": "Sound", "children": [
            { "name": "btnPing", "kind": "button", "rect": [0, 0, 200, 100], "press": "ProbeManager.Ping" },
            { "name": "btnFail", "kind": "button", "rect": [0, 200, 200, 100], "press": "ProbeManager.Fail" },
            { "name": "btnCrash", "kind": "button", "rect": [0, 400, 200, 100], "press": "ProbeManager.Crash" },
            { "name": "btnNowhere", "kind": "button", "rect": [0, 600, 200, 100], "press": "ProbeManager.GoNowhere" }
          ] },
          "managers": [ { "type": "ProbeManager", "on": "Sound", "fields": { "tag": "S" } } ] }
        """;

    /// <summary>
    /// xUnit builds a new instance for each case, so each one gets its own fixture, and Dispose
    /// releases it.
    /// </summary>
    private readonly FixtureGame fixture = new FixtureGame().SoundLogo().Scene("Broken", Broken).Scene("Sound", Sound);

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Starts a new game over the fixture's paths on each call, so the problems counted belong to
    /// this script.
    /// </summary>
    private ScenarioOutcome Run(string script) => ScenarioRunner.Run(new HeadlessGame(fixture.Paths), script, new StringWriter());

    [Fact]
    public void A_scene_with_a_broken_binding_fails_the_run_and_is_named()
    {
        // The script's own expectations hold here, and btnMissing is never pressed: opening the
        // scene is enough to log the unresolved operation.
        var outcome = Run("open Broken\nexpect scene Broken\nexpect visible btnMissing");

        Assert.Equal(ScenarioRunner.ExpectationFailed, outcome.ExitCode);
        Assert.Contains("scene \"Broken\"", outcome.Message);
        Assert.Contains("btnMissing", outcome.Message);
        Assert.Contains("NoSuchOperation", outcome.Message);
    }

    [Theory]
    [InlineData("press btnFail", "content error in scene \"Sound\" ProbeManager.", "the probe's table has no row 7")]
    [InlineData("press btnCrash", "fault of the game in scene \"Sound\" ProbeManager.", "InvalidOperationException: the probe tripped over itself")]
    [InlineData("press btnNowhere", "scene not found: \"Nowhere\"", "staying in \"Sound\"")]
    public void A_step_that_broke_fails_the_run_with_the_first_problem_logged(string step, string kind, string detail)
    {
        // The step under test logs one problem and the btnCrash press after it logs another, which
        // makes the 2 in the message. In the btnCrash row the same fault happens twice and still
        // counts as two. The last line holds, since even btnNowhere leaves Sound open, so only the
        // logged problems can fail the run.
        var outcome = Run($"open Sound\n{step}\npress btnCrash\nexpect scene Sound");

        Assert.Equal(ScenarioRunner.ExpectationFailed, outcome.ExitCode);
        Assert.StartsWith("the game logged 2 content error(s) or fault(s) the scenario does not expect; the first: ", outcome.Message);
        var message = outcome.Message!;
        // Cuts the message down to the part about the first problem, so that the kind and detail
        // are not matched against the text before it.
        var first = message[message.IndexOf("the first: ", StringComparison.Ordinal)..];
        Assert.Contains(kind, first);
        Assert.Contains(detail, first);
    }

    [Theory]
    // Named anywhere in the run, before or after, the problem is the point of the scenario.
    [InlineData("open Broken\nexpect logged NoSuchOperation")]
    [InlineData("open Sound\npress btnFail\nexpect logged no row 7\npress btnFail")]
    [InlineData("open Sound\npress btnCrash\npress btnFail\nexpect logged tripped over itself\nexpect logged no row 7")]
    public void A_problem_the_scenario_names_lets_it_pass(string script)
    {
        // The second script logs \"no row 7\" both before and after the line that names it, so one
        // expectation covers a repeat that comes later. The third logs two different problems and
        // needs a line for each.
        var outcome = Run(script);

        Assert.Null(outcome.Message);
        Assert.True(outcome.Passed);
    }

    [Theory]
    [InlineData("open Sound\nexpect logged no row 7", "line 2: expect logged no row 7: the game logged no content error or fault")]
    [InlineData("open Sound\npress btnCrash\nexpect logged no row 7", "line 3: expect logged no row 7: no content error or fault logged holds \"no row 7\"")]
    // Naming one problem does not excuse another.
    [InlineData("open Sound\npress btnFail\npress btnCrash\nexpect logged no row 7", "the game logged 1 content error(s) or fault(s) the scenario does not expect; the first: fault of the game")]
    public void An_expected_problem_must_have_been_logged_and_excuses_only_itself(string script, string message)
    {
        // The first two scripts fail at the expectation itself, so their messages carry a line
        // number. In the third, two problems are logged and one is named, which leaves 1 to report
        // at the end, without a line number.
        var outcome = Run(script);

        Assert.Equal(ScenarioRunner.ExpectationFailed, outcome.ExitCode);
        Assert.StartsWith(message, outcome.Message);
    }
}
