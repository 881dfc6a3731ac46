using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// Scrolling lists (elements authored with <c>scroll</c>): what of them is in view, which list a
/// wheel or a drag at a point moves, and moving a list so that a button in it comes into view,
/// as a focus move or a scripted press does before it reaches the button.
/// </summary>
public static class Scrolling
{
    // A button brought into view stands this far from the list's edge where the list allows it,
    // so the focus ring around it is not cut off.
    private const float ViewMargin = 10;

    /// <summary>How far one notch of the mouse wheel moves a list, in canvas pixels: a little less than a row of item tiles.</summary>
    public const float WheelNotch = 96;

    /// <summary>
    /// An element's place in reading order, the same however far a list is scrolled: outside any
    /// list, where it stands; inside one, where the list stands and then where it stands in the
    /// list, so a list's buttons are read together, between what lies above the list and below it.
    /// </summary>
    public static (float Y, float X, float InY, float InX) ReadingPlace(Element element)
    {
        if (NearestList(element) is not { } list) return (element.Bounds.Y, element.Bounds.X, 0, 0);
        var b = element.Bounds;
        return (list.Bounds.Y, list.Bounds.X, b.Y + list.ScrollY, b.X);
    }

    /// <summary>The part of the canvas an element can be seen in: the overlap of every scrolling list around it, or null outside any.</summary>
    public static Rect? ClipOf(Element element)
    {
        Rect? clip = null;
        for (var e = element.Parent; e is not null; e = e.Parent)
            if (e.Scrolls) clip = Intersect(clip, e.Bounds);
        return clip;
    }

    /// <summary>The overlap of two areas, where null is the whole canvas; an empty overlap has no size.</summary>
    public static Rect? Intersect(Rect? a, Rect b)
    {
        if (a is not { } r) return b;
        var x = Math.Max(r.X, b.X);
        var y = Math.Max(r.Y, b.Y);
        return new Rect(x, y, Math.Max(0, Math.Min(r.Right, b.Right) - x), Math.Max(0, Math.Min(r.Bottom, b.Bottom) - y));
    }

    /// <summary>Whether any of the rectangle lies within the clip.</summary>
    public static bool Overlaps(Rect? clip, Rect bounds) =>
        clip is not { } c || (bounds.X < c.Right && bounds.Right > c.X && bounds.Y < c.Bottom && bounds.Bottom > c.Y);

    /// <summary>
    /// Moves every scrolling list around the element, the nearest first, just far enough that
    /// the element lies within it; a list already showing it stays where it is.
    /// </summary>
    public static void BringIntoView(Element element)
    {
        for (var list = element.Parent; list is not null; list = list.Parent)
        {
            if (!list.Scrolls) continue;
            var view = list.Bounds;
            var b = element.Bounds;
            if (b.Y < view.Y) list.ScrollTo(list.ScrollY - (view.Y - b.Y) - ViewMargin);
            else if (b.Bottom > view.Bottom) list.ScrollTo(list.ScrollY + Math.Min(b.Bottom - view.Bottom + ViewMargin, b.Y - view.Y));
        }
    }

    /// <summary>
    /// A button the focus ring can go to: one a press reaches now, or one only scrolled out of a
    /// list whose view is open to presses (nothing modal over it), which a move brings into view.
    /// </summary>
    public static bool CanReach(Element root, Element button)
    {
        if (HitTester.CanPress(root, button)) return true;
        if (!button.IsShown || button.IsCovered || NearestList(button) is not { } list) return false;
        if (ClipOf(button) is { } clip && clip.Contains(button.Bounds.CenterX, button.Bounds.CenterY)) return false;
        var view = list.Bounds;
        return ListAt(root, view.CenterX, view.CenterY) == list;
    }

    /// <summary>
    /// The scrolling list that a wheel turned or a drag begun at the point moves: the topmost
    /// shown list under it with more than it can show, unless a modal element above it takes the point.
    /// </summary>
    public static Element? ListAt(Element root, float x, float y) => TopmostListOrModal(root, x, y) is { Scrolls: true } list ? list : null;

    private static Element? TopmostListOrModal(Element e, float x, float y)
    {
        if (!e.Visible || e.IsCovered) return null;
        var inside = e.Bounds.Contains(x, y);
        if (e.Scrolls && !inside) return null;
        // Later children are drawn above earlier ones, and children above their parent.
        for (var i = e.Children.Count - 1; i >= 0; i--)
            if (TopmostListOrModal(e.Children[i], x, y) is { } found) return found;
        if (!inside) return null;
        return (e.Scrolls && e.MaxScroll > 0) || e.BlocksInput ? e : null;
    }

    private static Element? NearestList(Element element)
    {
        for (var e = element.Parent; e is not null; e = e.Parent)
            if (e.Scrolls) return e;
        return null;
    }
}
