namespace OutfitAcademy.Platform;

/// <summary>A stable phase per element path, so neighbours with the same motion move out of step, the same way every run.</summary>
internal static class MotionPhases
{
    public static float Of(string path)
    {
        // FNV-1a: stable across runs and platforms, unlike string.GetHashCode.
        var hash = 2166136261u;
        foreach (var c in path) hash = (hash ^ c) * 16777619u;
        return (hash % 10007) / 10007f;
    }
}
