using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using OutfitAcademy.Automation;
using OutfitAcademy.Automation.Content;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Stage;

namespace OutfitAcademy.Tests.Content;

/// <summary>
/// A complete, fair quiz over a tiny wardrobe, built so that each test can break one thing and see
/// exactly that reported. Every stage has theme "t" + its id; in every category item 5 and item 6
/// fit every stage, items 1 to 4 fit the "plain" themes only, and item 0 fits nothing. Each item
/// has a shape of its own ("shape" + its id) and answers every theme it is tagged with.
/// A stage judges hat first (with its flag set), then hair, top, bottom, shoes and bag, as many as
/// its class's minimum asks; its rows offer the class's minimum item count. The answer row wears
/// item 5 in judged categories and item 1 elsewhere; row k wears item k in judged categories.
/// Every stage shows scene "scene" + its id, and the generated pictures hold each of them; every
/// item icon covers a band of rows of its own (item k rows 3k to 3k+2) in a colour of its own,
/// so no two items look alike until a test makes them.
/// </summary>
public sealed class ContentFixture
{
    public const int ItemsPerCategory = 7;

    private static readonly IReadOnlyList<string> JudgedOrder = ["hat", "hair", "top", "bottom", "shoes", "bag"];

    private const int Grid = 24;

    private readonly Dictionary<string, List<string[]>> tables = new(StringComparer.Ordinal);

    private readonly SortedDictionary<string, IconLooks.Look> looks = new(StringComparer.Ordinal);

    private readonly SortedSet<string> pictures = new(StringComparer.Ordinal);

    private ContentFixture()
    {
        Build();
        CatalogueJson = BuildCatalogue();
        BuildLooks();
    }

    public string? CatalogueJson { get; set; }

    public static ContentFixture Fair() => new();

    public ContentReport Check() => ContentChecker.Check(Loader(), CatalogueJson, new GeneratedContent(pictures, IconLooks.Of(looks)));

    /// <summary>Draws one item's icon exactly as another's, as two items a button makes alike would be.</summary>
    public ContentFixture LookAlike(string column, int itemId, int asItem)
    {
        looks[IconLooks.IconOf(column, itemId)] = looks[IconLooks.IconOf(column, asItem)];
        return this;
    }

    /// <summary>Sets one cell of the <paramref name="occurrence"/>-th row whose first field is <paramref name="key"/>.</summary>
    public ContentFixture Set(string table, int key, string column, string value, int occurrence = 0)
    {
        List<string[]> lines = tables[table];
        int position = Array.IndexOf(lines[0], column);
        RowsWithKey(table, key)[occurrence][position] = value;
        return this;
    }

    public ContentFixture RemoveRow(string table, int key, int occurrence)
    {
        tables[table].Remove(RowsWithKey(table, key)[occurrence]);
        return this;
    }

    public ContentFixture RemoveRows(string table, int key)
    {
        tables[table].RemoveAll(fields => fields[0] == Show(key));
        return this;
    }

    /// <summary>Cuts the row's fields after the first <paramref name="keep"/>, as a line with too few commas would.</summary>
    public ContentFixture Truncate(string table, int key, int keep)
    {
        List<string[]> lines = tables[table];
        int index = lines.FindIndex(fields => fields[0] == Show(key));
        lines[index] = lines[index][..keep];
        return this;
    }

    /// <summary>Draws a category's item in another shape, as a colour variant of another item would be.</summary>
    public ContentFixture Restyle(string column, int itemId, string style) => EditItem(column, itemId, item => item["style"] = style);

    /// <summary>Sets the themes a category's item answers (its tags stay).</summary>
    public ContentFixture Answers(string column, int itemId, params string[] themes) =>
        EditItem(column, itemId, item => item["answers"] = new JsonArray(themes.Select(theme => (JsonNode?)theme).ToArray()));

