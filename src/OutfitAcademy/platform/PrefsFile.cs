using System.Globalization;
using System.Text.Json;

namespace OutfitAcademy.Platform;

/// <summary>
/// prefs.json on disk: a flat JSON object of integers. Saving writes a temporary file, forces it to
/// the disk and renames it over the old one. A file that cannot be read is the player's data all
/// the same, so it is moved aside, never deleted.
/// </summary>
internal sealed class PrefsFile
{
    public const string FileName = "prefs.json";

    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };

    private readonly string path;
    private readonly string tempPath;
    private readonly string dataDir;
    private readonly Log log;

    public PrefsFile(string dataDir, Log log)
    {
        this.dataDir = dataDir;
        this.log = log;
        path = Path.Combine(dataDir, FileName);
        tempPath = path + ".tmp";
        Directory.CreateDirectory(dataDir);
    }

    /// <summary>False when an unreadable file could not be moved aside: saving would destroy it.</summary>
    public bool Writable { get; private set; } = true;

    public Dictionary<string, int> Load()
    {
        // A leftover temporary file is a save cut short; the real file still holds the previous frame.
        File.Delete(tempPath);
        if (!File.Exists(path))
        {
            return [];
        }

        byte[] bytes = File.ReadAllBytes(path);
        if (TryParse(bytes, out Dictionary<string, int>? values))
        {
            return values;
        }

        SetAside();
        return [];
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
    }

    private static bool TryParse(byte[] bytes, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Dictionary<string, int>? values)
    {
        values = null;
        try
        {
            using JsonDocument document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return false;
            }

            var parsed = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind != JsonValueKind.Number || !property.Value.TryGetInt32(out int value))
                {
                    return false;
                }

                parsed[property.Name] = value;
            }

            values = parsed;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void SetAside()
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string asideName = $"prefs.corrupt-{stamp}.json";
        for (int copy = 2; File.Exists(Path.Combine(dataDir, asideName)); copy++)
        {
            asideName = $"prefs.corrupt-{stamp}-{copy}.json";
        }

        try
        {
            File.Move(path, Path.Combine(dataDir, asideName));
            log.Error($"saved state in {FileName} could not be read; moved it to {asideName} and started from defaults");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Writable = false;
            log.Error($"saved state in {FileName} could not be read nor moved aside ({failure.Message}); playing without saving");
        }
    }
}
