using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using OutfitAcademy.Desktop.Rendering;

namespace OutfitAcademy.Desktop.Input;

/// <summary>
/// Every press of the frame in canvas pixels: from the SDL event watch when it could be
/// installed, else from the mouse state's button edges (which misses a very quick tap).
/// </summary>
internal sealed class PressInput
{
    private readonly List<WindowPress> pending = new();
    private ButtonState lastLeft = ButtonState.Released;

    public PressInput(bool watched) => Watched = watched;

    public bool Watched { get; }

    /// <summary>
    /// Adds this frame's presses that land on the canvas; presses on the letterbox bars go nowhere.
    /// True when a press landed on the banner's close control.
    /// </summary>
    public bool Collect(Rectangle window, WindowLayout layout, List<Vector2> into)
    {
        pending.Clear();
        if (Watched) SdlPressWatch.Drain(pending);
        else PollMouse();
        var closePressed = false;
        foreach (var press in pending)
        {
            var (x, y) = press.Normalised ? (press.X * window.Width, press.Y * window.Height) : (press.X, press.Y);
            if (layout.HitsClose(x, y)) closePressed = true;
            else if (layout.Canvas.TryToCanvas(x, y, out var canvas)) into.Add(canvas);
        }
        return closePressed;
    }

    private void PollMouse()
    {
        var mouse = Mouse.GetState();
        if (mouse.LeftButton == ButtonState.Pressed && lastLeft == ButtonState.Released)
            pending.Add(new WindowPress(mouse.X, mouse.Y, Normalised: false));
        lastLeft = mouse.LeftButton;
    }
}
