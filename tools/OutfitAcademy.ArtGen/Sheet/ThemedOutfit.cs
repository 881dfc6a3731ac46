using OutfitAcademy.ArtGen.Catalogue;

namespace OutfitAcademy.ArtGen.Sheet;

/// <summary>
/// An outfit for a theme, chosen the way the quiz would: in every category the first item tagged
/// with the theme, item 0 where none is. A wrong-looking outfit on the sheet means a wrong tag.
/// </summary>
public static class ThemedOutfit
{
    /// <summary>The sheet's themes, each with the scenery background it is shown over.</summary>
    public static readonly IReadOnlyList<(string Theme, string Background)> SheetThemes =
    [
        ("rain", "bg/class3"), ("beach", "bg/closet3"), ("school", "bg/class2"), ("party", "bg/class4"),
        ("ballet", "bg/class5"), ("snow", "bg/closet4"), ("hospital", "bg/closet1"), ("pirate", "bg/closet3"),
        ("princess", "bg/closet6"), ("space", "bg/closet5"), ("hanbok", "bg/closet2"), ("halloween", "bg/closet7"),
        ("detective", "bg/class3"), ("festival", "bg/class4"), ("cowboy", "bg/class5"), ("superhero", "bg/closet5"),
        ("magic", "bg/closet7"), ("dance", "bg/class2"), ("teaparty", "bg/closet6"), ("travel", "bg/closet1"),
    ];

    public static Dictionary<string, int> For(WardrobeCatalogue catalogue, string theme) =>
        WardrobeCatalogue.Categories.ToDictionary(c => c,
            c => catalogue.Items(c).FirstOrDefault(i => i.Tags.Contains(theme))?.Id ?? 0);
}
