/*
 * Plays the last stage of a class to its pass and reads the certificate that follows. A test
 * stores the stage number, and where needed the count of cleared classes, before the class is
 * entered, and then passes the stage. The certificate is compared with that progress and with the
 * clothes on the large figure.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Stage;

/// <summary>The class passed certificate: the class and its subject, the classes passed so far, and the outfit that passed.</summary>
[Collection(GameCollection.Name)]
public sealed class ClassCertificateTests
{
    [Theory]
    [InlineData(true, 3, 2, "3반 · 3반 과목", "5개 수업 중 3개를 통과했어요")]
    [InlineData(false, 3, 2, "Class 3 · Subject 3", "3 of 5 classes passed")]
    // Passing an earlier class again does not lower the count of classes passed.
    [InlineData(false, 1, 4, "Class 1 · Subject 1", "4 of 5 classes passed")]
    public void The_ribbon_names_the_class_and_subject_and_the_body_counts_the_classes_passed(bool korean, int classNum, int clearedBefore, string ribbon, string progress)
    {
        var stage = StageGame.InClass(classNum, new StageTables(), korean, stored: s =>
        {
            s.WriteInt(StoredKeys.ClassClear, clearedBefore);
            // The class's tenth stage, 310 for class 3, so a single pass finishes the class. Two
            // classes cleared before then become 3.
            s.WriteInt(StoredKeys.MyStageId(classNum), classNum * 100 + 10);
        });

        stage.PassFixtureStage();

        Assert.True(stage.Shown("uiPassClass"));
        Assert.Equal(ribbon, stage.Text("textPassRibbon"));
        Assert.Equal(progress, stage.Text("textPassProgress"));
    }

    [Fact]
    public void The_small_figure_wears_the_outfit_that_passed()
    {
        var stage = StageGame.InClass(1, new StageTables(), stored: s => s.WriteInt(StoredKeys.MyStageId(1), 110));
        var before = Enumerable.Range(0, 10).Select(s => (Slot: s, Id: stage.ShownItem(s))).ToList();
        Assert.All(before, worn => Assert.Equal(0, worn.Id));

        stage.PassFixtureStage();

        foreach (var slot in Enumerable.Range(0, 10))
        {
            var word = OutfitAcademy.Stage.StageSlots.GroupWord(slot);
            var worn = stage.ShownItem(slot);
            var copy = stage.Game.Find("passOutfit/" + word).Children;
            // A slot's pictures are indexed by item, so the only visible child must sit at the
            // worn item's index.
            Assert.Equal([worn], Enumerable.Range(0, copy.Count).Where(i => copy[i].Visible));
        }
        // Keeps two blank figures from counting as a match.
        Assert.Equal(1, stage.ShownItem(0));
    }
}
