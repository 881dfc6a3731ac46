using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>
/// The settings of this computer on the settings screen: music and effects volumes, reduced
/// motion and full screen. They live in the player's settings, not in the store, so erasing
/// everything leaves them as they are; each change applies at once. The screen always shows them
/// as they stand, however they changed (its buttons, F11, the pad's Start): each volume as its
/// percentage and a bar filled that far, each switch as its word and its on or off look.
/// </summary>
public sealed class PlayerSettingManager : Manager
{
    /// <summary>One press moves a volume this many percent.</summary>
    public const int VolumeStep = 10;

    [Authored] private TextLabel textMusicVolume = null!;
    [Authored] private TextLabel textEffectsVolume = null!;
    [Authored] private TextLabel textReducedMotion = null!;
    [Authored] private TextLabel textFullScreen = null!;
    [Authored] private Element barMusicVolume = null!;
    [Authored] private Element barEffectsVolume = null!;
    [Authored] private Element switchReducedMotionOn = null!;
    [Authored] private Element switchFullScreenOn = null!;

    // A bar's authored width is its track's: the fill is that much at 100 %.
    private float musicBarWidth;
    private float effectsBarWidth;

    private PlayerSettings Settings => Host.Services.Settings;

    public override void Start()
    {
        musicBarWidth = barMusicVolume.Rect.W;
        effectsBarWidth = barEffectsVolume.Rect.W;
        Settings.Changed += Follow;
        DataSettings();
    }

    public void MusicVolumeUp() => Change(() => Settings.MusicVolume += VolumeStep);

    public void MusicVolumeDown() => Change(() => Settings.MusicVolume -= VolumeStep);

    public void EffectsVolumeUp() => Change(() => Settings.EffectsVolume += VolumeStep);

    public void EffectsVolumeDown() => Change(() => Settings.EffectsVolume -= VolumeStep);

    public void SwitchReducedMotion() => Change(() => Settings.ReducedMotion = !Settings.ReducedMotion);

    public void SwitchFullScreen() => Change(() => Settings.FullScreen = !Settings.FullScreen);

    // The click comes after the change, so it sounds at the effects volume just chosen; the
    // screen follows through the settings' own notice of the change.
    private void Change(Action change)
    {
        change();
        Click();
    }

    // The settings outlive the screen: once it has closed, its manager stops listening.
    private void Follow()
    {
        if (IsDestroyed)
        {
            Settings.Changed -= Follow;
            return;
        }
        DataSettings();
    }

    private void DataSettings()
    {
        DataVolume(textMusicVolume, barMusicVolume, musicBarWidth, Settings.MusicVolume);
        DataVolume(textEffectsVolume, barEffectsVolume, effectsBarWidth, Settings.EffectsVolume);
        DataSwitch(textReducedMotion, switchReducedMotionOn, Settings.ReducedMotion);
        DataSwitch(textFullScreen, switchFullScreenOn, Settings.FullScreen);
    }

    private static void DataVolume(TextLabel label, Element bar, float fullWidth, int volume)
    {
        label.SetText($"{volume}%");
        bar.SetWidth(fullWidth * volume / PlayerSettings.MaxVolume);
    }

    private void DataSwitch(TextLabel label, Element onLook, bool on)
    {
        onLook.SetVisible(on);
        LocalizedText.FillByBtn(Store, LocalizedText.StringBtnTable, LanguageRule.KoreanElseEnglish, on ? "on" : "off", label);
    }
}
