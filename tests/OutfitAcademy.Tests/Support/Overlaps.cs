using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Tests.Support;

/// <summary>Rectangles of a scene's elements on the canvas, for checking that things do not sit on top of each other.</summary>
internal static class Overlaps
{
    /// <summary>Whether two rectangles share more than an edge, or come closer than <paramref name="gap"/>.</summary>
    public static bool Overlap(Rect a, Rect b, float gap = 0) =>
        a.X < b.Right + gap && b.X < a.Right + gap && a.Y < b.Bottom + gap && b.Y < a.Bottom + gap;

    /// <summary>
    /// Everything the element could ever draw: the union of every picture beneath it, shown or
    /// not, so a dressed character is measured with whatever the player might put on.
    /// </summary>
    public static Rect Envelope(Element element)
    {
        var pictures = element.SelfAndDescendants().Where(e => e.Picture is not null).Select(e => e.Bounds).ToList();
        Assert.NotEmpty(pictures);
        var left = pictures.Min(r => r.X);
        var top = pictures.Min(r => r.Y);
        return new Rect(left, top, pictures.Max(r => r.Right) - left, pictures.Max(r => r.Bottom) - top);
    }

    /// <summary>The drawn elements whose names start with the prefix ("imageNpcScore").</summary>
    public static List<Element> OnScreenNamed(Element root, string prefix) =>
        OnScreen.Elements(root).Where(e => e.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();

    public static string Describe(Element a, Element b) => $"{a.Path} {a.Bounds} and {b.Path} {b.Bounds}";
}
