using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// Turns the shown part of a scene into draw items: each element's fill, picture and text,
/// then its children in authored order; a depth-sorted container draws its layers by depth.
/// With motion on, every item carries its element's pose at that moment, composed with its
/// ancestors' (a popping panel pops its children); without it every pose is the identity.
/// A scrolling list cuts what it holds to its own rectangle (carried along by its pose), leaves
/// out what lies wholly outside it, and draws a bar along its right edge showing where it stands.
/// </summary>
public static class SceneDrawing
{
    /// <summary>The scroll bar of a list: its width, and its colours (the track, the part in view).</summary>
    public const float ScrollBarWidth = 10;
    private static readonly Rgba ScrollTrack = new(90, 70, 96, 40);
    private static readonly Rgba ScrollThumb = new(90, 70, 96, 170);

    /// <summary>How long after its last step a scrolled list still counts as moving: a wheel's notches or a drag's moves come closer together than this.</summary>
    public const double ScrollSettles = 0.25;

    /// <summary>The open scene as the player sees it: with the focus ring, the pointer's press looks and, above all, the note of the moment (where a picture went).</summary>
    public static void Collect(GameHost host, List<DrawItem> into)
    {
        if (host.Current is not { } scene) return;
        Collect(scene.Root, host.Focus.Focused, into, new Presentation(host.Time, host.MotionEnabled), host.Pointer);
        host.Notice?.Collect(into);
    }

    /// <summary>The root's own fill and picture, then only the given parts of the scene, standing still (a keepsake picture without the controls).</summary>
    public static void CollectParts(Element root, IEnumerable<Element> parts, List<DrawItem> into)
    {
        if (root.Fill is { } fill) into.Add(new FillItem(root.Bounds, fill, root.CornerRadius));
        if (root.Picture is { } picture) into.Add(new PictureItem(root.Bounds, picture));
        var walk = new Walk(into, focused: null, at: default, pointer: null);
        foreach (var part in parts)
            if (part.IsShown) walk.Add(part, new Placement(Pose.Identity, 0, 0, double.MinValue, false, Scrolling.ClipOf(part)));
    }

    /// <param name="pointer">Where the mouse is: the button under it and the one held down take their press looks, with or without motion.</param>
    public static void Collect(Element root, Element? focused, List<DrawItem> into, Presentation at = default, PointerPresses? pointer = null)
    {
        var walk = new Walk(into, focused, at, pointer);
        walk.Add(root, new Placement(Pose.Identity, 0, 0, double.MinValue, false, null));
        if (focused is { IsShown: true }) into.Add(new FocusItem(focused.Bounds) { Pose = walk.FocusPose, Moving = walk.FocusMoving, Clip = walk.FocusClip });
    }

    // Where an element's parent stands: its pose about its centre, when it came on screen, whether it moves, what it is cut to.
    private readonly record struct Placement(Pose Pose, float CentreX, float CentreY, double ShownSince, bool Moving, Rect? Clip);

    private sealed class Walk(List<DrawItem> into, Element? focused, Presentation at, PointerPresses? pointer)
    {
        public Pose FocusPose { get; private set; } = Pose.Identity;
        public bool FocusMoving { get; private set; }
        public Rect? FocusClip { get; private set; }

        public void Add(Element e, Placement parent)
        {
            if (!e.Visible || e.IsCovered) return;
            var bounds = e.Bounds;
            // Within a list, what has scrolled out of its view is not drawn at all.
            if (!Scrolling.Overlaps(parent.Clip, bounds.Offset(parent.Pose.X, parent.Pose.Y))) return;
            var since = Math.Max(parent.ShownSince, e.ShownAt);
            var (pose, moving) = PoseOf(e, bounds, since, parent);
            AddOwn(e, bounds, pose, moving, parent.Clip);
            var clip = e.Scrolls ? Scrolling.Intersect(parent.Clip, bounds.Offset(pose.X, pose.Y)) : parent.Clip;
            var place = new Placement(pose, bounds.CenterX, bounds.CenterY, since, moving, clip);
            if (e == focused) (FocusPose, FocusMoving, FocusClip) = (pose, moving, parent.Clip);
            if (e.Scrolls) AddScrollBar(e, bounds, pose, moving, parent.Clip);
            if (e is OutfitFigure figure)
            {
                AddLayers(figure.Layers(), place);
                return;
            }
            if (e.SortsByDepth)
            {
                AddLayers(TreeLayers(e), place);
                return;
            }
            foreach (var child in e.Children) Add(child, place);
        }

