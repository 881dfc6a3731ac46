namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// Repeatable pseudo-random numbers for scattering confetti, stars and leaves: a 32-bit FNV-1a
/// hash of a seed text and an index, so every run of the generator paints the same pixels.
/// </summary>
public readonly struct StableNoise(string seed)
{
    private readonly uint seedHash = Fnv1a(seed, 2166136261u);

    /// <summary>A number in [0, 1) for the given index.</summary>
    public float Next(int index)
    {
        var hash = seedHash;
        for (var shift = 0; shift < 32; shift += 8)
        {
            hash ^= (uint)(index >> shift) & 0xff;
            hash *= 16777619u;
        }
        hash ^= hash >> 15;
        hash *= 0x2c1b3c6du;
        hash ^= hash >> 12;
        return (hash >> 8) / (float)(1 << 24);
    }

    public float Range(int index, float min, float max) => min + (max - min) * Next(index);

    private static uint Fnv1a(string text, uint hash)
    {
        foreach (var ch in text)
        {
            hash ^= ch;
            hash *= 16777619u;
        }
        return hash;
    }
}
