using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

public enum FocusMove { Next, Previous, Up, Down, Left, Right }

/// <summary>
/// Keyboard play: a visible focus ring moves between the buttons that can be pressed, in
/// reading order for Tab and by direction for the arrow keys. While the player plays with keys,
/// the ring follows the panels: a panel's main button takes it when it appears, and when that
/// button goes the ring goes back to where it was.
/// </summary>
public sealed class FocusRing
{
    // Where the ring was before each main button took it, the latest last.
    private readonly Stack<Element> returnTo = new();
    private readonly HashSet<Element> mainsShown = [];
    // A focused button that was hidden for a moment: it (or a button in its place) takes the ring again when it shows.
    private Element? away;

    private Element? focused;

    /// <summary>The focused button, when it can be pressed.</summary>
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

    /// <summary>The player moves the ring with keys: panels that open take it.</summary>
    public bool InUse { get; private set; }

    /// <summary>A new scene: nothing focused yet, though a player of keys stays one.</summary>
    public void Clear()
    {
        Focused = null;
        away = null;
        returnTo.Clear();
        mainsShown.Clear();
    }

    /// <summary>The player took the mouse or a finger: panels no longer move the ring.</summary>
    public void PointerUsed() => InUse = false;

    /// <summary>
    /// The buttons the ring can go to, in reading order: those scrolled out of a list's view too,
    /// a list's together, so the order is the same however far the list is scrolled.
    /// </summary>
    public static List<Element> Pressable(Element root) => root.SelfAndDescendants()
        .Where(e => e.Kind == ElementKind.Button && Scrolling.CanReach(root, e))
        .OrderBy(Scrolling.ReadingPlace)
        .ToList();

    /// <summary>
    /// Keeps the ring where the player left it, after anything shown or hidden: a main button that
    /// appeared takes it; a button that gave way to a twin in the same place (sound on and off)
    /// passes it on; one that went returns it to where it was before, or keeps it until it (or
    /// another button in its place) shows again.
    /// </summary>
    public void Validate(Element root)
    {
        if (MainButtonAppeared(root) is { } main)
        {
            if ((Focused ?? away) is { } before && before != main) returnTo.Push(before);
            Focused = main;
            away = null;
            return;
        }
        if (Focused is not null && !Scrolling.CanReach(root, Focused))
        {
            away = Focused;
            Focused = null;
            while (returnTo.TryPop(out var earlier))
            {
                if (HitTester.CanPress(root, earlier))
                {
                    Focused = earlier;
                    away = null;
                    return;
                }
            }
        }
        if (Focused is null && away is not null) Focused = ButtonInPlaceOf(root, away);
        if (Focused is not null) away = null;
    }

    public void Move(Element root, FocusMove move)
    {
        InUse = true;
        away = null;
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

    /// <summary>
    /// A press with a key: the ring is in use from now on, and the focused button is the one
    /// pressed. When the ring was not on show (the player used the mouse until now), the key
    /// means the screen's main button, the one it would have moved to: it takes the ring and the
    /// press. Without one on screen the ring only shows, on the first button, and nothing is
    /// pressed that the player could not see coming. A focused button away for a moment (hidden
    /// between two pictures) keeps its claim: the key waits for it like the ring does.
    /// </summary>
    public Element? Press(Element root)
    {
        InUse = true;
        if (Focused is not null || away is not null) return Focused;
        // The topmost open panel's main button comes last in drawing order.
        if (root.SelfAndDescendants().LastOrDefault(e => e.IsMainButton && HitTester.CanPress(root, e)) is { } main)
            return Focused = main;
        Focused = Pressable(root).FirstOrDefault();
        return null;
    }

    // The main buttons on screen are remembered; one that was not before has just appeared. A
    // main button uncovered again (a panel above it closed) has not appeared: the ring goes back
    // where it was instead.
    private Element? MainButtonAppeared(Element root)
    {
        Element? appeared = null;
        foreach (var e in root.SelfAndDescendants())
        {
            if (!e.IsMainButton) continue;
            if (!e.IsShown) mainsShown.Remove(e);
            else if (mainsShown.Add(e) && HitTester.CanPress(root, e)) appeared = e;
        }
        return InUse ? appeared : null;
    }

    private static Element? ButtonInPlaceOf(Element root, Element gone) =>
        HitTester.CanPress(root, gone) ? gone : Pressable(root).FirstOrDefault(b => b.Bounds == gone.Bounds);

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
