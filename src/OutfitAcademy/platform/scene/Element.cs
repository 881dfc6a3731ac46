
namespace OutfitAcademy.Platform;

public enum ElementKind { Panel, Image, Label, Button }

/// <summary>
/// One node of a scene: a rectangle that can be shown or hidden, optionally with a picture or a
/// fill, and children drawn above it in authored order. Managers hold references to elements
/// and change only their visibility (and a label's text).
/// </summary>
public class Element
{
    // Most elements are leaves: their list is made when the first child is added.
    private List<Element>? children;
    private bool visible = true;
    private List<Rect>? flowPlaces;
    private bool flowCentred;
    // Elements lowered by the height of this flow's empty rows, each with its authored place.
    private List<(Element Element, Rect Authored)>? sinkers;
    private long drawChanges;
    private float? motionPhase;

    public Element(string name, ElementKind kind, Rect rect)
    {
        Name = name;
        Kind = kind;
        Rect = rect;
    }

    public string Name { get; }
    public ElementKind Kind { get; }

    /// <summary>Position relative to the parent's top-left corner, in canvas pixels.</summary>
    public Rect Rect { get; internal set; }

    public Element? Parent { get; private set; }
    public IReadOnlyList<Element> Children => (IReadOnlyList<Element>?)children ?? [];

    public string? Picture { get; internal set; }

    /// <summary>Changes the picture (an icon that shows what is chosen), noting the change for drawing.</summary>
    public void SetPicture(string? picture)
    {
        if (Picture == picture) return;
        Picture = picture;
        NoteDrawChange();
    }
    public Rgba? Fill { get; internal set; }
    public float CornerRadius { get; internal set; }

    /// <summary>The operation a press calls, "Manager.Operation"; only buttons carry one.</summary>
    public string? Press { get; internal set; }

    /// <summary>A modal element swallows presses aimed at anything beneath it.</summary>
    public bool BlocksInput { get; internal set; }

    /// <summary>Escape presses the topmost visible back control of the scene.</summary>
    public bool IsBackControl { get; internal set; }

    /// <summary>The key that presses this button while a press would reach it (Ctrl+Z for undo).</summary>
    public Shortcut? Shortcut { get; internal set; }
    /// <summary>Its panel's main button: the focus ring moves to it when it appears, and goes back where it was when it goes.</summary>
    public bool IsMainButton { get; internal set; }

    /// <summary>Depth inside a depth-sorted container (the dressed character's layers).</summary>
    public int Depth { get; internal set; }

    /// <summary>Draws its descendants' pictures by <see cref="Depth"/> instead of tree order.</summary>
    public bool SortsByDepth { get; internal set; }

    /// <summary>Elements that hide this one from view while any of them is shown (a dress over the bottoms).</summary>
    internal List<Element>? CoveredBy { get; set; }

    /// <summary>
    /// An element whose own visibility this one follows (a mark beside the item it marks): this one
    /// is drawn only while that one is visible, or only while it is hidden when <see cref="FollowsWhenHidden"/>.
    /// </summary>
    internal Element? Follows { get; set; }

    internal bool FollowsWhenHidden { get; set; }

    /// <summary>A panel this button hides once its operation has run (the confirm button of a question).</summary>
    internal Element? ClosesAfterPress { get; set; }

    /// <summary>Out of sight under a covering element, or while the element it follows says so, though still shown as far as the game knows.</summary>
    public bool IsCovered => CoveredBy?.Exists(e => e.IsShown) == true || (Follows is not null && Follows.Visible == FollowsWhenHidden);

    /// <summary>The audio player of this scene object, when the scene gives it one.</summary>
    public AudioPlayer? Audio { get; internal set; }

    /// <summary>Told whenever an element of the tree is hidden, so timed sequences can stop.</summary>
    internal Action<Element>? HiddenObserver { get; set; }

    /// <summary>The presentation clock a tree's show effects are timed on (the host's frame time), kept by the root.</summary>
    internal Func<double>? Clock { get; set; }

    /// <summary>
    /// When this element last went from hidden to shown, on the presentation clock: show effects
    /// play from here. Hiding and showing again in one operation restarts it.
    /// </summary>
    public double ShownAt { get; internal set; }

    /// <summary>The authored effect played each time this element is shown.</summary>
    public ShowEffect? Show { get; internal set; }

    /// <summary>The authored motion this element keeps up while it is shown.</summary>
    public IdleMotion? Motion { get; internal set; }

    /// <summary>This element's own place in the cycle of its idle motion, 0..1, from its path.</summary>
    internal float MotionPhase => motionPhase ??= MotionPhases.Of(Path);

    /// <summary>Counts every change of the tree that alters what is drawn; kept by the root.</summary>
    public long DrawChanges => Root.drawChanges;

    /// <summary>Tells the drawing layer that something of this element drawn differently (a text, a press look).</summary>
    public void NoteDrawChange() => Root.drawChanges++;

    public bool Visible => visible;

    /// <summary>Shown on screen: this element and every ancestor shown.</summary>
    public bool IsShown => visible && (Parent?.IsShown ?? true);

    public void SetVisible(bool value)
    {
        if (visible == value) return;
        visible = value;
        if (value) ShownAt = Root.Clock?.Invoke() ?? 0;
        NoteDrawChange();
        Parent?.Reflow();
        if (!value) Root.HiddenObserver?.Invoke(this);
    }

