using System.Collections.Concurrent;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Decodes picture files off the graphics thread: a batch on every core at once, or ahead of
/// need (the first scene's pictures, while the window and its graphics device are still being
/// made). A file that cannot be read is logged and decodes to nothing.
/// </summary>
internal sealed class PictureDecoder(PictureCatalog catalog, Log log)
{
    private readonly ConcurrentDictionary<string, Task<DecodedPicture?>> ahead = new(StringComparer.Ordinal);

    /// <summary>Starts decoding the files of these pictures in the background.</summary>
    public void StartAhead(IEnumerable<string> pictures)
    {
        foreach (var file in pictures.Select(catalog.Find).OfType<PictureRegion>().Select(r => r.File))
            if (!ahead.ContainsKey(file)) ahead[file] = Task.Run(() => Read(file));
    }

    /// <summary>The files' pixels, in order, decoded in parallel (or taken from a decode started ahead).</summary>
    public DecodedPicture?[] Decode(IReadOnlyList<string> files)
    {
        var decoded = new DecodedPicture?[files.Count];
        Parallel.For(0, files.Count, i =>
            decoded[i] = ahead.TryRemove(files[i], out var started) ? started.Result : Read(files[i]));
        return decoded;
    }

    private DecodedPicture? Read(string file)
    {
        try
        {
            return DecodedPicture.Read(Path.Combine(catalog.Root, file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            log.Error($"picture file {file} unreadable: {failure.Message}");
            return null;
        }
    }
}
