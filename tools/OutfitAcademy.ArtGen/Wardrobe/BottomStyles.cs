/*
 * Paints lower-body garments as stacked layers on an SKCanvas, each found by its key in a table of
 * styles. Trousers and PaintSkirt only return a delegate; when a style is painted it cuts a
 * silhouette with Cut, fills it, adds the waistband where one belongs and calls the Finish
 * callback for detail. Later layers cover earlier ones, so the order of calls decides what shows.
 * Some finishes cut the silhouette again with its width written as a literal, which has to change
 * together with the table entry.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;
using static OutfitAcademy.ArtGen.Character.Anchors;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>
/// Skirts, shorts and trousers from the waist down. Colours: main = fabric, second = trim
/// (waistband, stripes, ruffles), accent = buttons.
/// </summary>
public static class BottomStyles
{
    /// <summary>
    /// PaintSkirt also uses this as a threshold: a garment that starts above it gets a narrower top
    /// and no standard waistband.
    /// </summary>
    private const float Top = WaistY - 6;

    /// <summary>
    /// Keys are set through the indexer, so a repeated key would silently replace the earlier
    /// style. The chima entry calls PaintSkirt directly because Skirt fixes the top edge at Top.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemStyle> All { get; } = new Dictionary<string, ItemStyle>
    {
        ["shorts"] = Trousers(HipY + 66, 0.5f, Cuff),
        ["denimshorts"] = Trousers(HipY + 56, 0.45f, (c, l, h) => { Stitches(c, l, h); Cuff(c, l, h); }),
        ["trousers"] = Trousers(AnkleY - 6, 0.25f, Crease),
        ["jeans"] = Trousers(AnkleY - 4, 0.2f, Stitches),
        ["leggings"] = Trousers(AnkleY - 10, 0, (_, _, _) => { }),
        ["joggers"] = Trousers(AnkleY - 12, 0.4f, (c, l, h) => { SideStripe(c, l, h); AnkleCuffs(c, l, h); }),
        ["cargo"] = Trousers(AnkleY - 8, 0.45f, (c, l, h) => { CargoPockets(c, l); Crease(c, l, h); }),
        ["wide"] = Trousers(AnkleY - 2, 1f, Crease),
        ["capri"] = Trousers(KneeY + 36, 0.3f, Cuff),
        ["ragged"] = Trousers(KneeY + 40, 0.7f, Ragged),
        ["puffy"] = Trousers(AnkleY - 10, 0.8f, (c, l, h) => { Quilt(c, l, h); AnkleCuffs(c, l, h); }),
        ["bloomers"] = Trousers(HipY + 70, 0.95f, (c, l, h) => Frill(c, l, h)),
        ["skirt"] = Skirt(HipY + 70, 108, 0, (_, _, _) => { }),
        ["miniskirt"] = Skirt(HipY + 44, 96, 0, (_, _, _) => { }),
        ["pleated"] = Skirt(HipY + 72, 110, 0, Pleats),
        ["tennis"] = Skirt(HipY + 52, 104, 0, Pleats),
        ["flare"] = Skirt(KneeY - 6, 124, 8, (_, _, _) => { }),
        ["tiered"] = Skirt(KneeY + 4, 126, 0, Tiers),
        ["maxi"] = Skirt(AnkleY - 14, 128, 0, (_, _, _) => { }),
        ["chima"] = new(PaintSkirt(WaistY - 60, AnkleY - 4, 150, 0, Chima)),
        ["tutu"] = Skirt(HipY + 34, 150, 14, Tulle),
        ["mermaid"] = Skirt(AnkleY - 4, 70, 0, Fishtail),
        ["kilt"] = Skirt(KneeY - 20, 108, 0, (c, l, h) => { Pleats(c, l, h); Pin(c, l); }),
        ["furtrim"] = Skirt(HipY + 70, 116, 0, FurHem),
        ["rainbowskirt"] = Skirt(HipY + 70, 112, 0, RainbowBands),
        ["zigzag"] = Skirt(HipY + 80, 118, 10, (_, _, _) => { }),
    };

    /// <summary>
    /// Combined finishes in the table run in written order: denim shorts are stitched first, so the
    /// cuff, which starts at hemY - 16, is painted over seams that run on to hemY - 10.
    /// </summary>
    private delegate void Finish(SKCanvas canvas, ItemLook look, float hemY);

    private static ItemStyle Trousers(float hemY, float looseness, Finish finish) => new((c, l) =>
    {
        using var legs = Cut.Trousers(hemY, looseness);
        Toon.Fill(c, legs, l.Main, l.Pattern);
        Waistband(c, l);
        finish(c, l, hemY);
    });

    private static ItemStyle Skirt(float hemY, float hemHalf, int scallops, Finish finish) =>
        new(PaintSkirt(Top, hemY, hemHalf, scallops, finish));

    private static PartPainter PaintSkirt(float top, float hemY, float hemHalf, int scallops, Finish finish) => (c, l) =>
    {
        // Painted before the skirt so that the fabric overlaps it; HemShadow skips legs that stick
        // out more than 30 beyond hemHalf.
        Cut.HemShadow(c, hemY + 6, hemHalf);
        using var skirt = Cut.Skirt(top, hemY, hemHalf, scallops, top < Top ? WaistHalf + 2 : WaistHalf + 6);
        Toon.Fill(c, skirt, l.Main, l.Pattern);
        if (top >= Top) Waistband(c, l);
        finish(c, l, hemY);
    };

    private static void Waistband(SKCanvas c, ItemLook l)
    {
        // Trouser legs start at WaistY + 4, which is Top + 10, so a band ending at Top + 16 hides
        // their upper edge with 6 to spare.
        using var band = Shapes.RoundRect(new SKRect(CenterX - WaistHalf - 7, Top - 2, CenterX + WaistHalf + 7, Top + 16), 6);
        Toon.Flat(c, band, l.Second, 3.5f);
    }

    private static void Cuff(SKCanvas c, ItemLook l, float hemY)
    {
        foreach (var side in Cut.Sides)
        {
            using var leg = Cut.Trousers(hemY, 0.5f);
            Trim.Band(c, leg, new SKRect(CenterX + side * 4, hemY - 16, CenterX + side * 120, hemY + 8), l.Second);
        }
    }

    private static void Stitches(SKCanvas c, ItemLook l, float hemY)
    {
        var thread = new SKColor(240, 190, 90);
        foreach (var side in Cut.Sides)
        {
            using var seam = Shapes.Build(b =>
            {
                b.MoveTo(CenterX + side * 56, Top + 22);
                b.QuadTo(CenterX + side * 40, Top + 40, CenterX + side * 18, Top + 36);
            });
            Trim.Dashes(c, thread, seam);
            // Needs a hem lower than HipY + 50, or the seam would run upwards; denim shorts, at
            // HipY + 56, get just 6 units of it.
            Trim.Seam(c, l.Main, CenterX + side * (LegDX + 4), HipY + 40, CenterX + side * (LegDX + 2), hemY - 10, 2.5f);
        }
        using var fly = Shapes.Build(b => { b.MoveTo(CenterX, Top + 18); b.LineTo(CenterX, HipY + 26); });
        Trim.Dashes(c, thread, fly);
    }

    private static void Crease(SKCanvas c, ItemLook l, float hemY)
    {
        foreach (var side in Cut.Sides) Trim.Seam(c, l.Main, CenterX + side * LegDX, HipY + 30, CenterX + side * LegDX, hemY - 8, 2.5f);
    }

    private static void SideStripe(SKCanvas c, ItemLook l, float hemY)
    {
        using var pen = Pen.Stroke(l.Second, 7);
        foreach (var side in Cut.Sides) c.DrawLine(CenterX + side * 68, Top + 20, CenterX + side * 62, hemY - 16, pen);
    }

    private static void AnkleCuffs(SKCanvas c, ItemLook l, float hemY)
    {
        foreach (var side in Cut.Sides)
        {
            using var cuff = Shapes.RoundRect(new SKRect(CenterX + side * LegDX - 26, hemY - 18, CenterX + side * LegDX + 26, hemY + 2), 7);
            Toon.Flat(c, cuff, l.Second, 3);
        }
    }

    private static void CargoPockets(SKCanvas c, ItemLook l)
    {
        foreach (var side in Cut.Sides)
            Trim.Pocket(c, new SKRect(CenterX + side * 62 - 18, KneeY - 50, CenterX + side * 62 + 18, KneeY - 8), l.Main);
    }

    private static void Ragged(SKCanvas c, ItemLook l, float hemY)
    {
        // Reaches past the waistband already painted (Top - 2 to Top + 16) on all sides, so the
        // sash takes its place.
        using var sash = Shapes.RoundRect(new SKRect(CenterX - WaistHalf - 10, Top - 4, CenterX + WaistHalf + 10, Top + 20), 6);
        Toon.Fill(c, sash, l.Second, outline: 3.5f);
        using var tail = Shapes.Polygon(new SKPoint(CenterX + 40, Top + 12), new SKPoint(CenterX + 70, Top + 80), new SKPoint(CenterX + 52, Top + 84));
        Toon.Fill(c, tail, l.Second, outline: 3);
        foreach (var side in Cut.Sides)
        {
            var x = CenterX + side * LegDX;
            using var tear = Shapes.Polygon(new SKPoint(x - 28, hemY - 2), new SKPoint(x - 14, hemY - 18), new SKPoint(x, hemY - 2), new SKPoint(x + 14, hemY - 16), new SKPoint(x + 30, hemY - 2));
            using var pen = Pen.Stroke(Ink.Outline(l.Main), 3);
            c.DrawPath(tear, pen);
        }
    }

    private static void Quilt(SKCanvas c, ItemLook l, float hemY)
    {
        for (var y = HipY + 30f; y < hemY - 20; y += 44)
            foreach (var side in Cut.Sides) Trim.Seam(c, l.Main, CenterX + side * 6, y, CenterX + side * 80, y + 4);
    }

    private static void Frill(SKCanvas c, ItemLook l, float hemY)
    {
        foreach (var side in Cut.Sides)
        {
            // 0.95 repeats the looseness of the bloomers entry, so the frill follows the same leg
            // outline.
            using var legs = Cut.Trousers(hemY, 0.95f);
            Trim.Band(c, legs, new SKRect(CenterX + side * 2, hemY - 14, CenterX + side * 130, hemY + 8), l.Second);
        }
    }

    private static void Pleats(SKCanvas c, ItemLook l, float hemY)
    {
        // Seven folds fan from 48 either side at the waist to 90 at the hem, which stays inside
        // the narrowest pleated hem in the table, 104.
        for (var i = -3; i <= 3; i++)
            Trim.Seam(c, l.Main, CenterX + i * 16, Top + 22, CenterX + i * 30, hemY - 4, 2.5f);
    }

    private static void Tiers(SKCanvas c, ItemLook l, float hemY)
    {
        // 126 repeats the hem half-width of the tiered entry; the band rectangles are wider, 160
        // to each side, and rely on this outline for their ends.
        using var clip = Cut.Skirt(Top, hemY, 126);
        for (var y = Top + 60f; y < hemY; y += 58)
            Trim.Band(c, clip, new SKRect(CenterX - 160, y, CenterX + 160, y + 10), l.Second);
    }

    private static void Chima(SKCanvas c, ItemLook l, float hemY)
    {
        using var band = Shapes.RoundRect(new SKRect(CenterX - WaistHalf - 2, WaistY - 66, CenterX + WaistHalf + 2, WaistY - 48), 6);
        Toon.Flat(c, band, l.Second, 3.5f);
        for (var i = -3; i <= 3; i++)
            Trim.Seam(c, l.Main, CenterX + i * 14, WaistY - 40, CenterX + i * 38, hemY - 4, 2.5f);
        // Has to match the chima entry and the top half-width PaintSkirt picks for it (150 and
        // WaistHalf + 2), or the accent band would not follow the skirt's sides.
        using var clip = Cut.Skirt(WaistY - 60, hemY, 150, 0, WaistHalf + 2);
        Trim.Band(c, clip, new SKRect(CenterX - 200, hemY - 34, CenterX + 200, hemY - 18), l.Accent);
    }

    private static void Tulle(SKCanvas c, ItemLook l, float hemY)
    {
        // 12 shorter and 20 narrower at the hem than the tutu beneath, so a rim of the base skirt
        // shows around it; alpha 230 lets a little of the base through.
        using var layer = Cut.Skirt(Top + 8, hemY - 12, 130, 12);
        Toon.Fill(c, layer, Ink.Mix(l.Main, SKColors.White, 0.35f).WithAlpha(230), outline: 3);
        // The layer starts at Top + 8, inside the band, and has covered its lower part, so the
        // band is painted again.
        Waistband(c, l);
    }

    private static void Fishtail(SKCanvas c, ItemLook l, float hemY)
    {
        using var fin = Shapes.Smooth(new SKPoint(CenterX - 50, hemY - 70), new SKPoint(CenterX + 50, hemY - 70),
            new SKPoint(CenterX + 120, hemY + 20), new SKPoint(CenterX, hemY - 4), new SKPoint(CenterX - 120, hemY + 20));
        Toon.Fill(c, fin, l.Second);
        foreach (var dx in new[] { -50f, 0, 50 }) Trim.Seam(c, l.Second, CenterX + dx * 0.3f, hemY - 50, CenterX + dx, hemY, 2.5f);
        l.Motif(c, CenterX, HipY + 20, 18);
    }

    private static void Pin(SKCanvas c, ItemLook l)
    {
        using var pin = Pen.Stroke(l.Accent, 5);
        c.DrawLine(CenterX + 66, HipY + 20, CenterX + 74, HipY + 90, pin);
    }

    private static void FurHem(SKCanvas c, ItemLook l, float hemY)
    {
        // Reaches 8 past the furtrim hem on each side (124 against 116) and down to hemY + 14,
        // beyond the hem curve's lowest point at hemY + 8.
        using var fur = Shapes.RoundRect(new SKRect(CenterX - 124, hemY - 18, CenterX + 124, hemY + 14), 16);
        Toon.Fill(c, fur, SKColors.White, outline: 4);
        Waistband(c, l);
    }

    private static void RainbowBands(SKCanvas c, ItemLook l, float hemY)
    {
        using var clip = Cut.Skirt(Top, hemY, 112);
        // Splits the height from the waistband's lower edge, Top + 16, to hemY + 10 equally, so
        // the last band takes in the curved hem, which dips to hemY + 8.
        var band = (hemY + 10 - Top - 16) / Motifs.RainbowColors.Length;
        for (var i = 0; i < Motifs.RainbowColors.Length; i++)
            Trim.Band(c, clip, new SKRect(CenterX - 140, Top + 16 + i * band, CenterX + 140, Top + 16 + (i + 1) * band), Motifs.RainbowColors[i]);
        Waistband(c, l);
    }
}
