/*
 * Sends pointer moves, presses and keys to the host of a running Panels scene and watches three
 * things: the button hovered or pressed, the element holding the focus ring, and the operations
 * that ran. ProbeManager serves the buttons and writes to a static journal, which a test clears
 * before it counts entries. The journal shows "ping P" when the ping button fires, the operation
 * followed by the manager's tag. The modal panel, which a press on the open button shows, serves
 * to test how pointer and ring behave when something opens.
 */
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Runtime;

/// <summary>Presses as desktop players make them, and the focus ring following the panels.</summary>
[Collection(GameCollection.Name)]
public sealed class PointerAndFocusTests : IDisposable
{
    // An open button and its modal panel with a main close button; a ping button beside; a
    // flashing button that hides and shows again in its place.
    private const string Panels = """
        { "root": { "name": "Panels", "children": [
            { "name": "open", "kind": "button", "rect": [100, 100, 200, 100], "press": "ProbeManager.ShowTarget" },
            { "name": "ping", "kind": "button", "rect": [400, 100, 200, 100], "fill": "#C04080", "press": "ProbeManager.Ping",
              "children": [ { "name": "pingText", "kind": "label", "rect": [0, 0, 100, 100], "text": "ping" } ] },
            { "name": "row", "children": [ { "name": "flash", "kind": "button", "rect": [100, 400, 200, 100], "press": "ProbeManager.Flash" } ] },
            { "name": "panel", "rect": [0, 600, 720, 680], "modal": true, "visible": false, "children": [
              { "name": "close", "kind": "button", "main": true, "rect": [500, 20, 100, 100], "press": "ProbeManager.HideSelf" } ] }
          ] },
          "managers": [
            { "type": "ProbeManager", "on": "Panels", "fields": { "tag": "P", "target": "panel" } },
            { "type": "ProbeManager", "on": "panel", "fields": { "tag": "M" } },
            { "type": "ProbeManager", "on": "row", "fields": { "tag": "F", "target": "flash", "delay": 0.5 } }
          ] }
        """;

    private readonly FixtureGame fixture = new FixtureGame().Scene("Panels", Panels);

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_mouse_press_fires_on_release_inside_the_button_it_went_down_on()
    {
        var game = fixture.Start("Panels");
        var pointer = game.Host.Pointer;
        // The journal is static and outlives a single game, so it is emptied before the presses
        // under test.
        ProbeManager.Journal.Clear();

        pointer.Move(450, 150);
        Assert.Equal("ping", pointer.Hovered?.Name);
        Assert.Null(pointer.Pressed);

        // Going down only marks the button as pressed; the operation waits for the release.
        pointer.Down(450, 150);
        Assert.Equal("ping", pointer.Pressed?.Name);
        Assert.Empty(ProbeManager.Journal);

        // The release is ten units away but still inside the ping button, which spans 400 to 600
        // across, so it counts.
        pointer.Up(460, 160);
        Assert.Equal(["ping P"], ProbeManager.Journal);
        Assert.Null(pointer.Pressed);
    }

    [Fact]
    public void Sliding_off_lets_go_sliding_back_takes_it_again_and_releasing_elsewhere_fires_nothing()
    {
        var game = fixture.Start("Panels");
        var pointer = game.Host.Pointer;
        ProbeManager.Journal.Clear();

        pointer.Down(450, 150);
        // At (200, 150) the pointer is over the open button, not over empty ground.
        pointer.Move(200, 150);
        // While a button is held, the one slid onto is neither hovered nor pressed.
        Assert.Null(pointer.Hovered);
        Assert.Null(pointer.Pressed);
        pointer.Move(450, 150);
        Assert.Equal("ping", pointer.Pressed?.Name);

        // This time the release happens away from the ping button, so the earlier return to it
        // must not count.
        pointer.Move(200, 150);
        pointer.Up(200, 150);
        Assert.Empty(ProbeManager.Journal);

        // A press that began off every button does not fire the one it ends on.
        pointer.Down(50, 50);
        pointer.Up(450, 150);
        Assert.Empty(ProbeManager.Journal);
    }

    [Fact]
    public void A_held_button_that_is_covered_before_the_release_does_not_fire()
    {
        var game = fixture.Start("Panels");
        var pointer = game.Host.Pointer;

        pointer.Down(200, 150);
        // The panel starts at 600 and does not overlap the open button at 100 to 200; being modal
        // is what puts the button out of reach.
        game.Find("panel").SetVisible(true);
        pointer.Up(200, 150);
        // This point is on the panel but left of its close button, which spans 500 to 600, so the
        // press must not close it.
        pointer.Down(200, 700);
        pointer.Up(200, 700);

        Assert.DoesNotContain("ping P", ProbeManager.Journal);
        Assert.True(game.Find("panel").IsShown);
    }

