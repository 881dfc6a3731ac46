using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Closet;

/// <summary>
/// One category of the closet: its scene group on the character and its item list, item k being
/// the group's k-th child. The bag category's list is what the closet calls <c>bagList</c> and its
/// group <c>bagGroup</c>, and so on for every category.
/// </summary>
internal sealed class ClosetCategory(string word, int handlerCount)
{
    /// <summary>The category word: the group's name and the ending of its stored keys.</summary>
    public string Word { get; } = word;

    /// <summary>How many item handlers the closet has for it (<c>Dress_Bag00</c> to <c>Dress_Bag41</c>).</summary>
    public int HandlerCount { get; } = handlerCount;

    public Element? dressGroup;

    public readonly List<Element> dressList = new();

    public Element Group => dressGroup ?? throw new ContentException($"the closet's character has no group \"{Word}\"");

    /// <summary>
    /// Hides every item of the group. The first walk fills the list; later walks only hide, so an
    /// item never stands in the list twice however often the category is walked.
    /// </summary>
    public void Walk()
    {
        var fillList = dressList.Count == 0;
        foreach (var item in Group.Children)
        {
            item.SetVisible(false);
            if (fillList) dressList.Add(item);
        }
    }

    /// <summary>The element of an item a handler names; a group shorter than its handlers is a content error.</summary>
    public Element Item(int itemNum) =>
        itemNum >= 0 && itemNum < dressList.Count
            ? dressList[itemNum]
            : throw new ContentException($"{Word} item {itemNum} does not exist (the group has {dressList.Count})");

    /// <summary>
    /// The element of an item number read from the store. The game only ever stores numbers it
    /// has items for, so anything else is a foreign value and the first item stands in for it.
    /// </summary>
    public Element StoredItem(int itemNum) => itemNum >= 0 && itemNum < dressList.Count ? dressList[itemNum] : Item(0);
}
