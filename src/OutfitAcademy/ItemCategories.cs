namespace OutfitAcademy;

/// <summary>
/// The ten clothing categories. The capitalised word names a category's scene group and ends
/// its stored closet keys; the closet and the stored keys take them in this order.
/// </summary>
public static class ItemCategories
{
    public static readonly IReadOnlyList<string> Words =
        ["Bag", "Hat", "Face", "Hair", "Top", "Hand", "Necklace", "Bottom", "Shoes", "Socks"];
}
