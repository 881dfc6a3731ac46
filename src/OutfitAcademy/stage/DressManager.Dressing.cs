using OutfitAcademy.Core;
using OutfitAcademy.Progress;

namespace OutfitAcademy.Stage;

/// <summary>Dressing by the player and the answer check.</summary>
public sealed partial class DressManager
{
    private const string AnswerPartsTable = "AnswerParts";
    private const string SubmitBtnKey = "submit";

    // The last submission's verdict per stage slot: true where the judged choice fit, false where
    // it did not, null where the stage does not judge the slot. The hint, the result's count and
    // the bar's retry marks read it; none of them learns an answer item from it.
    private readonly bool?[] judgedParts = new bool?[StageSlots.Count];

    /// <summary>The last submission's judged slots: true fit, false wrong, null not judged.</summary>
    internal IReadOnlyList<bool?> JudgedParts => judgedParts;

    /// <summary>
    /// The ten cycle handlers, <c>ShowHair</c> to <c>ShowBag</c>: one per category button, each
    /// bound by its own name and all running <see cref="ShowNextItem"/> for their slot.
    /// </summary>
    public override IEnumerable<KeyValuePair<string, Action>> NamedOperations() =>
        slots.Select(slot => KeyValuePair.Create<string, Action>("Show" + slot.GroupWord, () => ShowNextItem(slot)));

    // Walks the stage's offered ids in ascending order and wraps round; the position is kept
    // for the whole scene visit, so a shorter list in a later stage restarts at its first id.
    private void ShowNextItem(CategorySlot slot)
    {
        Click();
        if (slot.dressNum >= slot.idList.Count) slot.dressNum = 0;
        if (slot.idList.Count == 0)
            throw new ContentException($"stage {StoredStageId} offers no {slot.Column} items");
        var itemId = slot.idList[slot.dressNum];
        slot.Group.Show(itemId);
        FoundItems.Mark(Store, slot.GroupWord, itemId);
        if (userChoiceIdList.Count != StageSlots.Count)
            throw new ContentException($"stage {StoredStageId} was not set up, so no choice can be recorded");
        userChoiceIdList.RemoveAt(slot.Slot);
        userChoiceIdList.Insert(slot.Slot, itemId);
        slot.dressNum++;
        CategoryManager.instance?.ClearRetryMark(slot.Slot);
    }

    public void Submit()
    {
        if (!CanSubmit()) return;
        Click();
        StageGrades.CountSubmission(Store, classNum);
        correctCount = 0;
        correctPartsNum = 0;
        DataAnswerParts();
        CategoryManager.instance!.CloseCategory();
        ResultNpcManager.instance!.OpenUIResultNpc();
        // Exactly the stage's number: matching more judged parts than asked for is a failure too.
        if (correctCount == correctPartsNum)
        {
            ResultNpcManager.instance.ResultSuccess();
            return;
        }
        ResultNpcManager.score = correctCount;
        ResultNpcManager.instance.ResultFail();
    }

    private void DataBtn() => LocalizedText.FillByBtn(Store, LocalizedText.StringBtnTable, LanguageRule.KoreanEnglishOrKeep, SubmitBtnKey, textSubmit);

    private void HideHintCheck()
    {
        foreach (var mark in iconHintFalse) mark.SetVisible(false);
    }

    // Every row of the stage counts: the last row's number applies and a slot judged twice counts twice.
    private void DataAnswerParts()
    {
        HideHintCheck();
        Array.Clear(judgedParts);
        foreach (var row in CSVReader.Read(AnswerPartsTable))
        {
            var id = row["id"].Int;
            var correct = row["correct"].Int;
            var judged = slots.Select(s => row[s.Column].Int == 1).ToArray();
            if (id != StoredStageId) continue;
            correctPartsNum = correct;
            for (var s = 0; s < StageSlots.Count; s++)
            {
                if (!judged[s]) continue;
                answerPartsNum = s;
                SettingForAnswerParts();
            }
        }
    }

    private void SettingForAnswerParts()
    {
        var s = answerPartsNum;
        var fits = answerIdList[s] == userChoiceIdList[s];
        judgedParts[s] = fits;
        if (!fits)
        {
            iconHintFalse[s].SetVisible(true);
            return;
        }
        correctCount++;
        iconHintFalse[s].SetVisible(false);
    }
}
