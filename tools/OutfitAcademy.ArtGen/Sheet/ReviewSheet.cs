/*
 * Draws review pages as PNG files: dressed characters on cards, large closeups, and one grid of
 * icons per category. Write collects the typeface and background jobs once, lists each page as a
 * file name with a deferred drawing function, then lets Work run, encode and save them. Every page
 * function makes its own bitmap and hands it to the caller, while the typeface and backgrounds are
 * shared between pages. Backgrounds and icon bounds are rendered from their drawing code during
 * the run, so no earlier output has to be on disk.
 */
using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Character;
using OutfitAcademy.ArtGen.Icons;
using OutfitAcademy.ArtGen.Pipeline;
using OutfitAcademy.ArtGen.Style;
using OutfitAcademy.ArtGen.Wardrobe;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Sheet;

/// <summary>
/// Review pages for people: the themed outfits on the character over backgrounds
/// (review-outfits.png) and every item's icon with its names, one page per category.
/// </summary>
public static class ReviewSheet
{
    private const int CardW = 300;
    private const int CardH = 450;
    private const int LabelH = 44;
    private const int Gap = 14;
    internal static readonly SKColor Paper = new(252, 243, 248);
    internal static readonly SKColor InkText = new(80, 60, 90);

    public static IReadOnlyList<string> Write(WardrobeCatalogue catalogue, Work work, string dir)
    {
        Directory.CreateDirectory(dir);
        var typeface = SheetFont.Find(RepoRoot());
        // Keeps only jobs named under "bg/". Two jobs with one name would throw here, because
        // ToDictionary rejects duplicate keys.
        var backgrounds = Backgrounds();
        var pages = new List<(string File, Func<SKBitmap> Draw)>
        {
            ("review-outfits.png", () => Outfits(catalogue, typeface, backgrounds)),
            ("review-character.png", () => Closeups(catalogue)),
        };
        // The category is lower-cased for the file name, so "Bag" is written to
        // review-icons-bag.png.
        pages.AddRange(WardrobeCatalogue.Categories.Select(c => ($"review-icons-{c.ToLowerInvariant()}.png", (Func<SKBitmap>)(() => Icons(catalogue, c, typeface)))));
        // Drawing happens inside the callback, so a page's bitmap lives only until its PNG is
        // written.
        work.Map(pages, page =>
        {
            using var bitmap = page.Draw();
            File.WriteAllBytes(Path.Combine(dir, page.File), PngCodec.Encode(bitmap));
            return page.File;
        });
        // Bare file names in list order, not full paths; the caller joins them to the directory.
        return pages.Select(p => p.File).ToList();
    }

    /// <summary>
    /// Searches from the current directory for the catalogue, then climbs two levels from its
    /// folder: a catalogue at a/b/c/file gives a. Returns null when none is found.
    /// </summary>
    internal static string? RepoRoot()
    {
        var catalogue = CatalogueLoader.Find(Environment.CurrentDirectory);
        return catalogue is null ? null : Path.GetFullPath(Path.Combine(Path.GetDirectoryName(catalogue)!, "..", ".."));
    }

    /// <summary>The scenery's backgrounds by name ("bg/class1"), as far as that family has drawn them.</summary>
    private static Dictionary<string, PictureJob> Backgrounds() => SourceDiscovery.Find<IPictureSource>()
        .SelectMany(s => s.Pictures())
        .Where(j => j.Name.StartsWith("bg/", StringComparison.Ordinal))
        .ToDictionary(j => j.Name, StringComparer.Ordinal);

