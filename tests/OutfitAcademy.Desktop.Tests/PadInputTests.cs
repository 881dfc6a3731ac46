/*
 * Feeds made-up pad states to PadInput one frame at a time and checks the keys it adds to the
 * list. Pad builds the framework's state, PadState.From converts it, and Update weighs it against
 * what was held before, so one PadInput must see the frames in order. Update's return value tells
 * whether Start was newly pushed.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using OutfitAcademy.Desktop.Input;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>Pad states as the framework reports them, frame by frame, and the keys the game gets.</summary>
public sealed class PadInputTests
{
    private const double Frame = 1.0 / 60;

    private static GamePadState Pad(Vector2 stick = default, Buttons held = 0)
    {
        // The framework's state takes the D-pad as a value of its own, so its four directions are
        // picked out of the held flags here.
        var dpad = new GamePadDPad(
            Pressed(held, Buttons.DPadUp), Pressed(held, Buttons.DPadDown), Pressed(held, Buttons.DPadLeft), Pressed(held, Buttons.DPadRight));
        return new GamePadState(new GamePadThumbSticks(stick, Vector2.Zero), new GamePadTriggers(0, 0), new GamePadButtons(held), dpad);
    }

    private static ButtonState Pressed(Buttons held, Buttons button) => (held & button) != 0 ? ButtonState.Pressed : ButtonState.Released;

    public static TheoryData<string, GamePadState, GameKey?> Pushes => new()
    {
        { "D-pad up", Pad(held: Buttons.DPadUp), GameKey.Up },
        { "D-pad down", Pad(held: Buttons.DPadDown), GameKey.Down },
        { "D-pad left", Pad(held: Buttons.DPadLeft), GameKey.Left },
        { "D-pad right", Pad(held: Buttons.DPadRight), GameKey.Right },
        { "stick pushed up", Pad(new Vector2(0.1f, 0.9f)), GameKey.Up },
        { "stick pushed left", Pad(new Vector2(-0.8f, 0.2f)), GameKey.Left },
        { "stick resting a little off centre", Pad(new Vector2(0.3f, -0.3f)), null },
        { "A", Pad(held: Buttons.A), GameKey.Press },
        { "B", Pad(held: Buttons.B), GameKey.Back },
        { "X", Pad(held: Buttons.X), null },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void Each_push_gives_its_key_once(string what, GamePadState pad, GameKey? key)
    {
        var input = new PadInput();
        var keys = new List<GameKey>();

        // The same state comes twice, one frame apart: the second update must add nothing, as the
        // push is then merely held.
        input.Update(PadState.From(pad), Frame, keys);
        input.Update(PadState.From(pad), Frame, keys);

        Assert.True((key is null ? [] : new[] { key.Value }).SequenceEqual(keys), $"{what}: {string.Join(", ", keys)}");
    }

    [Fact]
    public void A_held_direction_repeats_after_a_pause_while_a_held_a_presses_only_once()
    {
        var input = new PadInput();
        var keys = new List<GameKey>();
        var held = PadState.From(Pad(held: Buttons.DPadDown | Buttons.A));

        // Held for 1.15 s after the push: repeats at 0.4 s and every 0.12 s after, the last at 1.12 s.
        for (var frame = 0; frame < 70; frame++) input.Update(held, Frame, keys);

        Assert.Equal(1, keys.Count(k => k == GameKey.Press));
        // One push and seven repeats, at 0.4, 0.52, 0.64, 0.76, 0.88, 1.0 and 1.12 s; the eighth
        // would be due at 1.24 s.
        Assert.Equal(1 + 7, keys.Count(k => k == GameKey.Down));

        keys.Clear();
        // An empty state lets go of both, so the next update counts as a fresh push and gives both
        // keys at once, with no pause.
        input.Update(default, Frame, keys);
        input.Update(held, Frame, keys);
        Assert.Equal([GameKey.Down, GameKey.Press], keys);
    }

    [Fact]
    public void Start_asks_for_full_screen_once_per_push_and_a_pad_that_is_gone_holds_nothing()
    {
        var input = new PadInput();
        var keys = new List<GameKey>();
        var start = PadState.From(Pad(held: Buttons.Start));

        Assert.True(input.Update(start, Frame, keys));
        Assert.False(input.Update(start, Frame, keys));
        // A default GamePadState is that of a pad not connected. It releases Start, so the push
        // after it counts again.
        Assert.False(input.Update(PadState.From(default), Frame, keys));
        Assert.True(input.Update(start, Frame, keys));
        Assert.Empty(keys);
        Assert.Equal(default, PadState.From(default));
    }
}
