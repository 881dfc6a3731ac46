using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Input;

/// <summary>
/// Files dropped onto the window: the window tells their paths as it pumps its events, and each
/// is read and handed to the game on the next update, so the game sees a drop as it sees a press.
/// </summary>
internal sealed class DroppedFiles
{
    private readonly Queue<string> paths = new();

    public void Dropped(IEnumerable<string> files)
    {
        foreach (var file in files) paths.Enqueue(file);
    }

    public void HandTo(GameHost host)
    {
        while (paths.TryDequeue(out var path)) host.DropFile(DroppedFile.Read(path));
    }
}
