using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Input;

/// <summary>The mouse wheel: each notch turned over the canvas moves the scrolling list under the pointer.</summary>
internal sealed class WheelInput
{
    // What the mouse reports for one notch of a wheel.
    private const float NotchValue = 120;

    private int? last;

    /// <summary>Hands the frame's turn of the wheel to the game, at the pointer's place on the canvas.</summary>
    public void Apply(GameHost host, Vector2? pointer)
    {
        var value = Mouse.GetState().ScrollWheelValue;
        var turned = value - (last ?? value);
        last = value;
        // Turning the wheel towards the player (a negative value) moves the list's children up.
        if (turned != 0 && pointer is { } at) host.Scroll(at.X, at.Y, -turned / NotchValue * Scrolling.WheelNotch);
    }
}
