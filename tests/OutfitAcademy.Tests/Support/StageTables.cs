using System.Text;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Stage;

namespace OutfitAcademy.Tests.Support;

/// <summary>
/// Small stage tables for tests. By default every stage of every class offers items 1 and 2 in
/// every category, its answer is item 1 everywhere, hair, top, bottom and shoes are judged and
/// all four must match, no optional category is offered, and every stage shows the rain scene.
/// A test overrides single stages. The texts tables are the game's own.
/// </summary>
internal sealed class StageTables
{
    public static readonly int[] Ones = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1];
    public static readonly int[] Twos = [2, 2, 2, 2, 2, 2, 2, 2, 2, 2];

    private readonly Dictionary<int, int[][]> examRows = [];
    private readonly Dictionary<int, (int Correct, int[] Judged)> answers = [];
    private readonly Dictionary<int, string[]> offered = [];
    private readonly Dictionary<string, string> replaced = new(StringComparer.Ordinal);

    /// <summary>The stage's rows of its class table, each ten item ids in stage slot order; the first is the answer.</summary>
    public StageTables Stage(int stageId, params int[][] rows)
    {
        examRows[stageId] = rows;
        return this;
    }

    /// <summary>The stage's answer parts: how many must match, and the judged slots.</summary>
    public StageTables Answer(int stageId, int correct, params int[] judgedSlots)
    {
        answers[stageId] = (correct, judgedSlots);
        return this;
    }

    /// <summary>The optional categories the stage offers ("socks", "hat", ...).</summary>
    public StageTables Offers(int stageId, params string[] columns)
    {
        offered[stageId] = columns;
        return this;
    }

    /// <summary>Replaces a whole table with hand-written text.</summary>
    public StageTables Replace(string table, string csv)
    {
        replaced[table] = csv;
        return this;
    }

    /// <summary>A row of ten item ids: <paramref name="fill"/> everywhere but the slots given.</summary>
    public static int[] Outfit(int fill, params (int Slot, int Item)[] items)
    {
        var row = Enumerable.Repeat(fill, StageSlots.Count).ToArray();
        foreach (var (slot, item) in items) row[slot] = item;
        return row;
    }

    public MemoryResourceLoader Loader()
    {
        var tables = ContentPaths.Locate().Tables;
        var loader = new MemoryResourceLoader()
            .Add("String", File.ReadAllText(System.IO.Path.Combine(tables, "String.csv")))
            .Add("StringBtn", File.ReadAllText(System.IO.Path.Combine(tables, "StringBtn.csv")))
            .Add("Keyword", Keywords())
            .Add("AnswerParts", AnswerParts())
            .Add("Category", Categories())
            .Add("StageThemes", "id,theme,scene\n" + string.Concat(AllStageIds().Select(id => $"{id},rain,rain\n")))
            .Add("Subject", "id,quizNum,subject_ko,subject_en\n" + string.Concat(Classes().Select(c =>
                $"{c},{ClassStages.StageCount(c)},{c}반 과목,Subject {c}\n")));
        foreach (var c in Classes()) loader.Add("Exam0" + c, Exam(c));
        foreach (var (name, text) in replaced) loader.Add(name, text);
        return loader;
    }

    private static IEnumerable<int> Classes() => ClassStages.All;

    private static IEnumerable<int> StageIds(int classNum) =>
        Enumerable.Range(ClassStages.FirstStageId(classNum), ClassStages.StageCount(classNum));

    private static IEnumerable<int> AllStageIds() => Classes().SelectMany(StageIds);

    private static string Keywords() =>
        "id,keyword_ko,keyword_en\n" + string.Concat(AllStageIds().Select(id => $"{id},키워드 {id},Keyword {id}\n"));

    private string Exam(int classNum)
    {
        var text = new StringBuilder("stage," + string.Join(",", StageSlots.Columns) + "\n");
        foreach (var id in StageIds(classNum))
        {
            foreach (var row in examRows.GetValueOrDefault(id, [Ones, Twos]))
                text.Append(id).Append(',').AppendJoin(",", row).Append('\n');
        }

        return text.ToString();
    }

    private string AnswerParts()
    {
        var text = new StringBuilder("id,correct," + string.Join(",", StageSlots.Columns) + "\n");
        foreach (var id in AllStageIds())
        {
            var (correct, judged) = answers.GetValueOrDefault(id, (4, [0, 1, 2, 4]));
            var flags = Enumerable.Range(0, StageSlots.Count).Select(s => judged.Contains(s) ? 1 : 0);
            text.Append(id).Append(',').Append(correct).Append(',').AppendJoin(",", flags).Append('\n');
        }
        return text.ToString();
    }

    private string Categories()
    {
        string[] columns = ["socks", "hat", "face", "necklace", "hand", "bag"];
        var text = new StringBuilder("id," + string.Join(",", columns) + "\n");
        foreach (var id in AllStageIds())
        {
            var on = offered.GetValueOrDefault(id, []);
            text.Append(id).Append(',').AppendJoin(",", columns.Select(c => on.Contains(c) ? 1 : 0)).Append('\n');
        }
        return text.ToString();
    }
}
