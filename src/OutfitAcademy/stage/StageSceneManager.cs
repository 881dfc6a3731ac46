using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Stage;

/// <summary>
/// Shows over the class background the scene of the stage being played, so its weather, time of
/// day and place agree with the keyword: the scene's still picture, and its moving picture (rain
/// that falls, snow or leaves that drift, stars that twinkle) on the layer element that moves it.
/// The scene of each stage is the <c>scene</c> column of the StageThemes table. It follows the
/// keyword the stage manager shows, once a frame, and changes nothing the game plays by.
/// </summary>
public sealed class StageSceneManager : Manager
{
    private const string ScenesTable = "StageThemes";

    [Authored] private Element sceneStill = null!;
    [Authored] private List<Element> sceneRain = null!;
    [Authored] private List<Element> sceneDrift = null!;
    [Authored] private List<Element> sceneTwinkle = null!;

    // The picture of scene NAME is "stage/NAME"; its moving picture adds its motion, shown on the layers that move so.
    private (string Motion, List<Element> Layers)[] moving = [];
    private int shownStage = -1;

    public static string PictureOf(string scene) => $"stage/{scene}";

    public override void Start()
    {
        moving = [("rain", sceneRain), ("drift", sceneDrift), ("twinkle", sceneTwinkle)];
        ShowScene(null);
        Follow();
        StartSequence("FollowStage", FollowStage());
    }

    private IEnumerable<Wait> FollowStage()
    {
        while (true)
        {
            Follow();
            yield return Wait.Seconds(0);
        }
    }

    private void Follow()
    {
        var stage = DressManager.instance?.StageOnShow ?? 0;
        if (stage == shownStage || stage == 0) return;
        shownStage = stage;
        var scene = SceneOf(stage);
        // Without any generated pictures the game has said so once already, and every picture is a marked box.
        if (scene is not null && Host.Services.Pictures.Count > 0 && !Host.Services.Pictures.Has(PictureOf(scene)))
        {
            Host.ContentError($"stage {stage}: scene \"{scene}\" has no picture {PictureOf(scene)}, so the class background shows alone");
            scene = null;
        }
        ShowScene(scene);
    }

    // The last row of the stage wins, as for its keyword; a stage without one shows the class background alone.
    private string? SceneOf(int stage)
    {
        string? scene = null;
        try
        {
            foreach (var row in CSVReader.Read(ScenesTable))
                if (row["id"].Int == stage) scene = row["scene"].Text;
        }
        catch (ContentException problem)
        {
            Host.ContentError($"stage {stage} shows no scene: {problem.Message}");
            return null;
        }
        if (scene is null) Host.ContentError($"stage {stage} has no row in {ScenesTable}, so the class background shows alone");
        return scene;
    }

    private void ShowScene(string? scene)
    {
        sceneStill.SetPicture(scene is null ? null : PictureOf(scene));
        sceneStill.SetVisible(scene is not null);
        foreach (var (motion, layers) in moving)
        {
            var picture = scene is null ? null : $"{PictureOf(scene)}/{motion}";
            var moves = picture is not null && Host.Services.Pictures.Has(picture);
            foreach (var layer in layers)
            {
                // Hidden first, so a new stage's weather starts its show effect and motion afresh.
                layer.SetVisible(false);
                layer.SetPicture(moves ? picture : null);
                layer.SetVisible(moves);
            }
        }
    }
}
