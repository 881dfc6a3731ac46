using System.Globalization;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// The dressed character of a scene, built from the generated wardrobe: a body and the ten
/// category groups, whose children are the items in id order (Hat00, Hat01, …). Each item
/// holds its layers, which draw by depth across the whole character.
/// </summary>
internal static class CharacterElements
{
    public const string Top = "Top";
    public const string Bottom = "Bottom";

    /// <summary>An item's element name: the category word and the id in two digits (Hat05).</summary>
    public static string ItemName(string word, int id) => word + id.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>A layer's place on a character drawn <paramref name="scale"/> times the layout's size, from its top-left corner.</summary>
    public static Rect Place(CharacterLayer l, float scale) => new(l.X * scale, l.Y * scale, l.W * scale, l.H * scale);

    public static void Dress(Element character, CharacterLayout layout, Action<string> problem)
    {
        var scale = character.Rect.W / layout.Width;
        Element Layer(CharacterLayer l, int index) =>
            new($"Layer{index}", ElementKind.Image, Place(l, scale))
            {
                Picture = l.Picture,
                Depth = l.Z,
            };

        var whole = new Rect(0, 0, character.Rect.W, character.Rect.H);
        var body = new Element("Body", ElementKind.Panel, whole);
        for (var i = 0; i < layout.Body.Count; i++) body.Add(Layer(layout.Body[i], i));
        character.Add(body);
        foreach (var word in ItemCategories.Words)
        {
            var group = new Element(word, ElementKind.Panel, whole);
            var items = layout.Categories.GetValueOrDefault(word) ?? [];
            if (items.Count == 0) problem($"the wardrobe has no {word} items");
            for (var id = 0; id < items.Count; id++)
            {
                var item = new Element(ItemName(word, id), ElementKind.Panel, whole);
                for (var l = 0; l < items[id].Count; l++) item.Add(Layer(items[id][l], l));
                group.Add(item);
            }
            character.Add(group);
        }
        // A one-piece garment covers the legs: no bottom shows while one of them is worn.
        if (character.FindChild(Bottom) is { } bottoms && character.FindChild(Top) is { } tops)
            bottoms.CoveredBy = layout.OnePieceTops.Where(id => id >= 0 && id < tops.Children.Count).Select(id => tops.Children[id]).ToList();
    }
}
