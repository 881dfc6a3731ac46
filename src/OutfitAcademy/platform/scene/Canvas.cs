namespace OutfitAcademy.Platform;

/// <summary>
/// The fixed portrait canvas every scene is laid out on, in canvas pixels; the window scales it
/// to fit, and a kept picture is this size.
/// </summary>
public static class Canvas
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>The whole canvas: a scene's root and the place of an element authored without a rectangle at the top.</summary>
    public static Rect Whole => new(0, 0, Width, Height);
}
