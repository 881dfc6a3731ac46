namespace OutfitAcademy.Platform;

public enum IdleKind { Bob, Bounce, Fall, Twinkle, Breathe, Sway }

/// <summary>
/// An authored idle motion, running for as long as its element is shown. <see cref="Amount"/> is
/// in pixels for bob, bounce and fall (the distance fallen), a fraction of the size for twinkle
/// and breathe, and degrees for sway. Every element gets its own phase, so elements with the
/// same motion never move in step.
/// </summary>
public sealed record IdleMotion(IdleKind Kind, double Period, float Amount)
{
    public static (double Period, float Amount) Defaults(IdleKind kind) => kind switch
    {
        IdleKind.Bob => (2.4, 6),
        IdleKind.Bounce => (0.9, 12),
        IdleKind.Fall => (4.5, 180),
        IdleKind.Twinkle => (1.6, 0.08f),
        IdleKind.Breathe => (3.4, 0.01f),
        _ => (3.0, 3),
    };

    /// <summary>The pose <paramref name="time"/> seconds after the element was shown; <paramref name="phase"/> is the element's own, 0..1.</summary>
    public Pose At(double time, Rect bounds, float phase)
    {
        // A fall starts where it was authored, so it begins its cycle as it is shown.
        var cycle = Period <= 0 ? 0 : time / Period + (Kind == IdleKind.Fall ? 0 : phase);
        var u = (float)(cycle - Math.Floor(cycle));
        var wave = MathF.Sin(2 * MathF.PI * u);
        switch (Kind)
        {
            case IdleKind.Bob:
                return Pose.Offset(0, Amount * wave);
            case IdleKind.Bounce:
                // Up and down in hops, squashing a little at the bottom of each.
                var lift = MathF.Abs(MathF.Sin(MathF.PI * u));
                var squash = MathF.Pow(1 - lift, 6) * 0.035f;
                return new Pose(0, -Amount * lift + bounds.H * squash / 2, 1 + squash, 1 - squash, 0, 1);
            case IdleKind.Fall:
                // Drifts down from its place, swaying a little from side to side, and fades out at
                // the end of its fall to come in again from the top.
                var fade = Math.Min(Easing.Clamp01(u / 0.08), Easing.Clamp01((1 - u) / 0.25));
                var sway = MathF.Sin(2 * MathF.PI * (2 * u + phase));
                return new Pose(Amount * 0.1f * sway, Amount * u, 1, 1, 0.03f * sway, fade);
            case IdleKind.Twinkle:
                return new Pose(0, 0, 1 + Amount * wave, 1 + Amount * wave, 0.12f * wave, 0.8f + 0.2f * wave);
            case IdleKind.Breathe:
                // Taller and a touch narrower on the breath in, the feet staying where they stand.
                var rise = Amount * wave;
                return new Pose(0, -bounds.H * rise / 2, 1 - rise / 3, 1 + rise, 0, 1);
            default:
                return Pose.Identity with { Rotation = Amount * MathF.PI / 180 * wave };
        }
    }
}
