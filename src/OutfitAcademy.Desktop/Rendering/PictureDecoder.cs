using System.Collections.Concurrent;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Decodes picture files off the graphics thread: a batch on every core at once, handed over one
/// by one as each is done, or ahead of need (the first scene's pictures, while the window and
/// its graphics device are still being made). The pixels go into buffers lent for the purpose and
/// given back once they are textures, so a scene's pictures pass through a few buffers rather than
/// each leaving its own large array behind for the collector. A file that cannot be read is
/// logged and decodes to nothing.
/// </summary>
internal sealed class PictureDecoder(PictureCatalog catalog, Log log)
{
    /// <summary>How many bytes of pixels are decoded at once at most, outside the decoding ahead: a few full-canvas pictures.</summary>
    public const long PixelsInFlight = 16L << 20;

    private readonly ConcurrentDictionary<string, Task<DecodedPicture?>> ahead = new(StringComparer.Ordinal);
    private readonly PixelBuffers buffers = new(PixelsInFlight);

    /// <summary>Starts decoding the files of these pictures in the background.</summary>
    public void StartAhead(IEnumerable<string> pictures)
    {
        foreach (var file in pictures.Select(catalog.Find).OfType<PictureRegion>().Select(r => r.File))
            if (!ahead.ContainsKey(file)) ahead[file] = Task.Run(() => Read(file, lender: null));
    }

    /// <summary>One file's pixels, on this thread (or taken from a decode started ahead).</summary>
    public DecodedPicture? Decode(string file) => ahead.TryRemove(file, out var started) ? started.Result : Read(file, buffers);

    /// <summary>
    /// Decodes the files on every core and hands each to <paramref name="made"/> on this thread as
    /// soon as it is done, in any order; once <paramref name="made"/> returns, its pixels are free.
    /// The decoders hold back while <see cref="PixelsInFlight"/> bytes of pixels are lent.
    /// </summary>
    public void DecodeEach(IReadOnlyList<string> files, Action<string, DecodedPicture?> made)
    {
        if (files.Count == 0) return;
        using var done = new BlockingCollection<(string File, DecodedPicture? Picture)>();
        var next = -1;
        var decoding = Enumerable.Range(0, Math.Min(Environment.ProcessorCount, files.Count)).Select(_ => Task.Run(() =>
        {
            for (int i; (i = Interlocked.Increment(ref next)) < files.Count;) done.Add((files[i], Decode(files[i])));
        })).ToArray();
        Task.WhenAll(decoding).ContinueWith(_ => done.CompleteAdding(), TaskScheduler.Default);
        foreach (var (file, picture) in done.GetConsumingEnumerable()) made(file, picture);
        // A decoder's own failure (not an unreadable file, which is logged) is this thread's.
        Task.WaitAll(decoding);
    }

    /// <summary>The buffers kept for lending are let go: the collector takes them at its next collection.</summary>
    public void LetBuffersGo() => buffers.LetGo();

    // The decoding ahead borrows nothing: it runs once, before any budget could be given back.
    private DecodedPicture? Read(string file, PixelBuffers? lender)
    {
        try
        {
            return DecodedPicture.Read(Path.Combine(catalog.Root, file), lender);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException or InvalidDataException)
        {
            log.Error($"picture file {file} unreadable: {failure.Message}");
            return null;
        }
    }
}
