namespace OutfitAcademy.Platform;

/// <summary>
/// The check a folder named by the environment or a settings file passes before the game uses it:
/// text that is a path (no NUL), absolute (the XDG rules ignore a relative one) and, where it
/// already stands, a folder. A path that fails is passed over for the next candidate.
/// </summary>
internal static class FolderCandidate
{
    /// <summary>Null when <paramref name="path"/> can be used; otherwise why not, in words for the log.</summary>
    public static string? Problem(string path, Func<string, bool> standsAsOther)
    {
        if (path.Contains('\0')) return "it holds a NUL character";
        if (!Path.IsPathRooted(path)) return "it is not an absolute path";
        return standsAsOther(path) ? "it is not a folder" : null;
    }

    /// <summary>True when something other than a folder stands at <paramref name="path"/> (a file, a link to one, a dangling link).</summary>
    public static bool StandsAsOther(string path) => !Directory.Exists(path) && AtomicFile.Taken(path);
}
