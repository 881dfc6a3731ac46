using System.Globalization;
using System.Text.Json;

namespace OutfitAcademy.Platform;

/// <summary>
/// prefs.json on disk: a flat JSON object of integers. Saving writes a temporary file, forces it to
/// the disk and renames it over the old one. A file that cannot be read is the player's data all
/// the same, so it is moved aside, never deleted; a file with a few bad entries keeps the rest and
/// is copied aside before the cleaned file replaces it. Nothing here throws at the game.
/// </summary>
internal sealed class PrefsFile
{
    public const string FileName = "prefs.json";

    private const string TempName = FileName + ".tmp";

    // A leftover temporary file that cannot be removed (a folder of that name, an immutable file)
    // is stepped round; a few other names are plenty.
    private const int TempNameTries = 8;

    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };

    private readonly string path;
    private readonly string dataDir;
    private readonly Log log;
    private readonly List<StoreNotice> notices = [];
    private string tempPath;

    public PrefsFile(string dataDir, Log log)
    {
        this.dataDir = dataDir;
        this.log = log;
        path = Path.Combine(dataDir, FileName);
        tempPath = Path.Combine(dataDir, TempName);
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
        ChooseTempFile();
        if (!File.Exists(path)) return [];

        PrefsReading reading = Read();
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
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(values, WriteOptions);
        using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(tempPath, path, overwrite: true);
        NeedsRewrite = false;
    }

    private PrefsReading Read()
    {
        try
        {
            return PrefsReading.Parse(File.ReadAllBytes(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return PrefsReading.Unusable(failure.Message);
        }
    }

    // A leftover temporary file is a save cut short; the real file still holds the previous frame.
    private void ChooseTempFile()
    {
        for (int attempt = 1; attempt <= TempNameTries; attempt++)
        {
            string candidate = attempt == 1 ? Path.Combine(dataDir, TempName) : Path.Combine(dataDir, $"{TempName}-{attempt}");
            if (TryRemove(candidate, out string? failure))
            {
                tempPath = candidate;
                if (attempt > 1) log.Error($"cannot remove the leftover {TempName} ({failure}); saving through {Path.GetFileName(candidate)} instead");
                return;
            }
        }

        // Every name is blocked: saves try the first one and report their failure as any other.
        log.Error($"cannot remove any leftover {TempName}; saving may fail");
    }

    private static bool TryRemove(string candidate, out string? failure)
    {
        failure = null;
        try
        {
            File.Delete(candidate);
            return true;
        }
        catch (Exception removal) when (removal is IOException or UnauthorizedAccessException)
        {
            failure = removal.Message;
            return false;
        }
    }

    private void SetAside(string? why)
    {
        string asideName = FreeAsideName();
        try
        {
            File.Move(path, Path.Combine(dataDir, asideName));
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
        string asideName = FreeAsideName();
        string rejected = $"{reading.Rejected.Count} {(reading.Rejected.Count == 1 ? "entry" : "entries")} could not be used ({string.Join("; ", reading.Rejected)})";
        try
        {
            File.Copy(path, Path.Combine(dataDir, asideName));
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

    private string FreeAsideName()
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string asideName = $"prefs.corrupt-{stamp}.json";
        for (int copy = 2; File.Exists(Path.Combine(dataDir, asideName)); copy++)
        {
            asideName = $"prefs.corrupt-{stamp}-{copy}.json";
        }

        return asideName;
    }
}
