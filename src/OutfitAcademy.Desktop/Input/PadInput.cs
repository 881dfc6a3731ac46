using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Input;

/// <summary>
/// Turns pad states, frame by frame, into the game's keys: a direction moves the focus ring
/// when it is pushed and again and again while it is held, as a keyboard's arrows repeat;
/// A presses and B goes back once per push; Start asks for full screen once per push.
/// </summary>
internal sealed class PadInput
{
    public const double RepeatDelay = 0.4;
    public const double RepeatEvery = 0.12;

    private static readonly (Func<PadState, bool> Held, GameKey Key)[] Directions =
    [
        (s => s.Up, GameKey.Up), (s => s.Down, GameKey.Down), (s => s.Left, GameKey.Left), (s => s.Right, GameKey.Right),
    ];

    private readonly List<GameKey> keys = [];
    private PadState last;
    private GameKey? repeating;
    private double untilRepeat;

    /// <summary>Reads every pad and hands its keys to the game; true when Start was pushed.</summary>
    public bool Take(GameHost host, double seconds)
    {
        keys.Clear();
        var start = Update(PadState.AllPads(), seconds, keys);
        foreach (var key in keys) host.Key(key);
        return start;
    }

    /// <summary>Adds this frame's keys; true when Start was pushed.</summary>
    public bool Update(PadState now, double seconds, List<GameKey> into)
    {
        AddDirections(now, seconds, into);
        if (now.A && !last.A) into.Add(GameKey.Press);
        if (now.B && !last.B) into.Add(GameKey.Back);
        var start = now.Start && !last.Start;
        last = now;
        return start;
    }

    private void AddDirections(PadState now, double seconds, List<GameKey> into)
    {
        foreach (var (held, key) in Directions)
        {
            if (!held(now) || held(last)) continue;
            into.Add(key);
            repeating = key;
            untilRepeat = RepeatDelay;
            return;
        }
        if (repeating is not { } direction || !Directions.First(d => d.Key == direction).Held(now))
        {
            repeating = null;
            return;
        }
        untilRepeat -= seconds;
        if (untilRepeat > 0) return;
        into.Add(direction);
        untilRepeat += RepeatEvery;
    }
}
