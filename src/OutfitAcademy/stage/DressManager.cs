using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Stage;

/// <summary>
/// The controller of the stage scene: it sits on the dressed character, prepares each stage
/// (default look, keyword, offered items, answer, background), lets the player dress, judges the
/// outfit and moves on through the class. This file is the stage set-up; dressing and the answer
/// check, and the progression through the class, have files of their own.
/// </summary>
public sealed partial class DressManager : Manager, IClassWide
{
    public static DressManager? instance;

    /// <summary>The class being played, 1 to 5, as the game's session holds it; the class list sets it before it opens the scene.</summary>
    public static int classNum { get => GameSession.Current.ClassNum; set => GameSession.Current.ClassNum = value; }

    private const string KeywordTable = "Keyword";

    // Slot s of the stage slot order; each holds its category's group, items, offered ids and cycle position.
    private readonly CategorySlot[] slots = Enumerable.Range(0, StageSlots.Count).Select(s => new CategorySlot(s)).ToArray();

    /// <summary>The answer outfit's item id per stage slot.</summary>
    internal readonly List<int> answerIdList = new();

    /// <summary>The item id the player has chosen per stage slot, 0 while none is chosen.</summary>
    internal readonly List<int> userChoiceIdList = new();

    [Authored] private List<Element> bg = null!;
    [Authored] private List<Element> iconHintFalse = null!;
    [Authored] private TextLabel textKeyword = null!;
    [Authored] private TextLabel textSubmit = null!;

    private int correctCount;
    private int correctPartsNum;
    private int answerPartsNum;

    static void IClassWide.ResetClassWide() => instance = null;

    internal CategorySlot Slot(int slot) => slots[slot];

    /// <summary>The stage whose keyword is on show, 0 before the first set-up; the stage scene follows it.</summary>
    internal int StageOnShow { get; private set; }

    private int StoredStageId => StoredProgress.StageId(Store, classNum);

    public override void Create()
    {
        Register(ref instance, this);
        ItemGroup.FindAll(slots.Select(s => s.Group), Element);
    }

    public override void Start()
    {
        BeginSetUp();
        HideAllDress();
        DataTitle();
        DataLoadDressID();
        DataBtn();
        ShowBg();
    }

    // Resets the groups in the closet's category order (bag first), as the wardrobe lists them;
    // the default look the character then wears counts as found.
    private void HideAllDress()
    {
        foreach (var word in ItemCategories.Words)
        {
            HideDress(slots[StageSlots.OfGroupWord(word)]);
            Progress.FoundItems.Mark(Store, word, 0);
        }
    }

    // Every item of the group off, and the default look on.
    private static void HideDress(CategorySlot slot) => slot.Group.Show(0);

    private void DataTitle()
    {
        StageOnShow = StoredStageId;
        foreach (var row in CSVReader.Read(KeywordTable))
        {
            var id = row["id"].Int;
            var ko = row["keyword_ko"].Text;
            var en = row["keyword_en"].Text;
            if (id == StoredStageId) LocalizedText.Apply(Store, textKeyword, LanguageRule.KoreanEnglishOrKeep, ko, en);
        }
    }

    // Every row of the stage adds its items to the offered lists; the first row is the answer.
    private void DataLoadDressID()
    {
        var table = CSVReader.Read(ClassStages.StageTable(classNum));
        foreach (var row in table)
        {
            var stage = row["stage"].Int;
            var items = slots.Select(s => row[s.Column].Int).ToArray();
            if (stage != StoredStageId) continue;
            foreach (var slot in slots) slot.idList.Add(items[slot.Slot]);
        }
        foreach (var slot in slots)
        {
            if (slot.idList.Count == 0)
                throw new ContentException($"table \"{table.Name}\" has no row for stage {StoredStageId}");
            answerIdList.Add(slot.idList[0]);
        }
        foreach (var slot in slots) slot.idList.Sort();
        for (var s = 0; s < StageSlots.Count; s++) userChoiceIdList.Insert(s, 0);
        SetUpDone();
    }

    // The class never changes while the scene is open, so the background is set once.
    private void ShowBg()
    {
        foreach (var picture in bg) picture.SetVisible(false);
        if (classNum < 1 || classNum > bg.Count)
            throw new ContentException($"class {classNum} has no background (the scene has {bg.Count})");
        bg[classNum - 1].SetVisible(true);
    }
}
