using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Character;
using OutfitAcademy.ArtGen.Sheet;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The player's character as the title and the teaching pictures show it: dressed from the
/// wardrobe in the outfit of a theme ("school", "party"...), feet on the bottom of the box.
/// </summary>
public static class Model
{
    public static void Draw(SKCanvas canvas, SKRect box, string theme) =>
        CharacterPainter.Draw(canvas, box, ThemedOutfit.For(CatalogueStore.Current, theme));
}
