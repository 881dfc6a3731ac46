namespace OutfitAcademy.Platform;

/// <summary>
/// One thing to draw, in canvas pixels, back to front. <see cref="Pose"/> places it about the
/// centre of <see cref="DrawItem.Bounds"/>; <see cref="Moving"/> says its pose or look changes with
/// time right now, so it has to be drawn again on the next frame even when nothing else changed.
/// </summary>
public abstract record DrawItem(Rect Bounds)
{
    public Pose Pose { get; init; } = Pose.Identity;
    public bool Moving { get; init; }

    /// <summary>Inside a scrolling list, the canvas area it is cut to; null for none.</summary>
    public Rect? Clip { get; init; }
}

public sealed record PictureItem(Rect Bounds, string Picture) : DrawItem(Bounds);

public sealed record FillItem(Rect Bounds, Rgba Colour, float Radius) : DrawItem(Bounds);

public sealed record TextItem(Rect Bounds, string Text, LabelStyle Style) : DrawItem(Bounds)
{
    /// <summary>The label drawn, so a screenshot's report can name it.</summary>
    public TextLabel? Label { get; init; }
}

/// <summary>The keyboard focus ring around a button.</summary>
public sealed record FocusItem(Rect Bounds) : DrawItem(Bounds);

