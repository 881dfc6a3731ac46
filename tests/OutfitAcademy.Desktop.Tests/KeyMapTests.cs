using Microsoft.Xna.Framework.Input;
using OutfitAcademy.Desktop.Input;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Tests;

public sealed class KeyMapTests
{
    [Theory]
    [InlineData(Keys.Tab, false, GameKey.Next)]
    [InlineData(Keys.Tab, true, GameKey.Previous)]
    [InlineData(Keys.Up, false, GameKey.Up)]
    [InlineData(Keys.Down, true, GameKey.Down)]
    [InlineData(Keys.Left, false, GameKey.Left)]
    [InlineData(Keys.Right, false, GameKey.Right)]
    [InlineData(Keys.Enter, false, GameKey.Press)]
    [InlineData(Keys.Space, false, GameKey.Press)]
    [InlineData(Keys.Escape, false, GameKey.Back)]
    [InlineData(Keys.A, false, null)]
    [InlineData(Keys.F11, false, null)]
    public void Keys_map_to_the_game_keys(Keys key, bool shift, GameKey? expected)
    {
        Assert.Equal(expected, KeyMap.ToGameKey(key, shift));
    }

    [Theory]
    [InlineData(Keys.Z, false, true, Shortcut.Undo)]
    [InlineData(Keys.Z, true, true, Shortcut.Redo)]
    [InlineData(Keys.Y, false, true, Shortcut.Redo)]
    [InlineData(Keys.F12, false, false, Shortcut.Picture)]
    [InlineData(Keys.F12, true, true, Shortcut.Picture)]
    [InlineData(Keys.Z, false, false, null)]
    [InlineData(Keys.Y, true, false, null)]
    [InlineData(Keys.Tab, false, true, null)]
    public void Ctrl_Z_Ctrl_Y_and_F12_are_shortcuts_and_plain_letters_are_not(Keys key, bool shift, bool control, Shortcut? expected)
    {
        Assert.Equal(expected, KeyMap.ToShortcut(key, shift, control));
    }

    [Theory]
    [InlineData(GameKey.Next, true)]
    [InlineData(GameKey.Down, true)]
    [InlineData(GameKey.Press, false)]
    [InlineData(GameKey.Back, false)]
    public void Only_focus_moves_repeat_while_their_key_is_held(GameKey key, bool repeats)
    {
        Assert.Equal(repeats, KeyMap.RepeatsWhenHeld(key));
    }

    [Fact]
    public void A_key_that_goes_down_again_while_held_is_a_repeat_and_a_new_tap_is_not()
    {
        var events = new KeyPresses();
        events.Down(Keys.Enter, shift: false);
        events.Down(Keys.Enter, shift: false);
        events.Down(Keys.Tab, shift: true);
        events.Up(Keys.Enter);
        events.Down(Keys.Enter, shift: false);
        var presses = new List<KeyPress>();

        events.Drain(presses);

        Assert.Equal(
            [new KeyPress(Keys.Enter, false, false), new KeyPress(Keys.Enter, false, true), new KeyPress(Keys.Tab, true, false), new KeyPress(Keys.Enter, false, false)],
            presses);
        presses.Clear();
        events.Drain(presses);
        Assert.Empty(presses);
    }
}
