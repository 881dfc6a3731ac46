
namespace OutfitAcademy.Platform;

/// <summary>How asking for a picture ended: the file it went to, or why there is none.</summary>
public sealed record PictureOutcome(string? File, string? Problem = null)
{
    public bool Saved => File is not null;
}

/// <summary>A picture file that was written, with its size in pixels.</summary>
public sealed record SavedPicture(string File, int Width, int Height);

/// <summary>
/// Keeps pictures of the canvas for the player, each in a file of its own that never replaces
/// another. Drawing needs the machine's graphics, so a writer may finish a picture later than
/// it was asked for; it tells the game on the frame loop, once the file is written or has failed.
/// </summary>
public abstract class PictureWriter
{
    private readonly List<SavedPicture> saved = new();

    /// <summary>How many pictures the game has asked for.</summary>
    public int Asked { get; private set; }

    /// <summary>The files written so far, oldest first.</summary>
    public IReadOnlyList<SavedPicture> Saved => saved;

    /// <summary>The last picture asked for, or null before the first.</summary>
    public CanvasPicture? LastAsked { get; private set; }

    public void Write(CanvasPicture picture, Action<PictureOutcome> done)
    {
        Asked++;
        LastAsked = picture;
        Save(picture, done);
    }

    protected abstract void Save(CanvasPicture picture, Action<PictureOutcome> done);

    /// <summary>Notes a file a subclass has written.</summary>
    protected void Wrote(SavedPicture picture) => saved.Add(picture);
}
