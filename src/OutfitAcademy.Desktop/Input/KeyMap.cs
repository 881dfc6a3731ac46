using Microsoft.Xna.Framework.Input;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Input;

/// <summary>The keyboard keys the game answers to.</summary>
internal static class KeyMap
{
    private static GameKey? ToGameKey(Keys key, bool shift) => key switch
    {
        Keys.Tab => shift ? GameKey.Previous : GameKey.Next,
        Keys.Up => GameKey.Up,
        Keys.Down => GameKey.Down,
        Keys.Left => GameKey.Left,
        Keys.Right => GameKey.Right,
        Keys.Enter or Keys.Space => GameKey.Press,
        Keys.Escape => GameKey.Back,
        _ => null,
    };

    /// <summary>
    /// Hands the window's key presses to the game, oldest first: F11 to the window, a shortcut
    /// once a tap, a focus move also while its key is held.
    /// </summary>
    public static void Apply(IEnumerable<KeyPress> presses, GameHost host, Action toggleFullScreen)
    {
        foreach (var press in presses)
        {
            if (press.Key == Keys.F11 && !press.Repeat)
            {
                toggleFullScreen();
            }
            else if (ToShortcut(press.Key, press.Shift, press.Control) is { } shortcut)
            {
                if (!press.Repeat) host.Key(shortcut);
            }
            else if (ToGameKey(press.Key, press.Shift) is { } key && (!press.Repeat || RepeatsWhenHeld(key)))
            {
                host.Key(key);
            }
        }
    }

    /// <summary>Holding an arrow or Tab keeps moving the focus; holding Enter must not press a button again and again.</summary>
    private static bool RepeatsWhenHeld(GameKey key) => key is not (GameKey.Press or GameKey.Back);

    /// <summary>Ctrl+Z undoes, Ctrl+Y (or Ctrl+Shift+Z) redoes, Ctrl+V pastes, F12 keeps a picture; none repeats while held.</summary>
    private static Shortcut? ToShortcut(Keys key, bool shift, bool control) => key switch
    {
        Keys.Z when control => shift ? Shortcut.Redo : Shortcut.Undo,
        Keys.Y when control => Shortcut.Redo,
        Keys.V when control => Shortcut.Paste,
        Keys.F12 => Shortcut.Picture,
        _ => null,
    };
}
