namespace OutfitAcademy.ArtGen.Pipeline;

/// <summary>A stable string hash (string.GetHashCode changes per process), for seeding and for checks.</summary>
public static class Fnv1a
{
    public static uint Hash(string text)
    {
        var h = 2166136261u;
        foreach (var ch in text)
        {
            h ^= ch;
            h *= 16777619u;
        }
        return h;
    }

    public static ulong Hash(ReadOnlySpan<byte> bytes)
    {
        var h = 14695981039346656037ul;
        foreach (var b in bytes)
        {
            h ^= b;
            h *= 1099511628211ul;
        }
        return h;
    }
}
