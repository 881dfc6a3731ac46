namespace OutfitAcademy.Tests.Support;

/// <summary>
/// Managers keep class-wide fields, as the game does, so tests that run a game host take turns.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameCollection
{
    public const string Name = "game host";
}
