using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Keeps the player's pictures as PNG files in their pictures folder. Drawing needs the window's
/// graphics device, so a picture asked for during a frame is drawn when the window next updates
/// (or, after a headless run, when the offscreen window opens) and its pixels read into a buffer;
/// encoding and writing the file happen on a thread of their own, so play never waits for the
/// disk. The game hears how it went on the frame loop, once the file is written or has failed.
/// At most <see cref="MostInFlight"/> pictures are on their way to the disk, each in a buffer of
/// pixels that is reused once written, and at most <paramref name="mostWaiting"/> wait in all: a
/// press beyond that is answered at once and costs no memory.
/// </summary>
internal sealed class PngPictureWriter(Func<string> folder, int mostWaiting = PngPictureWriter.MostWaitingInPlay) : PictureWriter, IDisposable
{
    /// <summary>Pictures drawn and not yet written, each holding a canvas of pixels.</summary>
    public const int MostInFlight = 4;

    /// <summary>Pictures asked for in play and not yet written; the ones not drawn yet hold only what to draw.</summary>
    public const int MostWaitingInPlay = 8;

    private readonly Queue<(CanvasPicture Picture, Action<PictureOutcome> Done)> toDraw = new();
    private readonly ConcurrentQueue<(PictureOutcome Outcome, SavedPicture? Saved, Action<PictureOutcome> Done)> finished = new();
    private readonly ConcurrentBag<byte[]> freeBuffers = [];
    private Task writing = Task.CompletedTask;
    private RenderTarget2D? canvas;
    private int inFlight;

    /// <summary>True while a picture asked for is not yet drawn, written or told.</summary>
    public bool HasPending => toDraw.Count + inFlight > 0;

    protected override void Save(CanvasPicture picture, Action<PictureOutcome> done)
    {
        if (toDraw.Count + inFlight >= mostWaiting)
        {
            done(new PictureOutcome(null, $"{mostWaiting} pictures are still being written; try again in a moment"));
            return;
        }
        toDraw.Enqueue((picture, done));
    }

    /// <summary>On the frame loop: tells the game of the pictures written since, and draws the next one asked for and hands it to the writing thread.</summary>
    public void Flush(CanvasRenderer renderer)
    {
        while (finished.TryDequeue(out var told))
        {
            inFlight--;
            if (told.Saved is { } saved) Wrote(saved);
            told.Done(told.Outcome);
        }
        // One picture drawn a frame: a burst of presses spreads its drawing over frames instead of stalling one.
        if (inFlight < MostInFlight && toDraw.TryDequeue(out var job)) Draw(renderer, job.Picture, job.Done);
    }

    /// <summary>Draws, writes and tells every picture asked for, waiting for the disk (a headless run's end).</summary>
    public void Finish(CanvasRenderer renderer)
    {
        while (HasPending)
        {
            Flush(renderer);
            writing.Wait();
            Flush(renderer);
        }
    }

    /// <summary>Waits up to <paramref name="patience"/> for pictures on their way to the disk (the window closing).</summary>
    public void WaitForWrites(TimeSpan patience) => writing.Wait(patience);

    public void Dispose() => canvas?.Dispose();

    private void Draw(CanvasRenderer renderer, CanvasPicture picture, Action<PictureOutcome> done)
    {
        inFlight++;
        byte[] pixels;
        int width, height;
        try
        {
            canvas ??= renderer.CreateCanvas();
            renderer.Draw(canvas, picture.Items, 0, picture.Items.Count);
            (width, height) = (canvas.Width, canvas.Height);
            pixels = Buffer(width * height * 4);
            canvas.GetData(pixels, 0, width * height * 4);
        }
        catch (InvalidOperationException failure)
        {
            finished.Enqueue((new PictureOutcome(null, failure.Message), null, done));
            return;
        }
        var takenAt = DateTime.Now;
        writing = writing.ContinueWith(_ => Write(pixels, width, height, picture.Texts, takenAt, done), TaskScheduler.Default);
    }

    private void Write(byte[] pixels, int width, int height, IReadOnlyDictionary<string, string> texts, DateTime takenAt, Action<PictureOutcome> done)
    {
        try
        {
            // The picture's texts (a look card's look) go in as text chunks after the header.
            var png = texts.Aggregate(PngEncoder.Encode(pixels, width, height), (file, text) => PngText.WithText(file, text.Key, text.Value));
            var file = PictureFiles.Save(folder(), stream => stream.Write(png), takenAt);
            finished.Enqueue((new PictureOutcome(file), new SavedPicture(file, width, height), done));
        }
        catch (Exception failure)
        {
            // Whatever went wrong on this thread is told on the frame loop, where the game logs it;
            // a failure left here would leave the picture waiting for good.
            finished.Enqueue((new PictureOutcome(null, failure.Message), null, done));
        }
        finally
        {
            freeBuffers.Add(pixels);
        }
    }

    private byte[] Buffer(int length) =>
        freeBuffers.TryTake(out var buffer) && buffer.Length == length ? buffer : new byte[length];
}
