using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Desktop.Native;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// A picture ready to draw: its texture, the part of its region the texture holds (what shows
/// of it: <see cref="Source"/> in the texture, <see cref="Shown"/> as a share of the region), and
/// whether every pixel of it is opaque. <see cref="Source"/> is empty when nothing of it shows.
/// A sparse picture has <see cref="Pieces"/>: the parts of <see cref="Source"/> worth filling.
/// </summary>
internal readonly record struct LoadedPicture(Texture2D Texture, Rectangle Source, RectangleF Shown, bool Opaque, Rectangle[]? Pieces = null)
{
    /// <summary>Where the texture's part goes when the whole picture is drawn at <paramref name="bounds"/>.</summary>
    public RectangleF Place(RectangleF bounds) => new(
        bounds.X + Shown.X * bounds.Width, bounds.Y + Shown.Y * bounds.Height, Shown.Width * bounds.Width, Shown.Height * bounds.Height);

    /// <summary>Draws the texture's part in one piece where it goes when the whole picture stands at <paramref name="bounds"/>.</summary>
    public void DrawWhole(SpriteBatch batch, RectangleF bounds, Color colour)
    {
        if (Source.IsEmpty) return;
        var place = Place(bounds);
        batch.Draw(Texture, new Vector2(place.X, place.Y), Source, colour, 0f, Vector2.Zero,
            new Vector2(place.Width / Source.Width, place.Height / Source.Height), SpriteEffects.None, 0f);
    }
}

/// <summary>
/// Picture files become textures when a scene draws them; atlas pictures share their file's
/// texture. When a scene closes, the files only it drew are released, so memory follows the
/// open scene rather than every scene ever opened; the interface's pictures, which every scene
/// shares, stay. A name that cannot be drawn is logged once.
/// </summary>
internal sealed class PictureCache(GraphicsDevice device, PictureCatalog catalog, PictureDecoder decoder, Log log) : IDisposable
{
    // The interface's buttons, panels and icons, and the banner above the canvas, appear in
    // nearly every scene: reloading them on each scene change would cost more than keeping them.
    private static readonly string[] SharedPrefixes = ["ui/", "icon/", "banner/"];

    private readonly Dictionary<string, FileTexture?> files = new(StringComparer.Ordinal);
    private readonly HashSet<string> shared = new(StringComparer.Ordinal);
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public int LoadedFiles => files.Values.Count(t => t is not null);

    /// <summary>What the loaded textures hold, four bytes a pixel.</summary>
    public long TextureBytes => files.Values.Sum(t => t is null ? 0L : 4L * t.Texture.Width * t.Texture.Height);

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
        if (SharedPrefixes.Any(p => name.StartsWith(p, StringComparison.Ordinal))) shared.Add(region.File);
        var whole = new Rectangle(region.X, region.Y, region.W, region.H);
        var held = Rectangle.Intersect(whole, texture.Kept);
        var shown = new RectangleF((held.X - whole.X) / (float)whole.Width, (held.Y - whole.Y) / (float)whole.Height,
            held.Width / (float)whole.Width, held.Height / (float)whole.Height);
        // A file's pieces are worked out for the whole of it; an atlas's pictures are drawn whole.
        var pieces = held == texture.Kept ? texture.Pieces : null;
        return new LoadedPicture(texture.Texture, held with { X = held.X - texture.Kept.X, Y = held.Y - texture.Kept.Y }, shown, texture.Opaque, pieces);
    }

    /// <summary>
    /// A new scene opens: every file that neither its first pictures nor the interface need is
    /// released, then its first pictures are loaded, decoded in parallel.
    /// </summary>
    public void OpenScene(IEnumerable<string> firstPictures)
    {
        var pictures = firstPictures.ToList();
        var needed = pictures.Select(catalog.Find).OfType<PictureRegion>().Select(r => r.File).ToHashSet(StringComparer.Ordinal);
        var released = files.Keys.Where(f => !needed.Contains(f) && !shared.Contains(f)).ToList();
        foreach (var file in released)
        {
            files[file]?.Texture.Dispose();
            files.Remove(file);
        }
        Preload(pictures);
        decoder.LetBuffersGo();
        // The first scene has nothing to give back, and its first frame should not wait for a collection.
        if (released.Count > 0) ReturnFreedMemory();
    }

    // Decoding (most of the cost) runs on every core; each file becomes a texture as soon as it
    // is decoded, on this thread, which owns the graphics device, and its buffer goes back for
    // the next file.
    private void Preload(List<string> pictures)
    {
        var wanted = pictures.Select(catalog.Find).OfType<PictureRegion>().Select(r => r.File)
            .Where(f => !files.ContainsKey(f)).Distinct(StringComparer.Ordinal).ToList();
        decoder.DecodeEach(wanted, (file, decoded) => files[file] = Upload(decoded));
        foreach (var name in pictures) Find(name);
    }

    // Decoded files (often tens of megabytes) and released textures are garbage now: handing
    // them back to the system at once keeps the resident set that of the pictures in use.
    private static void ReturnFreedMemory()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private FileTexture? Texture(string file)
    {
        if (files.TryGetValue(file, out var texture)) return texture;
        files[file] = texture = Upload(decoder.Decode(file));
        // Pictures first drawn in the middle of a scene come one at a time and seldom: a buffer
        // kept for them would stay until the scene closes, so it is left to the collector.
        decoder.LetBuffersGo();
        return texture;
    }

    private FileTexture? Upload(DecodedPicture? picture)
    {
        if (picture is null) return null;
        var kept = picture.Kept;
        var texture = new Texture2D(device, kept.Width, kept.Height, false, SurfaceFormat.Color);
        texture.SetData(picture.Pixels, 0, kept.Width * kept.Height * 4);
        picture.Release();
        return new FileTexture(texture, kept, picture.Opaque, picture.Pieces);
    }

    private void Report(string name, string why)
    {
        if (reported.Add(name)) log.Error($"picture \"{name}\" drawn as a marked box: {why}");
    }

    public void Dispose()
    {
        foreach (var texture in files.Values) texture?.Texture.Dispose();
        files.Clear();
    }

    // Kept: the part of the file the texture holds, in the file's pixels.
    private sealed record FileTexture(Texture2D Texture, Rectangle Kept, bool Opaque, Rectangle[]? Pieces);
}
