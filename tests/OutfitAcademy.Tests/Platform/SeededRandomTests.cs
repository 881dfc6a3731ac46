/*
 * Pins down SeededRandom: its raw 64-bit output, its repeatability for a given seed, and the
 * evenness and limits of Range, whose upper bound is exclusive. Fixed seeds make each result the
 * same on every run.
 */
using OutfitAcademy.Platform;

namespace OutfitAcademy.Tests.Platform;

public class SeededRandomTests
{
    [Fact]
    public void Produces_the_published_splitmix64_sequence()
    {
        var random = new SeededRandom(0);

        Assert.Equal(0xE220A8397B1DCDAFUL, random.NextUInt64());
        Assert.Equal(0x6E789E6AA1B965F4UL, random.NextUInt64());
    }

    [Fact]
    public void Same_seed_repeats_and_another_seed_differs()
    {
        int[] Draws(int seed)
        {
            var random = new SeededRandom(seed);
            return [.. Enumerable.Range(0, 20).Select(_ => random.Range(0, 1000))];
        }

        Assert.Equal(Draws(42), Draws(42));
        Assert.NotEqual(Draws(42), Draws(43));
    }

    [Theory]
    [InlineData(9, 11)]
    [InlineData(7, 10)]
    [InlineData(-3, 2)]
    public void Covers_the_range_evenly(int minInclusive, int maxExclusive)
    {
        var random = new SeededRandom(7);
        var span = maxExclusive - minInclusive;
        // Each value is expected 6000 times, and the check allows 5 percent either way. For -3 to
        // 2 the span is 5, giving 30000 draws, and subtracting the minimum maps -3..1 to indexes
        // 0..4.
        var draws = 6000 * span;
        var counts = new int[span];
        for (var i = 0; i < draws; i++)
        {
            counts[random.Range(minInclusive, maxExclusive) - minInclusive]++;
        }

        Assert.All(counts, count => Assert.InRange(count, 5700, 6300));
    }

    [Fact]
    public void Handles_the_widest_range_and_refuses_an_empty_one()
    {
        var random = new SeededRandom(1);

        // This span is 4294967295, which does not fit in an int, so Range must not compute it in
        // 32-bit signed arithmetic.
        Assert.All(Enumerable.Range(0, 100), _ => Assert.InRange(random.Range(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1));
        Assert.Equal(5, random.Range(5, 6));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(3, 3));
    }
}
