using OutfitAcademy.ArtGen.Character;
using OutfitAcademy.ArtGen.Pipeline;
using OutfitAcademy.ArtGen.Scenery;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Sheet;

/// <summary>
/// The scene review pages (review-stages-class1.png to class5): every stage as its screen shows
/// it, without the controls: the class background, the stage's scene with its weather caught
/// still, and the character in the answer outfit where the stage stands her, under the keyword.
/// Whoever reads a page should find each keyword's weather, time of day and place in its picture.
/// </summary>
public static class StageSheet
{
    private const float Scale = 1 / 3f;
    private const int SceneW = (int)(SkyKit.Width * Scale);
    private const int SceneH = (int)(SkyKit.Height * Scale);
    private const int HeaderH = 64;
    private const int Gap = 16;
    private const int Columns = 5;

    /// <summary>Where the stage draws its character on the canvas: her box in the stage scene, feet on its bottom.</summary>
    private static readonly SKRect CharacterBox = SKRect.Create(120, 148, 480, 720);

    public static IReadOnlyList<string> Write(Work work, string tablesDir, string dir)
    {
        Directory.CreateDirectory(dir);
        var stages = QuizTables.LoadLooks(tablesDir);
        var typeface = SheetFont.Find(ReviewSheet.RepoRoot());
        var scenes = StageScenePictures.All.ToDictionary(s => s.Name, StringComparer.Ordinal);
        var pages = stages.GroupBy(s => s.Id / 100).Select(g => (File: $"review-stages-class{g.Key}.png", Class: g.Key, Stages: g.ToList())).ToList();
        work.Map(pages, page =>
        {
            using var bitmap = Page(page.Class, page.Stages, scenes, typeface);
            File.WriteAllBytes(Path.Combine(dir, page.File), PngCodec.Encode(bitmap));
            return page.File;
        });
        return pages.Select(p => p.File).ToList();
    }

    private static SKBitmap Page(int classNum, IReadOnlyList<StageLook> stages, Dictionary<string, StageScene> scenes, SKTypeface typeface)
    {
        var rows = (stages.Count + Columns - 1) / Columns;
        var bitmap = ReviewSheet.Blank(Gap + Columns * (SceneW + Gap), Gap + rows * (HeaderH + SceneH + Gap));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ReviewSheet.Paper);
        for (var i = 0; i < stages.Count; i++)
        {
            var left = Gap + i % Columns * (SceneW + Gap);
            var top = Gap + i / Columns * (HeaderH + SceneH + Gap);
            var stage = stages[i];
            ReviewSheet.Text(canvas, $"{stage.Id}  {stage.KeywordKo}", left + SceneW / 2f, top + 22, 18, typeface, ReviewSheet.InkText);
            ReviewSheet.Text(canvas, $"{stage.KeywordEn} · {stage.Scene}", left + SceneW / 2f, top + 50, 15, typeface, new SKColor(140, 120, 150));
            canvas.Save();
            canvas.ClipRect(SKRect.Create(left, top + HeaderH, SceneW, SceneH));
            canvas.Translate(left, top + HeaderH);
            canvas.Scale(Scale);
            DrawStage(canvas, classNum, stage, scenes.GetValueOrDefault(stage.Scene));
            canvas.Restore();
        }
        return bitmap;
    }

    // A scene the generator does not know shows as the class background alone, crossed out.
    private static void DrawStage(SKCanvas canvas, int classNum, StageLook stage, StageScene? scene)
    {
        BackgroundPictures.ClassBackdrops[Math.Clamp(classNum, 1, BackgroundPictures.ClassBackdrops.Length) - 1](canvas);
        if (scene is not null)
        {
            StageScenePictures.PaintStill(canvas, scene);
            SceneWeatherPainter.Paint(canvas, scene.Weather, scene.Name);
        }
        else
        {
            using var cross = new SKPaint { IsAntialias = true, Color = new SKColor(220, 60, 80), StrokeWidth = 24, Style = SKPaintStyle.Stroke };
            canvas.DrawLine(0, 0, SkyKit.Width, SkyKit.Height, cross);
            canvas.DrawLine(SkyKit.Width, 0, 0, SkyKit.Height, cross);
        }
        CharacterPainter.Draw(canvas, CharacterBox, stage.Answer);
    }
}
