namespace OutfitAcademy.Platform;

/// <summary>The store of a run without a usable data folder: it lives in memory, and the title tells the player why, once.</summary>
public sealed class UnsavedPrefStore(string why) : MemoryPrefStore
{
    private StoreNotice? notice = new(StoreNoticeKind.NoDataFolder, why);

    public override StoreNotice? TakeNotice()
    {
        var taken = notice;
        notice = null;
        return taken;
    }
}
