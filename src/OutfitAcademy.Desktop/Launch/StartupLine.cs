using System.Runtime.InteropServices;

namespace OutfitAcademy.Desktop.Launch;

/// <summary>
/// The first line of every run's log: enough to read a player's log without asking which build,
/// which computer, where its files are and which language it spoke.
/// </summary>
internal static class StartupLine
{
    public static string For(string? dataFolder, bool korean) =>
        $"{GameVersion.Line} on {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), "
        + $"data folder {(dataFolder is null ? "none (the store lives in memory)" : $"\"{dataFolder}\"")}, "
        + $"language {(korean ? "ko" : "en")}";
}
