using System.Text.Json.Serialization;

namespace OutfitAcademy.Platform;

/// <summary>
/// prefs.json's writer made when the game is built: saving at the logo's first frame spends no
/// time working out by reflection how a table of numbers is written.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(IReadOnlyDictionary<string, int>))]
internal sealed partial class PrefsJson : JsonSerializerContext;
