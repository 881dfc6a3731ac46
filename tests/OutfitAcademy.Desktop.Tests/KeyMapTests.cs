using Microsoft.Xna.Framework.Input;
using OutfitAcademy.Automation;
using OutfitAcademy.Desktop.Input;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>The window's key events as the game takes them: real key downs and ups through the desktop's key handling, on the title.</summary>
public sealed class KeyMapTests
{
    // The title as a launch reaches it, its keys handed over as the window hands them.
    private static (HeadlessGame Game, List<string> Window) Title()
    {
        var game = new HeadlessGame().Boot();
        game.Wait(2);
        Assert.Equal("Title", game.Scene.Name);
        return (game, []);
    }

    private static void Apply(HeadlessGame game, List<string> window, Action<KeyPresses> events)
    {
        var keys = new KeyPresses();
        events(keys);
        var presses = new List<KeyPress>();
        keys.Drain(presses);
        KeyMap.Apply(presses, game.Host, () => window.Add("full screen"));
    }

    private static void Tap(KeyPresses keys, Keys key, bool shift = false, bool control = false)
    {
        keys.Down(key, shift, control);
        keys.Up(key);
    }

    [Fact]
    public void Tab_walks_the_focus_held_or_tapped_and_shift_tab_walks_it_back()
    {
        var (tapped, window) = Title();
        var (held, _) = Title();

        Apply(tapped, window, keys => { for (var i = 0; i < 5; i++) Tap(keys, Keys.Tab); });
        // Held down, the key repeats: each repeat moves the ring once more.
        Apply(held, window, keys => { for (var i = 0; i < 5; i++) keys.Down(Keys.Tab, shift: false); });

        Assert.Equal("btnClosetFalse", tapped.Host.Focus.Focused?.Name);
        Assert.Equal("btnClosetFalse", held.Host.Focus.Focused?.Name);
        Apply(tapped, window, keys => Tap(keys, Keys.Tab, shift: true));
        Assert.Equal("btnExam", tapped.Host.Focus.Focused?.Name);
    }

    [Theory]
    [InlineData(Keys.Enter)]
    [InlineData(Keys.Space)]
    public void Enter_held_down_presses_the_focused_button_once(Keys key)
    {
        var (game, window) = Title();
        Apply(game, window, keys => { for (var i = 0; i < 5; i++) Tap(keys, Keys.Tab); });

        // The press opens the locked closet's note and rings its close button: a second press would close it.
        Apply(game, window, keys =>
        {
            keys.Down(key, shift: false);
            keys.Down(key, shift: false);
        });

        Assert.True(game.Find("uiSystem").IsShown);
        Assert.Equal("btnCloseUISystem", game.Host.Focus.Focused?.Name);
        Apply(game, window, keys => Tap(keys, Keys.Escape));
        Assert.False(game.Find("uiSystem").IsShown);
    }

    [Fact]
    public void F11_goes_to_the_window_and_F12_keeps_a_picture_once_a_tap_whatever_else_is_held()
    {
        var (game, window) = Title();

        Apply(game, window, keys =>
        {
            keys.Down(Keys.F11, shift: false);
            keys.Down(Keys.F11, shift: false);
            keys.Up(Keys.F11);
            keys.Down(Keys.F12, shift: false);
            keys.Down(Keys.F12, shift: false);
            keys.Up(Keys.F12);
            keys.Down(Keys.F12, shift: true, control: true);
            // A letter alone is no shortcut and no game key.
            Tap(keys, Keys.Z);
            Tap(keys, Keys.A);
        });

        Assert.Equal(["full screen"], window);
        Assert.Equal(2, game.Pictures.Asked);
        Assert.Null(game.Host.Focus.Focused);
        Assert.False(game.Find("uiSystem").IsShown);
    }

    [Fact]
    public void A_key_that_goes_down_again_while_held_is_a_repeat_and_a_new_tap_is_not()
    {
        var events = new KeyPresses();
        events.Down(Keys.Enter, shift: false);
        events.Down(Keys.Enter, shift: false);
        events.Down(Keys.Tab, shift: true);
        // This release makes the next Enter a new tap; without it that press would be marked as a
        // repeat, like the second one.
        events.Up(Keys.Enter);
        events.Down(Keys.Enter, shift: false);
        var presses = new List<KeyPress>();

        events.Drain(presses);

        Assert.Equal(
            [new KeyPress(Keys.Enter, false, false), new KeyPress(Keys.Enter, false, true), new KeyPress(Keys.Tab, true, false), new KeyPress(Keys.Enter, false, false)],
            presses);
        // The list is cleared first so that a second Drain shows whether the queue itself was
        // emptied.
        presses.Clear();
        events.Drain(presses);
        Assert.Empty(presses);
    }
}
