using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>A picture ready to draw: its texture and its region inside it.</summary>
internal readonly record struct LoadedPicture(Texture2D Texture, Rectangle Source);

/// <summary>
/// Picture files become textures the first time a scene draws them and stay for the rest of the
/// run; atlas pictures share their file's texture. A name that cannot be drawn is logged once.
/// </summary>
internal sealed class PictureCache(GraphicsDevice device, PictureCatalog catalog, Log log) : IDisposable
{
    private readonly Dictionary<string, Texture2D?> files = new(StringComparer.Ordinal);
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public int LoadedFiles => files.Values.Count(t => t is not null);

    /// <summary>What the loaded textures hold, four bytes a pixel.</summary>
    public long TextureBytes => files.Values.Sum(t => t is null ? 0L : 4L * t.Width * t.Height);

    public LoadedPicture? Find(string name)
    {
        if (catalog.Find(name) is not { } region)
        {
            Report(name, "it is not in the picture manifest");
            return null;
        }
        if (Texture(region.File) is not { } texture)
        {
            Report(name, $"its file {region.File} cannot be read");
            return null;
        }
        return new LoadedPicture(texture, new Rectangle(region.X, region.Y, region.W, region.H));
    }

    /// <summary>Loads every picture file of the manifest, for measuring what a full wardrobe costs.</summary>
    public void LoadAll()
    {
        foreach (var name in catalog.Names) Find(name);
    }

    private Texture2D? Texture(string file)
    {
        if (files.TryGetValue(file, out var cached)) return cached;
        Texture2D? texture = null;
        try
        {
            using var stream = File.OpenRead(Path.Combine(catalog.Root, file));
            // The batch blends premultiplied colours, so transparent edges stay clean when scaled.
            texture = Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            log.Error($"picture file {file} unreadable: {failure.Message}");
        }
        files[file] = texture;
        return texture;
    }

    private void Report(string name, string why)
    {
        if (reported.Add(name)) log.Error($"picture \"{name}\" drawn as a marked box: {why}");
    }

    public void Dispose()
    {
        foreach (var texture in files.Values) texture?.Dispose();
        files.Clear();
    }
}
