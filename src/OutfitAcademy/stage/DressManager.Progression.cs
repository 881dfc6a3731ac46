using OutfitAcademy.Core;
using OutfitAcademy.Progress;

namespace OutfitAcademy.Stage;

/// <summary>Stage progression: the next stage in place, or the end of the class.</summary>
public sealed partial class DressManager
{
    private const int EndingClass = ClassStages.LastClass;

    /// <summary>The result panel's next button: advances the stored stage and pass count.</summary>
    public void NextStage()
    {
        Click();
        var k = classNum;
        if (ClassStages.IsClass(k)) StageGrades.Passed(Store, k, StoredStageId);
        var stageId = StoredProgress.StageId(Store, k) + 1;
        Store.WriteInt(StoredKeys.MyStageId(k), stageId);
        Store.WriteInt(StoredKeys.PassQuizNum(k), StoredProgress.Passed(Store, k, ClassStages.StageCount(k)) + 1);
        if (!ClassStages.IsClass(k)) return;
        if (stageId <= ClassStages.LastStageId(k))
        {
            SettingForNextStage();
            return;
        }
        if (k == EndingClass) GrantEndingOnce();
        ResetStage();
    }

    // The ending plays only the first time the last class is passed.
    private void GrantEndingOnce()
    {
        if (Store.ReadInt(StoredKeys.Ending) != 0)
        {
            PassClassManager.ending = false;
            return;
        }
        Store.WriteInt(StoredKeys.Ending, 1);
        PassClassManager.ending = true;
    }

    // The scene stays open: the next stage is set up over the same character and background.
    private void SettingForNextStage()
    {
        BeginSetUp();
        answerIdList.Clear();
        userChoiceIdList.Clear();
        foreach (var slot in slots) slot.idList.Clear();
        ResultManager.instance!.CloseResult();
        ResultNpcManager.instance!.CloseUIResultNpc();
        ResultNpcManager.instance.HideEffect();
        CategoryManager.instance!.OpenCategory();
        CategoryManager.instance.DataCategory();
        HideAllDress();
        DataTitle();
        DataLoadDressID();
    }

    private void ResetStage()
    {
        var k = classNum;
        Store.WriteInt(StoredKeys.MyStageId(k), 0);
        if (Store.ReadInt(StoredKeys.ClassClear) < k) Store.WriteInt(StoredKeys.ClassClear, k);
        PassClassManager.instance!.OpenPassClass();
    }
}
