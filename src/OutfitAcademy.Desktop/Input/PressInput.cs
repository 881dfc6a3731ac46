using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using OutfitAcademy.Desktop.Rendering;

namespace OutfitAcademy.Desktop.Input;

/// <summary>A press or release in canvas pixels; a release off the canvas lands nowhere.</summary>
internal readonly record struct CanvasPress(PressEdge Edge, Vector2 At);

/// <summary>
/// Every press and release of the frame in canvas pixels: from the SDL event watch when it
/// could be installed, else from the mouse state's button edges (which misses a very quick tap).
/// </summary>
internal sealed class PressInput
{
    // Off the canvas: no button is there.
    private static readonly Vector2 Nowhere = new(-1, -1);

    private readonly List<WindowPress> pending = [];
    private ButtonState lastLeft = ButtonState.Released;

    public PressInput(bool watched) => Watched = watched;

    public bool Watched { get; }

    /// <summary>
    /// Adds this frame's presses and releases; a press on the letterbox bars goes nowhere, a
    /// release there lets go. True when a press landed on the banner's close control.
    /// </summary>
    public bool Collect(Rectangle window, WindowLayout layout, List<CanvasPress> into)
    {
        pending.Clear();
        if (Watched) SdlPressWatch.Drain(pending);
        else PollMouse();
        var closePressed = false;
        foreach (var press in pending)
        {
            var (x, y) = press.Normalised ? (press.X * window.Width, press.Y * window.Height) : (press.X, press.Y);
            if (press.Edge == PressEdge.Down && layout.HitsClose(x, y)) closePressed = true;
            else if (layout.Canvas.TryToCanvas(x, y, out var canvas)) into.Add(new CanvasPress(press.Edge, canvas));
            else if (press.Edge == PressEdge.Up) into.Add(new CanvasPress(PressEdge.Up, Nowhere));
        }
        return closePressed;
    }

    /// <summary>Where the mouse is on the canvas, or null when it is off the window or on the bars.</summary>
    public static Vector2? Hover(bool mouseInWindow, Letterbox box)
    {
        if (!mouseInWindow) return null;
        var mouse = Mouse.GetState();
        return box.TryToCanvas(mouse.X, mouse.Y, out var canvas) ? canvas : null;
    }

    private void PollMouse()
    {
        var mouse = Mouse.GetState();
        if (mouse.LeftButton != lastLeft)
            pending.Add(new WindowPress(mouse.X, mouse.Y, Normalised: false, mouse.LeftButton == ButtonState.Pressed ? PressEdge.Down : PressEdge.Up));
        lastLeft = mouse.LeftButton;
    }
}