    private ContentFixture EditItem(string column, int itemId, Action<JsonNode> edit)
    {
        JsonNode catalogue = JsonNode.Parse(CatalogueJson!, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;
        edit(catalogue["items"]![QuizLayout.CatalogueWord(column)]![itemId]!);
        CatalogueJson = catalogue.ToJsonString();
        return this;
    }

    public ContentFixture RemoveTable(string table)
    {
        tables.Remove(table);
        return this;
    }

    public ContentFixture RenameColumn(string table, string column, string newName)
    {
        List<string[]> lines = tables[table];
        lines[0][Array.IndexOf(lines[0], column)] = newName;
        return this;
    }

    public ContentFixture RemoveRowsWhere(string table, string column, string value)
    {
        int position = Array.IndexOf(tables[table][0], column);
        tables[table].RemoveAll(fields => fields[position] == value);
        return this;
    }

    /// <summary>The tables as CSV files would hold them.</summary>
    public IEnumerable<(string Name, string Text)> Files() =>
        tables.Select(table => (table.Key, string.Join("\n", table.Value.Select(fields => string.Join(",", fields))) + "\n"));

    /// <summary>
    /// Lays the fixture out as a content folder: tables/*.csv and wardrobe/catalogue.json, and beside
    /// it the generated manifest (the scenes' pictures) and the icons' looks.
    /// </summary>
    public ContentPaths WriteTo(string folder)
    {
        var paths = new ContentPaths(folder, Path.Combine(folder, "generated"));
        Directory.CreateDirectory(paths.Tables);
        Directory.CreateDirectory(Path.GetDirectoryName(paths.Wardrobe)!);
        foreach ((string name, string text) in Files())
        {
            File.WriteAllText(Path.Combine(paths.Tables, name + ".csv"), text);
        }

        File.WriteAllText(paths.Wardrobe, CatalogueJson);
        Directory.CreateDirectory(paths.Generated);
        var manifest = new { pictures = pictures.ToDictionary(name => name, name => new { file = $"pictures/{name}.png", x = 0, y = 0, w = 720, h = 1280 }) };
        File.WriteAllText(Path.Combine(paths.Generated, "manifest.json"), JsonSerializer.Serialize(manifest));
        File.WriteAllText(Path.Combine(paths.Generated, IconLooks.File), LooksJson());
        return paths;
    }

    private MemoryResourceLoader Loader()
    {
        var loader = new MemoryResourceLoader();
        foreach ((string name, string text) in Files())
        {
            loader.Add(name, text);
        }

        return loader;
    }

    private List<string[]> RowsWithKey(string table, int key) =>
        tables[table].Skip(1).Where(fields => fields[0] == Show(key)).ToList();

    private void Build()
    {
        Add(TableSchemas.Keyword, "id,keyword_ko,keyword_en");
        Add(TableSchemas.StageThemes, "id,theme,scene");
        Add(TableSchemas.AnswerParts, "id,correct," + string.Join(",", QuizLayout.SlotColumns));
        Add(TableSchemas.Category, "id," + string.Join(",", TableSchemas.OptionalCategories));
        foreach (int classNum in QuizLayout.Classes)
        {
            Add(QuizLayout.ExamTable(classNum), "stage," + string.Join(",", QuizLayout.SlotColumns));
            StageDifficulty difficulty = StageDifficulty.Of(classNum);
            var judged = JudgedOrder.Take(difficulty.MinJudged).ToHashSet();
            foreach (int stageId in QuizLayout.StageIds(classNum))
            {
                AddStage(classNum, stageId, judged, difficulty.MinOffered);
            }
        }

        Add(TableSchemas.Subject, "id,quizNum,subject_ko,subject_en");
        foreach (int classNum in QuizLayout.Classes)
        {
            Add(TableSchemas.Subject, $"{classNum},{ClassStages.StageCount(classNum)},수업 {classNum},Class {classNum}");
        }

        Add(TableSchemas.String, "id,string_ko,string_en");
        foreach (int id in new[] { 101, 102, 401 }.Concat(Enumerable.Range(201, 11)).Concat(Enumerable.Range(301, 3)).Concat(OutfitAcademy.Progress.ProgressText.RowIds)
            .Concat(OutfitAcademy.Stage.VerdictTexts.RowIds).Concat(OutfitAcademy.Stage.PassClassManager.CertificateRowIds).Concat(OutfitAcademy.Runtime.PictureTaker.RowIds))
        {
            Add(TableSchemas.String, $"{id},글 {id},Text {id}");
        }

        Add(TableSchemas.StringBtn, "id,btn,string_ko,string_en");
        string[] words = ["exam", "closet", "submit", "pass", "go", "next", "success", "fail", "back"];
        for (int i = 0; i < words.Length; i++)
        {
            Add(TableSchemas.StringBtn, $"{101 + i},{words[i]},단추 {i},Button {i}");
        }
    }

    private void AddStage(int classNum, int stageId, IReadOnlySet<string> judged, int offered)
    {
        Add(TableSchemas.Keyword, $"{stageId},열쇠말 {stageId},Keyword {stageId}");
        Add(TableSchemas.StageThemes, $"{stageId},t{stageId},scene{stageId}");
        pictures.Add(StageSceneManager.PictureOf($"scene{stageId}"));
        Add(TableSchemas.AnswerParts, $"{stageId},{judged.Count}," + string.Join(",", QuizLayout.SlotColumns.Select(c => judged.Contains(c) ? 1 : 0)));
        Add(TableSchemas.Category, $"{stageId}," + string.Join(",", TableSchemas.OptionalCategories.Select(c => judged.Contains(c) ? 1 : 0)));
        for (int row = 0; row < offered; row++)
        {
            var items = QuizLayout.SlotColumns.Select(column =>
                judged.Contains(column) ? (row == 0 ? 5 : row)
                : QuizLayout.AlwaysOffered.Contains(column) ? 1
                : 0);
            Add(QuizLayout.ExamTable(classNum), $"{stageId}," + string.Join(",", items));
        }
    }

    private void Add(string table, string line)
    {
        if (!tables.TryGetValue(table, out List<string[]>? lines))
        {
            tables[table] = lines = [];
        }

        lines.Add(line.Split(','));
    }

    private static string BuildCatalogue()
    {
        string[] plain = ["plain-a", "plain-b", "plain-c", "plain-d"];
        string[] stageThemes = QuizLayout.AllStageIds.Select(id => "t" + Show(id)).ToArray();
        string[][] tagsById = [[], .. plain.Select(theme => new[] { theme }), stageThemes, stageThemes];
        var items = QuizLayout.SlotColumns.ToDictionary(
            QuizLayout.CatalogueWord,
            _ => tagsById.Select((tags, id) => new { id, style = "shape" + Show(id), tags, answers = tags }).ToArray());
        var themes = plain.Concat(stageThemes).Select(id => new { id, ko = id, en = id });
        return "// a fixture wardrobe\n" + JsonSerializer.Serialize(new { themes, items });
    }

    // Item 0 draws nothing, like a default look that is no item; item k a band of its own colour.
    private void BuildLooks()
    {
        foreach (string column in QuizLayout.SlotColumns)
        {
            for (int itemId = 0; itemId < ItemsPerCategory; itemId++)
            {
                var covered = Enumerable.Range(0, Grid * Grid).Select(cell => itemId > 0 && cell / Grid / 3 == itemId).ToArray();
                var colour = ((byte)(itemId * 40), (byte)(250 - itemId * 35), (byte)(itemId % 2 * 200));
                looks[IconLooks.IconOf(column, itemId)] = new IconLooks.Look(covered, covered.Select(on => on ? colour : ((byte)255, (byte)246, (byte)249)).ToArray());
            }
        }
    }

    private string LooksJson()
    {
        var icons = looks.ToDictionary(
            look => look.Key,
            look => new
            {
                mask = string.Concat(look.Value.Covered.Select(on => on ? '#' : '.')),
                cells = string.Concat(look.Value.Cells.Select(c => $"{c.R:x2}{c.G:x2}{c.B:x2}")),
            });
        return JsonSerializer.Serialize(new { grid = Grid, icons });
    }

    private static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);
}
