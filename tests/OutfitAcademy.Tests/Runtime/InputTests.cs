/*
 * Checks how taps and keys find their button in a scene with overlapping buttons and a modal panel
 * that starts hidden. Each button calls a ProbeManager method, and these write to a shared static
 * journal, so the journal shows which button took the press. Tests start the scene, clear the
 * journal, send input through the game or its host, and then compare the entries or the focused
 * element.
 */
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Runtime;

/// <summary>
/// The journal is static, so these tests must not run beside others that use it.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class InputTests : IDisposable
{
    // Two overlapping buttons, a label on the upper one, and a modal panel with a close control.
    private const string Layered = """
        { "root": { "name": "Layered", "children": [
            { "name": "low", "kind": "button", "rect": [100, 100, 300, 300], "press": "ProbeManager.Ping" },
            { "name": "high", "kind": "button", "rect": [300, 300, 300, 300], "press": "ProbeManager.Begin",
              "children": [ { "name": "caption", "kind": "label", "text": "high" } ] },
            { "name": "back", "kind": "button", "rect": [0, 1100, 150, 150], "press": "ProbeManager.Ping", "back": true },
            { "name": "modal", "rect": [0, 600, 720, 680], "modal": true, "visible": false, "children": [
              { "name": "close", "kind": "button", "rect": [500, 20, 100, 100], "press": "ProbeManager.HideSelf", "back": true } ] }
          ] },
          "managers": [
            { "type": "ProbeManager", "on": "Layered", "fields": { "tag": "L" } },
            { "type": "ProbeManager", "on": "modal", "fields": { "tag": "M" } }
          ] }
        """;

    private readonly FixtureGame fixture = new FixtureGame().Scene("Layered", Layered);

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The point (150, 150) lies in low alone. At (350, 350) both buttons overlap and high wins as
    /// the later child. At (650, 650) there is only the hidden modal panel, which must not react,
    /// so nothing is journalled.
    /// </summary>
    [Theory]
    [InlineData(150, 150, "ping L")]
    [InlineData(350, 350, "step 1 at frame 0")]
    [InlineData(650, 650, null)]
    public void A_press_goes_to_the_topmost_shown_button_under_the_pointer(float x, float y, string? expected)
    {
        var game = fixture.Start("Layered");
        // Drops whatever starting the scene or an earlier test wrote, so that only the tap is
        // compared.
        ProbeManager.Journal.Clear();

        game.Tap(x, y);

        Assert.Equal(expected is null ? [] : [expected], ProbeManager.Journal);
    }

    [Fact]
    public void A_modal_panel_swallows_presses_beneath_it_and_escape_presses_its_close_control_first()
    {
        var game = fixture.Start("Layered");
        game.Find("modal").SetVisible(true);
        ProbeManager.Journal.Clear();

        // This is the middle of the back button, which lies entirely under the modal panel once
        // that is shown.
        game.Tap(75, 1175);
        Assert.Empty(ProbeManager.Journal);
        Assert.Contains("covered by Layered/modal", game.WhyNotPressable(game.Find("back")));
        // Both back and close are marked as back controls. While the panel is open the key must
        // reach close, whose press hides the panel.
        game.Host.Key(GameKey.Back);
        Assert.False(game.Find("modal").IsShown);

        // With the panel gone, the same key now reaches the scene's own back button.
        game.Host.Key(GameKey.Back);
        Assert.Equal(["ping L"], ProbeManager.Journal);
    }

    [Fact]
    public void The_focus_ring_walks_pressable_buttons_in_reading_order_and_enter_presses_it()
    {
        var game = fixture.Start("Layered");
        ProbeManager.Journal.Clear();

        // Nothing has focus yet, so the first step lands on the first button in reading order. The
        // close button is never visited, because its panel is hidden.
        game.Host.Key(GameKey.Next);
        Assert.Equal("low", game.Host.Focus.Focused?.Name);
        game.Host.Key(GameKey.Next);
        Assert.Equal("high", game.Host.Focus.Focused?.Name);
        // Down from high reaches back, the only shown button below it.
        game.Host.Key(GameKey.Down);
        Assert.Equal("back", game.Host.Focus.Focused?.Name);
        // back is the last in order, so the next step wraps round to low.
        game.Host.Key(GameKey.Next);
        Assert.Equal("low", game.Host.Focus.Focused?.Name);

        game.Host.Key(GameKey.Press);
        Assert.Equal(["ping L"], ProbeManager.Journal);
    }
}
