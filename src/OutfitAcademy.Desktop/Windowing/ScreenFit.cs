using Microsoft.Xna.Framework;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Windowing;

/// <summary>
/// Where a remembered window goes on the screens there are now: as it was when it lies wholly on
/// one of them, title bar included; otherwise moved onto the screen it overlaps most (the first
/// screen when it overlaps none), and never larger than the largest screen nor smaller than the
/// smallest window. A screen unplugged, a smaller resolution or a hand-edited file never leaves the
/// window out of reach.
/// </summary>
internal static class ScreenFit
{
    /// <summary>Room kept above the window's inside for the title bar a window manager draws there.</summary>
    public const int TitleBar = 32;

    public static WindowPlacement Fit(WindowPlacement placed, IReadOnlyList<Rectangle> screens)
    {
        if (screens.Count == 0) return placed;
        var width = Math.Max(WindowPlacement.SmallestWidth, Math.Min(placed.Width, screens.Max(s => s.Width)));
        var height = Math.Max(WindowPlacement.SmallestHeight, Math.Min(placed.Height, screens.Max(s => s.Height) - TitleBar));
        var framed = new Rectangle(placed.X, placed.Y - TitleBar, width, height + TitleBar);
        if (screens.Any(screen => screen.Contains(framed))) return new WindowPlacement(placed.X, placed.Y, width, height);

        var target = screens.OrderByDescending(screen => Overlap(screen, framed)).First();
        // A window larger than its screen keeps its title bar and left edge on it.
        var x = Math.Max(target.Left, Math.Min(placed.X, target.Right - width));
        var y = Math.Max(target.Top + TitleBar, Math.Min(placed.Y, target.Bottom - height));
        return new WindowPlacement(x, y, width, height);
    }

    private static long Overlap(Rectangle screen, Rectangle window)
    {
        var common = Rectangle.Intersect(screen, window);
        return (long)common.Width * common.Height;
    }
}
