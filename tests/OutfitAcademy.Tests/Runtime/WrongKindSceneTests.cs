using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Runtime;

/// <summary>The game itself opens a scene with a value of the wrong kind, or a key written twice, as an empty scene and plays on.</summary>
[Collection(GameCollection.Name)]
public sealed class WrongKindSceneTests
{
    [Theory]
    [InlineData("""{ "root": { "name": "Odd" }, "managers": [ { "type": 3 } ] }""")]
    // A repeat's offset too large for a number.
    [InlineData("""{ "root": { "name": "Odd", "children": [ { "name": "n{i+99999999999}", "repeat": { "count": 2 } } ] } }""")]
    public void A_value_of_the_wrong_kind_leaves_the_scene_empty_and_logged(string scene)
    {
        using var fixture = new FixtureGame();
        fixture.Scene("Odd", scene);

        var game = fixture.Start("Odd");
        game.Frames(2);

        Assert.Equal("Odd", game.Scene.Name);
        Assert.Contains(game.LogLines, line => line.Contains("scene \"Odd\": Odd: a value of the wrong kind", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("""{ "root": { "name": "Odd", "children": [ { "name": "a", "name": "b" } ] } }""")]
    [InlineData("""{ "root": { "name": "Odd" }, "root": { "name": "Other" } }""")]
    [InlineData("""{ "root": { "name": "Odd" }, "managers": [ { "type": "SceneManager", "type": "SceneManager" } ] }""")]
    public void A_key_written_twice_leaves_the_scene_empty_and_logged(string scene)
    {
        using var fixture = new FixtureGame();
        fixture.Scene("Odd", scene);

        var game = fixture.Start("Odd");
        game.Frames(2);

        Assert.Equal("Odd", game.Scene.Name);
        Assert.Empty(game.Scene.Root.Children);
        Assert.Contains(game.LogLines, line => line.Contains("scene \"Odd\": Odd: unreadable JSON", StringComparison.Ordinal));
    }
}
