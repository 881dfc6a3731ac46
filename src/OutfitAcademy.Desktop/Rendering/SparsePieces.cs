using Microsoft.Xna.Framework;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// The parts of a sparse picture worth filling. A shower of rain or snow, or a burst of
/// confetti, is a few streaks and flakes spread over a canvas-sized sheet: drawn whole, every
/// pixel of the sheet is filled and blended on every frame it moves. Drawn as the tiles of it
/// that hold anything (each row's neighbouring tiles joined into one piece), it looks the same
/// and fills a fraction. A tile holds something when a visible pixel lies in it or one pixel
/// around it, so what a scaled edge blends in from a neighbouring tile is never left out.
/// </summary>
internal static class SparsePieces
{
    public const int Tile = 32;

    // Pieces pay for their extra quads only on a large sheet that they leave mostly unfilled.
    private const int SmallestSide = 128;
    private const double MostFilled = 0.6;

    /// <summary>
    /// The pieces of the <paramref name="kept"/> part of a <paramref name="width"/>-pixel-wide
    /// premultiplied RGBA sheet, relative to that part; null when the picture is better drawn whole.
    /// </summary>
    public static Rectangle[]? Of(byte[] pixels, int width, Rectangle kept)
    {
        if (kept.Width < SmallestSide || kept.Height < SmallestSide) return null;
        var columns = (kept.Width + Tile - 1) / Tile;
        var rows = (kept.Height + Tile - 1) / Tile;
        var holds = new bool[columns * rows];
        for (var y = 0; y < kept.Height; y++)
        {
            var row = (kept.Y + y) * width + kept.X;
            for (var x = 0; x < kept.Width; x++)
            {
                if (pixels[(row + x) * 4 + 3] == 0) continue;
                // The tile of each pixel one step around this one.
                for (var dy = -1; dy <= 1; dy++)
                {
                    var ty = (y + dy) / Tile;
                    if (y + dy < 0 || ty >= rows) continue;
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        var tx = (x + dx) / Tile;
                        if (x + dx >= 0 && tx < columns) holds[ty * columns + tx] = true;
                    }
                }
            }
        }

        var pieces = new List<Rectangle>();
        long filled = 0;
        for (var ty = 0; ty < rows; ty++)
        {
            for (var tx = 0; tx < columns; tx++)
            {
                if (!holds[ty * columns + tx]) continue;
                var start = tx;
                while (tx + 1 < columns && holds[ty * columns + tx + 1]) tx++;
                var piece = Rectangle.Intersect(new Rectangle(start * Tile, ty * Tile, (tx - start + 1) * Tile, Tile), new Rectangle(0, 0, kept.Width, kept.Height));
                pieces.Add(piece);
                filled += (long)piece.Width * piece.Height;
            }
        }
        return filled <= MostFilled * kept.Width * kept.Height ? [.. pieces] : null;
    }
}
