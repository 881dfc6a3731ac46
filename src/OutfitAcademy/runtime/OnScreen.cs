using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// The elements a player can see: shown, with every ancestor shown, and not hidden under a
/// covering element, and within any scrolling list around it, in view. Layout checks, the scenario dump and the screenshot report read their
/// canvas rectangles from here, so all three agree with what is drawn.
/// </summary>
public static class OnScreen
{
    public static IEnumerable<Element> Elements(Element root) => Elements(root, Scrolling.ClipOf(root));

    private static IEnumerable<Element> Elements(Element root, Rect? clip)
    {
        if (!root.Visible || root.IsCovered || !Scrolling.Overlaps(clip, root.Bounds)) yield break;
        yield return root;
        var inner = root.Scrolls ? Scrolling.Intersect(clip, root.Bounds) : clip;
        foreach (var child in root.Children)
        {
            foreach (var e in Elements(child, inner))
                yield return e;
        }
    }

    /// <summary>Whether the element itself is drawn (false for an element under a hidden or covering ancestor, or scrolled out of its list's view).</summary>
    public static bool IsDrawn(Element element)
    {
        for (var e = element; e is not null; e = e.Parent)
            if (!e.Visible || e.IsCovered) return false;
        return Scrolling.Overlaps(Scrolling.ClipOf(element), element.Bounds);
    }

    /// <summary>The canvas rectangle as [x, y, width, height], rounded to a tenth of a pixel.</summary>
    public static float[] RectOf(Element element)
    {
        var b = element.Bounds;
        return [Round(b.X), Round(b.Y), Round(b.W), Round(b.H)];
    }

    private static float Round(float v) => MathF.Round(v, 1);
}
