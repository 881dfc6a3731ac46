using OutfitAcademy.Automation;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Tests.Support;

/// <summary>A throwaway content folder with hand-written scenes, for runtime tests.</summary>
public sealed class FixtureGame : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "oa-fixture-" + Guid.NewGuid().ToString("N"));

    public FixtureGame()
    {
        Directory.CreateDirectory(Path.Combine(dir, "scenes"));
        Directory.CreateDirectory(Path.Combine(dir, "tables"));
        ManagerTypes.Include(typeof(FixtureGame).Assembly);
    }

    public FixtureGame Scene(string name, string json)
    {
        System.IO.File.WriteAllText(Path.Combine(dir, "scenes", name + ".json"), json);
        return this;
    }

    /// <summary>A first scene that holds only the sound manager, as the shipped logo scene does.</summary>
    public FixtureGame SoundLogo() => Scene("Logo", """
        { "root": { "name": "Logo", "children": [ { "name": "sound", "audio": { "clip": "bgm", "loop": true } } ] },
          "managers": [ { "type": "SoundManager", "on": "sound", "fields": { "soundButton": "click", "soundVictory": "victory" } } ] }
        """);

    /// <summary>The generated picture manifest the game reads.</summary>
    public FixtureGame Manifest(string json)
    {
        Directory.CreateDirectory(Path.Combine(dir, "generated"));
        System.IO.File.WriteAllText(Path.Combine(dir, "generated", "manifest.json"), json);
        return this;
    }

    public FixtureGame Table(string name, string csv)
    {
        System.IO.File.WriteAllText(Path.Combine(dir, "tables", name + ".csv"), csv);
        return this;
    }

    /// <summary>Uses a scene as the game ships it.</summary>
    public FixtureGame ShippedScene(string name)
    {
        System.IO.File.Copy(Path.Combine(ContentPaths.Locate().Scenes, name + ".json"), Path.Combine(dir, "scenes", name + ".json"), overwrite: true);
        return this;
    }

    public ContentPaths Paths => new(dir, Path.Combine(dir, "generated"));

    public HeadlessGame Start(string scene)
    {
        var game = new HeadlessGame(Paths);
        game.Open(scene);
        return game;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(dir, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
