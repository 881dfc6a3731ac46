/*
 * Launches the game over a pref store in trouble and reads the notice that the title shows. Launch
 * carries a store through boot to the title; the tests then look at the notice, close it, or open
 * the title again. Store and game share one captured log, which holds the technical reason that
 * the player's text leaves out. Order matters: a damaged file has to be in place before the store
 * that should meet it is made.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Platform;
using OutfitAcademy.Tests.Platform;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Shell;

/// <summary>The title tells the player, once and in their language, when saved progress was set aside or cannot be written.</summary>
[Collection(GameCollection.Name)]
public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's folder or
    /// log lines.
    /// </summary>
    private readonly TempDirectory dataDir = new();
    private readonly CapturedLog log = new();

    public void Dispose() => dataDir.Dispose();

    /// <summary>
    /// Text that is not JSON loses all progress. In the second kind only saveSound is wrong, a
    /// string where a number belongs, so the notice speaks of some values.
    /// </summary>
    [Theory]
    [InlineData("not json", true, "저장된 진행 상황을 읽을 수 없어서 처음부터 시작해요.")]
    [InlineData("not json", false, "Your saved progress could not be read.")]
    [InlineData("{\"saveClassClear\": 2, \"saveSound\": \"1\"}", true, "저장된 값 일부를 읽을 수 없었어요.")]
    [InlineData("{\"saveClassClear\": 2, \"saveSound\": \"1\"}", false, "Some saved values could not be read.")]
    public void A_set_aside_file_is_told_once_with_where_the_original_is_kept(string contents, bool korean, string opening)
    {
        File.WriteAllText(dataDir.File("prefs.json"), contents);
        var game = Launch(new FilePrefStore(dataDir.Path, log.Log), korean);

        // Exactly one set-aside copy may exist, and its full path must be the notice's last line.
        var kept = Assert.Single(Directory.GetFiles(dataDir.Path, "prefs.corrupt-*.json"));
        Assert.True(game.Find("uiSaveNotice").IsShown);
        Assert.StartsWith(opening, game.Label("textSaveNotice").Text);
        Assert.EndsWith("\n" + kept, game.Label("textSaveNotice").Text);
        Assert.True(game.Find("btnExam").IsShown);

        game.Press("btnCloseSaveNotice");
        Assert.False(game.Find("uiSaveNotice").IsShown);
        game.Open("Title");
        Assert.False(game.Find("uiSaveNotice").IsShown);
    }

    [Fact]
    public void Progress_that_cannot_be_written_is_told_at_the_next_title()
    {
        var store = new FilePrefStore(dataDir.Path, log.Log);
        var game = Launch(store, korean: false);
        Assert.False(game.Find("uiSaveNotice").IsShown);
        // A directory now occupies the temporary file's path, so the store cannot write a file
        // there. It is made after the launch, which is why the first title had nothing to tell.
        Directory.CreateDirectory(dataDir.File("prefs.json.tmp"));

        // Changes a stored value and runs one frame, so that a write has been tried and has failed
        // before the title opens again.
        game.Press("btnSoundOn");
        game.Frames(1);
        game.Open("Title");

        Assert.True(game.Find("uiSaveNotice").IsShown);
        Assert.Equal("Progress cannot be saved right now. You can play on; this run may not be kept. Saved progress lives in:\n" + dataDir.File("prefs.json"),
            game.Label("textSaveNotice").Text);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_told_in_plain_words_and_why_goes_to_the_log()
    {
        File.WriteAllText(dataDir.File("file"), "");
        // The parent of this path is a plain file, so the folder cannot be created.
        var unusable = Path.Combine(dataDir.File("file"), "OutfitAcademy");

        var game = Launch(new FilePrefStore(unusable, log.Log), korean: true);

        Assert.Equal("이번에는 진행 상황을 저장할 수 없어요. 계속 플레이할 수 있지만 게임을 닫으면 이번 진행은 사라져요.", game.Label("textSaveNotice").Text);
        Assert.Contains(log.Lines, line => line.Contains(unusable + " (", StringComparison.Ordinal));
    }

    [Fact]
    public void A_launch_without_a_data_folder_is_told_once_without_the_system_s_error()
    {
        var game = Launch(new UnsavedPrefStore("the data folder \"/nowhere\" cannot be used: refused"), korean: false);

        Assert.Equal("Progress cannot be saved this time. You can play on but this run's progress is lost when the game closes.",
            game.Label("textSaveNotice").Text);
        Assert.Contains(log.Lines, line => line.Contains("the data folder \"/nowhere\" cannot be used: refused", StringComparison.Ordinal));
        game.Open("Title");
        Assert.False(game.Find("uiSaveNotice").IsShown);
    }

    [Fact]
    public void Escape_closes_the_notice_before_anything_else()
    {
        // This is valid JSON, but an array and not an object of named values, so there is a notice
        // for Escape to close.
        File.WriteAllText(dataDir.File("prefs.json"), "[]");
        var game = Launch(new FilePrefStore(dataDir.Path, log.Log), korean: true);

        game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);

        Assert.False(game.Find("uiSaveNotice").IsShown);
        Assert.Equal("Title", game.Scene.Name);
    }

    /// <summary>
    /// Returns once the title is showing; the check makes a start that ended elsewhere fail here
    /// and not in a later lookup.
    /// </summary>
    private HeadlessGame Launch(PrefStore store, bool korean)
    {
        var game = new HeadlessGame(deviceIsKorean: korean, store: store, log: log.Log).Boot();
        game.Wait(2);
        Assert.Equal("Title", game.Scene.Name);
        return game;
    }
}
