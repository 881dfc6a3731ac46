using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>
/// The settings of this computer on the settings screen: music and effects volumes, reduced
/// motion and full screen. They live in the player's settings, not in the store, so erasing
/// everything leaves them as they are; each change applies at once and the screen shows it.
/// </summary>
public sealed class PlayerSettingManager : Manager
{
    /// <summary>One press moves a volume this many percent.</summary>
    public const int VolumeStep = 10;

    [Authored] private TextLabel textMusicVolume = null!;
    [Authored] private TextLabel textEffectsVolume = null!;
    [Authored] private TextLabel textReducedMotion = null!;
    [Authored] private TextLabel textFullScreen = null!;

    private PlayerSettings Settings => Host.Services.Settings;

    public override void Start() => DataSettings();

    public void MusicVolumeUp() => Change(() => Settings.MusicVolume += VolumeStep);

    public void MusicVolumeDown() => Change(() => Settings.MusicVolume -= VolumeStep);

    public void EffectsVolumeUp() => Change(() => Settings.EffectsVolume += VolumeStep);

    public void EffectsVolumeDown() => Change(() => Settings.EffectsVolume -= VolumeStep);

    public void SwitchReducedMotion() => Change(() => Settings.ReducedMotion = !Settings.ReducedMotion);

    public void SwitchFullScreen() => Change(() => Settings.FullScreen = !Settings.FullScreen);

    // The click comes after the change, so it sounds at the effects volume just chosen.
    private void Change(Action change)
    {
        change();
        Click();
        DataSettings();
    }

    private void DataSettings()
    {
        textMusicVolume.SetText($"{Settings.MusicVolume}%");
        textEffectsVolume.SetText($"{Settings.EffectsVolume}%");
        DataSwitch(textReducedMotion, Settings.ReducedMotion);
        DataSwitch(textFullScreen, Settings.FullScreen);
    }

    private void DataSwitch(TextLabel label, bool on) =>
        LocalizedText.FillByBtn(Store, LocalizedText.StringBtnTable, LanguageRule.KoreanElseEnglish, on ? "on" : "off", label);
}
