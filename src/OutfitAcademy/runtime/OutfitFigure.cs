using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// A small dressed character showing an outfit slot, drawn without an element per item: its
/// layers are worked out each time it is drawn from the character layout and the slot's stored
/// keys, so a strip of twenty slots costs twenty elements instead of twenty wardrobes. It draws
/// exactly what a dressed <c>character</c> of the same size wearing that outfit draws. Slot
/// <see cref="WornOutfit"/> stands for the outfit being worn now.
/// </summary>
public sealed class OutfitFigure : Element
{
    private readonly CharacterLayout? layout;
    private readonly PrefStore store;

    /// <summary>The slot number that shows the worn outfit (the "saveMy" keys) instead of a saved one.</summary>
    public const int WornOutfit = 0;

    internal OutfitFigure(string name, Rect rect, int slot, CharacterLayout? layout, PrefStore store)
        : base(name, ElementKind.Panel, rect)
    {
        Slot = slot;
        this.layout = layout;
        this.store = store;
    }

    /// <summary>The outfit slot shown, 1 to <see cref="StoredKeys.SlotCount"/>, or <see cref="WornOutfit"/>.</summary>
    public int Slot { get; private set; }

    /// <summary>Shows another slot (a question about the slot on display), noting the change for drawing.</summary>
    public void ShowSlot(int slot)
    {
        if (slot is < WornOutfit or > StoredKeys.SlotCount) throw new ArgumentOutOfRangeException(nameof(slot), slot, "no such outfit slot");
        if (Slot == slot) return;
        Slot = slot;
        NoteDrawChange();
    }

    /// <summary>
    /// The pictures drawn, on the canvas, in the order a character's tree holds them (the body,
    /// then the worn item of each category; no bottom under a one-piece garment), before they
    /// are sorted by depth.
    /// </summary>
    internal IEnumerable<(Rect Bounds, string Picture, int Depth)> Layers()
    {
        if (layout is null) yield break;
        var origin = Bounds;
        var scale = Rect.W / layout.Width;
        var coversLegs = layout.OnePieceTops.Contains(WornIn(CharacterElements.Top));
        foreach (var layer in layout.Body)
            yield return (CharacterElements.Place(layer, scale).Offset(origin.X, origin.Y), layer.Picture, layer.Z);
        foreach (var word in ItemCategories.Words)
        {
            var items = ItemsOf(word);
            if (items.Count == 0 || (coversLegs && word == CharacterElements.Bottom)) continue;
            foreach (var layer in items[WornIn(word)])
                yield return (CharacterElements.Place(layer, scale).Offset(origin.X, origin.Y), layer.Picture, layer.Z);
        }
    }

    /// <summary>
    /// A part named as in a dressed character (<c>Hat</c>, <c>Hat05</c>), for lookups by path: a
    /// stand-in beneath this figure that is visible while the figure wears it; null for a name the
    /// wardrobe does not have. The game never changes these stand-ins.
    /// </summary>
    internal Element? Part(ReadOnlySpan<string> names)
    {
        if (layout is null || names.Length is 0 or > 2) return null;
        var word = names[0];
        if (!ItemCategories.Words.Contains(word)) return null;
        var group = new Element(word, ElementKind.Panel, new Rect(0, 0, Rect.W, Rect.H)).StandingIn(this);
        if (names.Length == 1) return group;
        for (var id = 0; id < ItemsOf(word).Count; id++)
        {
            if (CharacterElements.ItemName(word, id) != names[1]) continue;
            var item = new Element(names[1], ElementKind.Panel, group.Rect).StandingIn(group);
            item.SetVisibleSilently(WornIn(word) == id);
            return item;
        }
        return null;
    }

    // The slot's stored number, or the first item for a number the wardrobe has no item for, as the closet itself shows it.
    private int WornIn(string word)
    {
        var stored = store.ReadInt(Slot == WornOutfit ? StoredKeys.My(word) : StoredKeys.BackUp(word, Slot));
        return stored >= 0 && stored < ItemsOf(word).Count ? stored : 0;
    }

    private IReadOnlyList<IReadOnlyList<CharacterLayer>> ItemsOf(string word) => layout?.Categories.GetValueOrDefault(word) ?? [];
}
