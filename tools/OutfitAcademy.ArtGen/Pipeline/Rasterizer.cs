/*
 * Draws a job into an RGBA bitmap and returns it with its position on the canvas. Render hands
 * back the full bitmap when no trim is asked for; otherwise PaintedBounds scans the alpha bytes
 * for the rectangle to keep, and Render copies that part out. The returned bitmap is not disposed
 * here, so releasing it falls to the receiver.
 */
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Pipeline;

/// <summary>Runs a picture job on a fresh transparent canvas and, if asked, trims it to its painted pixels.</summary>
public static class Rasterizer
{
    public static RenderedPicture Render(PictureJob job)
    {
        var info = new SKImageInfo(job.Width, job.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            job.Draw(canvas);
            canvas.Flush();
        }
        if (!job.Trim) return new RenderedPicture(job.Name, bitmap, 0, 0, job.Width, job.Height, false);

        var bounds = PaintedBounds(bitmap);
        // Nothing painted still yields a 1×1 transparent picture so every name resolves.
        if (bounds.IsEmpty) bounds = new SKRectI(0, 0, 1, 1);
        var cut = new SKBitmap(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The subset shares the large bitmap's pixels, so it is copied before both are disposed;
        // the result then holds only the trimmed area.
        bitmap.ExtractSubset(cut, bounds);
        var copy = cut.Copy();
        cut.Dispose();
        bitmap.Dispose();
        return new RenderedPicture(job.Name, copy, bounds.Left, bounds.Top, job.Width, job.Height, true);
    }

    /// <summary>The smallest rectangle holding every pixel with any alpha.</summary>
    public static SKRectI PaintedBounds(SKBitmap bitmap)
    {
        var span = bitmap.GetPixelSpan();
        int w = bitmap.Width, h = bitmap.Height, stride = bitmap.RowBytes;
        int left = w, top = h, right = -1, bottom = -1;
        for (var y = 0; y < h; y++)
        {
            // Rows are stepped by RowBytes, which may exceed w * 4, and alpha is the fourth byte
            // of each pixel.
            var row = span.Slice(y * stride, w * 4);
            var first = -1;
            for (var x = 0; x < w; x++)
                if (row[x * 4 + 3] != 0) { first = x; break; }
            if (first < 0) continue;
            var last = first;
            for (var x = w - 1; x > first; x--)
                if (row[x * 4 + 3] != 0) { last = x; break; }
            left = Math.Min(left, first);
            right = Math.Max(right, last);
            top = Math.Min(top, y);
            bottom = y;
        }
        // Right and bottom are exclusive, hence the + 1: paint in columns 3 to 7 and rows 2 to 4
        // gives (3, 2, 8, 5).
        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }
}
