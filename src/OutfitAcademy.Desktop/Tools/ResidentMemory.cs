using System.Diagnostics;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>The process's resident memory, now and at its peak.</summary>
internal static class ResidentMemory
{
    public static long Megabytes(long bytes) => bytes / (1024 * 1024);

    // Linux tells both the current and the peak resident set; elsewhere the working set is the best figure.
    public static (long Resident, long Peak) Read()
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
