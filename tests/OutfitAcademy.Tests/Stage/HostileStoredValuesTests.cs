/*
 * Puts out-of-range numbers into the store by scenario script and plays on from them through the
 * game's own screens. Each test builds a script around its row's values, ScenarioRunner plays it
 * against a headless game, and the test asserts the outcome it returns. The first script fails
 * with a blank outfit and then wins the same stage; the second checks the closet and the class
 * list at high class counts.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Stage;

/// <summary>
/// Stored numbers the game never writes, played through the scenario runner over the fixture
/// tables (every stage offers items 1 and 2, the answer is item 1 in hair, top, bottom and shoes):
/// the first class is always listed, a blank outfit never clears a class, and the class can
/// always be played on from its first stage.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class HostileStoredValuesTests
{
    /// <summary>
    /// Class 1 has stages 101 to 110, so each stored stage id here lies outside it. The pass count
    /// is shown within 0 to 10: -4 reads as 0/10 and 2147483647 as 10/10. The last value is the
    /// class count that must remain, so -3 stays -3.
    /// </summary>
    [Theory]
    [InlineData("set saveMyStageId1 150", "expect stored saveMyStageId1 150", 0)]
    [InlineData("set saveMyStageId1 -5", "expect stored saveMyStageId1 -5", 0)]
    [InlineData("set saveMyStageId1 201", "expect stored saveMyStageId1 201", 0)]
    [InlineData("set saveMyStageId1 111", "expect stored saveMyStageId1 111", 0)]
    [InlineData("set saveMyStageId1 2147483647", "expect stored saveMyStageId1 2147483647", 0)]
    [InlineData("set saveMyStageId1 -2147483648", "expect stored saveMyStageId1 -2147483648", 0)]
    [InlineData("set saveClassClear -3", "expect hidden classList1\nexpect visible btnClassGo0\nexpect hidden btnClassClear0", -3)]
    [InlineData("set saveClassClear -2147483648", "expect hidden classList1\nexpect visible btnClassGo0", -2147483648)]
    [InlineData("set savePassQuizNum1 -4", "expect text textSubjectList0 1반 과목  (0/10)", 0)]
    [InlineData("set savePassQuizNum1 2147483647", "expect text textSubjectList0 1반 과목  (10/10)", 0)]
    [InlineData("set savePassQuizNum1 -2147483648", "expect text textSubjectList0 1반 과목  (0/10)", 0)]
    public void A_hostile_stored_value_neither_clears_the_first_class_for_free_nor_sticks_it(string stored, string atHome, int clearedBefore)
    {
        // A blank submission must offer no next stage and leave the class count alone. One press
        // each in categories 0, 1, 2 and 4 then wears the answer, and stage 101 gives way to 102
        // with a pass count of 1, whatever was stored before. The line breaks inside atHome split
        // it into separate script commands.
        var script = $"""
            wait 2
            set saveTutorial 1
            {stored}
            press btnExam
            expect scene Home
            expect visible classList0
            {atHome}
            press btnClassGo0
            expect scene Play
            expect text textKeyword 키워드 101
            press btnSubmit
            wait 8
            expect visible btnBackToPlay
            expect hidden btnNextStage
            expect stored saveClassClear {clearedBefore}
            press btnBackToPlay
            press btnCategory0
            press btnCategory1
            press btnCategory2
            press btnCategory4
            press btnSubmit
            wait 7
            press btnNextStage
            expect text textKeyword 키워드 102
            expect stored saveMyStageId1 102
            expect stored savePassQuizNum1 1
            expect stored saveClassClear {clearedBefore}
            """;

        var game = new HeadlessGame(FixtureWardrobe.Paths, resources: new StageTables().Loader());
        var outcome = ScenarioRunner.Run(game, script, TextWriter.Null);

        Assert.True(outcome.Passed, outcome.Message);
        // A script can meet its expectations while the game logs errors, so the log is searched as
        // well.
        Assert.DoesNotContain(game.LogLines, line => line.Contains(" ERROR ", StringComparison.Ordinal));
    }

    /// <summary>
    /// At 5 the fifth class is cleared and the closet open; at 6 the class still counts as cleared
    /// but the closet is shut. At 4 the fifth class can be played but is not yet cleared.
    /// </summary>
    [Theory]
    [InlineData(5, "btnClassClear4", true)]
    [InlineData(6, "btnClassClear4", false)]
    [InlineData(2147483647, "btnClassClear4", false)]
    [InlineData(4, "btnClassGo4", false)]
    public void A_class_count_above_five_lists_every_class_as_cleared_while_the_closet_asks_for_exactly_five(int cleared, string lastButton, bool closetOpen)
    {
        // The title is opened again after the count is written, so the closet button is judged
        // with that count in place. Entering the last class must reach stage 501 and leave the
        // stored count unchanged.
        var script = $"""
            wait 2
            set saveTutorial 1
            set saveClassClear {cleared}
            open Title
            expect {(closetOpen ? "visible" : "hidden")} btnCloset
            expect {(closetOpen ? "hidden" : "visible")} btnClosetFalse
            press btnExam
            expect visible classList4
            expect visible {lastButton}
            press {lastButton}
            expect scene Play
            expect text textKeyword 키워드 501
            expect stored saveClassClear {cleared}
            """;

        var game = new HeadlessGame(FixtureWardrobe.Paths, resources: new StageTables().Loader());
        var outcome = ScenarioRunner.Run(game, script, TextWriter.Null);

        Assert.True(outcome.Passed, outcome.Message);
    }
}
