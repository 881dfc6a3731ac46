using Microsoft.Xna.Framework.Input;

namespace OutfitAcademy.Desktop.Input;

/// <summary>One key going down, as the window reported it.</summary>
internal readonly record struct KeyPress(Keys Key, bool Shift, bool Repeat, bool Control = false);

/// <summary>
/// The window's key events between two frames. Events, unlike the once-a-frame keyboard state,
/// keep a key tapped within one frame; a key that goes down again while held is the keyboard's
/// auto-repeat.
/// </summary>
internal sealed class KeyPresses
{
    private readonly HashSet<Keys> held = [];
    private readonly List<KeyPress> pending = [];

    public void Down(Keys key, bool shift, bool control = false) => pending.Add(new KeyPress(key, shift, Repeat: !held.Add(key), control));

    public void Up(Keys key) => held.Remove(key);

    /// <summary>The presses since the last call, oldest first.</summary>
    public void Drain(List<KeyPress> into)
    {
        into.AddRange(pending);
        pending.Clear();
    }
}
