using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// One thing to draw, in canvas pixels, back to front. <see cref="Pose"/> places it about the
/// centre of <see cref="DrawItem.Bounds"/>; <see cref="Moving"/> says its pose or look changes with
/// time right now, so it has to be drawn again on the next frame even when nothing else changed.
/// </summary>
public abstract record DrawItem(Rect Bounds)
{
    public Pose Pose { get; init; } = Pose.Identity;
    public bool Moving { get; init; }
}

public sealed record PictureItem(Rect Bounds, string Picture) : DrawItem(Bounds);

public sealed record FillItem(Rect Bounds, Rgba Colour, float Radius) : DrawItem(Bounds);

public sealed record TextItem(Rect Bounds, string Text, LabelStyle Style) : DrawItem(Bounds);

/// <summary>The keyboard focus ring around a button.</summary>
public sealed record FocusItem(Rect Bounds) : DrawItem(Bounds);

/// <summary>
/// Turns the shown part of a scene into draw items: each element's fill, picture and text,
/// then its children in authored order; a depth-sorted container draws its layers by depth.
/// </summary>
public static class SceneDrawing
{
    public static void Collect(Element root, Element? focused, List<DrawItem> into)
    {
        Add(root, into);
        if (focused is { IsShown: true }) into.Add(new FocusItem(focused.Bounds));
    }

    private static void Add(Element e, List<DrawItem> into)
    {
        if (!e.Visible || e.IsCovered) return;
        var bounds = e.Bounds;
        if (e.Fill is { } fill) into.Add(new FillItem(bounds, fill, e.CornerRadius));
        if (e.Picture is { } picture) into.Add(new PictureItem(bounds, picture));
        if (e is TextLabel { Text.Length: > 0 } label) into.Add(new TextItem(bounds, label.Text, label.Style));
        if (e.SortsByDepth)
        {
            var layers = new List<(int Depth, int Order, Element Layer)>();
            CollectLayers(e, layers);
            // Stable: equal depths keep their authored order.
            foreach (var (_, _, layer) in layers.OrderBy(l => l.Depth).ThenBy(l => l.Order))
                into.Add(new PictureItem(layer.Bounds, layer.Picture!));
            return;
        }
        foreach (var child in e.Children) Add(child, into);
    }

    private static void CollectLayers(Element e, List<(int, int, Element)> into)
    {
        foreach (var child in e.Children)
        {
            if (!child.Visible || child.IsCovered) continue;
            if (child.Picture is not null) into.Add((child.Depth, into.Count, child));
            CollectLayers(child, into);
        }
    }
}
