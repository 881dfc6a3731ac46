using OutfitAcademy.Runtime;

namespace OutfitAcademy.Closet;

/// <summary>
/// One category of the closet: its item group on the character and how many item handlers the
/// closet has for it. The bag category's items are what the closet calls <c>bagList</c> and its
/// group <c>bagGroup</c>, and so on for every category.
/// </summary>
internal sealed class ClosetCategory(string word, int handlerCount)
{
    /// <summary>The category word: the group's name and the ending of its stored keys.</summary>
    public string Word { get; } = word;

    /// <summary>How many item handlers the closet has for it (<c>Dress_Bag00</c> to <c>Dress_Bag41</c>).</summary>
    public int HandlerCount { get; } = handlerCount;

    public ItemGroup Group { get; } = new(word);
}
