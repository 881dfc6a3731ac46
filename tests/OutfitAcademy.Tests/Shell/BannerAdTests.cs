/*
 * Checks the house banner through the calls its service records and through the state of the
 * banner itself. Most tests boot a whole headless game, where the start step creates, loads and
 * shows the banner, and then follow it across scenes. The rest build HouseAdvertising directly
 * from a list of picture names, a test for whether a picture exists and a log, so the order of
 * turns can be checked without shipped content. Expected call lists are built from LaunchCalls, so
 * a change to the start step is made there once.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Platform;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class BannerAdTests
{
    /// <summary>
    /// The exact calls of one start step, in order. Tests spread this array and add to it, so an
    /// extra or missing call fails them too.
    /// </summary>
    private static readonly string[] LaunchCalls = ["create house-banner-top 320x50 top", "request", "load", "show"];

    /// <summary>
    /// Fails the test if the game runs with any other advertising service. Tests ask again for
    /// Banner after a new start step, because the service then holds a different one.
    /// </summary>
    private static HouseAdvertising Ads(HeadlessGame game) => Assert.IsType<HouseAdvertising>(game.Host.Services.Ads);

    [Fact]
    public void A_launch_creates_loads_and_shows_one_banner_before_the_title_opens()
    {
        var game = new HeadlessGame().Boot();

        Assert.Equal("Logo", game.Scene.Name);
        Assert.Equal(LaunchCalls, Ads(game).Calls);
        var banner = Assert.IsType<HouseBanner>(Ads(game).Banner);
        Assert.True(banner.OnScreen);
        Assert.True(banner.Loaded);

        // Long enough for the logo to give way to the title. The same banner must stay up, with no
        // further calls recorded by the change of scene.
        game.Wait(2.1);
        Assert.Equal("Title", game.Scene.Name);
        Assert.True(banner.OnScreen);
        Assert.Equal(LaunchCalls, Ads(game).Calls);
    }

    [Fact]
    public void The_close_control_hides_the_banner_for_the_rest_of_the_launch_and_a_relaunch_shows_it_again()
    {
        var game = new HeadlessGame().Boot();
        var banner = Ads(game).Banner!;

        Assert.True(game.Host.PressBannerClose());
        Assert.Equal(BannerState.Hidden, banner.State);
        game.Wait(2.1);
        game.Press("btnSetting");
        Assert.Equal("Setting", game.Scene.Name);
        Assert.False(banner.OnScreen);
        // One hide is added and nothing after it, so opening the title and the settings did not
        // show the banner again.
        Assert.Equal([.. LaunchCalls, "hide"], Ads(game).Calls);

        var relaunch = new HeadlessGame().Boot();
        Assert.True(Ads(relaunch).Banner!.OnScreen);
    }

    [Fact]
    public void Another_start_step_replaces_the_banner_instead_of_adding_one()
    {
        var game = new HeadlessGame().Boot();
        var first = Ads(game).Banner!;

        // Opening the logo scene again runs the start step a second time within the same game.
        game.Open("Logo");

        var second = Ads(game).Banner!;
        Assert.NotSame(first, second);
        Assert.False(first.OnScreen);
        Assert.True(second.OnScreen);
        // Two start steps and no hide between them: the first banner leaves the screen by being
        // replaced, not through a recorded call.
        Assert.Equal([.. LaunchCalls, .. LaunchCalls], Ads(game).Calls);
    }

    [Fact]
    public void Without_its_pictures_the_banner_stays_empty_the_log_says_so_once_and_the_game_plays_on()
    {
        using var folder = new TempDirectory();
        var real = ContentPaths.Locate();
        var generated = Path.Combine(folder.Path, "generated");
        Directory.CreateDirectory(generated);
        // With the manifest alone in the folder, the picture names are known but none of the files
        // exist. The other content paths stay real, so the game can still play.
        File.Copy(Path.Combine(real.Generated, "manifest.json"), Path.Combine(generated, "manifest.json"));
        var game = new HeadlessGame(real with { Generated = generated });

        game.Boot();
        // A second start step loads the banner again, which gives the log a chance to repeat
        // itself; the single matching line below covers both loads.
        game.Open("Logo");
        game.Wait(2.1);

        Assert.Equal("Title", game.Scene.Name);
        var banner = Ads(game).Banner!;
        Assert.False(banner.Loaded);
        Assert.True(banner.OnScreen);
        Assert.Null(banner.PictureAt(0, korean: true));
        Assert.Single(game.LogLines, line => line.Contains("house banner"));
    }

    [Theory]
    [InlineData(0, true, "banner/offline")]
    [InlineData(29.9, true, "banner/offline")]
    [InlineData(30, true, "banner/tip_a_ko")]
    [InlineData(60, true, "banner/offline")]
    [InlineData(30, false, "banner/tip_a_en")]
    [InlineData(65, false, "banner/tip_b_en")]
    public void Banners_of_the_chosen_language_take_turns_every_thirty_seconds(double seconds, bool korean, string shown)
    {
        string[] names = ["banner/offline", "banner/offline@2x", "banner/tip_a_ko", "banner/tip_a_en", "banner/tip_b_en", "bg/title"];
        var ads = new HouseAdvertising(names, _ => true, new Log(_ => { }));
        var banner = (HouseBanner)ads.CreateBanner("unit", AdSize.Banner, AdPosition.Top);
        banner.LoadAd(ads.BuildRequest());

        Assert.Equal(shown, banner.PictureAt(seconds, korean));
    }

    [Theory]
    [InlineData(true, "_ko")]
    [InlineData(false, "_en")]
    public void Every_banner_of_the_shipped_turns_is_in_the_game_s_language_the_first_one_its_name(bool korean, string suffix)
    {
        var game = new HeadlessGame(deviceIsKorean: korean).Boot();
        game.Wait(2.1);
        var banner = Ads(game).Banner!;

        // Asks for eight turns in a row from the shipped pictures, one rotation apart. Here even
        // the first name ends in a language suffix, unlike the made-up names above.
        var turns = Enumerable.Range(0, 8).Select(turn => banner.PictureAt(turn * HouseAdvertising.RotationSeconds, korean)!).ToList();

        Assert.Equal("banner/offline" + suffix, turns[0]);
        Assert.All(turns, picture => Assert.EndsWith(suffix, picture));
    }

    [Fact]
    public void A_missing_banner_picture_is_left_out_of_the_turns_and_named_in_the_log()
    {
        var lines = new List<string>();
        // The picture is listed, but the existence test says no to it. That leaves one picture, so
        // the second turn, at 30 seconds, shows the first again.
        var ads = new HouseAdvertising(["banner/offline", "banner/tip_a_en"], name => name != "banner/tip_a_en", new Log(lines.Add));
        var banner = (HouseBanner)ads.CreateBanner("unit", AdSize.Banner, AdPosition.Top);

        banner.LoadAd(ads.BuildRequest());
        // Loading twice shows that the missing picture is logged once, not once for each load.
        banner.LoadAd(ads.BuildRequest());

        Assert.Equal("banner/offline", banner.PictureAt(30, korean: false));
        Assert.Contains("banner/tip_a_en", Assert.Single(lines));
    }
}
