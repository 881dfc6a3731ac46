/*
 * Holds the parsed command line that Launcher.Run switches on; a nullable option left null was not
 * given, and each path applies its own default.
 */
namespace OutfitAcademy.Desktop.Launch;

/// <summary>
/// Play with a Script set goes to the scenario path, not to a player's launch.
/// </summary>
internal enum LaunchMode { Play, Headless, MeasureMemory, DumpTable, CheckContent, Help, Version }

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions
{
    public LaunchMode Mode { get; init; } = LaunchMode.Play;
    public string? Language { get; init; }
    /// <summary>
    /// When null, a scenario uses seed 1, while a player's launch makes an unseeded SeededRandom.
    /// </summary>
    public int? Seed { get; init; }
    public string? DataDir { get; init; }
    public string? PicturesDir { get; init; }
    public string? Script { get; init; }
    public string? Screenshot { get; init; }
    public int? Frames { get; init; }
    public int? MeasureFrames { get; init; }
    public int? MeasurePictures { get; init; }
    public bool ReducedMotion { get; init; }
    public int? Strip { get; init; }
    public string? Table { get; init; }
    public bool NoBanner { get; init; }
}

/// <summary>A command line that cannot be carried out; the message says why.</summary>
internal sealed class UsageException(string message) : Exception(message);
