/*
 * Checks the language buttons, the erase with its question, and the ways back to the title from
 * the settings scene. AtSettings boots a game, fills the store with the Progress values and opens
 * the scene; tests then compare snapshots of the stored keys and labels taken before and after a
 * press. The store outlives scene changes and a second Boot, while the language is written anew by
 * each Boot, and several tests rest on that difference.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class SettingsTests
{
    // A player well into the game: the tutorial seen, classes cleared, sound off, a closet outfit kept.
    private static readonly (string Key, int Value)[] Progress =
    [
        (StoredKeys.Tutorial, 1), (StoredKeys.ClassClear, 5), (StoredKeys.Ending, 1), (StoredKeys.Sound, 1),
        (StoredKeys.MyStageId(3), 304), (StoredKeys.PassQuizNum(3), 3), (StoredKeys.My("Hat"), 7),
        (StoredKeys.MyBg, 2), (StoredKeys.BackUp("Top", 12), 9),
    ];

    private static HeadlessGame AtSettings(bool deviceIsKorean = true)
    {
        var game = new HeadlessGame(deviceIsKorean: deviceIsKorean).Boot();
        // Progress holds no language key, so the device language stored by Boot stays in force for
        // the scene opened next.
        foreach (var (key, value) in Progress) game.Store.WriteInt(key, value);
        game.Open(SceneManager.Setting);
        game.Audio.Clear();
        return game;
    }

    /// <summary>"Erase all" asks first; its question's confirm button is the erase itself.</summary>
    private static void EraseAll(HeadlessGame game)
    {
        game.Press("btnDelete");
        // Sounds from opening the question are dropped, so a caller's audio check starts with the
        // confirm press.
        game.Audio.Clear();
        game.Press("btnConfirmDelete");
    }

    /// <summary>
    /// Takes a snapshot of every key in StoredKeys.All(), so comparing two of them also catches a
    /// write to a key the test did not think of. Erased keys read as 0.
    /// </summary>
    private static Dictionary<string, int> Stored(HeadlessGame game) =>
        StoredKeys.All().ToDictionary(key => key, game.Store.ReadInt);

    /// <summary>
    /// Labels are keyed by path, and ToDictionary throws if two share one, so paths must be unique
    /// within the scene.
    /// </summary>
    private static Dictionary<string, string> Labels(HeadlessGame game) =>
        game.Scene.Root.SelfAndDescendants().OfType<OutfitAcademy.Platform.TextLabel>().ToDictionary(label => label.Path, label => label.Text);

    /// <summary>
    /// Each button is tried on both device languages, which includes pressing the one for the
    /// language already stored.
    /// </summary>
    [Theory]
    [InlineData("btnLanguageKo", true, 1)]
    [InlineData("btnLanguageKo", false, 1)]
    [InlineData("btnLanguageEn", true, 2)]
    [InlineData("btnLanguageEn", false, 2)]
    public void A_language_button_writes_only_the_language_silently_and_leaves_the_screen_as_it_is(string button, bool deviceIsKorean, int language)
    {
        var game = AtSettings(deviceIsKorean);
        var before = Stored(game);
        var labels = Labels(game);

        game.Press(button);

        // The expected state is the earlier snapshot with this one key changed; a difference in
        // any other key fails the comparison.
        before[StoredKeys.MyLanguage] = language;
        Assert.Equal(before, Stored(game));
        // The new language does not reach the open screen; it shows once another scene is opened.
        Assert.Equal(labels, Labels(game));
        Assert.Empty(game.Audio.Events);
        Assert.Equal(SceneManager.Setting, game.Scene.Name);
    }

    [Fact]
    public void Delete_erases_every_stored_value_silently_and_stays_on_the_screen()
    {
        var game = AtSettings();

        EraseAll(game);

        // The language is erased too and becomes 0, a code the title reads as English even on a
        // Korean device.
        Assert.All(Stored(game), stored => Assert.Equal(0, stored.Value));
        Assert.Empty(game.Audio.Events);
        Assert.Equal(SceneManager.Setting, game.Scene.Name);
    }

    [Fact]
    public void After_delete_the_title_is_english_and_locked_and_the_next_way_home_plays_the_tutorial_again()
    {
        var game = AtSettings(deviceIsKorean: true);
        // The phase is a static field and not a stored value, so the erase does not reset it.
        // Starting from the ending phase proves that the way home sets the tutorial phase itself.
        CutSceneManager.cutPhase = CutSceneManager.EndingPhase;
        EraseAll(game);

        game.Press("btnBackToTitle");

        Assert.Equal(SceneManager.Title, game.Scene.Name);
        // The erase brings the cleared classes from 5 to 0, and the title shows the open closet
        // button only at exactly 5.
        Assert.True(game.Find("btnClosetFalse").IsShown);
        Assert.False(game.Find("btnCloset").IsShown);
        Assert.True(game.Find("imageTitleLogoEn").IsShown);
        Assert.Equal("Start class", game.Label("textBtnExam").Text);
        Assert.True(game.Find("btnSoundOn").IsShown);
        // The sound was off: the click is back at once, but the background clip waits for the sound buttons.
        Assert.Equal(["PlayOnce click"], game.Audio.Events);

        // The erased Tutorial key counts as not seen, so this press leads to the cut scene instead
        // of home.
        game.Press("btnExam");

        Assert.Equal(SceneManager.CutScene, game.Scene.Name);
        Assert.Equal(CutSceneManager.TutorialPhase, CutSceneManager.cutPhase);
        Assert.Equal("Welcome to the academy! First read the keyword on the banner at the top.", game.Label("textComment").Text);
        Assert.Equal(0, game.Host.StepErrors);
    }

    [Fact]
    public void English_holds_on_the_title_until_the_next_launch_rewrites_the_device_language()
    {
        var game = AtSettings(deviceIsKorean: true);
        game.Press("btnLanguageEn");

        game.Press("btnBackToTitle");
        Assert.Equal("Start class", game.Label("textBtnExam").Text);

        // Booting the same game again keeps its store but runs the logo once more, which writes
        // the device language over the chosen one.
        game.Boot();
        game.Wait(2.0);
        Assert.Equal(SceneManager.Title, game.Scene.Name);
        Assert.Equal("수업 시작", game.Label("textBtnExam").Text);
        Assert.True(game.Find("imageTitleLogoKo").IsShown);
    }

    [Fact]
    public void Escape_leaves_for_the_title_but_never_erases()
    {
        var game = AtSettings();

        game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);

        Assert.Equal(SceneManager.Title, game.Scene.Name);
        // The 5 comes from Progress, so it shows that leaving did not touch the store.
        Assert.Equal(5, game.Store.ReadInt(StoredKeys.ClassClear));
    }

    [Fact]
    public void Erase_all_asks_first_and_only_its_confirm_button_erases()
    {
        var game = AtSettings();
        var before = Stored(game);

        game.Press("btnDelete");
        Assert.True(game.Find("uiConfirmDelete").IsShown);
        Assert.Equal(before, Stored(game));
        // The question covers the screen: the erase button beneath it cannot be pressed again.
        Assert.NotNull(game.WhyNotPressable(game.Find("btnDelete")));

        game.Press("btnCancelDelete");
        Assert.False(game.Find("uiConfirmDelete").IsShown);
        Assert.Equal(before, Stored(game));

        // Escape closes the question; it neither erases nor leaves the screen.
        game.Press("btnDelete");
        game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);
        Assert.Equal(SceneManager.Setting, game.Scene.Name);
        Assert.False(game.Find("uiConfirmDelete").IsShown);
        Assert.Equal(before, Stored(game));

        // After two ways of backing out, the question must still open again and its confirm button
        // must still work.
        game.Press("btnDelete");
        game.Press("btnConfirmDelete");
        Assert.All(Stored(game), stored => Assert.Equal(0, stored.Value));
        Assert.False(game.Find("uiConfirmDelete").IsShown);
    }

    [Theory]
    [InlineData(true, "설정", "모두 지우기")]
    [InlineData(false, "Settings", "Erase all")]
    public void The_screen_reads_in_the_device_language_only(bool deviceIsKorean, string title, string erase)
    {
        var game = AtSettings(deviceIsKorean);

        Assert.Equal(title, game.Label("textSettingTitle").Text);
        Assert.Equal(erase, game.Label("textDelete").Text);
        Assert.Equal(0, game.Host.StepErrors);
    }
}
