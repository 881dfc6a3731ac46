using Microsoft.Xna.Framework.Input;

namespace OutfitAcademy.Desktop.Input;

/// <summary>What the player holds on the game pads this frame: the D-pad or left stick's directions and the A, B and Start buttons.</summary>
internal readonly record struct PadState(bool Up, bool Down, bool Left, bool Right, bool A, bool B, bool Start)
{
    // Half way over: a stick resting a little off centre moves nothing.
    private const float StickTilt = 0.5f;

    public static PadState From(GamePadState pad)
    {
        if (!pad.IsConnected) return default;
        var stick = pad.ThumbSticks.Left;
        return new PadState(
            Up: pad.DPad.Up == ButtonState.Pressed || stick.Y > StickTilt,
            Down: pad.DPad.Down == ButtonState.Pressed || stick.Y < -StickTilt,
            Left: pad.DPad.Left == ButtonState.Pressed || stick.X < -StickTilt,
            Right: pad.DPad.Right == ButtonState.Pressed || stick.X > StickTilt,
            A: pad.Buttons.A == ButtonState.Pressed,
            B: pad.Buttons.B == ButtonState.Pressed,
            Start: pad.Buttons.Start == ButtonState.Pressed);
    }

    /// <summary>Every connected pad at once, so whichever the player picks up works, also one plugged in while the game runs.</summary>
    public static PadState AllPads()
    {
        var all = default(PadState);
        for (var i = 0; i < GamePad.MaximumGamePadCount; i++) all |= From(GamePad.GetState(i));
        return all;
    }

    public static PadState operator |(PadState a, PadState b) => new(
        a.Up || b.Up, a.Down || b.Down, a.Left || b.Left, a.Right || b.Right, a.A || b.A, a.B || b.B, a.Start || b.Start);
}
