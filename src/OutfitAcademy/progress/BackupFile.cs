using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Progress;

/// <summary>Why a file gave no backup to restore.</summary>
public enum BackupProblem { None, NotABackup, Damaged, NewerVersion }

/// <summary>What a backup holds, read whole and checked before anything is restored from it.</summary>
public sealed record BackupContents(IReadOnlyDictionary<string, int> Stored, BackupSettings Settings);

/// <summary>The settings of this computer a backup carries; the window's place is left out, as it belongs to one screen.</summary>
public sealed record BackupSettings(int MusicVolume, int EffectsVolume, bool ReducedMotion, bool FullScreen, LanguageChoice Language)
{
    public static BackupSettings Of(PlayerSettings s) => new(s.MusicVolume, s.EffectsVolume, s.ReducedMotion, s.FullScreen, s.Language);

    public void ApplyTo(PlayerSettings s)
    {
        s.MusicVolume = MusicVolume;
        s.EffectsVolume = EffectsVolume;
        s.ReducedMotion = ReducedMotion;
        s.FullScreen = FullScreen;
        s.Language = Language;
    }
}

/// <summary>
/// The backup file: JSON naming itself ("format": "Outfit Academy backup", "version": 1), with
/// every stored value under "stored" and the desktop settings under "settings". Reading is strict:
/// a key written twice, a value of the wrong kind, a stored name that is no key of the game's
/// form or a number out of range makes the whole file refused, so a restore never takes half a file.
/// </summary>
public static partial class BackupFile
{
    private const string Format = "Outfit Academy backup";
    private const int Version = 1;
    private const int MostKeys = 10_000;

    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };
    private static readonly JsonDocumentOptions ReadOptions = new() { AllowDuplicateProperties = false, MaxDepth = 8 };

    private static readonly Dictionary<LanguageChoice, string> LanguageNames = new()
    {
        [LanguageChoice.System] = "system", [LanguageChoice.Korean] = "korean", [LanguageChoice.English] = "english",
    };

    [GeneratedRegex("^save[A-Za-z0-9]{1,60}$")]
    private static partial Regex KeyShape();

    public static byte[] Write(PrefStore store, PlayerSettings settings, DateTime at)
    {
        var stored = new JsonObject();
        foreach (var (key, value) in store.Snapshot()) stored[key] = value;
        var s = BackupSettings.Of(settings);
        var json = new JsonObject
        {
            ["format"] = Format,
            ["version"] = Version,
            ["written"] = at.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture),
            ["stored"] = stored,
            ["settings"] = new JsonObject
            {
                ["musicVolume"] = s.MusicVolume,
                ["effectsVolume"] = s.EffectsVolume,
                ["reducedMotion"] = s.ReducedMotion,
                ["fullScreen"] = s.FullScreen,
                ["language"] = LanguageNames[s.Language],
            },
        };
        return JsonSerializer.SerializeToUtf8Bytes(json, WriteOptions);
    }

    public static (BackupContents? Contents, BackupProblem Problem) Read(ReadOnlySpan<byte> bytes)
    {
        JsonObject root;
        try
        {
            if (JsonNode.Parse(bytes, documentOptions: ReadOptions) is not JsonObject parsed) return (null, BackupProblem.NotABackup);
            root = parsed;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            return (null, BackupProblem.NotABackup);
        }
        if (Text(root["format"]) != Format) return (null, BackupProblem.NotABackup);
        if (Number(root["version"]) is not { } version) return (null, BackupProblem.Damaged);
        if (version > Version) return (null, BackupProblem.NewerVersion);
        if (version != Version || root["stored"] is not JsonObject storedJson || root["settings"] is not JsonObject settingsJson)
            return (null, BackupProblem.Damaged);
        if (storedJson.Count > MostKeys) return (null, BackupProblem.Damaged);
        var stored = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (key, node) in storedJson)
        {
            if (!KeyShape().IsMatch(key) || Number(node) is not { } value) return (null, BackupProblem.Damaged);
            stored[key] = value;
        }
        var settings = Settings(settingsJson);
        return settings is null ? (null, BackupProblem.Damaged) : (new BackupContents(stored, settings), BackupProblem.None);
    }

    private static BackupSettings? Settings(JsonObject json)
    {
        if (Volume(json["musicVolume"]) is not { } music || Volume(json["effectsVolume"]) is not { } effects) return null;
        if (Flag(json["reducedMotion"]) is not { } reduced || Flag(json["fullScreen"]) is not { } full) return null;
        var language = LanguageNames.FirstOrDefault(kv => kv.Value == Text(json["language"]));
        if (language.Value is null) return null;
        return new BackupSettings(music, effects, reduced, full, language.Key);
    }

    private static int? Volume(JsonNode? node) => Number(node) is { } n && n >= 0 && n <= PlayerSettings.MaxVolume ? n : null;

    private static int? Number(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<int>(out var n) ? n : null;

    private static bool? Flag(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() is JsonValueKind.True or JsonValueKind.False ? value.GetValue<bool>() : null;

    private static string? Text(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : null;
}
