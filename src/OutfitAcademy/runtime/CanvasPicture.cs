namespace OutfitAcademy.Runtime;

/// <summary>A picture the player asked to keep: what to draw on a canvas of the given size, back to front.</summary>
public sealed record CanvasPicture(IReadOnlyList<DrawItem> Items, int Width, int Height);
