using Microsoft.Xna.Framework;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Where a frame's moving items stand in the window's pixels, and how opaque they are. Slow
/// motion (a breathing character, a bobbing logo) moves a picture by a fraction of a pixel a
/// frame: a frame whose moving items all stand within half a pixel of where they were last
/// drawn, at the same opacity to one level in 255, shows what the window already shows, so it
/// is neither drawn nor presented again.
/// </summary>
internal sealed class MovingLook
{
    public const float Tolerance = 0.5f;

    // Per moving item: its four corners (x, y) in the target's pixels, then its opacity in levels.
    private const int Values = 9;
    private float[] drawn = [];
    private float[] measured = new float[Values * 16];
    private int drawnCount = -1;
    private int measuredCount;

    /// <summary>Measures the moving items from <paramref name="from"/> on, on a target of <paramref name="scale"/> of the canvas's size; true when they look different from the last <see cref="Keep"/>.</summary>
    public bool Measure(IReadOnlyList<DrawItem> items, int from, Vector2 scale)
    {
        measuredCount = 0;
        for (var i = from; i < items.Count; i++)
        {
            if (!items[i].Moving) continue;
            if ((measuredCount + 1) * Values > measured.Length) Array.Resize(ref measured, measured.Length * 2);
            Place(items[i], scale, measured.AsSpan(measuredCount * Values, Values));
            measuredCount++;
        }
        return !SameAsDrawn();
    }

    /// <summary>The measured look is the one now drawn.</summary>
    public void Keep()
    {
        if (drawn.Length < measured.Length) drawn = new float[measured.Length];
        Array.Copy(measured, drawn, measuredCount * Values);
        drawnCount = measuredCount;
    }

    /// <summary>Nothing is taken as drawn: the next measure differs whatever it finds.</summary>
    public void Forget() => drawnCount = -1;

    private bool SameAsDrawn()
    {
        if (measuredCount != drawnCount) return false;
        for (var i = 0; i < measuredCount * Values; i++)
        {
            var tolerance = i % Values == Values - 1 ? 1f : Tolerance;
            if (Math.Abs(measured[i] - drawn[i]) >= tolerance) return false;
        }
        return true;
    }

    private static void Place(DrawItem item, Vector2 scale, Span<float> into)
    {
        var b = item.Bounds;
        var matrix = PoseMatrix.Of(item.Pose, b.CenterX, b.CenterY) * Matrix.CreateScale(scale.X, scale.Y, 1);
        Span<Vector2> corners = [new(b.X, b.Y), new(b.Right, b.Y), new(b.X, b.Bottom), new(b.Right, b.Bottom)];
        for (var c = 0; c < corners.Length; c++)
        {
            var at = Vector2.Transform(corners[c], matrix);
            into[c * 2] = at.X;
            into[c * 2 + 1] = at.Y;
        }
        into[Values - 1] = item.Pose.Opacity * 255;
    }
}
