using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

public enum FocusMove { Next, Previous, Up, Down, Left, Right }

/// <summary>
/// Keyboard play: a visible focus ring moves between the buttons that can be pressed, in
/// reading order for Tab and by direction for the arrow keys.
/// </summary>
public sealed class FocusRing
{
    private Element? focused;

    public Element? Focused
    {
        get => focused;
        private set
        {
            if (focused == value) return;
            focused = value;
            Changes++;
        }
    }

    /// <summary>How often the ring has moved: part of what the drawing layer watches.</summary>
    public long Changes { get; private set; }

    public void Clear() => Focused = null;

    public static List<Element> Pressable(Element root) => root.SelfAndDescendants()
        .Where(e => e.Kind == ElementKind.Button && HitTester.CanPress(root, e))
        .OrderBy(e => e.Bounds.Y).ThenBy(e => e.Bounds.X)
        .ToList();

    /// <summary>
    /// Keeps the ring where the player left it: a button that gave way to its twin in the same
    /// place (sound on and off) passes the focus on; otherwise a focus that cannot be pressed goes.
    /// </summary>
    public void Validate(Element root)
    {
        if (Focused is null || HitTester.CanPress(root, Focused)) return;
        var place = Focused.Bounds;
        Focused = Pressable(root).FirstOrDefault(b => b.Bounds == place);
    }

    public void Move(Element root, FocusMove move)
    {
        var buttons = Pressable(root);
        if (buttons.Count == 0)
        {
            Focused = null;
            return;
        }
        var index = Focused is null ? -1 : buttons.IndexOf(Focused);
        if (index < 0)
        {
            Focused = move == FocusMove.Previous ? buttons[^1] : buttons[0];
            return;
        }
        Focused = move switch
        {
            FocusMove.Next => buttons[(index + 1) % buttons.Count],
            FocusMove.Previous => buttons[(index - 1 + buttons.Count) % buttons.Count],
            _ => Nearest(buttons, buttons[index], move) ?? buttons[index],
        };
    }

    // The nearest button whose centre lies in the direction of the move, favouring straight lines.
    private static Element? Nearest(List<Element> buttons, Element from, FocusMove move)
    {
        var (fx, fy) = (from.Bounds.CenterX, from.Bounds.CenterY);
        Element? best = null;
        var bestScore = float.MaxValue;
        foreach (var b in buttons)
        {
            if (b == from) continue;
            var (dx, dy) = (b.Bounds.CenterX - fx, b.Bounds.CenterY - fy);
            var (along, across) = move switch
            {
                FocusMove.Up => (-dy, Math.Abs(dx)),
                FocusMove.Down => (dy, Math.Abs(dx)),
                FocusMove.Left => (-dx, Math.Abs(dy)),
                _ => (dx, Math.Abs(dy)),
            };
            if (along <= 1) continue;
            var score = along + across * 2;
            if (score < bestScore)
            {
                bestScore = score;
                best = b;
            }
        }
        return best;
    }
}
