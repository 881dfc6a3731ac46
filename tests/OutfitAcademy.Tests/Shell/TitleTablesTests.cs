/*
 * Feeds the title small hand-written tables to check how rows are picked and what remains when a
 * row cannot be read. Tables are added to the fixture before Start, and the title is then opened
 * with a chosen language code in the store.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Shell;

/// <summary>The title's readers over hand-made String and StringBtn tables.</summary>
[Collection(GameCollection.Name)]
public sealed class TitleTablesTests : IDisposable
{
    private readonly FixtureGame fixture = new FixtureGame().SoundLogo().ShippedScene("Title");

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData(1, "팁 나중", "닫힘")]
    [InlineData(2, "tips later", "closed")]
    [InlineData(0, "tips later", "closed")]
    public void Later_rows_win_and_only_Korean_is_chosen_by_the_code_1(int language, string tips, string closet)
    {
        // Id 101 occurs twice, and the later row must replace the earlier one.
        fixture.Table("String", "id,string_ko,string_en\n101,팁,tips\n102,팝업,popup\n101,팁 나중,tips later\n")
            .Table("StringBtn", "id,btn,string_ko,string_en\n102,closet,닫힘,closed\n");
        var game = fixture.Start("Logo");
        game.Open("Title");
        game.Store.WriteInt(StoredKeys.MyLanguage, language);
        // The title takes its texts when it opens, so it is opened again after the language code
        // has changed.
        game.Open("Title");

        Assert.Equal(tips, game.Label("textTips").Text);
        Assert.Equal(closet, game.Label("textBtnClosetFalse").Text);
        Assert.Equal(closet, game.Label("textBtnCloset").Text);
        Assert.Equal(language == 1, game.Find("imageTitleLogoKo").Visible);
    }

    [Fact]
    public void A_malformed_row_ends_the_start_step_and_leaves_the_later_steps_as_authored()
    {
        // The second row's Korean cell reads as a number, so the row breaks the table's schema.
        fixture.Table("String", "id,string_ko,string_en\n101,팁,tips\n102,42,popup\n")
            .Table("StringBtn", "id,btn,string_ko,string_en\n101,exam,시작,start\n");
        var game = fixture.Start("Logo");
        game.Store.WriteInt(StoredKeys.MyLanguage, 2);
        game.Open("Title");

        // The row before the broken one was already applied, so its text is there, while the steps
        // after the failure did not run.
        Assert.Equal("tips", game.Label("textTips").Text);
        Assert.Equal("", game.Label("textBtnExam").Text);
        // Code 2 would hide the Korean logo and one sound button would give way to the other;
        // seeing all of them shows that those steps were skipped.
        Assert.True(game.Find("imageTitleLogoKo").Visible);
        Assert.True(game.Find("btnSoundOn").Visible && game.Find("btnSoundOff").Visible);
        Assert.Contains(game.LogLines, l => l.Contains("TitleManager.start step", StringComparison.Ordinal));
    }
}
