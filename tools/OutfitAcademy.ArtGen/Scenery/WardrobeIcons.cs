using System.Collections.Concurrent;
using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Character;
using OutfitAcademy.ArtGen.Icons;
using OutfitAcademy.ArtGen.Wardrobe;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The wardrobe's own item and category icons, drawn into any box of a teaching picture. The
/// icon painters fit an item by its painted bounds; here those bounds are measured by painting
/// each layer once onto a small probe bitmap, since the teaching pictures do not wait for the
/// wardrobe layers to be rendered.
/// </summary>
public static class WardrobeIcons
{
    /// <summary>Scale of the probe bitmap against the design canvas: a few units of slack are invisible in an icon.</summary>
    private const float Probe = 0.25f;

    private static readonly Lazy<Dictionary<string, LayerPart>> Layers = new(() =>
        CatalogueStore.Current.AllItems.SelectMany(WardrobeLayers.Of).ToDictionary(l => l.Picture, StringComparer.Ordinal));

    private static readonly ConcurrentDictionary<string, SKRectI> Bounds = new(StringComparer.Ordinal);

    public static void Item(SKCanvas canvas, SKRect box, string category, int id)
    {
        var catalogue = CatalogueStore.Current;
        Fitted(canvas, box, () => IconPainter.Draw(canvas, catalogue.Item(category, id), catalogue, BoundsOf));
    }

    public static void Category(SKCanvas canvas, SKRect box, string category) =>
        Fitted(canvas, box, () => CategoryIcons.Draw(canvas, category, CatalogueStore.Current, BoundsOf));

    private static void Fitted(SKCanvas canvas, SKRect box, Action draw)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / IconPainter.Size, box.Height / IconPainter.Size);
        draw();
        canvas.Restore();
    }

    private static SKRectI BoundsOf(string picture) => Bounds.GetOrAdd(picture, Measure);

    private static SKRectI Measure(string picture)
    {
        var width = (int)(Anchors.Width * Probe);
        var height = (int)(Anchors.Height * Probe);
        using var probe = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(probe))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Probe);
            Layers.Value[picture].Draw(canvas);
        }
        var alpha = probe.GetPixelSpan();
        int left = width, top = height, right = -1, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (alpha[y * probe.RowBytes + x] == 0) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        if (right < 0) return SKRectI.Empty;
        return new SKRectI((int)MathF.Floor(left / Probe), (int)MathF.Floor(top / Probe),
            (int)MathF.Ceiling((right + 1) / Probe), (int)MathF.Ceiling((bottom + 1) / Probe));
    }
}
