using OutfitAcademy.ArtGen.Pipeline;

namespace OutfitAcademy.ArtGen.Sheet;

/// <summary>One stage as the quiz review page shows it: its keyword and, per judged category, the offered items (answer first).</summary>
public sealed record QuizStage(int Id, string KeywordKo, string KeywordEn, IReadOnlyList<(string Category, IReadOnlyList<int> Offered)> Judged);

/// <summary>One stage as the scene review page shows it: its keyword, its scene and its answer outfit (category word to item id).</summary>
public sealed record StageLook(int Id, string KeywordKo, string KeywordEn, string Scene, IReadOnlyDictionary<string, int> Answer);

/// <summary>Reads the quiz tables (Keyword, AnswerParts, StageThemes, Exam01 to Exam05) for the review pages.</summary>
public static class QuizTables
{
    /// <summary>The stage tables' category columns in slot order, with the catalogue word of each.</summary>
    private static readonly IReadOnlyList<(string Column, string Category)> Slots =
    [
        ("hair", "Hair"), ("top", "Top"), ("bottom", "Bottom"), ("socks", "Socks"), ("shoes", "Shoes"),
        ("hat", "Hat"), ("face", "Face"), ("necklace", "Necklace"), ("hand", "Hand"), ("bag", "Bag"),
    ];

    public static IReadOnlyList<QuizStage> Load(string tablesDir)
    {
        var keywords = TableFile.Read(tablesDir, "Keyword").ToDictionary(r => int.Parse(r["id"]), r => (r["keyword_ko"], r["keyword_en"]));
        var parts = TableFile.Read(tablesDir, "AnswerParts").ToDictionary(r => int.Parse(r["id"]));
        var rows = Enumerable.Range(1, 5).SelectMany(n => TableFile.Read(tablesDir, $"Exam0{n}")).ToLookup(r => int.Parse(r["stage"]));
        return parts.Keys.Order().Select(id =>
        {
            var judged = Slots.Where(s => parts[id][s.Column] == "1")
                .Select(s => (s.Category, (IReadOnlyList<int>)rows[id].Select(r => int.Parse(r[s.Column])).ToList()))
                .ToList();
            var (ko, en) = keywords.GetValueOrDefault(id, ("?", "?"));
            return new QuizStage(id, ko, en, judged);
        }).ToList();
    }

    /// <summary>Every stage of StageThemes with its keyword, scene and answer outfit (the first row of its stage table).</summary>
    public static IReadOnlyList<StageLook> LoadLooks(string tablesDir)
    {
        var keywords = TableFile.Read(tablesDir, "Keyword").ToDictionary(r => int.Parse(r["id"]), r => (r["keyword_ko"], r["keyword_en"]));
        var rows = Enumerable.Range(1, 5).SelectMany(n => TableFile.Read(tablesDir, $"Exam0{n}")).ToLookup(r => int.Parse(r["stage"]));
        return TableFile.Read(tablesDir, "StageThemes").Select(theme =>
        {
            var id = int.Parse(theme["id"]);
            var first = rows[id].FirstOrDefault();
            var answer = Slots.ToDictionary(s => s.Category, s => first is null ? 0 : int.Parse(first[s.Column]), StringComparer.Ordinal);
            var (ko, en) = keywords.GetValueOrDefault(id, ("?", "?"));
            return new StageLook(id, ko, en, theme.GetValueOrDefault("scene", ""), answer);
        }).ToList();
    }
}
