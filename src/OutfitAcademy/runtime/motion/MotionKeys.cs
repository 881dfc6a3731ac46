/*
 * Turns the authored JSON of an element's two animation keys into a ShowEffect or an IdleMotion,
 * or null when there is nothing to play. Both readers settle the effect name first, because the
 * defaults for the other settings depend on it, and then read each setting with a fallback. Only
 * an unusable effect name or a period of zero drops the whole key; another bad setting is reported
 * through the problem callback and its default used.
 */
using System.Text.Json.Nodes;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// Reads an element's <c>show</c> and <c>motion</c> keys: a bare effect name (<c>"pop"</c>) or an
/// object with the effect and its settings. Every mistake is reported and the key left out.
/// </summary>
internal static class MotionKeys
{
    private static readonly HashSet<string> ShowFields = ["effect", "duration", "delay", "edge", "when"];
    /// <summary>
    /// Matched case-sensitively, unlike effect names; a field not listed is reported but does not
    /// stop the key from being read.
    /// </summary>
    private static readonly HashSet<string> MotionFields = ["effect", "period", "amount"];

    public static ShowEffect? Show(JsonNode? node, RepeatIndices indices, Action<string> problem)
    {
        if (node is null) return null;
        if (!Effect<ShowKind>(node, "show", ShowFields, indices, problem, out var kind)) return null;
        // For a bare name such as "pop" this and the reads below return their fallbacks, since
        // only an object can hold settings.
        var duration = Seconds(node, "duration", ShowEffect.DefaultDuration(kind), problem);
        var delay = Seconds(node, "delay", 0, problem);
        var edge = Named(node, "edge", Edge.Bottom, indices, problem);
        var when = Named(node, "when", ShowTrigger.Shown, indices, problem);
        return new ShowEffect(kind, duration, delay, edge, when);
    }

    public static IdleMotion? Motion(JsonNode? node, RepeatIndices indices, Action<string> problem)
    {
        if (node is null) return null;
        if (!Effect<IdleKind>(node, "motion", MotionFields, indices, problem, out var kind)) return null;
        var (period, amount) = IdleMotion.Defaults(kind);
        period = Seconds(node, "period", period, problem);
        // Catches an authored 0, which Seconds lets through; a negative period has already been
        // reported there and replaced by the kind's default.
        if (period <= 0)
        {
            problem("\"motion\" needs a period above 0");
            return null;
        }
        return new IdleMotion(kind, period, (float)Number(node, "amount", amount, problem));
    }

    private static bool Effect<T>(JsonNode node, string key, HashSet<string> fields, RepeatIndices indices, Action<string> problem, out T kind) where T : struct, Enum
    {
        kind = default;
        if (node is JsonObject o)
            foreach (var (field, _) in o)
                if (!fields.Contains(field)) problem($"unknown \"{key}\" setting \"{field}\"");
        var name = node is JsonValue ? indices.TextOrNull(node) : indices.TextOrNull(node["effect"]);
        if (TryName(name, out kind)) return true;
        problem($"\"{key}\" needs one of {Choices<T>()}, not \"{name}\"");
        return false;
    }

    private static T Named<T>(JsonNode node, string field, T fallback, RepeatIndices indices, Action<string> problem) where T : struct, Enum
    {
        // The object test comes first because indexing a plain JSON value by name throws. A
        // setting written as null counts as absent, without a report.
        if (node is not JsonObject || node[field] is null) return fallback;
        var name = indices.TextOrNull(node[field]);
        if (TryName(name, out T value)) return value;
        problem($"\"{field}\" must be one of {Choices<T>()}, not \"{name}\"");
        return fallback;
    }

    // Names only, in any case: Enum.TryParse alone would take "2" as well.
    private static bool TryName<T>(string? name, out T value) where T : struct, Enum
    {
        value = default;
        return name is not null && !name.Any(char.IsDigit) && Enum.TryParse(name, ignoreCase: true, out value);
    }

    private static string Choices<T>() where T : struct, Enum => string.Join(", ", Enum.GetNames<T>().Select(n => n.ToLowerInvariant()));

    /// <summary>
    /// Zero is accepted, so "delay": 0 stands, while -1 is reported and gives the fallback.
    /// </summary>
    private static double Seconds(JsonNode node, string field, double fallback, Action<string> problem)
    {
        var value = Number(node, field, fallback, problem);
        if (value >= 0) return value;
        problem($"\"{field}\" cannot be negative");
        return fallback;
    }

    private static double Number(JsonNode node, string field, double fallback, Action<string> problem)
    {
        if (node is not JsonObject || node[field] is null) return fallback;
        // A quoted number such as "2" is a JSON string, so it is reported rather than converted.
        if (node[field] is JsonValue v && v.TryGetValue<double>(out var d)) return d;
        problem($"\"{field}\" must be a number");
        return fallback;
    }
}
