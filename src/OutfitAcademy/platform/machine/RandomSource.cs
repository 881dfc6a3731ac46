namespace OutfitAcademy.Platform;

/// <summary>Uniform random integers for the game's few chance events.</summary>
public abstract class RandomSource
{
    /// <summary>An integer drawn uniformly from minInclusive up to, not including, maxExclusive.</summary>
    public abstract int Range(int minInclusive, int maxExclusive);
}
