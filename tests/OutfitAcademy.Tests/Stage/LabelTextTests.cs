/*
 * Checks how rows of the StringBtn table become label texts, by replacing that table and reading
 * the labels after a class is entered. Rows are applied from top to bottom, so a later row
 * overwrites an earlier one and a bad row stops those below it.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Stage;

[Collection(GameCollection.Name)]
public sealed class LabelTextTests
{
    /// <summary>
    /// The key next appears twice to show which row wins, Submit differs from submit only in case,
    /// and there is no back row, so textSubmit and textBack must stay empty.
    /// </summary>
    private const string Buttons =
        "id,btn,string_ko,string_en\n1,next,앞 줄,Earlier\n2,Submit,대문자,Capital\n3,success,성공,Success\n4,next,뒷 줄,Later\n5,hint,힌트,Hint\n";

    [Theory]
    [InlineData(true, "뒷 줄", "성공", "힌트")]
    [InlineData(false, "Later", "Success", "Hint")]
    public void Every_row_is_scanned_the_later_row_wins_and_keys_match_exactly(bool korean, string next, string success, string hint)
    {
        var stage = StageGame.InClass(1, new StageTables().Replace("StringBtn", Buttons), korean,
            s => s.WriteInt(StoredKeys.MyStageId(1), 110));

        Assert.Equal("", stage.Text("textSubmit"));
        Assert.Equal(next, stage.Text("uiResult/btnNextStage/textNext"));
        Assert.Equal(success, stage.Text("textSuccess"));
        Assert.Equal("", stage.Text("textBack"));
        Assert.Equal(hint, stage.Text("textHint"));

        stage.PassFixtureStage();
        stage.Game.Wait(1.5);
        Assert.Equal(next, stage.Text("uiPassClass/passPanel/btnNext/textNext"));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void A_number_where_a_text_belongs_is_a_content_error_that_keeps_the_labels_set_before_it()
    {
        // The bare 7 in row 3 is read as a number, so row 4 is never applied and textBack stays
        // empty.
        var stage = StageGame.InClass(1, new StageTables().Replace("StringBtn",
            "id,btn,string_ko,string_en\n1,submit,제출,Submit\n2,next,다음,Next\n3,fail,7,Fail\n4,back,다시,Again\n"));

        Assert.Equal("제출", stage.Text("textSubmit"));
        Assert.Equal("다음", stage.Text("uiResult/btnNextStage/textNext"));
        Assert.Equal("", stage.Text("textBack"));
        Assert.Contains(stage.Errors, e => e.Contains("column \"string_ko\"", StringComparison.Ordinal));
    }
}
