using System.Globalization;

namespace OutfitAcademy.Platform;

/// <summary>Whether the player's computer speaks Korean (or the player chose Korean on it), which picks the game's language at every launch.</summary>
public static class DeviceLanguage
{
    // On Linux the locale variables are what the desktop's language setting becomes, most specific first.
    private static readonly string[] LinuxLocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// Korean when <paramref name="languageOverride"/> (from --lang) is "ko", English when it is "en";
    /// without an override, the system's language decides.
    /// </summary>
    public static bool IsKorean(string? languageOverride)
    {
        var locale = OperatingSystem.IsLinux()
            ? Array.ConvertAll(LinuxLocaleVariables, Environment.GetEnvironmentVariable)
            : [];
        return Decide(languageOverride, locale, CultureInfo.CurrentUICulture.Name);
    }

    /// <summary>
    /// The language a launch hands the game as the device's: <paramref name="languageOverride"/>
    /// (--lang) for this launch, else the player's remembered choice, else the system's language.
    /// </summary>
    public static bool IsKorean(string? languageOverride, LanguageChoice chosen, Func<bool> systemIsKorean) =>
        languageOverride is not null ? IsKorean(languageOverride)
        : chosen switch
        {
            LanguageChoice.Korean => true,
            LanguageChoice.English => false,
            _ => systemIsKorean(),
        };

    /// <summary>
    /// The first non-empty locale setting decides (a "C" locale therefore means English);
    /// only when there is none does the UI culture name decide.
    /// </summary>
    internal static bool Decide(string? languageOverride, IEnumerable<string?> localeSettings, string uiCultureName)
    {
        if (languageOverride is not null)
        {
            return languageOverride.ToLowerInvariant() switch
            {
                "ko" => true,
                "en" => false,
                _ => throw new ArgumentException($"unknown language \"{languageOverride}\" (use ko or en)", nameof(languageOverride)),
            };
        }

        var setting = localeSettings.FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return IsKoreanTag(setting ?? uiCultureName);
    }

    // "ko", "ko_KR.UTF-8", "ko-KR" and "ko@euro" are Korean; "kok" (Konkani) is not.
    private static bool IsKoreanTag(string tag)
    {
        var end = tag.IndexOfAny(['_', '-', '.', '@']);
        var language = end < 0 ? tag : tag.AsSpan(0, end);
        return language.Equals("ko", StringComparison.OrdinalIgnoreCase);
    }
}
