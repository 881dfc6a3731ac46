namespace OutfitAcademy.Platform;

/// <summary>Easing curves over 0..1: how an effect accelerates and settles.</summary>
internal static class Easing
{
    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    /// <summary>Runs a little past the end and comes back: <paramref name="overshoot"/> 1.7 is about 10 %.</summary>
    public static float OutBack(float t, float overshoot = 1.70158f)
    {
        var u = t - 1;
        return 1 + (overshoot + 1) * u * u * u + overshoot * u * u;
    }

    /// <summary>Lands and bounces twice, each bounce lower, like something dropped on a table.</summary>
    public static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5 / d) return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }

    public static float Clamp01(double t) => (float)Math.Clamp(t, 0, 1);
}
