using System.Text;
using OutfitAcademy.ArtGen.Pipeline;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Icons;

/// <summary>
/// How each item icon reads at a glance on its button, written to looks.json for the content
/// check: the icon shrunk to <see cref="Grid"/>×<see cref="Grid"/> cells (the detail a player takes
/// in on a button before looking closer), its silhouette (the cells at least half covered) and
/// its colours (the covered cells' colours counted in 4×4×4 bins, weighted by coverage).
/// </summary>
public static class IconLooks
{
    public const string File = "looks.json";
    public const int Grid = 24;
    public const int Levels = 4;

    /// <summary>The looks of the given icons by picture name; a colour bin is keyed by its red, green and blue levels ("302").</summary>
    public static byte[] Json(IEnumerable<RenderedPicture> icons)
    {
        var looks = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var icon in icons)
        {
            var (mask, colours) = Measure(icon.Bitmap);
            var bins = new SortedDictionary<string, object>(StringComparer.Ordinal);
            for (var bin = 0; bin < colours.Length; bin++)
                if (colours[bin] > 0) bins[$"{bin / (Levels * Levels)}{bin / Levels % Levels}{bin % Levels}"] = colours[bin];
            looks[icon.Name] = new SortedDictionary<string, object>(StringComparer.Ordinal) { ["mask"] = mask, ["colours"] = bins };
        }
        var root = new SortedDictionary<string, object>(StringComparer.Ordinal) { ["grid"] = Grid, ["levels"] = Levels, ["icons"] = looks };
        return JsonTree.Serialize(root);
    }

    /// <summary>The silhouette as rows of '#' and '.', and per colour bin its share of the icon in thousandths.</summary>
    public static (string Mask, int[] Colours) Measure(SKBitmap icon)
    {
        using var small = new SKBitmap(new SKImageInfo(Grid, Grid, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(small))
        {
            canvas.Clear(SKColors.Transparent);
            using var image = SKImage.FromBitmap(icon);
            canvas.DrawImage(image, new SKRect(0, 0, icon.Width, icon.Height), new SKRect(0, 0, Grid, Grid),
                new SKSamplingOptions(SKCubicResampler.Mitchell), null);
        }
        var mask = new StringBuilder(Grid * Grid);
        var bins = new double[Levels * Levels * Levels];
        for (var y = 0; y < Grid; y++)
        {
            for (var x = 0; x < Grid; x++)
            {
                var c = small.GetPixel(x, y);
                mask.Append(c.Alpha >= 128 ? '#' : '.');
                if (c.Alpha == 0) continue;
                bins[(Bin(c.Red) * Levels + Bin(c.Green)) * Levels + Bin(c.Blue)] += c.Alpha / 255.0;
            }
        }
        var total = bins.Sum();
        return (mask.ToString(), bins.Select(b => total == 0 ? 0 : (int)Math.Round(b / total * 1000)).ToArray());
    }

    private static int Bin(byte channel) => channel * Levels / 256;
}
