using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>A manager that takes files dropped onto the window while its scene is open.</summary>
public interface IDropTarget
{
    void Dropped(DroppedFile file);
}
