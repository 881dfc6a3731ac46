using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// Finds what a press at a canvas point reaches: the topmost shown button under it, unless a
/// modal element above that button covers the point. A scrolling list's children take presses
/// only within the list's own rectangle.
/// </summary>
public static class HitTester
{
    /// <summary>The topmost shown element under the point that takes presses (a button or a modal), or null.</summary>
    public static Element? TopmostAt(Element root, float x, float y)
    {
        if (!root.Visible) return null;
        if (root.Scrolls && !root.Bounds.Contains(x, y)) return null;
        // Later children are drawn above earlier ones, and children above their parent.
        for (var i = root.Children.Count - 1; i >= 0; i--)
            if (TopmostAt(root.Children[i], x, y) is { } hit) return hit;
        var takesPresses = root.Kind == ElementKind.Button || root.BlocksInput;
        return takesPresses && root.Bounds.Contains(x, y) ? root : null;
    }

    /// <summary>The button a press at the point presses, or null when nothing or a modal takes it.</summary>
    public static Element? ButtonAt(Element root, float x, float y) =>
        TopmostAt(root, x, y) is { Kind: ElementKind.Button } button ? button : null;

    /// <summary>A button can be pressed when a press at its centre reaches it.</summary>
    public static bool CanPress(Element root, Element button) =>
        button.IsShown && ButtonAt(root, button.Bounds.CenterX, button.Bounds.CenterY) == button;
}
