using Microsoft.Xna.Framework;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Input;

/// <summary>Hands a frame's presses and releases to the game in the order they came, then where the mouse rests.</summary>
internal static class PointerFeed
{
    public static void Apply(PointerPresses pointer, List<CanvasPress> presses, Vector2? hover)
    {
        foreach (var press in presses)
        {
            if (press.Edge == PressEdge.Down) pointer.Down(press.At.X, press.At.Y);
            else pointer.Up(press.At.X, press.At.Y);
        }
        if (hover is { } at) pointer.Move(at.X, at.Y);
        else pointer.Leave();
    }
}
