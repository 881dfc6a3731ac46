using System.Reflection;

namespace OutfitAcademy.Tests.Support;

/// <summary>
/// Layers of namespaces, lowest first: a type may use types of its own layer and of the layers
/// below it, never of one above. Only the namespaces under one root are looked at; anything else
/// (the runtime library, code the compiler makes) is no layer.
/// </summary>
public sealed class LayerRule(string root, params string[][] layers)
{
    private readonly Dictionary<string, int> levelOf = layers
        .SelectMany((names, level) => names.Select(name => (name, level)))
        .ToDictionary(p => p.name, p => p.level, StringComparer.Ordinal);

    /// <summary>The namespaces under the root that hold types but were given no layer.</summary>
    public IReadOnlyList<string> Unplaced(Assembly assembly) =>
        [.. assembly.GetTypes().Select(t => t.Namespace).OfType<string>().Where(Covers).Distinct().Where(n => !levelOf.ContainsKey(n)).Order(StringComparer.Ordinal)];

    /// <summary>Every use of a higher layer's type, as the outermost type that makes it and what it uses.</summary>
    public IReadOnlyList<(Type User, Type Used, string Text)> Violations(Assembly assembly) =>
        [.. TypeUses.Of(assembly)
            .Where(u => u.Used.Assembly == assembly && Covers(u.User.Namespace) && Covers(u.Used.Namespace))
            .Where(u => Level(u.Used) > Level(u.User))
            .Select(u => (User: Outermost(u.User), u.Used, u.Where))
            .DistinctBy(u => (u.User, u.Used))
            .Select(u => (u.User, u.Used, $"{u.User.FullName} uses {u.Used.FullName} ({u.Where})"))];

    private bool Covers(string? name) => name is not null && (name == root || name.StartsWith(root + ".", StringComparison.Ordinal));

    private int Level(Type type) => levelOf.TryGetValue(type.Namespace!, out var level)
        ? level
        : throw new InvalidOperationException($"the namespace {type.Namespace} has no layer");

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
}
