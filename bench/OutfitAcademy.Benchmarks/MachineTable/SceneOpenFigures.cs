namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>The scene-open benchmarks: milliseconds to open each shipped scene, headless.</summary>
internal static class SceneOpenFigures
{
    public static IReadOnlyList<(string Scene, double Milliseconds)> Measure() =>
        QuietBenchmarks.Run<SceneOpenBenchmarks>()
            .Select(r => ((string)r.Case.Parameters[nameof(SceneOpenBenchmarks.Scene)], r.Figure.Microseconds / 1000))
            .ToList();
}
