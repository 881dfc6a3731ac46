using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>What the game reaches the machine through; the desktop and the headless host each supply one.</summary>
public sealed record GameServices(
    PrefStore Store,
    ResourceLoader Resources,
    AudioSystem Audio,
    RandomSource Random,
    Log Log,
    bool DeviceIsKorean,
    PictureCatalog Pictures,
    string ScenesDir)
{
    /// <summary>The player's settings of this computer, apart from the store (in memory unless the desktop gives its file).</summary>
    public PlayerSettings Settings { get; init; } = new();

    private bool? systemIsKorean;

    /// <summary>
    /// The system's own language, which the player goes back to by choosing to follow the system;
    /// the device's language unless the host knows them apart (a player's remembered choice).
    /// </summary>
    public bool SystemIsKorean
    {
        get => systemIsKorean ?? DeviceIsKorean;
        init => systemIsKorean = value;
    }

    private Advertising? ads;

    /// <summary>The adverts: the game's own house banner unless a host gives another service.</summary>
    public Advertising Ads
    {
        get => ads ??= new HouseAdvertising(Pictures.Names, Pictures.IsReadable, Log);
        init => ads = value;
    }

    /// <summary>The wardrobe catalogue (the items' names in both languages), when the host has one.</summary>
    public string? Wardrobe { get; init; }

    /// <summary>How the game asks to end; the host watches it.</summary>
    public GameExit Exit { get; init; } = new();

    /// <summary>The clipboard: the system's on the desktop, one in memory otherwise.</summary>
    public Clipboard Clipboard { get; init; } = new MemoryClipboard();

    /// <summary>Where backups of the progress are kept; without a shelf, asking for one only says it could not be kept.</summary>
    public BackupShelf? Backups { get; init; }

    /// <summary>Where pictures of the canvas go; without one, asking for a picture only says it could not be kept.</summary>
    public PictureWriter? PictureWriter { get; init; }
}
