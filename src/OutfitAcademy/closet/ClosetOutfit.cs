namespace OutfitAcademy.Closet;

/// <summary>
/// What the closet's character wears as the store has it: one item number per category in the
/// closet's order (bag first) and the background number.
/// </summary>
internal sealed record ClosetOutfit(IReadOnlyList<int> Items, int Bg)
{
    public bool Same(ClosetOutfit other) => Bg == other.Bg && Items.SequenceEqual(other.Items);
}
