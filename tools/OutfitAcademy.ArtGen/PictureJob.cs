using SkiaSharp;

namespace OutfitAcademy.ArtGen;

/// <summary>
/// One picture the generator renders: a name the scenes refer to (for example "bg/class1"),
/// its canvas size in pixels and the code that paints it. Trimmed pictures are cut to their
/// painted bounds and the manifest records where the cut-out sits on the original canvas.
/// </summary>
public sealed record PictureJob(string Name, int Width, int Height, Action<SKCanvas> Draw, bool Trim = false);

/// <summary>One generated sound: a name ("click", "victory", "bgm") and its mono samples in -1..1.</summary>
public sealed record SoundJob(string Name, int SampleRate, Func<float[]> Render);

/// <summary>A family of pictures (backgrounds, panels, judges...) the generator renders.</summary>
public interface IPictureSource
{
    IEnumerable<PictureJob> Pictures();
}

/// <summary>A family of generated sounds.</summary>
public interface ISoundSource
{
    IEnumerable<SoundJob> Sounds();
}
