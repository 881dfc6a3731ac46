namespace OutfitAcademy.Platform;

/// <summary>Where the game keeps its saved state and its log on this computer.</summary>
public static class DataFolder
{
    public const string AppFolderName = "OutfitAcademy";

    /// <summary>
    /// The data folder, created if it can be; <paramref name="overrideDir"/> (from --data-dir) wins
    /// when given. A folder the environment names that cannot be used goes to <paramref name="problem"/>.
    /// </summary>
    public static string Resolve(string? overrideDir, Action<string>? problem = null)
    {
        var dir = Locate(overrideDir, HostOses.Current, Environment.GetEnvironmentVariable, Environment.GetFolderPath, problem: problem);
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
        Func<Environment.SpecialFolder, string> specialFolder,
        Func<string, bool>? standsAsOther = null,
        Action<string>? problem = null)
    {
        if (!string.IsNullOrEmpty(overrideDir))
        {
            return Path.GetFullPath(overrideDir);
        }

        var baseDir = os switch
        {
            HostOs.Windows => specialFolder(Environment.SpecialFolder.ApplicationData),
            HostOs.MacOS => Path.Combine(Home(specialFolder), "Library", "Application Support"),
            _ => XdgDataHome(environment, standsAsOther ?? FolderCandidate.StandsAsOther, problem) ?? Path.Combine(Home(specialFolder), ".local", "share"),
        };
        return Path.Combine(baseDir, AppFolderName);
    }

    // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
    private static string? XdgDataHome(Func<string, string?> environment, Func<string, bool> standsAsOther, Action<string>? problem)
    {
        if (environment("XDG_DATA_HOME") is not { Length: > 0 } dir) return null;
        if (FolderCandidate.Problem(dir, standsAsOther) is not { } why) return dir;
        problem?.Invoke($"the data folder's parent that XDG_DATA_HOME names cannot be used ({why}): \"{dir}\"; using the default instead");
        return null;
    }

    private static string Home(Func<Environment.SpecialFolder, string> specialFolder)
    {
        // A relative home would put the data folder wherever the game was started from.
        var home = specialFolder(Environment.SpecialFolder.UserProfile);
        return home.Length > 0 && FolderCandidate.Problem(home, _ => false) is null
            ? home
            : throw new InvalidOperationException("no home folder is known; give one with --data-dir");
    }
}
