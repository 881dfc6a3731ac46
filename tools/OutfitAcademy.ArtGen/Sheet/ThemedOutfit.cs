using OutfitAcademy.ArtGen.Catalogue;

namespace OutfitAcademy.ArtGen.Sheet;

/// <summary>
/// An outfit for a theme, chosen the way the quiz would: in every category the first item tagged
/// with the theme, item 0 where none is. A wrong-looking outfit on the sheet means a wrong tag.
/// </summary>
public static class ThemedOutfit
{
    public static readonly IReadOnlyList<string> SheetThemes =
        ["rain", "beach", "school", "party", "ballet", "snow", "hospital", "pirate", "princess", "space", "hanbok", "halloween"];

    public static Dictionary<string, int> For(WardrobeCatalogue catalogue, string theme) =>
        WardrobeCatalogue.Categories.ToDictionary(c => c,
            c => catalogue.Items(c).FirstOrDefault(i => i.Tags.Contains(theme))?.Id ?? 0);
}
