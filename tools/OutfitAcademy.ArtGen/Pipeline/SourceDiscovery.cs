using System.Reflection;

namespace OutfitAcademy.ArtGen.Pipeline;

/// <summary>
/// Finds every picture and sound family in this assembly: any concrete class implementing
/// IPictureSource or ISoundSource with a parameterless constructor, taken in type-name order.
/// New families need no registration.
/// </summary>
public static class SourceDiscovery
{
    public static IReadOnlyList<T> Find<T>() where T : class => typeof(SourceDiscovery).Assembly.GetTypes()
        .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(T).IsAssignableFrom(t)
            && t.GetConstructor(BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) is not null)
        .OrderBy(t => t.FullName, StringComparer.Ordinal)
        .Select(t => (T)Activator.CreateInstance(t)!)
        .ToList();
}
