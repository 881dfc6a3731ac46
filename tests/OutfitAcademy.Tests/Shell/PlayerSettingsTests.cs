/*
 * Presses the settings screen's buttons in a headless game and compares the PlayerSettings object
 * with the labels, switches and bars that show it. A test makes the settings object, hands it to
 * AtSettings and keeps the reference, so it can read what a button changed and also change a value
 * without touching the screen. The screen follows such changes while it is open and stops once it
 * is left. The settings live apart from the game's store, so erasing the store must not reach
 * them.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Shell;

/// <summary>The settings screen's volumes and switches, kept in the player's settings beside the store.</summary>
[Collection(GameCollection.Name)]
public sealed class PlayerSettingsTests
{
    /// <summary>
    /// Boots to the settings screen with the caller's settings object. The language comes from the
    /// device, so english false means a Korean device. The two-second wait lets the game reach its
    /// title before the settings scene is opened.
    /// </summary>
    private static HeadlessGame AtSettings(PlayerSettings settings, bool english = true)
    {
        var game = new HeadlessGame(deviceIsKorean: !english, settings: settings).Boot();
        game.Wait(2.0);
        game.Open(SceneManager.Setting);
        // Sounds made on the way here are dropped, so a test sees only those its own presses
        // cause.
        game.Audio.Clear();
        return game;
    }

    /// <summary>
    /// A step is 10 and stops at the ends: 95 up gives 100, not 105, and 5 down gives 0, not -5.
    /// The volume that was not pressed must keep its value.
    /// </summary>
    [Theory]
    [InlineData("btnMusicVolumeUp", 80, 80, 90, 80)]
    [InlineData("btnMusicVolumeUp", 95, 80, 100, 80)]
    [InlineData("btnMusicVolumeDown", 80, 80, 70, 80)]
    [InlineData("btnMusicVolumeDown", 5, 80, 0, 80)]
    [InlineData("btnEffectsVolumeUp", 80, 100, 80, 100)]
    [InlineData("btnEffectsVolumeDown", 80, 80, 80, 70)]
    public void A_volume_button_steps_its_own_volume_within_0_to_100_and_the_screen_shows_both(
        string button, int musicBefore, int effectsBefore, int music, int effects)
    {
        var settings = new PlayerSettings { MusicVolume = musicBefore, EffectsVolume = effectsBefore };
        var game = AtSettings(settings);

        game.Press(button);

        Assert.Equal((music, effects), (settings.MusicVolume, settings.EffectsVolume));
        Assert.Equal($"{music}%", game.Label("textMusicVolume").Text);
        Assert.Equal($"{effects}%", game.Label("textEffectsVolume").Text);
        Assert.Equal(["PlayOnce click"], game.Audio.Events);
    }

    [Theory]
    [InlineData(true, "Off", "On")]
    [InlineData(false, "꺼짐", "켜짐")]
    public void A_switch_turns_its_setting_over_and_says_so_in_the_chosen_language(bool english, string off, string on)
    {
        var settings = new PlayerSettings();
        var game = AtSettings(settings, english);
        Assert.Equal(off, game.Label("textReducedMotion").Text);
        Assert.Equal(off, game.Label("textFullScreen").Text);

        game.Press("btnReducedMotion");
        Assert.True(settings.ReducedMotion);
        Assert.Equal(on, game.Label("textReducedMotion").Text);
        Assert.False(settings.FullScreen);

        // Full screen goes on while reduced motion goes back off, so the pair ends crossed and a
        // button wired to the other setting would be noticed.
        game.Press("btnFullScreen");
        game.Press("btnReducedMotion");
        Assert.Equal((false, true), (settings.ReducedMotion, settings.FullScreen));
        Assert.Equal((off, on), (game.Label("textReducedMotion").Text, game.Label("textFullScreen").Text));
    }

    [Fact]
    public void Erasing_everything_leaves_the_player_settings_and_the_screen_shows_them_as_they_were()
    {
        var settings = new PlayerSettings { MusicVolume = 30, EffectsVolume = 0, ReducedMotion = true, FullScreen = true };
        var game = AtSettings(settings);
        // Gives the erase something to remove. Reading 0 afterwards proves that the erase ran,
        // without which unchanged settings would show nothing.
        game.Store.WriteInt(StoredKeys.ClassClear, 5);

        game.Press("btnDelete");
        game.Press("btnConfirmDelete");
        // The screen is left and opened anew, so the labels checked below are built after the
        // erase and are not left over from before it.
        game.Press("btnBackToTitle");
        game.Open(SceneManager.Setting);

        Assert.Equal(0, game.Store.ReadInt(StoredKeys.ClassClear));
        Assert.Equal((30, 0, true, true), (settings.MusicVolume, settings.EffectsVolume, settings.ReducedMotion, settings.FullScreen));
        Assert.Equal(("30%", "0%", "On"), (game.Label("textMusicVolume").Text, game.Label("textEffectsVolume").Text, game.Label("textReducedMotion").Text));
    }

    [Fact]
    public void The_switches_follow_a_change_made_elsewhere_as_F11_or_the_pad_makes_it()
    {
        var settings = new PlayerSettings();
        var game = AtSettings(settings);
        Assert.False(game.Find("switchFullScreenOn").IsShown);

        // The window's F11 turns the setting over without a press on the screen.
        settings.FullScreen = true;
        // No frame is run between the assignment and this check, so the label has to change as the
        // property is set.
        Assert.Equal("On", game.Label("textFullScreen").Text);
        Assert.True(game.Find("switchFullScreenOn").IsShown);

        settings.FullScreen = false;
        settings.ReducedMotion = true;
        Assert.Equal(("Off", "On"), (game.Label("textFullScreen").Text, game.Label("textReducedMotion").Text));
        Assert.Equal((false, true), (game.Find("switchFullScreenOn").IsShown, game.Find("switchReducedMotionOn").IsShown));
        Assert.Equal(0, game.Host.StepErrors);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(50, 0.5f)]
    [InlineData(80, 0.8f)]
    [InlineData(100, 1f)]
    public void Each_volume_bar_is_filled_as_far_as_its_volume_across_its_track(int volume, float share)
    {
        // The two volumes add up to 100, so the effects bar should cover 1 - share: at 80, music
        // fills 0.8 of its track and effects 0.2.
        var settings = new PlayerSettings { MusicVolume = volume, EffectsVolume = 100 - volume };
        var game = AtSettings(settings);

        // Measures a bar as a ratio of widths, so the test does not depend on the track's size in
        // the layout.
        float Filled(string bar, string track) => game.Find(bar).Bounds.W / game.Find(track).Bounds.W;

        Assert.Equal(share, Filled("barMusicVolume", "trackMusicVolume"), 3);
        Assert.Equal(1 - share, Filled("barEffectsVolume", "trackEffectsVolume"), 3);
        // The bar grows from the track's left edge.
        Assert.Equal(game.Find("trackMusicVolume").Bounds.X, game.Find("barMusicVolume").Bounds.X);
    }

    [Fact]
    public void A_screen_left_behind_stops_following_the_settings()
    {
        var settings = new PlayerSettings();
        var game = AtSettings(settings);
        // Taken before leaving, because after the scene is opened again the same name finds the
        // new screen's label.
        var oldLabel = game.Label("textFullScreen");
        game.Press("btnBackToTitle");

        settings.FullScreen = true;
        game.Open(SceneManager.Setting);

        // The old label keeps Off although the setting is now on, while the new screen reads the
        // current value as it opens.
        Assert.Equal("Off", oldLabel.Text);
        Assert.Equal("On", game.Label("textFullScreen").Text);
        Assert.Equal(0, game.Host.StepErrors);
    }
}
