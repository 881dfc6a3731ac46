/*
 * Drives a headless game through small JSON scenes to check where the go-to buttons lead and which
 * sounds they make. The constructor registers the logo scene, the hub and a bare scene for each
 * destination. Tests start at the logo, so its sound manager is the first one, and then open the
 * hub. After a press they read the scene's name, the stored values, the static cut-scene phase and
 * the recorded audio events.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Core;

/// <summary>
/// The sound manager instance and the cut-scene phase are static, and xUnit does not run tests of
/// one collection in parallel, so they cannot disturb each other's state.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class NavigationAndSoundTests : IDisposable
{
    // A hub whose buttons call every go-to operation, and a second sound manager that must not take over.
    private const string Hub = """
        { "root": { "name": "Hub", "children": [
            { "name": "extraSound", "audio": { "clip": "other", "loop": true } },
            { "name": "btnHome", "kind": "button", "rect": [0, 0, 100, 100], "press": "SceneManager.GoToHome" },
            { "name": "btnTitle", "kind": "button", "rect": [100, 0, 100, 100], "press": "SceneManager.GoToTitle" },
            { "name": "btnPlay", "kind": "button", "rect": [200, 0, 100, 100], "press": "SceneManager.GoToPlay" },
            { "name": "btnCloset", "kind": "button", "rect": [300, 0, 100, 100], "press": "SceneManager.GoToCloset" },
            { "name": "btnSetting", "kind": "button", "rect": [400, 0, 100, 100], "press": "SceneManager.GoToSetting" },
            { "name": "btnEnding", "kind": "button", "rect": [500, 0, 100, 100], "press": "SceneManager.GoToEnding" }
          ] },
          "managers": [
            { "type": "SceneManager", "on": "Hub" },
            { "type": "SoundManager", "on": "extraSound", "fields": { "soundButton": "click2", "soundVictory": "victory2" } }
          ] }
        """;

    private readonly FixtureGame fixture = new();

    public NavigationAndSoundTests()
    {
        fixture.SoundLogo().Scene("Hub", Hub);
        // With two dollar signs only {{name}} is filled in, and single braces stay part of the
        // JSON.
        foreach (var name in new[] { "Title", "Home", "Play", "CutScene", "Closet", "Setting" })
            fixture.Scene(name, $$"""{ "root": { "name": "{{name}}" }, "managers": [ { "type": "SceneManager", "on": "{{name}}" } ] }""");
    }

    public void Dispose() => fixture.Dispose();

    private HeadlessGame AtHub()
    {
        var game = fixture.Start("Logo");
        game.Open("Hub");
        // Starting the logo and opening the hub both record clip starts; clearing them leaves only
        // what the test itself causes.
        game.Audio.Clear();
        return game;
    }

    [Fact]
    public void The_first_way_home_plays_the_tutorial_once_with_a_single_click()
    {
        var game = AtHub();

        // Nothing is stored yet, so this press leads to the tutorial and stores 1; the second
        // press finds that value and goes straight home.
        game.Press("btnHome");
        Assert.Equal("CutScene", game.Scene.Name);
        Assert.Equal(CutSceneManager.TutorialPhase, CutSceneManager.cutPhase);
        Assert.Equal(1, game.Store.ReadInt(StoredKeys.Tutorial));

        game.Open("Hub");
        game.Press("btnHome");
        Assert.Equal("Home", game.Scene.Name);
        // Filtered to one-shot sounds, because opening the hub again can also record a clip start.
        // Two presses give two clicks, so neither route clicks twice.
        Assert.Equal(["PlayOnce click", "PlayOnce click"], game.Audio.Events.Where(e => e.StartsWith("PlayOnce", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("btnTitle", "Title", true)]
    [InlineData("btnPlay", "Play", true)]
    [InlineData("btnCloset", "Closet", true)]
    [InlineData("btnSetting", "Setting", false)]
    [InlineData("btnEnding", "CutScene", false)]
    public void Each_go_to_operation_opens_its_scene_clicking_only_where_it_should(string button, string scene, bool clicks)
    {
        var game = AtHub();

        game.Press(button);

        Assert.Equal(scene, game.Scene.Name);
        // Compares the whole event list, so a silent button must cause no audio event of any kind.
        Assert.Equal(clicks ? ["PlayOnce click"] : [], game.Audio.Events);
    }

    [Fact]
    public void The_ending_selects_the_ending_sequence()
    {
        var game = AtHub();
        game.Press("btnEnding");
        // The tutorial opens the same CutScene scene, so only the phase tells the two apart.
        Assert.Equal(CutSceneManager.EndingPhase, CutSceneManager.cutPhase);
    }

    [Fact]
    public void The_first_sound_manager_keeps_serving_and_the_switch_is_read_at_every_press()
    {
        var game = fixture.Start("Logo");
        Assert.Equal(["StartClip bgm"], game.Audio.Events);
        game.Open("Hub");

        // The later manager is not registered, but its own start step still starts its clip.
        Assert.Equal(["StartClip bgm", "StartClip other"], game.Audio.Events);
        game.Audio.Clear();

        game.Store.WriteInt(StoredKeys.Sound, 1);
        SoundManager.instance!.playSoundBtn();
        SoundManager.instance.playSoundVictory();
        SoundManager.instance.StopSound();
        game.Store.WriteInt(StoredKeys.Sound, 2);
        SoundManager.instance.playSoundBtn();
        SoundManager.instance.StopSound();
        game.Store.EraseAll();
        SoundManager.instance.playSoundVictory();

        // With 1 stored, both one-shot calls are silent and StopSound stops bgm. With 2, the
        // button is still silent but StopSound starts bgm. With the store erased, the victory
        // sound plays. The names bgm and victory, not other and victory2, show that the logo's
        // manager is still the one serving.
        Assert.Equal(["StopClip bgm", "StartClip bgm", "PlayOnce victory"], game.Audio.Events);
    }
}
