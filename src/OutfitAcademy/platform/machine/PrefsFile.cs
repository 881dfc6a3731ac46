using System.Text.Json;

namespace OutfitAcademy.Platform;

/// <summary>
/// prefs.json on disk: a flat JSON object of integers, replaced whole at every save
/// (<see cref="AtomicFile"/>). A file that cannot be read is the player's data all the same, so it
/// is moved aside, never deleted; a file with a few bad entries keeps the rest and is copied aside
/// before the cleaned file replaces it. Nothing here throws at the game.
/// </summary>
internal sealed class PrefsFile
{
    public const string FileName = "prefs.json";

    private readonly string path;
    private readonly string dataDir;
    private readonly Log log;
    private readonly AtomicFile file;
    private readonly List<StoreNotice> notices = [];

    public PrefsFile(string dataDir, Log log)
    {
        this.dataDir = dataDir;
        this.log = log;
        path = Path.Combine(dataDir, FileName);
        file = new AtomicFile(path, log);
        try
        {
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Writable = false;
            log.Error($"cannot use the data folder {dataDir} ({failure.Message}); playing with saved state in memory only, nothing is saved");
            notices.Add(new StoreNotice(StoreNoticeKind.NoDataFolder, $"{dataDir} ({failure.Message})"));
        }
    }

    /// <summary>False when nothing can be saved: the folder is unusable, or an unreadable file could not be moved aside (saving would destroy it).</summary>
    public bool Writable { get; private set; } = true;

    /// <summary>True when the values loaded are a cleaned copy of the file, which the next save should put on disk.</summary>
    public bool NeedsRewrite { get; private set; }

    /// <summary>What the player should be told about loading, in order.</summary>
    public IReadOnlyList<StoreNotice> Notices => notices;

    public string FilePath => path;

    public Dictionary<string, int> Load()
    {
        if (!Writable) return [];
        file.ClearLeftovers();
        var stored = PlayerFile.Read(path);
        if (stored.State == PlayerFileState.Missing) return [];

        var reading = stored.State == PlayerFileState.Read ? PrefsReading.Parse(stored.Bytes) : PrefsReading.Unusable(stored.Problem!);
        if (!reading.Whole)
        {
            SetAside(reading.Failure);
            return [];
        }

        if (reading.Rejected.Count > 0) KeepOriginalOf(reading);
        return new Dictionary<string, int>(reading.Values, StringComparer.Ordinal);
    }

    public void Save(IReadOnlyDictionary<string, int> values)
    {
        file.Write(JsonSerializer.SerializeToUtf8Bytes(values, PrefsJson.Default.IReadOnlyDictionaryStringInt32));
        NeedsRewrite = false;
    }

    private void SetAside(string? why)
    {
        try
        {
            var asideName = AsideFile.Keep(path, copy: false, DateTime.UtcNow);
            log.Error($"saved state in {FileName} could not be read ({why}); moved it to {asideName} and started from defaults");
            notices.Add(new StoreNotice(StoreNoticeKind.SetAside, Path.Combine(dataDir, asideName)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Writable = false;
            log.Error($"saved state in {FileName} could not be read ({why}) nor moved aside ({failure.Message}); playing without saving");
            notices.Add(new StoreNotice(StoreNoticeKind.NotSaved, path));
        }
    }

    // The file stays in place until the cleaned one replaces it, so a crash before that loses nothing.
    private void KeepOriginalOf(PrefsReading reading)
    {
        var rejected = $"{reading.Rejected.Count} {(reading.Rejected.Count == 1 ? "entry" : "entries")} could not be used ({Listed(reading.Rejected)})";
        try
        {
            var asideName = AsideFile.Keep(path, copy: true, DateTime.UtcNow);
            NeedsRewrite = true;
            log.Error($"saved state in {FileName}: {rejected}; kept the other {reading.Values.Count} and copied the original to {asideName}");
            notices.Add(new StoreNotice(StoreNoticeKind.PartlyRead, Path.Combine(dataDir, asideName)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Without a copy, the original must not be overwritten: play on with what could be read.
            Writable = false;
            log.Error($"saved state in {FileName}: {rejected} and the original could not be copied aside ({failure.Message}); playing without saving");
            notices.Add(new StoreNotice(StoreNoticeKind.NotSaved, path));
        }
    }

    // A file of thousands of bad entries is said in one line of a readable length.
    private static string Listed(IReadOnlyList<string> rejected)
    {
        const int Shown = 10;
        var list = string.Join("; ", rejected.Take(Shown));
        return rejected.Count <= Shown ? list : $"{list}; and {rejected.Count - Shown} more";
    }
}
