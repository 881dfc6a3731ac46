using System.Reflection;

namespace OutfitAcademy.Desktop.Launch;

/// <summary>The version the whole solution is built as (Directory.Build.props), as players and bug reports see it.</summary>
internal static class GameVersion
{
    public static string Current { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(GameVersion).Assembly.GetName().Version?.ToString()
        ?? "unknown";

    public static string Line => $"Outfit Academy {Current}";
}
