using System.Text.Json;
using System.Text.Json.Nodes;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Settings;

/// <summary>
/// The player's settings of this computer in the data folder, beside (and apart from) the game's
/// store: erasing everything never touches this file. Changes reach the disk at most once a frame,
/// replacing the file whole (<see cref="AtomicFile"/>). A file that cannot be used (not a plain
/// file, too large, not a JSON object) is moved aside with one log line and the defaults hold; a
/// value that makes no sense alone falls back to its default, a number is taken within its range.
/// </summary>
internal sealed class SettingsFile : PlayerSettings
{
    public const string FileName = "desktop-settings.json";

    // The language choice is written as the codes --lang takes.
    private const string Korean = "ko";
    private const string English = "en";

    // Written straight from the JSON tree: nothing to work out by reflection when the first setting changes.
    private static readonly JsonWriterOptions WriteOptions = new() { Indented = true };

    // A key written twice makes the file unreadable here rather than a parsed object that throws at the first look-up.
    private static readonly JsonDocumentOptions ReadOptions = new() { AllowDuplicateProperties = false };

    private readonly AtomicFile file;
    private readonly Log log;
    private bool loading;
    private bool dirty;
    private bool lastSaveFailed;
    // False when a file that could not be used could not be moved aside either: writing would destroy it.
    private bool writable = true;

    public SettingsFile(string dataDir, Log log)
    {
        file = new AtomicFile(Path.Combine(dataDir, FileName), log);
        this.log = log;
        loading = true;
        Load();
        loading = false;
    }

    /// <summary>Writes the settings if they changed since the last write; a failure is said once and tried again later.</summary>
    public override void EndFrame()
    {
        if (!dirty || !writable) return;
        try
        {
            var buffer = new MemoryStream();
            using (var writer = new Utf8JsonWriter(buffer, WriteOptions)) ToJson().WriteTo(writer);
            file.Write(buffer.ToArray());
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

    private void Load()
    {
        file.ClearLeftovers();
        var stored = PlayerFile.Read(file.Path);
        if (stored.State == PlayerFileState.Missing) return;
        var problem = stored.Problem;
        if (stored.State == PlayerFileState.Read && Parse(stored.Bytes, out problem) is { } json)
        {
            Take(json);
            return;
        }
        SetAside(problem);
    }

    // Every key is decoded here, so that a key no text can hold (a lone surrogate) makes the file unusable now, not a look-up later.
    private static JsonObject? Parse(byte[] bytes, out string? problem)
    {
        try
        {
            if (JsonNode.Parse(bytes, documentOptions: ReadOptions) is not JsonObject json)
            {
                problem = "not a JSON object";
                return null;
            }
            foreach (var entry in json) _ = entry.Key;
            problem = null;
            return json;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            problem = failure.Message;
            return null;
        }
    }

    private void Take(JsonObject json)
    {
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
            && Number(window, "width") is { } width && Number(window, "height") is { } height)
        {
            Window = WindowPlacement.Sensible(x, y, width, height);
        }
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

    private void SetAside(string? why)
    {
        try
        {
            var aside = AsideFile.Keep(file.Path, copy: false, DateTime.UtcNow);
            log.Error($"{FileName} could not be used ({why}); moved it to {aside} and started from the default settings");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            writable = false;
            log.Error($"{FileName} could not be used ({why}) nor moved aside ({failure.Message}); using the default settings, which are not kept");
        }
    }
}
