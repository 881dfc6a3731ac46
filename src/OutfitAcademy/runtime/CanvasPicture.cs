namespace OutfitAcademy.Runtime;

/// <summary>A picture the player asked to keep: what to draw on a canvas of the given size, back to front.</summary>
public sealed record CanvasPicture(IReadOnlyList<DrawItem> Items, int Width, int Height)
{
    /// <summary>The game's canvas, which every scene is laid out on.</summary>
    public const int CanvasWidth = 720;
    public const int CanvasHeight = 1280;
}
