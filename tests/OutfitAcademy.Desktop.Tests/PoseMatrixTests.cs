using Microsoft.Xna.Framework;
using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>The sprite batch's transform puts every point where the pose says, and a pose carried by its parent's lands where the two in turn take it.</summary>
public sealed class PoseMatrixTests
{
    public static TheoryData<Pose> Poses() => new()
    {
        Pose.Offset(12, -30),
        Pose.Scaled(0.5f),
        new Pose(0, 0, 0.2f, 1.1f, 0, 1),
        new Pose(5, 8, 1.2f, 1.2f, 0.4f, 0.5f),
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void The_matrix_moves_every_corner_where_the_pose_does(Pose pose)
    {
        var (cx, cy) = (300f, 500f);
        var matrix = PoseMatrix.Of(pose, cx, cy);
        foreach (var (x, y) in new[] { (200f, 400f), (400f, 400f), (200f, 600f), (cx, cy) })
        {
            var drawn = Vector2.Transform(new Vector2(x, y), matrix);
            var (px, py) = pose.Apply(x, y, cx, cy);
            Assert.Equal(px, drawn.X, 3);
            Assert.Equal(py, drawn.Y, 3);
        }
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_child_carried_by_its_parent_lands_where_the_two_poses_take_it_in_turn(Pose parent)
    {
        // A child with a pose of its own, away from the parent's centre; turned only under an evenly
        // scaled parent: a turned child under an uneven scale is the one case composed approximately.
        var child = new Pose(-4, 6, 0.8f, 0.8f, parent.ScaleX == parent.ScaleY ? -0.1f : 0, 0.5f);
        var (parentX, parentY, childX, childY) = (360f, 640f, 200f, 500f);
        var carried = child.Within(parent, parentX, parentY, childX, childY);

        foreach (var (x, y) in new[] { (150f, 450f), (250f, 560f), (childX, childY) })
        {
            var (ox, oy) = child.Apply(x, y, childX, childY);
            var (tx, ty) = parent.Apply(ox, oy, parentX, parentY);
            var (cx, cy) = carried.Apply(x, y, childX, childY);
            Assert.Equal(tx, cx, 2);
            Assert.Equal(ty, cy, 2);
        }
        Assert.Equal(parent.Opacity * child.Opacity, carried.Opacity, 5);
    }
}
