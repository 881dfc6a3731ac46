using System.Collections.Concurrent;
using System.Reflection;

namespace OutfitAcademy.Runtime;

/// <summary>
/// What a button can call, looked up by name while a scene binds: the public methods of the
/// manager's own class without parameters or result, found once per class for the whole run,
/// and the named family operations the manager lists, listed once per manager. The closet binds
/// some four hundred buttons to one manager's family, so neither is searched button by button.
/// </summary>
internal sealed class ButtonOperations
{
    // Every public method name of a manager class (its own and its base classes' below Manager),
    // with the method a button can call, or null where each method of that name takes parameters or returns a result.
    private static readonly ConcurrentDictionary<Type, IReadOnlyDictionary<string, MethodInfo?>> MethodsByClass = new();

    private readonly Dictionary<Manager, Dictionary<string, Action>> namedByManager = [];

    /// <summary>The call bound to <paramref name="name"/> on the manager; a family operation comes before a method of that name.</summary>
    public Action? Find(Manager manager, string name, out string? problem)
    {
        problem = null;
        if (Named(manager).TryGetValue(name, out var call)) return call;
        if (!Methods(manager.GetType()).TryGetValue(name, out var method))
        {
            problem = $"{manager.GetType().Name} has no operation \"{name}\"";
            return null;
        }
        if (method is null)
        {
            problem = $"{manager.GetType().Name}.{name} takes parameters or returns a result";
            return null;
        }
        return method.CreateDelegate<Action>(manager);
    }

    // The first operation listed under a name is the one that answers to it.
    private Dictionary<string, Action> Named(Manager manager)
    {
        if (namedByManager.TryGetValue(manager, out var named)) return named;
        named = new Dictionary<string, Action>(StringComparer.Ordinal);
        foreach (var (name, call) in manager.NamedOperations()) named.TryAdd(name, call);
        namedByManager[manager] = named;
        return named;
    }

    private static IReadOnlyDictionary<string, MethodInfo?> Methods(Type managerClass) => MethodsByClass.GetOrAdd(managerClass, type =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(m => m.DeclaringType != typeof(Manager) && m.DeclaringType != typeof(object))
            .GroupBy(m => m.Name, StringComparer.Ordinal)
            .ToDictionary(
                g => g.Key,
                g => g.FirstOrDefault(m => m.GetParameters().Length == 0 && m.ReturnType == typeof(void)),
                StringComparer.Ordinal));
}
