namespace OutfitAcademy.Platform;

/// <summary>Opens a scene by name, replacing the open one once the current operation returns.</summary>
public abstract class SceneLoader
{
    public abstract void OpenScene(string name);
}
