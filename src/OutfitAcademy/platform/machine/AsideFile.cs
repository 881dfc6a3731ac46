using System.Globalization;

namespace OutfitAcademy.Platform;

/// <summary>
/// Keeps a player's file that the game cannot use under a name of its own beside it
/// (<c>prefs.corrupt-20260501-140322.json</c>, then <c>-2</c>, <c>-3</c> within the same second),
/// never over an earlier copy: a damaged file is the player's data all the same.
/// </summary>
public static class AsideFile
{
    // More set-aside copies than this within one second is something else going wrong.
    private const int MostCopiesPerSecond = 1000;

    /// <summary>Moves (or copies) <paramref name="path"/> to a free aside name and returns that name; throws as <see cref="File.Move(string, string)"/> does.</summary>
    public static string Keep(string path, bool copy, DateTime now)
    {
        var folder = Path.GetDirectoryName(path) ?? ".";
        var stem = Path.GetFileNameWithoutExtension(path);
        var extension = Path.GetExtension(path);
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (var n = 1; n <= MostCopiesPerSecond; n++)
        {
            var name = n == 1 ? $"{stem}.corrupt-{stamp}{extension}" : $"{stem}.corrupt-{stamp}-{n.ToString(CultureInfo.InvariantCulture)}{extension}";
            var aside = Path.Combine(folder, name);
            if (AtomicFile.Taken(aside)) continue;
            try
            {
                // Neither call replaces a file that appeared at the name meanwhile: the next name is tried.
                if (copy) File.Copy(path, aside, overwrite: false);
                // A folder standing at the file's name is moved as it is, like a file.
                else if (Directory.Exists(path)) Directory.Move(path, aside);
                else File.Move(path, aside, overwrite: false);
                return name;
            }
            catch (IOException) when (AtomicFile.Taken(aside) && (copy || AtomicFile.Taken(path)))
            {
            }
        }
        throw new IOException($"no free name to keep {Path.GetFileName(path)} aside");
    }
}
