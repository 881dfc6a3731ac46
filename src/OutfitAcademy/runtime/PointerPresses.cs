using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// The mouse and fingers as desktop players expect them: the button under the pointer is
/// hovered; going down on a button holds it, and it fires on release inside it. Sliding off
/// lets it go without firing (sliding back on takes it up again). Going down on a scrolling list
/// and moving up or down beyond a few pixels drags the list instead: the held button lets go.
/// </summary>
public sealed class PointerPresses
{
    private readonly Func<Element?> root;
    private readonly Action<Element> press;
    private readonly Action used;
    // A drag needs to move this far, in canvas pixels, so that a tap that wobbles is still a tap.
    private const float DragStart = 12;

    private Element? held;
    private Drag? drag;
    private (float X, float Y)? at;
    private (Element? Hovered, Element? Pressed) look;

    internal PointerPresses(Func<Element?> root, Action<Element> press, Action used)
    {
        this.root = root;
        this.press = press;
        this.used = used;
    }

    /// <summary>The button the pointer is over: while one is held, only that one.</summary>
    public Element? Hovered => Live(held) is { } h ? (Over(h) ? h : null) : ButtonUnderPointer();

    /// <summary>The button held down with the pointer still over it: it fires if let go now.</summary>
    public Element? Pressed => Live(held) is { } h && Over(h) ? h : null;

    /// <summary>How often the hovered or pressed button has changed: part of what the drawing layer watches.</summary>
    public long Changes { get; private set; }

    public void Move(float x, float y)
    {
        at = (x, y);
        if (drag is { } d)
        {
            if (!d.Moving && Math.Abs(y - d.StartY) >= DragStart)
            {
                d.Moving = true;
                held = null;
            }
            if (d.Moving) d.List.ScrollTo(d.List.ScrollY + d.LastY - y);
            d.LastY = y;
        }
        NoteLook();
    }

    /// <summary>The pointer left the window: nothing is hovered, though a held button stays held.</summary>
    public void Leave()
    {
        at = null;
        NoteLook();
    }

    public void Down(float x, float y)
    {
        at = (x, y);
        used();
        held = ButtonUnderPointer();
        drag = root() is { } r && Scrolling.ListAt(r, x, y) is { } list ? new Drag(list, y) : null;
        NoteLook();
    }

    public void Up(float x, float y)
    {
        if (drag is { Moving: true }) Move(x, y);
        drag = null;
        at = (x, y);
        var button = Pressed;
        held = null;
        if (button is not null) press(button);
        NoteLook();
    }

    private void NoteLook()
    {
        var now = (Hovered, Pressed);
        if (now == look) return;
        look = now;
        Changes++;
    }

    // A held button of a scene that has closed is nothing to press.
    private Element? Live(Element? button) => button is not null && root() is { } r && button.Root == r ? button : null;

    private bool Over(Element button) =>
        at is { } p && root() is { } r && HitTester.ButtonAt(r, p.X, p.Y) == button;

    private Element? ButtonUnderPointer() =>
        at is { } p && root() is { } r ? HitTester.ButtonAt(r, p.X, p.Y) : null;

    private sealed class Drag(Element list, float y)
    {
        public Element List { get; } = list;
        public float StartY { get; } = y;
        public float LastY { get; set; } = y;
        public bool Moving { get; set; }
    }
}
