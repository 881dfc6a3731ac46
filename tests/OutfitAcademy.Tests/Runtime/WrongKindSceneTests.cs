using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Runtime;

/// <summary>The game itself opens a scene with a value of the wrong kind as an empty scene and plays on.</summary>
[Collection(GameCollection.Name)]
public sealed class WrongKindSceneTests
{
    [Fact]
    public void A_manager_type_that_is_not_text_leaves_the_scene_empty_and_logged()
    {
        using var fixture = new FixtureGame();
        fixture.Scene("Odd", """{ "root": { "name": "Odd" }, "managers": [ { "type": 3 } ] }""");

        var game = fixture.Start("Odd");
        game.Frames(2);

        Assert.Equal("Odd", game.Scene.Name);
        Assert.Contains(game.LogLines, line => line.Contains("scene \"Odd\": Odd: a value of the wrong kind", StringComparison.Ordinal));
    }
}
