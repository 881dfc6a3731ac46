/*
 * Checks that a stage scene's sky, weather and pictures agree. The constructor must refuse weather
 * that clashes with its sky, and the stills of wet, snowy and night scenes are rendered and read
 * pixel by pixel. Another test ties three sources together: the scene names in the shipped
 * StageThemes table, StageScenePictures.All and the names of the picture jobs.
 */
using OutfitAcademy.ArtGen.Scenery;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Tests;

/// <summary>A stage's scene agrees with its keyword: no sun with rain, snow or night, and its own sky hides the backdrop's.</summary>
public class StageSceneTests
{
    [Theory]
    [InlineData(SceneWeather.Rain, SceneSky.Day)]
    [InlineData(SceneWeather.Rain, SceneSky.Sunset)]
    [InlineData(SceneWeather.Snow, SceneSky.Backdrop)]
    [InlineData(SceneWeather.Snow, SceneSky.RoomWall)]
    [InlineData(SceneWeather.Stars, SceneSky.Day)]
    [InlineData(SceneWeather.Stars, SceneSky.Backdrop)]
    public void A_scene_cannot_put_its_weather_under_a_sky_that_may_hold_the_sun(SceneWeather weather, SceneSky sky) =>
        Assert.Throws<ArgumentException>(() => new StageScene("x", sky, SceneGround.Grass, weather));

    public static TheoryData<string> NightAndWeatherScenes()
    {
        var data = new TheoryData<string>();
        // The pattern's "or" binds tighter than ||, so a scene qualifies by rain, by snow, or by a
        // night sky whatever its weather.
        foreach (var scene in StageScenePictures.All.Where(s => s.Weather is SceneWeather.Rain or SceneWeather.Snow || StageScene.ShowsNight(s.Sky)))
            data.Add(scene.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(NightAndWeatherScenes))]
    public void A_rainy_snowy_or_night_scene_has_no_sun_and_covers_the_whole_sky_of_the_backdrop(string name)
    {
        // Only the name travels as theory data, so the scene is looked up again; Single also fails
        // if two scenes share a name.
        var scene = StageScenePictures.All.Single(s => s.Name == name);
        using var still = Raster.Render(PictureSources.Named(scene.Picture));

        Assert.False(scene.HasSun);
        // Everything above the ground line, where the class backdrops paint their sun and sky.
        var open = Enumerable.Range(0, (int)StageBackdrops.Floor - 200).SelectMany(y => Enumerable.Range(0, still.Width).Select(x => (x, y)))
            .Count(p => still.GetPixel(p.x, p.y).Alpha < 255);
        // A half-transparent pixel counts as open too. Counting them all, instead of stopping at
        // the first, lets the message tell a stray pixel from a missing sky.
        Assert.True(open == 0, $"{open} pixels of the sky let the class backdrop through");
    }

    [Fact]
    public void Every_scene_the_stages_name_is_drawn_and_every_weather_has_a_moving_picture()
    {
        var drawn = PictureSources.Jobs.Select(j => j.Name).ToHashSet();

        Assert.All(ShippedScenes(), scene => Assert.Contains(StageScene.PictureOf(scene), drawn));
        // MovingPicture can be null, so scenes without weather are filtered out before the
        // null-forgiving operator is used.
        Assert.All(StageScenePictures.All.Where(s => s.Weather != SceneWeather.None), s => Assert.Contains(s.MovingPicture!, drawn));
    }

    [Fact]
    public void Scenes_that_differ_in_weather_or_time_of_day_differ_over_most_of_their_sky()
    {
        using var rain = Raster.Render(PictureSources.Named("stage/rain"));
        using var night = Raster.Render(PictureSources.Named("stage/stargazing"));
        using var summer = Raster.Render(PictureSources.Named("stage/summer"));

        // Night has to be under half of summer's brightness, rain merely under it: with summer at
        // 200, night must stay below 100 and rain below 200.
        Assert.True(SkyBrightness(night) < SkyBrightness(summer) / 2, "the night sky is not dark beside a summer one");
        Assert.True(SkyBrightness(rain) < SkyBrightness(summer), "the rain clouds are not duller than a summer sky");
    }

    /// <summary>
    /// Averages the luma of rows 0 to 399. The three weights add up to 1, so the result keeps the 0
    /// to 255 scale of the channels and a plain grey of 120 gives 120.
    /// </summary>
    private static double SkyBrightness(SKBitmap bitmap) =>
        Enumerable.Range(0, 400).SelectMany(y => Enumerable.Range(0, bitmap.Width).Select(x => bitmap.GetPixel(x, y)))
            .Average(c => 0.299 * c.Red + 0.587 * c.Green + 0.114 * c.Blue);

    /// <summary>The scene column of the shipped StageThemes table.</summary>
    public static IReadOnlyList<string> ShippedScenes()
    {
        // The inner call drops the catalogue's file name and the outer one climbs a folder, so
        // tables is a sibling of the folder that holds the catalogue.
        var content = Path.GetDirectoryName(Path.GetDirectoryName(Repo.CataloguePath))!;
        var lines = File.ReadAllLines(Path.Combine(content, "tables", "StageThemes.csv")).Where(l => l.Length > 0).ToList();
        // A header without "scene" gives -1, and the indexing below then throws instead of
        // returning a wrong column. Rows are split at every comma, so no quoted comma may stand
        // before or in this column.
        var column = Array.IndexOf(lines[0].Split(','), "scene");
        return lines.Skip(1).Select(l => l.Split(',')[column]).Distinct().ToList();
    }
}
