using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// Every scene file loaded as the game loads it when the scene opens (its elements, the generated
/// pictures it names, its managers and their fields, its buttons), and every scene the game opens present.
/// </summary>
public static class SceneFilesCheck
{
    public const string Where = "scenes";

    // The scenes the game opens by name: the first scene of a launch and every scene change.
    private static readonly IReadOnlyList<string> OpenedByTheGame =
        [GameHost.FirstScene, SceneManager.Title, SceneManager.Home, SceneManager.Play, SceneManager.CutScene, SceneManager.Closet, SceneManager.Setting];

    public static void Check(ContentPaths paths, ContentReport report)
    {
        PictureCatalog pictures = PictureCatalog.Load(paths.Generated, new Log(_ => { }));
        if (pictures.Count == 0)
        {
            report.Problem(Where, $"no generated pictures in {paths.Generated}, so the pictures the scenes name cannot be checked");
        }

        string[] present = [.. SceneReader.SceneNames(paths.Scenes)];
        foreach (string missing in OpenedByTheGame.Except(present, StringComparer.Ordinal))
        {
            report.Problem(Where, $"no scene file {missing}.json, which the game opens");
        }

        var reader = new SceneReader(paths.Scenes, pictures, new RecordingAudio(), new MemoryPrefStore());
        foreach (string name in present)
        {
            foreach (string problem in ProblemsOf(reader, name))
            {
                report.Problem($"scene \"{name}\"", problem);
            }
        }
    }

    private static IReadOnlyList<string> ProblemsOf(SceneReader reader, string name)
    {
        try
        {
            SceneDefinition definition = reader.Read(name) ?? throw new FileNotFoundException($"{name}.json is gone");
            SceneBinder.Bind(definition, host: null);
            return definition.Problems.All;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return [$"cannot be loaded ({failure.GetType().Name}: {failure.Message})"];
        }
    }
}
