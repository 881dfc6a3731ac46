/*
 * Renders quiz stages as contact sheets, one PNG for each class found in the tables. Write loads
 * the stages and prepares the typeface and layer bounds once, then hands each page to the work
 * runner. Page measures and lays out a grid of cards, and Card fills one stage's frame with its
 * keywords and rows of icons. The pages share the prepared data but have a bitmap each.
 */
using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Icons;
using OutfitAcademy.ArtGen.Pipeline;
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Sheet;

/// <summary>
/// The quiz review pages (review-quiz-class1.png to class5): every stage's keyword in both
/// languages and, for each judged category, the offered items as the player cycles through them,
/// pictures only, the answer ringed. Whoever reads a page should pick each answer by picture alone.
/// </summary>
public static class QuizSheet
{
    private const int Icon = IconPainter.Size;
    private const int Step = Icon + 8;
    private const int LabelW = 96;
    private const int HeaderH = 58;
    private const int RowH = Icon + 12;
    private const int Offered = 5;
    private const int Gap = 18;
    private const int Columns = 3;
    /// <summary>
    /// The icons start 108 from the card's left edge. Five steps, less the last 8-unit gap, leave
    /// 12 free on the right; a sixth item would run past the frame.
    /// </summary>
    private const int CardW = LabelW + Offered * Step + 16;
    private static readonly SKColor Answer = new(70, 180, 110);

    /// <summary>
    /// Returns bare file names without dir, in the order the classes first appear in the tables.
    /// Existing pages of the same name are overwritten.
    /// </summary>
    public static IReadOnlyList<string> Write(WardrobeCatalogue catalogue, Work work, string tablesDir, string dir)
    {
        Directory.CreateDirectory(dir);
        var stages = QuizTables.Load(tablesDir);
        var typeface = SheetFont.Find(ReviewSheet.RepoRoot());
        var bounds = ReviewSheet.LayerBounds(catalogue.AllItems);
        // Whole-number division gives the class, so stage 312 goes to review-quiz-class3.png.
        var pages = stages.GroupBy(s => s.Id / 100).Select(g => (File: $"review-quiz-class{g.Key}.png", Stages: g.ToList())).ToList();
        work.Map(pages, page =>
        {
            using var bitmap = Page(catalogue, page.Stages, typeface, bounds);
            File.WriteAllBytes(Path.Combine(dir, page.File), PngCodec.Encode(bitmap));
            return page.File;
        });
        return pages.Select(p => p.File).ToList();
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it; only the canvas is released
    /// here.
    /// </summary>
    private static SKBitmap Page(WardrobeCatalogue catalogue, IReadOnlyList<QuizStage> stages, SKTypeface typeface, Dictionary<string, SKRectI> bounds)
    {
        var rows = stages.Chunk(Columns).ToList();
        // A row is as tall as its fullest card: if its stages judge 2, 4 and 3 categories, all
        // three cards get room for 4.
        var rowHeights = rows.Select(r => HeaderH + r.Max(s => s.Judged.Count) * RowH + 10).ToList();
        var bitmap = ReviewSheet.Blank(Gap + Columns * (CardW + Gap), Gap + rowHeights.Sum(h => h + Gap));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ReviewSheet.Paper);
        var top = (float)Gap;
        for (var r = 0; r < rows.Count; r++)
        {
            for (var i = 0; i < rows[r].Length; i++)
                Card(canvas, catalogue, rows[r][i], SKRect.Create(Gap + i * (CardW + Gap), top, CardW, rowHeights[r]), typeface, bounds);
            top += rowHeights[r] + Gap;
        }
        return bitmap;
    }

    private static void Card(SKCanvas canvas, WardrobeCatalogue catalogue, QuizStage stage, SKRect card, SKTypeface typeface, Dictionary<string, SKRectI> bounds)
    {
        using var frame = new SKRoundRect(card, 16);
        using (var fill = Pen.Fill(SKColors.White)) canvas.DrawRoundRect(frame, fill);
        using (var border = Pen.Stroke(new SKColor(226, 200, 226), 3)) canvas.DrawRoundRect(frame, border);
        ReviewSheet.Text(canvas, $"{stage.Id}  {stage.KeywordKo} · {stage.KeywordEn}", card.MidX, card.Top + 38, 22, typeface, ReviewSheet.InkText);
        for (var row = 0; row < stage.Judged.Count; row++)
        {
            var (category, offered) = stage.Judged[row];
            var y = card.Top + HeaderH + row * RowH;
            ReviewSheet.Text(canvas, category, card.Left + 12 + LabelW / 2f, y + Icon / 2f + 6, 16, typeface, new SKColor(140, 120, 150));
            // In the order the cycle button shows them: the stage's ids ascending.
            foreach (var (id, n) in offered.Order().Select((id, n) => (id, n)))
            {
                var cell = SKRect.Create(card.Left + 12 + LabelW + n * Step, y, Icon, Icon);
                using var tile = new SKRoundRect(cell, 12);
                using (var fill = Pen.Fill(new SKColor(250, 246, 250))) canvas.DrawRoundRect(tile, fill);
                canvas.Save();
                canvas.Translate(cell.Left, cell.Top);
                // The painter draws from the origin, hence the shift to the cell, undone before
                // the ring is drawn in page coordinates. The lookup throws if an item uses a layer
                // missing from bounds.
                IconPainter.Draw(canvas, catalogue.Item(category, id), catalogue, name => bounds[name]);
                canvas.Restore();
                // The answer is the first id in the stored order, so the comparison uses the
                // unsorted list. Offered ids 7, 3, 5 appear as 3, 5, 7 with the ring on the third.
                // Sorting the list itself would lose the answer.
                if (id == offered[0])
                {
                    using var ring = Pen.Stroke(Answer, 5);
                    canvas.DrawRoundRect(tile, ring);
                }
            }
        }
    }
}
