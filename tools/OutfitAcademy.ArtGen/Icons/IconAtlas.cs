/*
 * Lays icons out on a grid of fixed width that grows downwards. An icon's place depends only on
 * its index, so the order given to Pack must match the order in which names are listed for the
 * manifest.
 */
using OutfitAcademy.ArtGen.Pipeline;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Icons;

/// <summary>Packs equal-sized icons row by row into one picture, in the order given.</summary>
public static class IconAtlas
{
    public const string Picture = "icons";
    public const int Columns = 21;

    /// <summary>
    /// Index 22 is column 1, row 1, so its cell starts at (96, 96).
    /// </summary>
    public static SKRectI Cell(int index) => SKRectI.Create(
        index % Columns * IconPainter.Size, index / Columns * IconPainter.Size, IconPainter.Size, IconPainter.Size);

    /// <summary>
    /// The caller owns the returned bitmap and still has to dispose the icons.
    /// </summary>
    public static SKBitmap Pack(IReadOnlyList<RenderedPicture> icons)
    {
        // Rounds up, so a part-filled row counts: 43 icons need 3 rows.
        var rows = (icons.Count + Columns - 1) / Columns;
        var atlas = new SKBitmap(new SKImageInfo(Columns * IconPainter.Size, rows * IconPainter.Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(atlas);
        canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < icons.Count; i++)
        {
            var cell = Cell(i);
            using var image = SKImage.FromBitmap(icons[i].Bitmap);
            canvas.DrawImage(image, cell.Left, cell.Top, SKSamplingOptions.Default);
        }
        return atlas;
    }
}
