/*
 * Drives the home screen's list of five classes through a headless game and checks what it shows
 * and what its buttons store. Each test seeds the saved progress through StageGame.AtHome, then
 * reads elements by name or presses a button. Classes count from 1 in the stored keys but from 0
 * in element names, so class 3 is classList2. The tests share a collection because the managers
 * keep the current class in static fields, which parallel tests could overwrite.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Stage;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Home;

[Collection(GameCollection.Name)]
public sealed class ClassListTests
{
    // Per class: entry listed, go button shown, pass button shown.
    [Theory]
    [InlineData(0, "LG- --- --- --- ---")]
    [InlineData(2, "L-P L-P LG- --- ---")]
    [InlineData(4, "L-P L-P L-P L-P LG-")]
    [InlineData(5, "L-P L-P L-P L-P L-P")]
    public void Cleared_classes_show_their_pass_button_and_list_the_next_class(int cleared, string expected)
    {
        var home = StageGame.AtHome(new StageTables().Loader(), stored: s => s.WriteInt(StoredKeys.ClassClear, cleared));

        // Builds one three-character code per class. With two classes cleared, the first two read
        // L-P, the third LG- and the rest ---; with five cleared no go button is left.
        var entries = Enumerable.Range(0, 5).Select(i =>
            (home.Shown($"classList{i}") ? "L" : "-") + (home.Shown($"btnClassGo{i}") ? "G" : "-") + (home.Shown($"btnClassClear{i}") ? "P" : "-"));

        Assert.Equal(expected, string.Join(" ", entries));
        Assert.Empty(home.Errors);
    }

    [Theory]
    [InlineData(true, "1반 과목  (3/10)", "2반 과목  (0/17)", "입장", "통과")]
    [InlineData(false, "Subject 1  (3/10)", "Subject 2  (0/17)", "Go", "Passed")]
    public void Entries_read_subject_and_progress_and_buttons_their_labels(bool korean, string first, string second, string go, string pass)
    {
        // Only class 1 gets a stored count, so class 2 must read 0 of its 17 stages.
        var home = StageGame.AtHome(new StageTables().Loader(), korean, s => s.WriteInt(StoredKeys.PassQuizNum(1), 3));

        Assert.Equal(first, home.Text("textSubjectList0"));
        Assert.Equal(second, home.Text("textSubjectList1"));
        // The labels are checked on all five entries, including those not listed yet, so they must
        // be set whether or not an entry is shown.
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(go, home.Text($"textBtnGo{i}")));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(pass, home.Text($"textBtnClear{i}")));
    }

    [Theory]
    [InlineData(1, 0, 10, 0f)]
    [InlineData(1, 7, 10, 0.7f)]
    [InlineData(2, 17, 17, 1f)]
    // A count beyond the class's stages fills the bar, no further.
    [InlineData(3, 12, 10, 1f)]
    public void Each_entry_s_bar_is_filled_as_far_as_its_stages_passed(int classNum, int passed, int stages, float share)
    {
        var home = StageGame.AtHome(new StageTables().Loader(), stored: s =>
        {
            // Four cleared classes put all five on the list, so the bar measured belongs to a
            // listed entry whichever class the case names.
            s.WriteInt(StoredKeys.ClassClear, 4);
            s.WriteInt(StoredKeys.PassQuizNum(classNum), passed);
        });
        var bar = home.Game.Find($"barProgress{classNum - 1}").Bounds;
        var track = home.Game.Find($"trackProgress{classNum - 1}").Bounds;

        // The fill is measured as a share of the track's width: 7 of 10 stages gives 0.7, compared
        // to three decimals. The equal left edges below show that the bar grows from the left.
        Assert.Equal(share, bar.W / track.W, 3);
        Assert.Equal(track.X, bar.X);
        // The text is capped like the bar, so 12 passes in a class of 10 stages read (10/10).
        Assert.EndsWith($"({Math.Min(passed, stages)}/{stages})", home.Text($"textSubjectList{classNum - 1}"));
    }

    [Theory]
    [InlineData(true, "2반 과목")]
    [InlineData(false, "Subject 2")]
    public void A_class_not_yet_listed_shows_its_subject_and_a_lock_on_its_own_card(bool korean, string subject)
    {
        var home = StageGame.AtHome(new StageTables().Loader(), korean);

        Assert.False(home.Shown("classList1"));
        Assert.True(OutfitAcademy.Runtime.OnScreen.IsDrawn(home.Game.Find("lockCard1")));
        Assert.Equal(subject, home.Text("textLockedSubject1"));
        // A listed class's lock card is not drawn beneath its entry.
        Assert.True(home.Shown("classList0"));
        Assert.False(OutfitAcademy.Runtime.OnScreen.IsDrawn(home.Game.Find("lockCard0")));
    }

    [Fact]
    public void Without_a_language_every_list_text_keeps_its_authored_text()
    {
        // With 0 stored as the language the subjects keep their plain text, without the progress
        // count that is otherwise appended.
        var home = StageGame.AtHome(new StageTables().Loader(), stored: s => s.WriteInt(StoredKeys.MyLanguage, 0));

        Assert.Equal(["Class 1", "Class 2", "Class 3", "Class 4", "Class 5"], Enumerable.Range(0, 5).Select(i => home.Text($"textSubjectList{i}")));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal("Go", home.Text($"textBtnGo{i}")));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal("Passed", home.Text($"textBtnClear{i}")));
    }

    /// <summary>
    /// A stored stage of 0 means the class begins at its first stage, classNum * 100 + 1, and its
    /// pass count returns to 0 even if 10 were stored. A stage such as 205 is resumed with its
    /// count of 16 kept.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 101, 0)]
    [InlineData(1, 0, 10, 101, 0)]
    [InlineData(1, 105, 9, 105, 9)]
    [InlineData(2, 0, 17, 201, 0)]
    [InlineData(2, 205, 16, 205, 16)]
    [InlineData(4, 0, 0, 401, 0)]
    [InlineData(4, 404, 3, 404, 3)]
    public void A_go_button_stores_where_the_class_begins_or_resumes_and_opens_it(int classNum, int storedStage, int storedPassed, int stageAfter, int passedAfter)
    {
        var home = StageGame.AtHome(new StageTables().Loader(), stored: s =>
        {
            s.WriteInt(StoredKeys.ClassClear, classNum - 1);
            s.WriteInt(StoredKeys.MyStageId(classNum), storedStage);
            s.WriteInt(StoredKeys.PassQuizNum(classNum), storedPassed);
        });
        // Drops the sounds logged while the home screen was opening, so that Events[0] below is
        // the first sound of the press itself.
        home.Game.Audio.Clear();

        home.EnterClass(classNum);

        Assert.Equal(stageAfter, home.StageId(classNum));
        Assert.Equal(passedAfter, home.Store.ReadInt(StoredKeys.PassQuizNum(classNum)));
        // Both managers hold their own static copy of the class number, and the two must agree
        // once the class is open.
        Assert.Equal(classNum, DressManager.classNum);
        Assert.Equal(classNum, CategoryManager.classNum);
        Assert.Equal("PlayOnce click", home.Game.Audio.Events[0]);
        Assert.Equal($"키워드 {stageAfter}", home.Text("textKeyword"));
    }

    [Fact]
    public void A_cleared_class_is_played_again_through_its_pass_button()
    {
        var home = StageGame.AtHome(new StageTables().Loader(), stored: s =>
        {
            s.WriteInt(StoredKeys.ClassClear, 5);
            // All 10 stages of class 3 are passed and no stage id is written, so the replay has to
            // start over at 301 with the count back at 0.
            s.WriteInt(StoredKeys.PassQuizNum(3), 10);
        });

        home.Press("btnClassClear2");

        Assert.Equal("Play", home.Game.Scene.Name);
        Assert.Equal(301, home.StageId(3));
        Assert.Equal(0, home.Store.ReadInt(StoredKeys.PassQuizNum(3)));
        Assert.True(home.Shown("bg2"));
    }

    [Fact]
    public void Escape_on_the_class_list_returns_to_the_title()
    {
        var home = StageGame.AtHome(new StageTables().Loader());
        home.Game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);
        Assert.Equal("Title", home.Game.Scene.Name);
    }
}