    // A flowing container keeps the places its children were authored at and gives them, in
    // order, to the children that are shown, so a row of buttons closes up around hidden ones.
    // A centred flow then moves each row's shown children together so that they sit in the
    // middle of the row the places span (a row is the places of one height).
    internal void EnableFlow(bool centred)
    {
        flowPlaces = Children.Select(c => c.Rect).ToList();
        flowCentred = centred;
        Reflow();
    }

    private void Reflow()
    {
        if (flowPlaces is null || children is null) return;
        var place = 0;
        for (var i = 0; i < children.Count; i++)
            children[i].Rect = flowPlaces[children[i].visible ? place++ : i];
        if (flowCentred) CentreRows(place);
        if (sinkers is null) return;
        var empty = EmptyRowsHeight(place);
        foreach (var (element, authored) in sinkers) element.Rect = authored.Offset(0, empty);
    }

    internal bool Flows => flowPlaces is not null;

    /// <summary>Lowers the element by the height of this flow's empty rows from now on (a tray that is a row shorter).</summary>
    internal void AddSinker(Element element)
    {
        (sinkers ??= []).Add((element, element.Rect));
        Reflow();
    }

    // From the bottom of the places in use to the bottom of them all: the rows nothing fills.
    private float EmptyRowsHeight(int used)
    {
        if (flowPlaces!.Count == 0) return 0;
        var bottom = flowPlaces.Max(p => p.Bottom);
        return used == 0 ? bottom - flowPlaces!.Min(p => p.Y) : bottom - flowPlaces!.Take(used).Max(p => p.Bottom);
    }

    private void CentreRows(int used)
    {
        foreach (var row in flowPlaces!.Take(used).Select(p => p.Y).Distinct())
        {
            var all = flowPlaces!.Where(p => p.Y == row).ToList();
            var taken = flowPlaces!.Take(used).Where(p => p.Y == row).ToList();
            var shift = (all.Min(p => p.X) + all.Max(p => p.Right) - taken.Min(p => p.X) - taken.Max(p => p.Right)) / 2;
            if (shift == 0) continue;
            foreach (var child in children!)
                if (child.visible && child.Rect.Y == row) child.Rect = child.Rect.Offset(shift, 0);
        }
    }

    /// <summary>Changes the width, the left edge staying put: a bar's fill that grows with what it measures.</summary>
    public void SetWidth(float width)
    {
        if (Rect.W == width) return;
        Rect = Rect with { W = width };
        NoteDrawChange();
    }

    public Element Root => Parent?.Root ?? this;

    public Element? FindChild(string name)
    {
        if (children is null) return null;
        foreach (var child in children)
            if (child.Name == name) return child;
        return null;
    }

    /// <summary>The rectangle on the canvas (inside a scrolled list, where the list has moved it to).</summary>
    public Rect Bounds => Parent is null ? Rect : Rect.Offset(Parent.Bounds.X, Parent.Bounds.Y - Parent.ScrollY);

    /// <summary>
    /// A scrolling list: it shows only what lies within its own rectangle, and its children,
    /// taller together than it is, move up by <see cref="ScrollY"/>.
    /// </summary>
    public bool Scrolls { get; internal set; }

    /// <summary>How far a scrolling list has moved its children up, 0 to <see cref="MaxScroll"/>.</summary>
    public float ScrollY { get; private set; }

    /// <summary>How far the children reach below the list's top, in canvas pixels.</summary>
    public float ContentHeight => children is null ? 0 : children.Max(c => c.Rect.Bottom);

    /// <summary>How far a scrolling list can move: 0 while its children fit.</summary>
    public float MaxScroll => Scrolls ? Math.Max(0, ContentHeight - Rect.H) : 0;

    /// <summary>When a scrolling list last moved, on the scene's clock.</summary>
    public double ScrolledAt { get; private set; } = double.MinValue;

    /// <summary>
    /// Moves a scrolling list to show its children from <paramref name="y"/> down, held within
    /// its range. A list sliding under the player's finger is drawn as moving (see
    /// <see cref="ScrolledAt"/>), the scene around it standing still, rather than as a change
    /// of the whole scene on every step of the slide.
    /// </summary>
    public void ScrollTo(float y)
    {
        var held = Math.Clamp(y, 0, MaxScroll);
        if (held == ScrollY) return;
        ScrollY = held;
        ScrolledAt = Root.Clock?.Invoke() ?? 0;
    }

    /// <summary>Names from the scene root down to this element, joined by "/".</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public IEnumerable<Element> SelfAndDescendants()
    {
        // One stack rather than an iterator per level: the closet's scene holds many dressed
        // characters, and name lookups walk the whole tree.
        var pending = new Stack<Element>();
        pending.Push(this);
        while (pending.Count > 0)
        {
            var e = pending.Pop();
            yield return e;
            if (e.children is { } below)
                for (var i = below.Count - 1; i >= 0; i--) pending.Push(below[i]);
        }
    }

    internal void Add(Element child)
    {
        child.Parent = this;
        (children ??= []).Add(child);
    }

    /// <summary>
    /// Places this element beneath <paramref name="parent"/> without making it one of its children:
    /// a stand-in for a part that a figure draws without an element of its own, so lookups by path
    /// and <see cref="IsShown"/> answer for it as for a child.
    /// </summary>
    internal Element StandingIn(Element parent)
    {
        Parent = parent;
        return this;
    }

    internal void SetVisibleSilently(bool value) => visible = value;

    public override string ToString() => $"{Kind} {Path}";
}
