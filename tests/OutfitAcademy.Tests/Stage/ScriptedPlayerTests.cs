/*
 * Plays the whole game from an empty store to the ending, once over the shipped tables and once
 * over fixture tables with irregular stages. Both tests hand a resource loader to PlayEveryClass,
 * which loops over the classes and lets a TablePlayer solve each stage. Before each stage it
 * compares the stored id, the quiz count and the keyword with values worked out from ClassStages
 * and the tables. After each class it checks the passed panel and presses on, which leads home for
 * all but the last class.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Shell;
using OutfitAcademy.Stage;
using OutfitAcademy.Tests.Support;
using static OutfitAcademy.Tests.Support.StageTables;

namespace OutfitAcademy.Tests.Stage;

/// <summary>
/// From a fresh store, a player who reads only the tables clears all five classes in order, and
/// every stored value and panel follows the rules on the way.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ScriptedPlayerTests
{
    [Fact]
    public void A_table_reading_player_clears_every_class_over_the_shipped_tables() =>
        PlayEveryClass(new FileResourceLoader(OutfitAcademy.Runtime.ContentPaths.Locate().Tables));

    [Fact]
    public void A_table_reading_player_clears_every_class_over_varied_fixture_stages()
    {
        // Outfit fills every slot with its first argument and then overrides the listed slots, so
        // the first row of stage 101 has 7 in slot 0 and 3 elsewhere. The first row given is the
        // answer.
        var tables = new StageTables()
            .Stage(101, Outfit(3, (0, 7)), Outfit(1, (0, 2)), Outfit(5, (0, 7)))
            .Answer(102, 2, 0, 1, 2)
            .Answer(205, 1, 3, 5).Offers(205, "socks", "hat")
            .Answer(310, 0)
            .Stage(402, Outfit(0), Outfit(4))
            .Answer(509, 5, 0, 1, 2, 4, 9).Offers(509, "bag");

        PlayEveryClass(tables.Loader());
    }

    private static void PlayEveryClass(ResourceLoader tables)
    {
        var stage = StageGame.AtHome(tables);
        var player = new TablePlayer(stage);
        Assert.Equal(0, stage.Store.ReadInt(StoredKeys.ClassClear));

        foreach (var classNum in ClassStages.All)
        {
            Assert.Equal("Home", stage.Game.Scene.Name);
            AssertClassList(stage, classNum - 1);
            // Classes count from 1 but buttons and backgrounds from 0, so class 1 is entered
            // through btnClassGo0.
            stage.Press($"btnClassGo{classNum - 1}");
            Assert.True(stage.Shown($"bg{classNum - 1}"));

            var count = ClassStages.StageCount(classNum);
            for (var n = 1; n <= count; n++)
            {
                var stageId = ClassStages.FirstStageId(classNum) + n - 1;
                Assert.Equal(stageId, stage.StageId(classNum));
                Assert.Equal(n - 1, stage.Store.ReadInt(StoredKeys.PassQuizNum(classNum)));
                Assert.Equal(Keyword(stageId), stage.Text("textKeyword"));
                Assert.False(stage.Shown("uiPassClass"));
                player.PlayStage(classNum);
            }

            Assert.True(stage.Shown("uiPassClass"));
            Assert.Equal(0, stage.StageId(classNum));
            Assert.Equal(count, stage.Store.ReadInt(StoredKeys.PassQuizNum(classNum)));
            Assert.Equal(classNum, stage.Store.ReadInt(StoredKeys.ClassClear));
            Assert.Equal(classNum == ClassStages.LastClass, PassClassManager.ending);
            Assert.StartsWith(classNum + "반", stage.Text("textPassClass"), StringComparison.Ordinal);
            Assert.False(stage.Shown("btnNext"));
            // btnNext appears only 1.5 seconds after the panel opens, so pressing it earlier would
            // find it hidden.
            stage.Game.Wait(1.5);
            stage.Press("btnNext");
        }

        Assert.Equal(1, stage.Store.ReadInt(StoredKeys.Ending));
        Assert.Equal(CutSceneManager.EndingPhase, CutSceneManager.cutPhase);
        Assert.Equal(0, stage.Game.Host.StepErrors);
    }

    // Classes before `cleared` show their pass button, the next one its go button, the rest are locked.
    private static void AssertClassList(StageGame home, int cleared)
    {
        for (var i = 0; i < ClassStages.LastClass; i++)
        {
            Assert.Equal(i <= cleared, home.Shown($"classList{i}"));
            Assert.Equal(i == cleared, home.Shown($"btnClassGo{i}"));
            Assert.Equal(i < cleared, home.Shown($"btnClassClear{i}"));
            // Quiz progress is either full or zero here because classes are played through in
            // order: with one class cleared, the first reads (10/10) and the second (0/17).
            var passed = i < cleared ? ClassStages.StageCount(i + 1) : 0;
            Assert.EndsWith($"  ({passed}/{ClassStages.StageCount(i + 1)})", home.Text($"textSubjectList{i}"), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Takes the last matching row because the label keeps the last one when a stage has several. A
    /// stage with no row throws and so fails the test.
    /// </summary>
    private static string Keyword(int stageId) =>
        CSVReader.Read("Keyword").Last(r => r["id"].Int == stageId)["keyword_ko"].Text;
}
