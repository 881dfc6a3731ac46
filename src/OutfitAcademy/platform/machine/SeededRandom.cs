namespace OutfitAcademy.Platform;

/// <summary>
/// SplitMix64: small, fast and the same on every machine, so a run started with --seed N
/// draws the same numbers every time.
/// </summary>
public sealed class SeededRandom : RandomSource
{
    private ulong state;

    public SeededRandom(int seed)
    {
        Seed = seed;
        state = unchecked((ulong)seed);
    }

    /// <summary>Seeded from the clock; <see cref="Seed"/> tells which seed to pass to repeat the run.</summary>
    public SeededRandom()
        : this(unchecked((int)DateTime.UtcNow.Ticks))
    {
    }

    public int Seed { get; }

    public override int Range(int minInclusive, int maxExclusive)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(maxExclusive, minInclusive);
        var span = (ulong)((long)maxExclusive - minInclusive);

        // Reject the few draws at the bottom that would make some results one draw likelier than others.
        var threshold = (0UL - span) % span;
        ulong draw;
        do
        {
            draw = NextUInt64();
        }
        while (draw < threshold);

        return (int)(minInclusive + (long)(draw % span));
    }

    internal ulong NextUInt64()
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
