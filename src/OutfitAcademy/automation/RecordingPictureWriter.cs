using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Automation;

/// <summary>
/// Pictures for runs without graphics: each is "written" at once into a folder that exists only
/// in memory, named as the desktop names its files by a clock the run controls, so a scenario can
/// see that a second picture taken in the same second gets a name of its own. Each file's bytes
/// are a one-pixel PNG carrying the picture's texts, as the desktop's file carries them beside its
/// drawing, so a scenario can drop a look card it kept.
/// </summary>
public sealed class RecordingPictureWriter(Func<DateTime> clock) : PictureWriter
{
    /// <summary>The folder the recorded names are given in.</summary>
    public const string Folder = "Pictures/" + PicturesFolder.AppFolderName;

    private readonly List<CanvasPicture> pictures = [];
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);

    /// <summary>What each saved picture would show, in the order of <see cref="PictureWriter.Saved"/>.</summary>
    public IReadOnlyList<CanvasPicture> Pictures => pictures;

    /// <summary>The bytes of a file written in this run, or null when there is none of that name.</summary>
    public byte[]? FileBytes(string file) => files.GetValueOrDefault(file);

    /// <summary>A one-pixel PNG carrying the picture's texts, as the file the desktop writes carries them beside its drawing.</summary>
    public static byte[] StandIn(CanvasPicture picture) =>
        picture.Texts.Aggregate(PngText.OnePixel(), (png, text) => PngText.WithText(png, text.Key, text.Value));

    protected override void Save(CanvasPicture picture, Action<PictureOutcome> done)
    {
        var taken = Saved.Select(s => s.File).ToHashSet(StringComparer.Ordinal);
        var file = PictureFileName.Candidates(clock()).Select(name => Folder + "/" + name).First(f => !taken.Contains(f));
        pictures.Add(picture);
        files[file] = StandIn(picture);
        Wrote(new SavedPicture(file, picture.Width, picture.Height));
        done(new PictureOutcome(file));
    }
}
