/*
 * Scans the game's assembly once by reflection, then builds a fresh set of companions from that
 * list for each host.
 */
using System.Reflection;

namespace OutfitAcademy.Runtime;

/// <summary>Finds the game's companion classes; each takes the host in its constructor.</summary>
internal static class HostCompanions
{
    /// <summary>
    /// Sorting by full name, ordinally, keeps the creation order independent of reflection order
    /// and culture.
    /// </summary>
    private static readonly Type[] Types = typeof(Manager).Assembly.GetTypes()
        .Where(t => t.IsClass && !t.IsAbstract && t.IsAssignableTo(typeof(IHostCompanion)))
        .OrderBy(t => t.FullName, StringComparer.Ordinal)
        .ToArray();

    /// <summary>
    /// An exception thrown inside a companion's constructor arrives wrapped in a
    /// TargetInvocationException.
    /// </summary>
    public static IReadOnlyList<IHostCompanion> MakeFor(GameHost host) =>
        [.. Types.Select(t => (IHostCompanion)(t.GetConstructor(BindingFlags.Public | BindingFlags.Instance, [typeof(GameHost)])
            ?? throw new InvalidOperationException($"{t.Name} has no constructor that takes the host")).Invoke([host]))];
}
