/*
 * Paints one picture from back to front on a single canvas: the card, its inner frame and corner
 * stars, the laurels, then the rosette's tails, the ribbon and the rosette. That order alone
 * decides what covers what, so moving a call in Paint changes the layering. The helpers share the
 * canvas and fixed coordinates on a 660 by 900 picture.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The class passed certificate: cream paper in a double gold frame, a ribbon and rosette across
/// the top, laurels at the sides. The middle and the lower part stay plain for the comment and
/// the next button.
/// </summary>
public sealed class CertificatePicture : IPictureSource
{
    private const int Width = 660;
    /// <summary>
    /// Only the sheet's bottom edge and the frame inside it follow this height; the laurels, ribbon
    /// and rosette have fixed vertical positions.
    /// </summary>
    private const int Height = 900;
    private static readonly SKColor Gold = Tint.Hex(0xf2b83a);
    private static readonly SKColor Ribbon = Tint.Hex(0xff6f9f);

    public IEnumerable<PictureJob> Pictures()
    {
        yield return new PictureJob("ui/class_passed", Width, Height, Paint);
    }

    private static void Paint(SKCanvas canvas)
    {
        // The sheet starts at 70 to leave room for the rosette, whose petals reach up to about 62
        // - 56 = 6.
        var sheet = new SKRect(10, 70, Width - 10, Height - 24);
        PanelFace.Card(canvas, sheet, Gold, Tint.Hex(0xfff8e6), 40, 20);
        var inner = sheet;
        inner.Inflate(-40, -40);
        using var frame = Shapes.RoundRect(inner, 18);
        Ink.Line(canvas, frame, Style.Ink.Mix(Gold, Tint.Hex(0xfff8e6), 0.3f), 5);
        foreach (var (x, y) in new[] { (inner.Left, inner.Top), (inner.Right, inner.Top), (inner.Left, inner.Bottom), (inner.Right, inner.Bottom) })
        {
            using var corner = Figures.Star(x, y, 20, 9);
            Toon.Fill(canvas, corner, Gold, outline: 3.5f);
        }
        foreach (var side in new[] { -1f, 1f }) Laurel(canvas, Width / 2f + side * 215, 756, side);
        // The rosette sits above the ribbon with its tails behind it, so the ribbon's words are clear.
        var rosette = new SKPoint(Width / 2f, 62);
        RosetteTails(canvas, rosette);
        RibbonBand(canvas);
        Rosette(canvas, rosette);
    }

    /// <summary>
    /// The tails go first so the band hides their inner ends: the left one runs from 0 to 110 and
    /// the band starts at 70.
    /// </summary>
    private static void RibbonBand(SKCanvas canvas)
    {
        foreach (var mirror in new[] { false, true })
        {
            using var tail = Shapes.Polygon([new(0, 150), new(110, 150), new(110, 226), new(0, 226), new(30, 188)]);
            // Scaling by -1 about the middle, 330, sends x to 660 - x, so 0 to 110 becomes 660 to
            // 550. Both branches make a new path, so tail and placed are disposed separately.
            using var placed = mirror ? Figures.Transformed(tail, SKMatrix.CreateScale(-1, 1, Width / 2f, 0)) : new SKPath(tail);
            Toon.Fill(canvas, placed, Style.Ink.Shade(Ribbon), outline: 6, shade: false);
        }
        using var band = Shapes.RoundRect(new SKRect(70, 132, Width - 70, 212), 16);
        Toon.Fill(canvas, band, Ribbon, outline: 6);
        PanelFace.Stitch(canvas, new SKRect(70, 132, Width - 70, 212), 14, 9, Tint.Light(Ribbon, 0.5f));
    }

    /// <summary>
    /// The tails end at y 188, behind the band that covers 132 to 212, so only their upper part can
    /// show.
    /// </summary>
    private static void RosetteTails(SKCanvas canvas, SKPoint centre)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var tail = Shapes.Polygon([
                new(centre.X + side * 10, centre.Y + 30), new(centre.X + side * 48, centre.Y + 112),
                new(centre.X + side * 28, centre.Y + 105), new(centre.X + side * 22, centre.Y + 126), new(centre.X - side * 12, centre.Y + 40)]);
            Toon.Fill(canvas, tail, Tint.Hex(0x7fb8ff), outline: 5);
        }
    }

    private static void Rosette(SKCanvas canvas, SKPoint centre)
    {
        using var petals = NavigationGlyphs.RoundCorners(Figures.Star(centre.X, centre.Y, 56, 46, 18), 5);
        Toon.Fill(canvas, petals, Gold, outline: 5);
        using var disc = Shapes.Circle(centre.X, centre.Y, 38);
        Toon.Fill(canvas, disc, Tint.Hex(0xffe07a), outline: 4);
        Icons.Draw(Icon.Cap, canvas, SKRect.Create(centre.X - 29, centre.Y - 31, 58, 58), Gold);
    }

    private static void Laurel(SKCanvas canvas, float x, float y, float side)
    {
        var leaf = Tint.Hex(0x7fcf8f);
        using var stem = Glyph.Path($"M{x} {y + 90} Q{x + side * 30} {y} {x} {y - 90}");
        Ink.Line(canvas, stem, Style.Ink.Outline(leaf), 6);
        for (var i = 0; i < 4; i++)
        {
            var t = i / 3f;
            var ly = y + 75 - t * 150;
            // This is the stem curve's own sideways bulge, 30 * 2t(1 - t), so the leaves follow
            // its bend: at i = 1 the leaf sits 13.3 out and 25 below the middle.
            var lx = x + side * 30 * 4 * t * (1 - t) * 0.5f;
            foreach (var flip in new[] { -1f, 1f })
            {
                canvas.Save();
                // Turning about the blade's base keeps both leaves on the stem. On the right side
                // the angles are -50 and 30, a pair leaning 10 degrees towards the middle.
                canvas.RotateDegrees(flip * 40 - side * 10, lx, ly);
                using var blade = Glyph.Path($"M{lx} {ly} q 12 -18 0 -40 q -12 22 0 40 z");
                Toon.Fill(canvas, blade, leaf, outline: 3);
                canvas.Restore();
            }
        }
    }
}
