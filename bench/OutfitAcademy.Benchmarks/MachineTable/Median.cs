/*
 * Sorts the figures and takes the middle: 1, 2, 4, 10 gives 3, and no figures give NaN.
 */
namespace OutfitAcademy.Benchmarks.MachineTable;

internal static class Median
{
    public static double Of(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0) return double.NaN;
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