        private (Pose Pose, bool Moving) PoseOf(Element e, Rect bounds, double since, Placement parent)
        {
            var press = pointer is null ? Pose.Identity : PressLook.Of(e, pointer);
            var (own, moving) = at.MotionOn ? ElementMotion.Of(e, bounds, since, at.Now) : (Pose.Identity, false);
            // A list slides with or without motion: it is a move the player makes, not an effect.
            var sliding = e.Scrolls && at.Now - e.ScrolledAt < ScrollSettles;
            return (own.Then(press).Within(parent.Pose, parent.CentreX, parent.CentreY, bounds.CenterX, bounds.CenterY), moving || sliding || parent.Moving);
        }

        private void AddOwn(Element e, Rect bounds, Pose pose, bool moving, Rect? clip)
        {
            if (e.Fill is { } fill) into.Add(new FillItem(bounds, fill, e.CornerRadius) { Pose = pose, Moving = moving, Clip = clip });
            if (e.Picture is { } picture) into.Add(new PictureItem(bounds, picture) { Pose = pose, Moving = moving, Clip = clip });
            if (e is TextLabel { Text.Length: > 0 } label) into.Add(new TextItem(bounds, label.Text, label.Style) { Pose = pose, Moving = moving, Clip = clip, Label = label });
        }

        // Drawn beneath the list's children, in the strip along its right edge: the track, and the
        // thumb standing for the part in view. A list whose children fit has none.
        private void AddScrollBar(Element list, Rect bounds, Pose pose, bool moving, Rect? clip)
        {
            // The children's reach is measured once: each reading of it goes over every child.
            var content = list.ContentHeight;
            if (content <= list.Rect.H) return;
            var track = new Rect(bounds.Right - ScrollBarWidth, bounds.Y, ScrollBarWidth, bounds.H);
            var shown = bounds.H / content;
            var thumb = track with { Y = track.Y + track.H * (list.ScrollY / content), H = track.H * shown };
            var barPose = Pose.Offset(pose.X, pose.Y) with { Opacity = pose.Opacity };
            into.Add(new FillItem(track, ScrollTrack, ScrollBarWidth / 2) { Pose = barPose, Moving = moving, Clip = clip });
            into.Add(new FillItem(thumb, ScrollThumb, ScrollBarWidth / 2) { Pose = barPose, Moving = moving, Clip = clip });
        }

        private void AddLayers(IEnumerable<(Rect Bounds, string Picture, int Depth)> layers, Placement place)
        {
            // OrderBy is stable: equal depths keep their order in the tree.
            foreach (var (bounds, picture, _) in layers.OrderBy(l => l.Depth))
            {
                var pose = Pose.Identity.Within(place.Pose, place.CentreX, place.CentreY, bounds.CenterX, bounds.CenterY);
                into.Add(new PictureItem(bounds, picture) { Pose = pose, Moving = place.Moving, Clip = place.Clip });
            }
        }

        // The shown pictures beneath a depth-sorted container, in tree order.
        private static List<(Rect Bounds, string Picture, int Depth)> TreeLayers(Element container)
        {
            var layers = new List<(Rect, string, int)>();
            CollectLayers(container, layers);
            return layers;
        }

        private static void CollectLayers(Element e, List<(Rect, string, int)> into)
        {
            foreach (var child in e.Children)
            {
                if (!child.Visible || child.IsCovered) continue;
                if (child.Picture is { } picture) into.Add((child.Bounds, picture, child.Depth));
                CollectLayers(child, into);
            }
        }
    }
}
