using System.Globalization;
using System.Text;
using OutfitAcademy.ArtGen.Pipeline;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Icons;

/// <summary>
/// How each item icon reads at a glance on its button, written to looks.json for the content
/// check: the icon shrunk to <see cref="Grid"/>×<see cref="Grid"/> cells (the detail a player takes
/// in on a button before looking closer), as its silhouette (the cells at least half covered, '#')
/// and the colour of every cell over the button's plain face ("rrggbb" per cell, row by row).
/// </summary>
public static class IconLooks
{
    public const string File = "looks.json";
    public const int Grid = 24;

    /// <summary>The plain centre of the item and category buttons the icons sit on.</summary>
    private static readonly SKColor Face = new(0xff, 0xf6, 0xf9);

    /// <summary>The looks of the given icons by picture name.</summary>
    public static byte[] Json(IEnumerable<RenderedPicture> icons)
    {
        var looks = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var icon in icons)
        {
            var (mask, cells) = Measure(icon.Bitmap);
            looks[icon.Name] = new SortedDictionary<string, object>(StringComparer.Ordinal) { ["mask"] = mask, ["cells"] = cells };
        }
        var root = new SortedDictionary<string, object>(StringComparer.Ordinal) { ["grid"] = Grid, ["icons"] = looks };
        return JsonTree.Serialize(root);
    }

    public static (string Mask, string Cells) Measure(SKBitmap icon)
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
        var cells = new StringBuilder(Grid * Grid * 6);
        for (var y = 0; y < Grid; y++)
        {
            for (var x = 0; x < Grid; x++)
            {
                var c = small.GetPixel(x, y);
                mask.Append(c.Alpha >= 128 ? '#' : '.');
                cells.Append(CultureInfo.InvariantCulture, $"{Over(c.Red, Face.Red, c.Alpha):x2}{Over(c.Green, Face.Green, c.Alpha):x2}{Over(c.Blue, Face.Blue, c.Alpha):x2}");
            }
        }
        return (mask.ToString(), cells.ToString());
    }

    private static int Over(byte channel, byte face, byte alpha) => (channel * alpha + face * (255 - alpha) + 127) / 255;
}
