using System.Text;

namespace OutfitAcademy.Platform;

/// <summary>
/// Where the player's saved pictures go: a folder "Outfit Academy" in their pictures folder. On
/// Linux that is XDG_PICTURES_DIR, from the environment or from the user's user-dirs.dirs, else
/// ~/Pictures; on Windows and macOS, the system's Pictures folder. A folder named in the
/// environment or in user-dirs.dirs that cannot be used (<see cref="FolderCandidate"/>) is said
/// once and passed over.
/// </summary>
public static class PicturesFolder
{
    public const string AppFolderName = "Outfit Academy";

    private const string PicturesVariable = "XDG_PICTURES_DIR";

    // user-dirs.dirs is a few lines; anything much larger is not one.
    private const int MostUserDirsBytes = 64 * 1024;

    public static string Locate(Log log) =>
        Locate(HostOses.Current, Environment.GetEnvironmentVariable, Environment.GetFolderPath, file => ReadIfThere(file, log.Error), FolderCandidate.StandsAsOther, log.Error);

    internal static string Locate(
        HostOs os,
        Func<string, string?> environment,
        Func<Environment.SpecialFolder, string> specialFolder,
        Func<string, string?> readFile,
        Func<string, bool> standsAsOther,
        Action<string> problem) =>
        Locate(os, environment, specialFolder, readFile, standsAsOther, problem, PicturesVariable, Environment.SpecialFolder.MyPictures, "Pictures", "pictures");

    /// <summary>The game's folder in one of the player's own folders (pictures, documents), found as the pictures folder is.</summary>
    internal static string Locate(
        HostOs os,
        Func<string, string?> environment,
        Func<Environment.SpecialFolder, string> specialFolder,
        Func<string, string?> readFile,
        Func<string, bool> standsAsOther,
        Action<string> problem,
        string variable,
        Environment.SpecialFolder windowsFolder,
        string homeFolder,
        string what)
    {
        string? Usable(string? dir, string source)
        {
            if (dir is not { Length: > 0 }) return null;
            if (FolderCandidate.Problem(dir, standsAsOther) is not { } why) return dir;
            problem($"the {what} folder {source} cannot be used ({why}): \"{dir.Replace("\0", "\\0", StringComparison.Ordinal)}\"");
            return null;
        }

        var home = specialFolder(Environment.SpecialFolder.UserProfile);
        var folder = os switch
        {
            HostOs.Windows => specialFolder(windowsFolder),
            HostOs.MacOS => Path.Combine(home, homeFolder),
            _ => Usable(environment(variable), $"that {variable} names")
                ?? FromUserDirs(variable, environment, home, readFile, Usable)
                ?? Path.Combine(home, homeFolder),
        };
        var dir = Path.Combine(folder, AppFolderName);
        return Path.IsPathRooted(dir) ? dir : throw new InvalidOperationException($"no {what} folder is known (there is no home folder)");
    }

    // user-dirs.dirs holds shell-style lines: XDG_PICTURES_DIR="$HOME/Pictures".
    private static string? FromUserDirs(string variable, Func<string, string?> environment, string home, Func<string, string?> readFile, Func<string?, string, string?> usable)
    {
        var config = usable(environment("XDG_CONFIG_HOME"), "list's folder that XDG_CONFIG_HOME names") ?? Path.Combine(home, ".config");
        var listFile = Path.Combine(config, "user-dirs.dirs");
        if (readFile(listFile) is not { } text) return null;
        foreach (var raw in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var line = raw.Trim();
            if (!line.StartsWith(variable + "=", StringComparison.Ordinal)) continue;
            var value = line[(variable.Length + 1)..].Trim('"').Replace("$HOME", home, StringComparison.Ordinal);
            return usable(value, $"that {listFile} names");
        }
        return null;
    }

    // Read as any file of the player's: a pipe or a device there is no list of folders.
    internal static string? ReadIfThere(string file, Action<string>? problem = null)
    {
        var read = PlayerFile.Read(file, MostUserDirsBytes);
        if (read.State == PlayerFileState.Unusable) problem?.Invoke($"the list of folders {file} cannot be used ({read.Problem}); the pictures go to the usual folder");
        return read.State == PlayerFileState.Read ? Encoding.UTF8.GetString(read.Bytes) : null;
    }
}
