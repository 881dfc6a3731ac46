using System.Reflection;

namespace OutfitAcademy.Runtime;

/// <summary>
/// The game's manager classes by name, and their class-wide state: a new game resets every
/// class that has some (<see cref="IClassWide"/>), so that every run starts from the initial values.
/// </summary>
internal static class ManagerTypes
{
    private static readonly Dictionary<string, Type> ByName = ManagersOf(typeof(Manager).Assembly)
        .ToDictionary(t => t.Name, StringComparer.Ordinal);

    /// <summary>Adds the managers of another assembly (test fixtures); a game name keeps its game class.</summary>
    internal static void Include(Assembly assembly)
    {
        lock (ByName)
            foreach (var t in ManagersOf(assembly)) ByName.TryAdd(t.Name, t);
    }

    private static IEnumerable<Type> ManagersOf(Assembly assembly) =>
        assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Manager)) && !t.IsAbstract);

    public static Type? Find(string name) => ByName.GetValueOrDefault(name);

    public static void ResetAllClassWide()
    {
        foreach (var type in ByName.Values.Where(t => t.IsAssignableTo(typeof(IClassWide))).OrderBy(t => t.Name, StringComparer.Ordinal))
            ResetOne.MakeGenericMethod(type).Invoke(null, null);
    }

    private static readonly MethodInfo ResetOne = typeof(ManagerTypes).GetMethod(nameof(Reset), BindingFlags.Static | BindingFlags.NonPublic)!;

    private static void Reset<T>() where T : IClassWide => T.ResetClassWide();

    /// <summary>
    /// The operations a button can call: public methods of the manager's own class without
    /// parameters or result, and the named family operations the manager lists.
    /// </summary>
    public static Action? FindOperation(Manager manager, string name, out string? problem)
    {
        problem = null;
        foreach (var (opName, call) in manager.NamedOperations())
            if (opName == name) return call;
        var methods = manager.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(m => m.Name == name && m.DeclaringType != typeof(Manager) && m.DeclaringType != typeof(object)).ToList();
        if (methods.Count == 0)
        {
            problem = $"{manager.GetType().Name} has no operation \"{name}\"";
            return null;
        }
        var method = methods.FirstOrDefault(m => m.GetParameters().Length == 0 && m.ReturnType == typeof(void));
        if (method is null)
        {
            problem = $"{manager.GetType().Name}.{name} takes parameters or returns a result";
            return null;
        }
        return method.CreateDelegate<Action>(manager);
    }
}
