/*
 * Pins down when the game starts in Korean. Decide works from an override, the locale settings in
 * order of precedence and the culture name; IsKorean puts the player's own choice between the
 * override and the system's answer.
 */
using OutfitAcademy.Platform;

namespace OutfitAcademy.Tests.Platform;

public class DeviceLanguageTests
{
    /// <summary>
    /// The first non-empty setting settles it, even against later ones: LC_ALL "C" gives false
    /// although LANG and the culture are Korean, while an empty LC_ALL is passed over. The language
    /// part must match whole, so kok_IN is not ko, and the override ignores case.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, null, "ko-KR", true)]
    [InlineData(null, null, null, null, "en-US", false)]
    [InlineData(null, null, null, null, "", false)]
    [InlineData(null, null, null, "ko_KR.UTF-8", "en-US", true)]
    [InlineData(null, "", "", "ko_KR.UTF-8", "en-US", true)]
    [InlineData(null, "en_US.UTF-8", null, "ko_KR.UTF-8", "ko-KR", false)]
    [InlineData(null, null, "ko_KR.UTF-8", "en_GB.UTF-8", "en-US", true)]
    [InlineData(null, "C", null, "ko_KR.UTF-8", "ko-KR", false)]
    [InlineData(null, "ko", null, null, "en-US", true)]
    [InlineData(null, "kok_IN", null, null, "ko-KR", false)]
    [InlineData("ko", "en_US.UTF-8", null, null, "en-US", true)]
    [InlineData("EN", "ko_KR.UTF-8", null, null, "ko-KR", false)]
    public void Override_then_first_locale_setting_then_culture_decides(
        string? languageOverride, string? lcAll, string? lcMessages, string? lang, string culture, bool korean)
    {
        Assert.Equal(korean, DeviceLanguage.Decide(languageOverride, [lcAll, lcMessages, lang], culture));
    }

    [Theory]
    [InlineData(null, LanguageChoice.System, true, true)]
    [InlineData(null, LanguageChoice.System, false, false)]
    [InlineData(null, LanguageChoice.English, true, false)]
    [InlineData(null, LanguageChoice.Korean, false, true)]
    [InlineData("ko", LanguageChoice.English, false, true)]
    [InlineData("en", LanguageChoice.Korean, true, false)]
    public void A_launch_takes_the_override_then_the_players_choice_then_the_system(
        string? languageOverride, LanguageChoice chosen, bool systemIsKorean, bool korean)
    {
        // The system's answer is passed as a function; with an override or an explicit choice, the
        // rows give it the opposite value to show that it does not count.
        Assert.Equal(korean, DeviceLanguage.IsKorean(languageOverride, chosen, () => systemIsKorean));
    }

    [Fact]
    public void Unknown_override_is_refused()
    {
        Assert.Throws<ArgumentException>(() => DeviceLanguage.Decide("fr", [], "ko-KR"));
    }
}
