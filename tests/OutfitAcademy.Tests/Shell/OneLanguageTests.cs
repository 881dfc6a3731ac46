/*
 * Checks that the note raised by the picture shortcut speaks the same language as the title. Each
 * test boots a game to its title, sets a stored language or a replaced String table, presses the
 * shortcut and reads the host's notice back. The picture writer decides the outcome: a kept
 * picture's path ends the note, while the failing writer below yields a message with no path.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Shell;

/// <summary>
/// Whatever the stored language code, the title, the banner and a picture's note speak the same
/// language: Korean for 1, English for anything else, a code no one chose (0 after an erase, or a
/// value a damaged save left) included.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class OneLanguageTests
{
    [Theory]
    [InlineData(LanguageCodes.Korean, true)]
    [InlineData(LanguageCodes.English, false)]
    [InlineData(0, false)]
    [InlineData(7, false)]
    public void The_title_the_banner_and_the_picture_note_agree(int code, bool korean)
    {
        var game = new HeadlessGame().Boot();
        game.Wait(2.1);
        game.Store.WriteInt(StoredKeys.MyLanguage, code);
        game.Open(SceneManager.Title);

        game.Host.Key(Shortcut.Picture);

        var banner = BannerPicture.Shown(SceneDump.BannerOf(game)!, game.Host);
        var note = game.Host.Notice!.Text;
        Assert.Equal(
            (Logo: korean, Banner: korean, Note: korean),
            (Logo: game.Find("imageTitleLogoKo").Visible, Banner: banner!.EndsWith("_ko", StringComparison.Ordinal),
                Note: note.StartsWith("사진을 저장했어요", StringComparison.Ordinal)));
        // The tuple proves only that the note is not Korean when English is due, so the wording
        // and the line break before the path are pinned here.
        Assert.StartsWith(korean ? "사진을 저장했어요\n" : "Picture saved to\n", note, StringComparison.Ordinal);
        Assert.EndsWith(game.Pictures.Saved[^1].File, note, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(LanguageCodes.Korean, "사진을 저장하지 못했어요.")]
    [InlineData(0, "The picture could not be saved.")]
    public void A_picture_that_could_not_be_kept_says_so_in_the_same_language(int code, string expected)
    {
        var game = new HeadlessGame(pictures: new FailingPictureWriter()).Boot();
        game.Wait(2.1);
        // The title is not opened again after this write, so the note has to take its language
        // when the key is pressed, not when the title was built.
        game.Store.WriteInt(StoredKeys.MyLanguage, code);

        game.Host.Key(Shortcut.Picture);

        Assert.Equal(expected, game.Host.Notice?.Text);
    }

    [Fact]
    public void A_broken_String_table_still_lets_the_note_say_where_the_picture_went()
    {
        using var fixture = new FixtureGame().SoundLogo().ShippedScene("Title")
            .Table("String", "id,string_ko,string_en\n901,42,saved\n");
        var game = fixture.Start("Logo");
        game.Open("Title");

        game.Host.Key(Shortcut.Picture);

        Assert.Equal(game.Pictures.Saved[^1].File, game.Host.Notice?.Text);
        Assert.Contains(game.LogLines, l => l.Contains("picture note", StringComparison.Ordinal));
        Assert.Equal("Title", game.Scene.Name);
    }

    /// <summary>
    /// Reports failure before Save returns, with no file and only a reason. The reason stays out of
    /// the player's note, which the test above compares whole.
    /// </summary>
    private sealed class FailingPictureWriter : PictureWriter
    {
        protected override void Save(CanvasPicture picture, Action<PictureOutcome> done) => done(new PictureOutcome(null, "the disk is full"));
    }
}
