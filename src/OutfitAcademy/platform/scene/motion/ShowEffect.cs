namespace OutfitAcademy.Platform;

public enum ShowKind { Pop, Fade, Slide, Drop, Hop, Flip }

/// <summary>The canvas edge a sliding element comes in from.</summary>
public enum Edge { Bottom, Top, Left, Right }

/// <summary>What restarts a show effect: the element being shown, or also anything inside it being shown (an item put on).</summary>
public enum ShowTrigger { Shown, Changed }

/// <summary>
/// An authored show effect: it plays for <see cref="Duration"/> seconds, <see cref="Delay"/>
/// seconds after its element went from hidden to shown, and ends in the identity pose. During the
/// delay the element waits in the effect's first pose (popped and dropped ones out of sight).
/// </summary>
public sealed record ShowEffect(ShowKind Kind, double Duration, double Delay = 0, Edge Edge = Edge.Bottom, ShowTrigger When = ShowTrigger.Shown)
{
    public static double DefaultDuration(ShowKind kind) => kind switch
    {
        ShowKind.Pop => 0.35,
        ShowKind.Fade => 0.3,
        ShowKind.Slide => 0.45,
        ShowKind.Drop => 0.6,
        ShowKind.Hop => 0.32,
        _ => 0.4,
    };

    /// <summary>Still playing (or waiting out its delay) <paramref name="since"/> seconds after the show.</summary>
    public bool Running(double since) => since < Delay + Duration;

    /// <summary>The pose <paramref name="since"/> seconds after the show, for an element at <paramref name="bounds"/>.</summary>
    public Pose At(double since, Rect bounds)
    {
        var t = Duration <= 0 ? 1 : Easing.Clamp01((since - Delay) / Duration);
        if (t >= 1) return Pose.Identity;
        switch (Kind)
        {
            case ShowKind.Pop:
                // Grows from 40 % past its size and settles, fading in over the first part.
                return new Pose(0, 0, Lerp(0.4f, 1, Easing.OutBack(t, 2.2f)), Lerp(0.4f, 1, Easing.OutBack(t, 2.2f)), 0, Easing.Clamp01(t * 3));
            case ShowKind.Fade:
                return Pose.Faded(Easing.OutCubic(t));
            case ShowKind.Slide:
                var (dx, dy) = Outside();
                var rest = 1 - Easing.OutBack(t, 0.9f);
                return Pose.Offset(dx * rest, dy * rest);
            case ShowKind.Drop:
                // From a little above, landing with two small bounces.
                return new Pose(0, -90 * (1 - Easing.OutBounce(t)), 1, 1, 0, Easing.Clamp01(t * 5));
            case ShowKind.Hop:
                // A small jump that stretches on the way up and squashes as it lands.
                var height = MathF.Sin(MathF.PI * t);
                var squash = t > 0.75f ? MathF.Sin(MathF.PI * (t - 0.75f) * 4) * 0.03f : -height * 0.02f;
                return new Pose(0, -16 * height + bounds.H * squash / 2, 1 + squash, 1 - squash, 0, 1);
            default:
                // A card turning to face the player: its width opens from nothing, with a little overshoot.
                var open = Easing.OutBack(t, 1.4f);
                return new Pose(0, 0, open, Lerp(1.08f, 1, t), 0, Easing.Clamp01(t * 4));
        }
    }

    // A whole canvas away, so anything on the canvas starts beyond its edge, and the pieces of
    // one panel sliding in together (a tray and the buttons on it) stay together.
    private (float X, float Y) Outside() => Edge switch
    {
        Edge.Bottom => (0, Canvas.Height),
        Edge.Top => (0, -Canvas.Height),
        Edge.Left => (-Canvas.Width, 0),
        _ => (Canvas.Width, 0),
    };

    private static float Lerp(float from, float to, float t) => from + (to - from) * t;
}
