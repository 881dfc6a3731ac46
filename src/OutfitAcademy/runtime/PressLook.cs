using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// How a button answers the pointer: a little larger under the mouse, a little smaller while it
/// is held down, so the player sees what a release will press.
/// </summary>
public static class PressLook
{
    public static readonly Pose Hovered = Pose.Scaled(1.04f);
    public static readonly Pose Pressed = Pose.Scaled(0.94f);

    /// <summary>The element's own press look; its children follow it through their ancestor's pose.</summary>
    public static Pose Of(Platform.Element e, PointerPresses pointer) =>
        e == pointer.Pressed ? Pressed : e == pointer.Hovered ? Hovered : Pose.Identity;
}
