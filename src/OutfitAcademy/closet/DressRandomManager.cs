using System.Globalization;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Closet;

/// <summary>
/// The dice: every category the player has not locked gets an item drawn from the game's random
/// source, and the background too unless it is locked. Each icon panel carries the lock of its
/// category (panel 10, the backgrounds, locks the background); locks last for the visit.
/// </summary>
public sealed class DressRandomManager : Manager
{
    private const string LockOperationPrefix = "ToggleLock";
    private const string ShutPicture = "imageLockShut";
    private const string OpenPicture = "imageLockOpen";

    /// <summary>The lock toggles, by panel number: the ten categories in the closet's order, then the background.</summary>
    [Authored] private Element[] btnLock = null!;

    private bool[] locked = [];

    public override void Create()
    {
        if (btnLock.Length != ClosetCatalogue.BackgroundPanel + 1)
            throw new ContentException($"the closet has {btnLock.Length} lock toggles, not one per icon panel ({ClosetCatalogue.BackgroundPanel + 1})");
        locked = new bool[btnLock.Length];
        for (var panel = 0; panel < btnLock.Length; panel++) ShowLock(panel);
    }

    /// <summary><c>ToggleLock0</c> to <c>ToggleLock10</c>, one for each icon panel's lock.</summary>
    public override IEnumerable<KeyValuePair<string, Action>> NamedOperations()
    {
        for (var panel = 0; panel <= ClosetCatalogue.BackgroundPanel; panel++)
        {
            var n = panel;
            yield return KeyValuePair.Create(LockOperationPrefix + n.ToString(CultureInfo.InvariantCulture), (Action)(() => ToggleLock(n)));
        }
    }

    public void DressRandom()
    {
        Click();
        var closet = ClosetManager.instance ?? throw new ContentException("the dice's scene has no closet manager");
        var worn = closet.WornOutfit();
        var random = Host.Services.Random;
        var items = new int[worn.Items.Count];
        for (var c = 0; c < items.Length; c++)
            items[c] = locked[c] ? worn.Items[c] : random.Range(0, closet.ItemCount(c));
        var bg = locked[ClosetCatalogue.BackgroundPanel] ? worn.Bg : random.Range(0, ClosetCatalogue.BackgroundCount);
        closet.Wear(new ClosetOutfit(items, bg));
    }

    private void ToggleLock(int panel)
    {
        Click();
        locked[panel] = !locked[panel];
        ShowLock(panel);
    }

    private void ShowLock(int panel)
    {
        LockPicture(panel, ShutPicture).SetVisible(locked[panel]);
        LockPicture(panel, OpenPicture).SetVisible(!locked[panel]);
    }

    private Element LockPicture(int panel, string name) =>
        btnLock[panel].FindChild(name) ?? throw new ContentException($"the lock toggle {btnLock[panel].Path} has no \"{name}\"");
}
