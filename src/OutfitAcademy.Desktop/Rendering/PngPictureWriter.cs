using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Keeps the player's pictures as PNG files in their pictures folder. Drawing needs the window's
/// graphics device, so a picture asked for during a frame is drawn and written when the window
/// next draws (or, after a headless run, when the offscreen window opens); the game hears how it
/// went then. A file is created only where none exists: a picture never replaces another.
/// </summary>
internal sealed class PngPictureWriter(Func<string> folder) : PictureWriter
{
    private readonly Queue<(CanvasPicture Picture, Action<PictureOutcome> Done)> pending = new();

    public bool HasPending => pending.Count > 0;

    protected override void Save(CanvasPicture picture, Action<PictureOutcome> done) => pending.Enqueue((picture, done));

    /// <summary>Draws and writes every picture asked for since the last call.</summary>
    public void Flush(CanvasRenderer renderer)
    {
        while (pending.TryDequeue(out var job)) job.Done(Write(renderer, job.Picture));
    }

    private PictureOutcome Write(CanvasRenderer renderer, CanvasPicture picture)
    {
        try
        {
            var dir = folder();
            Directory.CreateDirectory(dir);
            using var canvas = renderer.CreateCanvas();
            renderer.Draw(canvas, picture.Items, 0, picture.Items.Count);
            foreach (var name in PictureFileName.Candidates(DateTime.Now))
            {
                var file = Path.Combine(dir, name);
                if (CreateNew(file) is not { } stream) continue;
                using (stream) stream.Write(Encode(canvas, picture.Texts));
                Wrote(new SavedPicture(file, canvas.Width, canvas.Height));
                return new PictureOutcome(file);
            }
            throw new IOException("no free file name");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return new PictureOutcome(null, failure.Message);
        }
    }

    // The drawing as PNG, with the picture's texts (a look card's look) as text chunks after its header.
    private static byte[] Encode(Microsoft.Xna.Framework.Graphics.RenderTarget2D canvas, IReadOnlyDictionary<string, string> texts)
    {
        using var png = new MemoryStream();
        canvas.SaveAsPng(png, canvas.Width, canvas.Height);
        return texts.Aggregate(png.ToArray(), (file, text) => PngText.WithText(file, text.Key, text.Value));
    }

    // Null when the file is already there; opening with CreateNew makes "is it free" and "take it" one step.
    private static FileStream? CreateNew(string file)
    {
        if (File.Exists(file)) return null;
        try
        {
            return new FileStream(file, FileMode.CreateNew, FileAccess.Write);
        }
        catch (IOException) when (File.Exists(file))
        {
            return null;
        }
    }
}
