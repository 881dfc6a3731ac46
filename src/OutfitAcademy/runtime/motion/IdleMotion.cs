using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

public enum IdleKind { Bob, Bounce, Fall, Twinkle, Breathe, Sway }

/// <summary>
/// An authored idle motion, running for as long as its element is shown. <see cref="Amount"/> is
/// in pixels for bob, bounce and fall (the distance fallen), a fraction of the size for twinkle
/// and breathe, and degrees for sway. Every element gets its own phase, so elements with the
/// same motion never move in step.
/// </summary>
public sealed record IdleMotion(IdleKind Kind, double Period, float Amount)
{
    /// <summary>A falling picture is drawn as two copies half a period apart, so the shower never stops or jumps.</summary>
    public int Copies => Kind == IdleKind.Fall ? 2 : 1;

    public static (double Period, float Amount) Defaults(IdleKind kind) => kind switch
    {
        IdleKind.Bob => (2.4, 6),
        IdleKind.Bounce => (0.9, 12),
        IdleKind.Fall => (3.6, 150),
        IdleKind.Twinkle => (1.6, 0.08f),
        IdleKind.Breathe => (3.4, 0.012f),
        _ => (3.0, 3),
    };

    /// <summary>The pose of copy <paramref name="copy"/> at <paramref name="time"/> seconds; <paramref name="phase"/> is the element's own, 0..1.</summary>
    public Pose At(double time, Rect bounds, float phase, int copy = 0)
    {
        var cycle = Period <= 0 ? 0 : time / Period + phase + (double)copy / Copies;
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
                // Drifts down with a little side to side sway, fading in at the top and out at the
                // bottom; two copies' opacities (sin² and cos²) always add up to one.
                var fade = MathF.Sin(MathF.PI * u);
                var sway = MathF.Sin(2 * MathF.PI * (u + phase + copy * 0.37f));
                return new Pose(Amount * 0.08f * sway, Amount * (u - 0.5f), 1, 1, 0.04f * sway, fade * fade);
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
