using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Progress;

/// <summary>A file dropped where nothing takes files is met with a note saying where look cards and backups go.</summary>
internal sealed class UntakenDropNote(GameHost host) : IHostCompanion
{
    public string Step => "file drop";

    public void DroppedNowhere(DroppedFile file)
    {
        if (ProgressText.Get(host.Services.Store, ProgressText.DropInCloset) is { } text) host.Note(text);
    }
}
