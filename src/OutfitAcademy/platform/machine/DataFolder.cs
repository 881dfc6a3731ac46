namespace OutfitAcademy.Platform;

/// <summary>Where the game keeps its saved state and its log on this computer.</summary>
public static class DataFolder
{
    public const string AppFolderName = "OutfitAcademy";

    /// <summary>The data folder, created if it can be; <paramref name="overrideDir"/> (from --data-dir) wins when given.</summary>
    public static string Resolve(string? overrideDir)
    {
        string dir = Locate(overrideDir, HostOses.Current, Environment.GetEnvironmentVariable, Environment.GetFolderPath);
        try
        {
            Directory.CreateDirectory(dir);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be made is no reason not to play: the store and the log each say so and go on without it.
        }

        return dir;
    }

    internal static string Locate(
        string? overrideDir,
        HostOs os,
        Func<string, string?> environment,
        Func<Environment.SpecialFolder, string> specialFolder)
    {
        if (!string.IsNullOrEmpty(overrideDir))
        {
            return Path.GetFullPath(overrideDir);
        }

        string baseDir = os switch
        {
            HostOs.Windows => specialFolder(Environment.SpecialFolder.ApplicationData),
            HostOs.MacOS => Path.Combine(Home(specialFolder), "Library", "Application Support"),
            _ => XdgDataHome(environment) ?? Path.Combine(Home(specialFolder), ".local", "share"),
        };
        return Path.Combine(baseDir, AppFolderName);
    }

    // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
    private static string? XdgDataHome(Func<string, string?> environment) =>
        environment("XDG_DATA_HOME") is { Length: > 0 } dir && Path.IsPathRooted(dir) ? dir : null;

    private static string Home(Func<Environment.SpecialFolder, string> specialFolder)
    {
        string home = specialFolder(Environment.SpecialFolder.UserProfile);
        return home.Length > 0
            ? home
            : throw new InvalidOperationException("no home folder is known; give one with --data-dir");
    }
}