    private static SKBitmap Outfits(WardrobeCatalogue catalogue, SKTypeface typeface, Dictionary<string, PictureJob> backgrounds)
    {
        const int columns = 4;
        var themes = ThemedOutfit.SheetThemes;
        // Rounds up so a partly filled last row still gets space: 9 themes give (9 + 3) / 4 = 3
        // rows.
        var rows = (themes.Count + columns - 1) / columns;
        var bitmap = Blank(Gap + columns * (CardW + Gap), Gap + rows * (CardH + LabelH + Gap));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Paper);
        for (var i = 0; i < themes.Count; i++)
        {
            // First throws if a sheet theme's id is not in the catalogue, so the two lists must
            // agree.
            var theme = catalogue.Themes.First(t => t.Id == themes[i].Theme);
            // Fills left to right, then down. Card 5 is column 1, row 1: x = 14 + 314 = 328 and y
            // = 14 + 508 = 522.
            var card = SKRect.Create(Gap + i % columns * (CardW + Gap), Gap + i / columns * (CardH + LabelH + Gap), CardW, CardH);
            using var frame = new SKRoundRect(card, 16);
            canvas.Save();
            // The clip keeps background and figure inside the rounded corners. It is lifted before
            // the border is drawn, or the outer half of that stroke would be cut off.
            canvas.ClipRoundRect(frame, antialias: true);
            if (backgrounds.TryGetValue(themes[i].Background, out var background)) DrawBackground(canvas, card, background);
            else Backdrop(canvas, card, i);
            var figure = card;
            // Negative amounts shrink the box, here to 284×438. SKRect is a struct, so card itself
            // keeps its size for the border and label.
            figure.Inflate(-8, -6);
            CharacterPainter.Draw(canvas, figure, ThemedOutfit.For(catalogue, theme.Id), catalogue);
            canvas.Restore();
            using var border = Pen.Stroke(new SKColor(226, 200, 226), 3);
            canvas.DrawRoundRect(frame, border);
            Text(canvas, $"{theme.Ko} · {theme.En}", card.MidX, card.Bottom + 30, 21, typeface, InkText);
        }
        return bitmap;
    }

    /// <summary>
    /// The bare body, the default look and three outfits at full size, to judge faces, hands, hair,
    /// the shadow she stands in and what she carries on her back (a school bag, a guitar case).
    /// </summary>
    private static SKBitmap Closeups(WardrobeCatalogue catalogue)
    {
        var withGuitar = ThemedOutfit.For(catalogue, "dance");
        // Replaces the bag of the dance outfit; First throws if the catalogue has no bag of this
        // style.
        withGuitar["Bag"] = catalogue.Items("Bag").First(b => b.Style == "guitarcase").Id;
        var outfits = new[]
        {
            [],
            ThemedOutfit.For(catalogue, "school"),
            ThemedOutfit.For(catalogue, "fairytale"),
            withGuitar,
        };
        // One column more than there are outfits, since the bare body takes the first.
        var bitmap = Blank(Gap + (outfits.Length + 1) * (Anchors.Width / 2 + Gap), Anchors.Height / 2 + 2 * Gap);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Paper);
        var cell = SKRect.Create(Gap, Gap, Anchors.Width / 2f, Anchors.Height / 2f);
        canvas.Save();
        canvas.Translate(cell.Left, cell.Top);
        canvas.Scale(0.5f);
        // Painted straight from the body layers rather than through CharacterPainter, whose empty
        // outfit gives the default look in the next cell.
        foreach (var layer in WardrobeLayers.Body) layer.Draw(canvas);
        canvas.Restore();
        foreach (var outfit in outfits)
        {
            // Moves before drawing, so the first outfit lands beside the bare body and not over
            // it.
            cell.Offset(Anchors.Width / 2f + Gap, 0);
            CharacterPainter.Draw(canvas, cell, outfit, catalogue);
        }
        return bitmap;
    }

    private static void DrawBackground(SKCanvas canvas, SKRect card, PictureJob job)
    {
        // The larger ratio covers the whole card. A 720×1280 job on a 300×450 card scales by
        // 0.417, not 0.352, and about 42 units overhang at top and bottom, which the caller's clip
        // removes.
        var scale = Math.Max(card.Width / job.Width, card.Height / job.Height);
        canvas.Save();
        canvas.Translate(card.MidX - job.Width * scale / 2, card.MidY - job.Height * scale / 2);
        canvas.Scale(scale);
        job.Draw(canvas);
        canvas.Restore();
    }

    /// <summary>A soft sky and floor, used until the scenery's backgrounds exist.</summary>
    private static void Backdrop(SKCanvas canvas, SKRect card, int index)
    {
        SKColor[] skies = [new(190, 214, 240), new(170, 222, 250), new(255, 240, 214), new(200, 170, 240), new(255, 222, 234), new(220, 234, 250)];
        var sky = skies[index % skies.Length];
        using (var paint = Pen.VerticalGradient(card, Ink.Mix(sky, SKColors.White, 0.4f), sky)) canvas.DrawRect(card, paint);
        var floor = new SKRect(card.Left, card.Bottom - 70, card.Right, card.Bottom);
        using (var paint = Pen.VerticalGradient(floor, Ink.Mix(sky, new SKColor(150, 120, 110), 0.35f), Ink.Mix(sky, new SKColor(120, 90, 90), 0.45f))) canvas.DrawRect(floor, paint);
        using var shadow = Pen.Fill(new SKColor(60, 40, 60, 50));
        canvas.DrawOval(new SKRect(card.MidX - 60, card.Bottom - 20, card.MidX + 60, card.Bottom - 4), shadow);
    }

    private static SKBitmap Icons(WardrobeCatalogue catalogue, string category, SKTypeface typeface)
    {
        const int columns = 10;
        const int cellW = 132;
        const int cellH = 150;
        var items = catalogue.Items(category);
        var rows = (items.Count + columns - 1) / columns;
        var bitmap = Blank(Gap + columns * (cellW + Gap), 70 + rows * (cellH + Gap));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Paper);
        Text(canvas, $"{category} ({items.Count})", bitmap.Width / 2f, 46, 30, typeface, InkText);
        var bounds = LayerBounds(items);
        foreach (var item in items)
        {
            // The place comes from the item's id, not its position in the list: id 23 goes to
            // column 3, row 2. The page height comes from the item count, so ids must run from 0
            // without gaps to stay on the page.
            var cell = SKRect.Create(Gap + item.Id % columns * (cellW + Gap), 70 + item.Id / columns * (cellH + Gap), cellW, cellH);
            using var frame = new SKRoundRect(cell, 14);
            using (var fill = Pen.Fill(SKColors.White)) canvas.DrawRoundRect(frame, fill);
            using (var border = Pen.Stroke(new SKColor(226, 200, 226), 2.5f)) canvas.DrawRoundRect(frame, border);
            canvas.Save();
            canvas.Translate(cell.MidX - IconPainter.Size / 2f, cell.Top + 4);
            // Looks up bounds measured above for this category's layers; a name outside them
            // throws.
            IconPainter.Draw(canvas, item, catalogue, name => bounds[name]);
            canvas.Restore();
            Text(canvas, $"{item.Id:D2} {item.Ko}", cell.MidX, cell.Top + 118, 14, typeface, InkText);
            Text(canvas, item.En, cell.MidX, cell.Top + 138, 12, typeface, new SKColor(140, 120, 150));
        }
        return bitmap;
    }

    /// <summary>Painted bounds of the items' layers, rendered here since the sheet runs without --out.</summary>
    internal static Dictionary<string, SKRectI> LayerBounds(IEnumerable<WardrobeItem> items) =>
        items.SelectMany(WardrobeLayers.Of).ToDictionary(l => l.Picture, l =>
        {
            // Renders each layer trimmed and keeps only its rectangle, read before the bitmap is
            // disposed. Picture names must be unique among the items.
            var r = Rasterizer.Render(new PictureJob(l.Picture, Anchors.Width, Anchors.Height, l.Draw, Trim: true));
            var rect = r.CanvasRect;
            r.Bitmap.Dispose();
            return rect;
        });

    internal static SKBitmap Blank(int w, int h) => new(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));

    internal static void Text(SKCanvas canvas, string text, float x, float y, float size, SKTypeface typeface, SKColor color)
    {
        // x is the centre of the text and y its baseline, not its top.
        using var font = new SKFont(typeface, size);
        using var paint = Pen.Fill(color);
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
    }
}
