namespace OutfitAcademy.Platform;

/// <summary>
/// The store kept in prefs.json in the data folder. Writes stay in memory during a frame and reach
/// the disk in one atomic replace at its end, so the file on disk is always a whole old or a whole new one.
/// </summary>
public sealed class FilePrefStore : MemoryPrefStore
{
    private readonly PrefsFile file;
    private readonly Log log;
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
    }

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
            }

            lastSaveFailed = true;
        }
    }

    protected override void OnChanged() => dirty = true;
}
