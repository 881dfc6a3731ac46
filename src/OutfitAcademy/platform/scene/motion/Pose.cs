namespace OutfitAcademy.Platform;

/// <summary>
/// How a drawn item stands at this moment, relative to its place in the scene: an offset in
/// canvas pixels, a scale about the item's centre, a rotation about it (radians, clockwise on
/// screen) and an opacity. Still items have <see cref="Identity"/>. Show effects, idle motion
/// and press looks all come down to a pose, so the drawing layer has one thing to apply.
/// </summary>
public readonly record struct Pose(float X, float Y, float ScaleX, float ScaleY, float Rotation, float Opacity)
{
    public static readonly Pose Identity = new(0, 0, 1, 1, 0, 1);

    public bool IsIdentity => this == Identity;

    public static Pose Offset(float x, float y) => Identity with { X = x, Y = y };

    public static Pose Scaled(float scale) => Identity with { ScaleX = scale, ScaleY = scale };

    public static Pose Faded(float opacity) => Identity with { Opacity = opacity };

    /// <summary>This pose and then <paramref name="next"/>, both about the same centre (a show effect with an idle motion).</summary>
    public Pose Then(Pose next)
    {
        var (x, y) = next.Linear(X, Y);
        return new Pose(x + next.X, y + next.Y, ScaleX * next.ScaleX, ScaleY * next.ScaleY, Rotation + next.Rotation, Opacity * next.Opacity);
    }

    /// <summary>
    /// This pose of an item centred at (<paramref name="x"/>, <paramref name="y"/>) carried along by
    /// its ancestor's pose about the ancestor's centre, expressed again about the item's own centre:
    /// a popping panel scales its children about the panel's centre, not each about its own.
    /// Scales multiply and rotations add, which is exact unless a rotated ancestor scales unevenly.
    /// </summary>
    public Pose Within(Pose ancestor, float ancestorX, float ancestorY, float x, float y)
    {
        if (ancestor.IsIdentity) return this;
        var (mx, my) = ancestor.Apply(x + X, y + Y, ancestorX, ancestorY);
        return new Pose(mx - x, my - y, ScaleX * ancestor.ScaleX, ScaleY * ancestor.ScaleY, Rotation + ancestor.Rotation, Opacity * ancestor.Opacity);
    }

    /// <summary>Where a canvas point of the item lands under this pose, the item being centred at (<paramref name="centreX"/>, <paramref name="centreY"/>).</summary>
    public (float X, float Y) Apply(float px, float py, float centreX, float centreY)
    {
        var (x, y) = Linear(px - centreX, py - centreY);
        return (centreX + x + X, centreY + y + Y);
    }

    private (float X, float Y) Linear(float x, float y)
    {
        x *= ScaleX;
        y *= ScaleY;
        if (Rotation == 0) return (x, y);
        var (sin, cos) = MathF.SinCos(Rotation);
        return (x * cos - y * sin, x * sin + y * cos);
    }
}