    [Fact]
    public void The_hovered_button_and_the_held_one_are_drawn_with_their_looks_and_the_drawing_is_told()
    {
        var game = fixture.Start("Panels");
        var pointer = game.Host.Pointer;
        // Works while the panel is hidden, because the scene then draws one fill, the ping button,
        // and one text, its label. A second of either would make Single throw.
        Pose PoseOf<T>() where T : DrawItem
        {
            var items = new List<DrawItem>();
            SceneDrawing.Collect(game.Host, items);
            return items.OfType<T>().Single().Pose;
        }

        Assert.True(PoseOf<FillItem>().IsIdentity);
        var version = game.Host.DrawVersion;

        pointer.Move(450, 150);
        Assert.NotEqual(version, game.Host.DrawVersion);
        Assert.Equal(PressLook.Hovered, PoseOf<FillItem>());
        // The label on the button grows with it, about the button's centre.
        Assert.Equal(PressLook.Hovered.ScaleX, PoseOf<TextItem>().ScaleX);
        // The label's centre is at 450 and the button's at 500, so growing about the button's
        // centre pushes the label left. A scale of 1.1, for example, would give an X of -5.
        Assert.NotEqual(0, PoseOf<TextItem>().X);

        pointer.Down(450, 150);
        Assert.Equal(PressLook.Pressed, PoseOf<FillItem>());
        // The button is still held, yet off it the pressed look goes away.
        pointer.Move(50, 50);
        Assert.True(PoseOf<FillItem>().IsIdentity);

        version = game.Host.DrawVersion;
        // Moving from one empty spot to another changes no look, so nothing needs drawing again.
        pointer.Move(60, 60);
        Assert.Equal(version, game.Host.DrawVersion);
    }

    [Fact]
    public void With_keys_the_ring_moves_into_an_opening_panel_and_comes_back_when_it_closes()
    {
        var game = fixture.Start("Panels");

        game.Host.Key(GameKey.Next);
        Assert.Equal("open", game.Host.Focus.Focused?.Name);
        // The press shows the panel, and the ring goes to the button marked as main inside it.
        game.Host.Key(GameKey.Press);
        Assert.Equal("close", game.Host.Focus.Focused?.Name);

        game.Host.Key(GameKey.Press);
        Assert.False(game.Find("panel").IsShown);
        Assert.Equal("open", game.Host.Focus.Focused?.Name);
    }

    [Fact]
    public void Once_the_mouse_is_used_an_opening_panel_leaves_the_ring_where_it_was()
    {
        var game = fixture.Start("Panels");
        // The first key lands on the open button and the second on ping, so the ring stands
        // somewhere other than the button clicked next.
        game.Host.Key(GameKey.Next);
        game.Host.Key(GameKey.Next);
        Assert.Equal("ping", game.Host.Focus.Focused?.Name);

        game.Host.Pointer.Down(200, 150);
        game.Host.Pointer.Up(200, 150);
        // A frame is run so that a ring that moved on the next step would be caught as well.
        game.Frames(1);

        Assert.True(game.Find("panel").IsShown);
        Assert.Equal("ping", game.Host.Focus.Focused?.Name);
    }

    [Fact]
    public void A_button_that_hides_and_shows_again_in_its_place_keeps_the_ring()
    {
        var game = fixture.Start("Panels");
        // Three buttons can be reached while the panel is hidden, so three steps are enough. The
        // bound also ends the loop if the ring never arrives, and the next assertion then fails.
        for (var i = 0; i < 3 && game.Host.Focus.Focused?.Name != "flash"; i++) game.Host.Key(GameKey.Next);
        Assert.Equal("flash", game.Host.Focus.Focused?.Name);

        game.Host.Key(GameKey.Press);
        Assert.False(game.Find("flash").IsShown);
        Assert.Null(game.Host.Focus.Focused);
        // The manager on the row shows the button again after its delay of 0.5 seconds; one more
        // frame lets the ring return to it.
        game.Wait(0.5);
        game.Frames(1);

        Assert.True(game.Find("flash").IsShown);
        Assert.Equal("flash", game.Host.Focus.Focused?.Name);
        // Pressing again proves that the returned ring works and is not merely reported.
        game.Host.Key(GameKey.Press);
        Assert.False(game.Find("flash").IsShown);
    }
}
