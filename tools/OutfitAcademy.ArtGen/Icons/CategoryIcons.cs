using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Icons;

/// <summary>
/// The ten category icons: a typical item of the category on a coloured round badge, so the
/// category bar reads at a glance and each category keeps its own colour.
/// </summary>
public static class CategoryIcons
{
    private static readonly Dictionary<string, (int Item, SKColor Badge)> Table = new()
    {
        ["Bag"] = (1, new SKColor(255, 214, 165)),
        ["Hat"] = (1, new SKColor(190, 226, 255)),
        ["Face"] = (1, new SKColor(255, 205, 220)),
        ["Hair"] = (3, new SKColor(255, 232, 170)),
        ["Top"] = (2, new SKColor(200, 240, 214)),
        ["Hand"] = (1, new SKColor(224, 210, 255)),
        ["Necklace"] = (1, new SKColor(255, 226, 236)),
        ["Bottom"] = (1, new SKColor(205, 225, 255)),
        ["Shoes"] = (1, new SKColor(255, 220, 200)),
        ["Socks"] = (1, new SKColor(220, 245, 250)),
    };

    public static string NameOf(string category) => $"icon/category/{category.ToLowerInvariant()}";

    public static void Draw(SKCanvas canvas, string category, WardrobeCatalogue catalogue, Func<string, SKRectI> layerBounds)
    {
        var (item, badge) = Table[category];
        var c = IconPainter.Size / 2f;
        using var disc = Shapes.Circle(c, c, c - 3);
        Toon.Fill(canvas, disc, badge, outline: 4, shade: false);
        canvas.Save();
        canvas.Translate(c, c);
        canvas.Scale(0.78f);
        canvas.Translate(-c, -c);
        IconPainter.Draw(canvas, catalogue.Item(category, item), catalogue, layerBounds);
        canvas.Restore();
    }
}
