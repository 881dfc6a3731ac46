namespace OutfitAcademy.Platform;

/// <summary>
/// Where the player's saved pictures go: a folder "Outfit Academy" in their pictures folder. On
/// Linux that is XDG_PICTURES_DIR, from the environment or from the user's user-dirs.dirs, else
/// ~/Pictures; on Windows and macOS, the system's Pictures folder.
/// </summary>
public static class PicturesFolder
{
    public const string AppFolderName = "Outfit Academy";

    private const string PicturesVariable = "XDG_PICTURES_DIR";

    public static string Locate() =>
        Locate(HostOses.Current, Environment.GetEnvironmentVariable, Environment.GetFolderPath, ReadIfThere);

    internal static string Locate(
        HostOs os,
        Func<string, string?> environment,
        Func<Environment.SpecialFolder, string> specialFolder,
        Func<string, string?> readFile)
    {
        var home = specialFolder(Environment.SpecialFolder.UserProfile);
        var pictures = os switch
        {
            HostOs.Windows => specialFolder(Environment.SpecialFolder.MyPictures),
            HostOs.MacOS => Path.Combine(home, "Pictures"),
            _ => Absolute(environment(PicturesVariable)) ?? FromUserDirs(environment, home, readFile) ?? Path.Combine(home, "Pictures"),
        };
        var dir = Path.Combine(pictures, AppFolderName);
        return Path.IsPathRooted(dir) ? dir : throw new InvalidOperationException("no pictures folder is known (there is no home folder)");
    }

    // user-dirs.dirs holds shell-style lines: XDG_PICTURES_DIR="$HOME/Pictures".
    private static string? FromUserDirs(Func<string, string?> environment, string home, Func<string, string?> readFile)
    {
        var config = Absolute(environment("XDG_CONFIG_HOME")) ?? Path.Combine(home, ".config");
        if (readFile(Path.Combine(config, "user-dirs.dirs")) is not { } text) return null;
        foreach (var raw in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var line = raw.Trim();
            if (!line.StartsWith(PicturesVariable + "=", StringComparison.Ordinal)) continue;
            var value = line[(PicturesVariable.Length + 1)..].Trim('"').Replace("$HOME", home, StringComparison.Ordinal);
            return Absolute(value);
        }
        return null;
    }

    // The XDG rules ignore a relative directory.
    private static string? Absolute(string? dir) => dir is { Length: > 0 } && Path.IsPathRooted(dir) ? dir : null;

    private static string? ReadIfThere(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
