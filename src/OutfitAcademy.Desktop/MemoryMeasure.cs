using System.Diagnostics;
using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop;

/// <summary>
/// What a full wardrobe costs: every picture of the manifest loaded as a texture, then the
/// process's resident memory. The game loads textures lazily, so this is its worst case.
/// </summary>
internal static class MemoryMeasure
{
    public const long BudgetBytes = 400L * 1024 * 1024;

    public static int Run(PictureCache pictures, PictureCatalog catalog, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        pictures.LoadAll();
        var loadTime = clock.Elapsed;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var (resident, peak) = Resident();
        output.WriteLine($"pictures: {catalog.Count} names in {pictures.LoadedFiles} files, loaded in {loadTime.TotalMilliseconds:F0} ms");
        output.WriteLine($"textures: {Megabytes(pictures.TextureBytes)} MB of pixels");
        output.WriteLine($"resident: {Megabytes(resident)} MB (peak {Megabytes(peak)} MB, budget {Megabytes(BudgetBytes)} MB)");
        output.WriteLine($"managed heap: {Megabytes(GC.GetTotalMemory(forceFullCollection: false))} MB");
        return resident <= BudgetBytes ? 0 : 1;
    }

    private static long Megabytes(long bytes) => bytes / (1024 * 1024);

    // Linux tells both the current and the peak resident set; elsewhere the working set is the best figure.
    private static (long Resident, long Peak) Resident()
    {
        const string status = "/proc/self/status";
        using var process = Process.GetCurrentProcess();
        if (!File.Exists(status)) return (process.WorkingSet64, process.PeakWorkingSet64);
        long Field(string name) => File.ReadLines(status)
            .Where(line => line.StartsWith(name + ":", StringComparison.Ordinal))
            .Select(line => long.Parse(line[(name.Length + 1)..].Trim().Split(' ')[0]) * 1024)
            .FirstOrDefault();
        return (Field("VmRSS"), Field("VmHWM"));
    }
}
