/*
 * Enters a class with a StageThemes table written by the test and inspects the elements the stage
 * then shows. Scenes builds the table text, InClass swaps it into the fixture tables and enters
 * the class, and ShownMoving lists the weather layers that are visible. The tests follow the scene
 * from its first showing to its change at the next stage, check its place in the drawing order,
 * and make sure that a stage without a usable scene can still be played.
 */
using System.Text;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Stage;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Stage;

/// <summary>Over the class background the stage shows its own scene, whose weather moves on the layer that moves it.</summary>
[Collection(GameCollection.Name)]
public sealed class StageSceneTests
{
    /// <summary>
    /// The order matters: ShownMoving filters this array, so expected lists must name their layers
    /// in the same order.
    /// </summary>
    private static readonly string[] MovingLayers = ["sceneRain0", "sceneRain1", "sceneDrift0", "sceneDrift1", "sceneTwinkle"];

    /// <summary>The fixture stages over the generated pictures, every stage showing the scene the table gives it.</summary>
    private static StageGame InClass(int classNum, string stageThemes, Action<PrefStore>? stored = null)
    {
        // Only StageThemes is replaced; the other fixture tables stay, so the fixture's answer
        // still passes a stage.
        var tables = new StageTables().Replace("StageThemes", stageThemes);
        var stage = StageGame.AtHome(tables.Loader(), stored: stored, paths: ContentPaths.Locate());
        stage.EnterClass(classNum);
        stage.Frames(1);
        return stage;
    }

    /// <summary>
    /// Builds the table as CSV with one row for each pair: (101, "rain") becomes "101,t,rain". The
    /// theme is a filler that no check here reads.
    /// </summary>
    private static string Scenes(params (int Stage, string Scene)[] scenes)
    {
        var text = new StringBuilder("id,theme,scene\n");
        foreach (var (stage, scene) in scenes) text.Append(stage).Append(",t,").Append(scene).Append('\n');
        return text.ToString();
    }

    private static string[] ShownMoving(StageGame stage) => MovingLayers.Where(stage.Shown).ToArray();

    [Theory]
    [InlineData(101, "rain", new[] { "sceneRain0", "sceneRain1" })]
    [InlineData(102, "snow", new[] { "sceneDrift0", "sceneDrift1" })]
    [InlineData(110, "stargazing", new[] { "sceneTwinkle" })]
    [InlineData(201, "classroom", new string[0])]
    public void A_stage_shows_its_scene_over_the_class_background_and_its_weather_on_the_layers_that_move_it(int stageId, string scene, string[] moving)
    {
        // Integer division gives the class: 201 becomes class 2, whose background is bg1.
        var classNum = stageId / 100;
        var stage = InClass(classNum, Scenes((stageId, scene)), store =>
        {
            // Earlier classes count as cleared so that this one can be entered, and the stored
            // stage id picks the stage that opens.
            store.WriteInt(StoredKeys.ClassClear, classNum - 1);
            store.WriteInt(StoredKeys.MyStageId(classNum), stageId);
        });

        Assert.True(stage.Shown($"bg{classNum - 1}"), "the class background went");
        Assert.True(stage.Shown("sceneStill"));
        Assert.Equal($"stage/{scene}", stage.Game.Find("sceneStill").Picture);
        Assert.Equal(moving, ShownMoving(stage));
        // A layer's picture lies under its scene's name, such as stage/rain/, so a layer showing
        // another scene's picture fails.
        Assert.All(moving, layer => Assert.StartsWith($"stage/{scene}/", stage.Game.Find(layer).Picture, StringComparison.Ordinal));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void The_next_stage_brings_its_own_scene_and_weather_in_place()
    {
        // The two scenes use different layers, so rain left over from stage 101 would appear in
        // the list beside sceneTwinkle.
        var stage = InClass(1, Scenes((101, "rain"), (102, "stargazing")));

        stage.PassFixtureStage();
        stage.Frames(1);

        Assert.Equal(102, stage.StageId(1));
        Assert.Equal("stage/stargazing", stage.Game.Find("sceneStill").Picture);
        Assert.Equal(["sceneTwinkle"], ShownMoving(stage));
    }

    [Fact]
    public void The_scene_is_drawn_behind_the_character_and_every_control()
    {
        var stage = InClass(1, Scenes((101, "rain")));
        var root = stage.Game.Scene.Root;
        // Names in tree order, where a later index is drawn later and so lies in front.
        var order = root.SelfAndDescendants().Select(e => e.Name).ToList();

        Assert.Equal(["backgrounds", "stageScene"], root.Children.Take(2).Select(e => e.Name));
        Assert.All(order.Where(name => name is "character" or "keywordBanner" or "categoryBar" or "btnHome"),
            front => Assert.True(order.IndexOf(front) > order.IndexOf("sceneDrift1"), $"{front} is drawn under the scene"));
    }

    /// <summary>
    /// Three ways to end up without a scene: no row for the stage, a row naming a scene that has no
    /// picture, and a table without the scene column. Each must log its own reason.
    /// </summary>
    [Theory]
    [InlineData("id,theme,scene\n", "stage 101 has no row in StageThemes")]
    [InlineData("id,theme,scene\n101,t,nowhere\n", "scene \"nowhere\" has no picture stage/nowhere")]
    [InlineData("id,theme\n101,t\n", "stage 101 shows no scene")]
    public void A_stage_without_a_drawn_scene_says_so_and_plays_over_its_class_background(string stageThemes, string logged)
    {
        var stage = InClass(1, stageThemes);

        Assert.Contains(stage.Errors, line => line.Contains(logged, StringComparison.Ordinal));
        // Counted as a content error of the run, so a scenario that does not expect it fails.
        Assert.Contains(stage.Game.Host.Problems.Kept, line => line.Contains(logged, StringComparison.Ordinal));
        Assert.True(stage.Shown("bg0"));
        Assert.False(stage.Shown("sceneStill"));
        Assert.Empty(ShownMoving(stage));

        // The stage itself is not touched: it is played and passed as ever.
        stage.PassFixtureStage();
        Assert.Equal(102, stage.StageId(1));
    }
}
