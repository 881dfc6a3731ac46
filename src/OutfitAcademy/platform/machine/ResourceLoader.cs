namespace OutfitAcademy.Platform;

/// <summary>Supplies the game's text resources (its CSV tables) by name.</summary>
public abstract class ResourceLoader
{
    /// <summary>The whole decoded text of the named resource; a <see cref="ContentException"/> when there is none.</summary>
    public abstract string LoadText(string name);
}
