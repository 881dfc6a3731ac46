using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// A part of the game that follows the whole run rather than one scene (the achievements, the note
/// for a file dropped where nothing takes files). The host makes one of each such class of the
/// game when it starts, as it finds the managers, so the runtime names none of the screens above it.
/// </summary>
public interface IHostCompanion
{
    /// <summary>What a fault in its steps is logged as.</summary>
    string Step { get; }

    /// <summary>After every press, frame and dropped file, and every scene change they asked for.</summary>
    void AfterStep() { }

    /// <summary>The store was replaced as a whole (a backup restored).</summary>
    void StoreReplaced() { }

    /// <summary>A file was dropped where no manager of the open scene takes files.</summary>
    void DroppedNowhere(DroppedFile file) { }
}
