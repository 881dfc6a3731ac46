/*
 * Exercises a running scene: the order of manager start-up, button presses, timed sequences, scene
 * changes and failures inside operations. ProbeManager writes what it does to a static Journal,
 * and the tests press buttons by name, advance frames and compare that journal or the log. Because
 * the journal already holds the start-up entries, tests that look at later behaviour clear it
 * first. Time moves only through Frames, so waits can be checked to the exact frame.
 */
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Runtime;

[Collection(GameCollection.Name)]
public sealed class SceneRuntimeTests : IDisposable
{
    /// <summary>
    /// Two managers of one type sit on "a" and "b". The buttons name only the type, and the
    /// journals below show manager A answering. A's target is "b", which lets a test see an effect
    /// outside A's own element.
    /// </summary>
    private const string Two = """
        { "root": { "name": "First", "children": [
            { "name": "a", "rect": [0, 0, 720, 640], "children": [
              { "name": "btnPing", "kind": "button", "rect": [0, 0, 200, 100], "press": "ProbeManager.Ping" },
              { "name": "btnBegin", "kind": "button", "rect": [200, 0, 200, 100], "press": "ProbeManager.Begin" },
              { "name": "btnFail", "kind": "button", "rect": [400, 0, 200, 100], "press": "ProbeManager.Fail" },
              { "name": "btnGo", "kind": "button", "rect": [0, 200, 200, 100], "press": "ProbeManager.GoSecond" },
              { "name": "btnHide", "kind": "button", "rect": [200, 200, 200, 100], "press": "ProbeManager.HideSelf" },
              { "name": "btnBlink", "kind": "button", "rect": [400, 200, 200, 100], "press": "ProbeManager.Blink" },
              { "name": "btnNowhere", "kind": "button", "rect": [0, 400, 200, 100], "press": "ProbeManager.GoNowhere" },
              { "name": "btnCrash", "kind": "button", "rect": [200, 400, 200, 100], "press": "ProbeManager.Crash" }
            ] },
            { "name": "b", "rect": [0, 640, 720, 640] }
          ] },
          "managers": [
            { "type": "ProbeManager", "on": "a", "fields": { "tag": "A", "target": "b" } },
            { "type": "ProbeManager", "on": "b", "fields": { "tag": "B" } }
          ] }
        """;

    private const string Second = """
        { "root": { "name": "Second" },
          "managers": [ { "type": "ProbeManager", "on": "Second", "fields": { "tag": "S" } } ] }
        """;

    /// <summary>
    /// Both scenes are written before any start, because "btnGo" in the first one opens the second.
    /// </summary>
    private readonly FixtureGame fixture = new FixtureGame().Scene("First", Two).Scene("Second", Second);

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Every_creation_step_runs_before_any_start_step_and_the_first_manager_registers()
    {
        var game = fixture.Start("First");

        // B is created while A holds the slot, so there is no "registered B". Both creations come
        // before "start A", so a start step can count on the other manager existing.
        Assert.Equal(["create A", "registered A", "create B", "start A", "start B"], ProbeManager.Journal);
        Assert.Equal("A", ProbeManager.instance!.tag);
    }

    /// <summary>
    /// The shared instance must not stay with a manager of the closed scene. Otherwise S would find
    /// the slot taken and could not register.
    /// </summary>
    [Fact]
    public void A_slot_whose_scene_closed_goes_to_the_first_manager_of_the_next_scene()
    {
        var game = fixture.Start("First");
        game.Press("btnGo");

        Assert.Equal("Second", game.Scene.Name);
        Assert.Equal("S", ProbeManager.instance!.tag);
    }

    [Fact]
    public void A_timed_sequence_runs_its_first_step_at_once_and_later_steps_on_the_first_frame_after_each_wait()
    {
        var game = fixture.Start("First");
        ProbeManager.Journal.Clear();

        game.Press("btnBegin");
        // No frame has run since the press, so the first step belongs to the press itself.
        Assert.Equal(["step 1 at frame 0"], ProbeManager.Journal);
        game.Frames(60);

        // 0.5 s is 30 frames, then 1.0 s is 60 more.
        Assert.Equal(["step 1 at frame 0", "step 2 at frame 30"], ProbeManager.Journal);
        // The game is at frame 60 here. 29 more reach frame 89, where the third step must still be
        // waiting, and one more reaches 90.
        game.Frames(29);
        Assert.Equal(2, ProbeManager.Journal.Count);
        game.Frames(1);
        Assert.Equal(["step 1 at frame 0", "step 2 at frame 30", "step 3 at frame 90"], ProbeManager.Journal);
    }

    [Theory]
    [InlineData("btnHide")]
    [InlineData("btnBlink")]
    public void Hiding_the_owner_stops_its_sequence_even_when_shown_again_at_once(string button)
    {
        var game = fixture.Start("First");
        game.Press("btnBegin");
        ProbeManager.Journal.Clear();

        // The entry of step 1 is already cleared, and 120 frames go past frame 90, where step 3
        // would fall. An empty journal therefore means both later steps were dropped.
        game.Press(button);
        game.Frames(120);

        Assert.Empty(ProbeManager.Journal);
    }

    [Fact]
    public void A_scene_opens_when_the_operation_returns_and_nothing_of_the_old_scene_runs_afterwards()
    {
        var game = fixture.Start("First");
        game.Press("btnBegin");
        ProbeManager.Journal.Clear();

        game.Press("btnGo");
        game.Frames(120);

        // "after request A" comes before "create S": the request does not change the scene in the
        // middle of the operation. The missing "step 2" shows that A's sequence ended with its
        // scene.
        Assert.Equal(["after request A", "create S", "registered S", "start S"], ProbeManager.Journal);
    }

    [Fact]
    public void A_content_error_ends_the_operation_keeps_what_it_did_and_the_game_goes_on()
    {
        var game = fixture.Start("First");
        ProbeManager.Journal.Clear();

        game.Press("btnFail");
        game.Press("btnPing");

        Assert.Equal(["before failure A", "ping A"], ProbeManager.Journal);
        // "b" stays hidden after the failure, so work done before the error is not undone.
        Assert.False(game.Find("b").IsShown);
        var line = Assert.Single(game.LogLines, l => l.Contains("content error", StringComparison.Ordinal));
        Assert.Contains("scene \"First\" ProbeManager.Fail: the probe's table has no row 7", line);
    }

    [Fact]
    public void Any_other_exception_is_logged_as_a_fault_of_the_game_where_it_happened_and_the_game_goes_on()
    {
        var game = fixture.Start("First");
        ProbeManager.Journal.Clear();

        game.Press("btnCrash");
        game.Press("btnPing");

        Assert.Equal(["ping A"], ProbeManager.Journal);
        // The crash is counted once, and the ping that follows still runs. The log line must give
        // the scene, the operation, the exception's type and message, and the method that threw.
        Assert.Equal(1, game.Host.StepErrors);
        var line = Assert.Single(game.LogLines, l => l.Contains("fault of the game", StringComparison.Ordinal));
        Assert.Contains("scene \"First\" ProbeManager.Crash: InvalidOperationException: the probe tripped over itself at ProbeManager.Crash", line);
        Assert.DoesNotContain(game.LogLines, l => l.Contains("content error", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_the_open_scene_stays()
    {
        var game = fixture.Start("First");
        game.Press("btnNowhere");

        Assert.Equal("First", game.Scene.Name);
        Assert.Contains(game.LogLines, l => l.Contains("scene not found: \"Nowhere\"", StringComparison.Ordinal));
    }
}
