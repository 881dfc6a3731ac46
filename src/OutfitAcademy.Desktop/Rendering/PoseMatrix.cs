using Microsoft.Xna.Framework;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>A pose as the sprite batch's transform: scaled and turned about the item's centre, then moved.</summary>
internal static class PoseMatrix
{
    public static Matrix Of(Pose pose, float centreX, float centreY)
    {
        if (pose.X == 0 && pose.Y == 0 && pose.ScaleX == 1 && pose.ScaleY == 1 && pose.Rotation == 0) return Matrix.Identity;
        return Matrix.CreateTranslation(-centreX, -centreY, 0)
            * Matrix.CreateScale(pose.ScaleX, pose.ScaleY, 1)
            * Matrix.CreateRotationZ(pose.Rotation)
            * Matrix.CreateTranslation(centreX + pose.X, centreY + pose.Y, 0);
    }
}
