namespace OutfitAcademy.Platform;

/// <summary>A picture the player asked to keep: what to draw on a canvas of the given size, back to front.</summary>
public sealed record CanvasPicture(IReadOnlyList<DrawItem> Items, int Width, int Height)
{
    /// <summary>Texts the file carries beside the picture, by keyword (a closet picture's look), written as PNG text chunks.</summary>
    public IReadOnlyDictionary<string, string> Texts { get; init; } = new Dictionary<string, string>();
}
