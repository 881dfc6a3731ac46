using Microsoft.Xna.Framework;

namespace OutfitAcademy.Desktop.Windowing;

/// <summary>
/// Puts the inside of the window at a point of the screen. Some window managers place a window
/// that has just been made (or has just got its frame back) by its frame, so the inside lands off
/// by the decorations and every launch would creep the window down; asked again once the frame is
/// there, they place the inside. So for a few frames after a move the mover watches where the
/// window lands and, while it is off, asks again.
/// </summary>
internal sealed class WindowMover(GameWindow window)
{
    private const int WatchedFrames = 30;
    private const int MostCorrections = 3;
    // Further off than any frame's decorations is the player moving the window, not an offset.
    private const int MostDecoration = 64;

    private Point target;
    private int framesLeft;
    private int correctionsLeft;

    /// <summary>True for a few frames after a move, while the window may still be on its way.</summary>
    public bool Settling => framesLeft > 0;

    public void MoveTo(Point point)
    {
        target = point;
        framesLeft = WatchedFrames;
        correctionsLeft = MostCorrections;
        window.Position = point;
    }

    /// <summary>Once a frame: asks again while the window stands off the point.</summary>
    public void Settle()
    {
        if (framesLeft == 0) return;
        framesLeft--;
        var off = window.Position - target;
        if (off == Point.Zero || correctionsLeft == 0) return;
        if (Math.Abs(off.X) > MostDecoration || Math.Abs(off.Y) > MostDecoration)
        {
            framesLeft = 0;
            return;
        }
        correctionsLeft--;
        window.Position = target;
    }
}
