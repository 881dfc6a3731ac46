namespace OutfitAcademy.Platform;

/// <summary>
/// The store kept in prefs.json in the data folder. Writes stay in memory during a frame and reach
/// the disk in one atomic replace at its end, so the file on disk is always a whole old or a whole new one.
/// It never throws at the game: whatever the file or the disk does, play goes on from memory.
/// </summary>
public sealed class FilePrefStore : MemoryPrefStore
{
    private readonly PrefsFile file;
    private readonly Log log;
    private readonly Queue<StoreNotice> notices;
    private bool dirty;
    private bool lastSaveFailed;

    public FilePrefStore(string dataDir, Log log)
        : this(new PrefsFile(dataDir, log), log)
    {
    }

    private FilePrefStore(PrefsFile file, Log log)
        : base(file.Load())
    {
        this.file = file;
        this.log = log;
        notices = new Queue<StoreNotice>(file.Notices);

        // A cleaned copy of a damaged file goes to disk at the first frame's end, so the next launch reads it whole.
        dirty = file.NeedsRewrite;
    }

    public override StoreNotice? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    public override void EndFrame()
    {
        if (!dirty || !file.Writable)
        {
            return;
        }

        try
        {
            file.Save(Snapshot());
            dirty = false;
            if (lastSaveFailed)
            {
                log.Info("saved state written again");
            }

            lastSaveFailed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Keep the changes dirty so the next frame tries again; say so once, not every frame.
            if (!lastSaveFailed)
            {
                log.Error($"cannot write saved state: {failure.Message}");
                notices.Enqueue(new StoreNotice(StoreNoticeKind.NotSaved, file.FilePath));
            }

            lastSaveFailed = true;
        }
    }

    protected override void OnChanged() => dirty = true;
}
