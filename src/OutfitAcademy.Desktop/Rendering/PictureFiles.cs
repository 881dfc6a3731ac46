using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Puts a picture's PNG file into the pictures folder the safe way: the bytes go to a temporary
/// file created new (never through a name or link already there) and forced to the disk, and only
/// then is the file renamed to the first free picture name, never over another file. A kill or a
/// full disk on the way leaves no broken picture, at most a hidden temporary file that a later
/// picture clears.
/// </summary>
internal static class PictureFiles
{
    private const string TempPrefix = ".outfit-academy-";
    private const string TempSuffix = ".tmp";

    // A temporary file this old is not another running game's picture on its way: it was cut short.
    private static readonly TimeSpan LeftoverAge = TimeSpan.FromMinutes(10);

    /// <summary>Writes the picture and returns its file; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot.</summary>
    public static string Save(string folder, Action<Stream> writePng, DateTime takenAt)
    {
        Directory.CreateDirectory(folder);
        ClearLeftovers(folder);
        var temp = Path.Combine(folder, TempPrefix + Guid.NewGuid().ToString("N") + TempSuffix);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                writePng(stream);
                stream.Flush(flushToDisk: true);
            }
            foreach (var name in PictureFileName.Candidates(takenAt))
            {
                var file = Path.Combine(folder, name);
                if (AtomicFile.Taken(file)) continue;
                try
                {
                    File.Move(temp, file, overwrite: false);
                    return file;
                }
                catch (IOException) when (AtomicFile.Taken(file) && File.Exists(temp))
                {
                    // Taken between the look and the move (another game's picture): the next name.
                }
            }
            throw new IOException("no free file name");
        }
        finally
        {
            TryDelete(temp);
        }
    }

    private static void ClearLeftovers(string folder)
    {
        try
        {
            foreach (var leftover in new DirectoryInfo(folder).EnumerateFiles(TempPrefix + "*" + TempSuffix))
                if (DateTime.UtcNow - leftover.LastWriteTimeUtc > LeftoverAge) TryDelete(leftover.FullName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Clearing is a courtesy; the picture does not depend on it.
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }
}
