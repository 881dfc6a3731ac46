using OutfitAcademy.Core;
using OutfitAcademy.Stage;

namespace OutfitAcademy.Tests.Support;

/// <summary>
/// A player who knows only the tables. For each stage it reads the answer outfit (the stage's
/// first row) and the judged categories, presses each judged category's button until the
/// character shows what it wants there, submits, waits for the next button and presses it.
/// When a stage asks for fewer matches than it judges, it matches that many and keeps the other
/// judged categories away from the answer. It acts only through presses and waits.
/// </summary>
internal sealed class TablePlayer(StageGame stage)
{
    public void PlayStage(int classNum)
    {
        var stageId = stage.StageId(classNum);
        var answer = CSVReader.Read("Exam0" + classNum).First(r => r["stage"].Int == stageId);
        var parts = CSVReader.Read("AnswerParts").Where(r => r["id"].Int == stageId).ToList();
        var correct = parts.Count == 0 ? 0 : parts[^1]["correct"].Int;
        var judgedTimes = Enumerable.Range(0, StageSlots.Count)
            .Select(s => parts.Count(r => r[StageSlots.Columns[s]].Int == 1)).ToArray();

        var matched = 0;
        for (var slot = 0; slot < StageSlots.Count; slot++)
        {
            if (judgedTimes[slot] == 0) continue;
            var wanted = answer[StageSlots.Columns[slot]].Int;
            if (matched + judgedTimes[slot] <= correct)
            {
                stage.DressIn(slot, wanted);
                matched += judgedTimes[slot];
            }
            else
            {
                AvoidItem(slot, wanted);
            }
        }
        Assert.True(matched == correct, $"stage {stageId}: the judged categories cannot add up to {correct} matches");

        stage.Submit();
        stage.Game.Wait(7.0);
        Assert.True(stage.Shown("btnNextStage"), $"stage {stageId}: no next button 7 s after a submission meant to pass");
        stage.Press("btnNextStage");
    }

    private void AvoidItem(int slot, int item)
    {
        for (var presses = 0; stage.ShownItem(slot) == item; presses++)
        {
            Assert.True(presses < 100, $"{StageSlots.GroupWord(slot)} offers nothing but item {item}");
            stage.PressCategory(slot);
        }
    }
}
