using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Settings;

/// <summary>
/// The player's settings of this computer in the data folder, beside (and apart from) the game's
/// store: erasing everything never touches this file. Changes reach the disk at most once a frame,
/// through a temporary file renamed over the old one. A file that cannot be read is moved aside
/// and the defaults hold; a value that makes no sense alone falls back to its default.
/// </summary>
internal sealed class SettingsFile : PlayerSettings
{
    public const string FileName = "desktop-settings.json";

    // The language choice is written as the codes --lang takes.
    private const string Korean = "ko";
    private const string English = "en";

    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };

    private readonly string path;
    private readonly Log log;
    private bool loading;
    private bool dirty;
    private bool lastSaveFailed;

    public SettingsFile(string dataDir, Log log)
    {
        path = Path.Combine(dataDir, FileName);
        this.log = log;
        loading = true;
        Load();
        loading = false;
    }

    /// <summary>Writes the settings if they changed since the last write; a failure is said once and tried again later.</summary>
    public override void EndFrame()
    {
        if (!dirty) return;
        try
        {
            var temp = path + ".tmp";
            File.WriteAllBytes(temp, JsonSerializer.SerializeToUtf8Bytes(ToJson(), WriteOptions));
            File.Move(temp, path, overwrite: true);
            dirty = false;
            lastSaveFailed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!lastSaveFailed) log.Error($"cannot write {FileName}: {failure.Message}");
            lastSaveFailed = true;
        }
    }

    protected override void OnChanged() => dirty |= !loading;

    // A key written twice makes the file unreadable here rather than a parsed object that throws at the first look-up.
    private static readonly JsonDocumentOptions ReadOptions = new() { AllowDuplicateProperties = false };

    private void Load()
    {
        if (!File.Exists(path)) return;
        JsonObject? json;
        try
        {
            json = JsonNode.Parse(File.ReadAllBytes(path), documentOptions: ReadOptions) as JsonObject;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            json = null;
        }
        if (json is null)
        {
            SetAside();
            return;
        }
        MusicVolume = Number(json, "musicVolume") ?? MusicVolume;
        EffectsVolume = Number(json, "effectsVolume") ?? EffectsVolume;
        ReducedMotion = Flag(json, "reducedMotion") ?? false;
        FullScreen = Flag(json, "fullScreen") ?? false;
        Language = Text(json, "language") switch
        {
            Korean => LanguageChoice.Korean,
            English => LanguageChoice.English,
            _ => LanguageChoice.System,
        };
        if (json["window"] is JsonObject window
            && Number(window, "x") is { } x && Number(window, "y") is { } y
            && Number(window, "width") is { } width && Number(window, "height") is { } height
            && width > 0 && height > 0)
            Window = new WindowPlacement(x, y, width, height);
    }

    private JsonObject ToJson()
    {
        var json = new JsonObject
        {
            ["musicVolume"] = MusicVolume,
            ["effectsVolume"] = EffectsVolume,
            ["reducedMotion"] = ReducedMotion,
            ["fullScreen"] = FullScreen,
        };
        // Without a choice the key is left out: the system's language decides, as in a file from before the choice was kept.
        if (Language != LanguageChoice.System) json["language"] = Language == LanguageChoice.Korean ? Korean : English;
        if (Window is { } window)
            json["window"] = new JsonObject { ["x"] = window.X, ["y"] = window.Y, ["width"] = window.Width, ["height"] = window.Height };
        return json;
    }

    private static int? Number(JsonObject json, string key) =>
        json[key] is JsonValue value && value.TryGetValue<int>(out var number) ? number : null;

    private static string? Text(JsonObject json, string key) =>
        json[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    private static bool? Flag(JsonObject json, string key) =>
        json[key] is JsonValue value && value.TryGetValue<bool>(out var flag) ? flag : null;

    private void SetAside()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = Path.Combine(Path.GetDirectoryName(path)!, $"desktop-settings.corrupt-{stamp}.json");
        try
        {
            File.Move(path, aside, overwrite: true);
            log.Error($"{FileName} could not be read; moved it to {Path.GetFileName(aside)} and started from the default settings");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error($"{FileName} could not be read ({failure.Message}); using the default settings");
        }
    }
}
