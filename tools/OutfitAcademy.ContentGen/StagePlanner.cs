using OutfitAcademy.Automation.Content;

namespace OutfitAcademy.ContentGen;

/// <summary>
/// Turns a stage's theme into a fair stage by the catalogue's tags and the icons' looks. Each stage draws from its own
/// seeded random source, so rerunning gives the same tables; the usage counts carried from stage
/// to stage spread the judged categories and answers over the whole wardrobe.
/// </summary>
public sealed class StagePlanner(WardrobeTags wardrobe, IconLooks looks)
{
    private readonly Dictionary<string, int> judgedUse = QuizLayout.SlotColumns.ToDictionary(column => column, _ => 0);
    private readonly Dictionary<string, int> decorationUse = TableSchemas.OptionalCategories.ToDictionary(column => column, _ => 0);
    private readonly Dictionary<(string Column, int Item), int> answerUse = [];

    /// <summary>Takes a stage over as it stands, counting what it uses.</summary>
    public StagePlan Keep(StagePlan plan)
    {
        foreach (var column in plan.Judged)
        {
            judgedUse[column]++;
            answerUse[(column, plan.Rows[0][column])] = answerUse.GetValueOrDefault((column, plan.Rows[0][column])) + 1;
        }

        foreach (var column in plan.OptionalShown.Where(column => !plan.Judged.Contains(column)))
        {
            decorationUse[column]++;
        }

        return plan;
    }

    public StagePlan Plan(int classNum, int stageId, string theme)
    {
        var random = new Random(stageId);
        var ordinal = stageId % 100;
        var difficulty = StageDifficulty.Of(classNum);

        // Alternating between the band's ends keeps a class varied without a random difficulty curve.
        var judgedCount = ordinal % 2 == 1 ? difficulty.MinJudged : difficulty.MaxJudged;
        var offered = ordinal % 2 == 1 ? difficulty.MinOffered : difficulty.MaxOffered;

        // A category is judged only where the theme names an item (a rain stage's boots, not its
        // socks), and where enough items of other themes and other shapes exist to stand beside it.
        var answers = QuizLayout.SlotColumns
            .Where(column => Answers(column, theme).Any())
            .ToDictionary(column => column, column => Answer(column, theme));
        var eligible = QuizLayout.SlotColumns
            .Where(column => answers.ContainsKey(column) && Alternatives(column, theme, answers[column]).Count() >= offered - 1)
            .ToList();
        if (eligible.Count < difficulty.MinJudged)
        {
            throw new InvalidOperationException(
                $"stage {stageId}: theme \"{theme}\" can be judged in only {eligible.Count} categories ({string.Join(", ", eligible)}), {difficulty.MinJudged} wanted");
        }

        judgedCount = Math.Min(judgedCount, eligible.Count);

        // The categories whose answer belongs to this theme most of all (the wedding dress before the
        // pearls a party shares) carry the keyword best; among equals the least used, so every category gets its turn.
        var chosen = eligible
            .Select(column => (column, tieBreak: random.Next()))
            .OrderBy(entry => wardrobe.AnswersOf(entry.column, answers[entry.column]).Count)
            .ThenBy(entry => wardrobe.TagsOf(entry.column, answers[entry.column]).Count)
            .ThenBy(entry => judgedUse[entry.column]).ThenBy(entry => entry.tieBreak)
            .Take(judgedCount)
            .Select(entry => entry.column)
            .ToHashSet();
        var judged = eligible.Where(chosen.Contains).ToList();
        foreach (var column in judged)
        {
            judgedUse[column]++;
        }

        var shown = judged.Where(column => !QuizLayout.AlwaysOffered.Contains(column)).ToHashSet();

        // Later classes add a button that does not count, so the player must know which parts matter.
        if (classNum >= 3 && ordinal % 2 == 0)
        {
            var decoration = TableSchemas.OptionalCategories.Where(column => !shown.Contains(column))
                .OrderBy(column => decorationUse[column]).ThenBy(_ => random.Next()).First();
            decorationUse[decoration]++;
            shown.Add(decoration);
        }

        var columns = QuizLayout.SlotColumns.ToDictionary(
            column => column,
            column => judged.Contains(column) ? JudgedItems(column, theme, answers[column], offered, random)
                : QuizLayout.AlwaysOffered.Contains(column) || shown.Contains(column) ? Decoration(column, offered, random)
                : Enumerable.Repeat(0, offered).ToList());
        var rows = Enumerable.Range(0, offered)
            .Select(row => (IReadOnlyDictionary<string, int>)QuizLayout.SlotColumns.ToDictionary(column => column, column => columns[column][row]))
            .ToList();
        return new StagePlan(stageId, judged, shown, rows);
    }

    // The answer first, then alternatives that each fit some other theme and differ in shape.
    private List<int> JudgedItems(string column, string theme, int answer, int offered, Random random)
    {
        answerUse[(column, answer)] = answerUse.GetValueOrDefault((column, answer)) + 1;
        // Alternatives from themes that never share an item with this one read as clearly wrong;
        // only when those run out does a neighbouring theme fill in. Shapes not yet on offer come
        // first, so the row of pictures shows as many different things as it can.
        IReadOnlySet<string> related = RelatedThemes(theme);
        var pool = Alternatives(column, theme, answer)
            .Select(item => (item, near: wardrobe.TagsOf(column, item).Overlaps(related), tieBreak: random.Next()))
            .OrderBy(entry => entry.near).ThenBy(entry => entry.tieBreak)
            .Select(entry => entry.item)
            .ToList();
        var shapes = new HashSet<string>(StringComparer.Ordinal) { wardrobe.StyleOf(column, answer) };
        var alternatives = pool.Where(item => shapes.Add(wardrobe.StyleOf(column, item))).ToList();
        alternatives.AddRange(pool.Except(alternatives));
        return [answer, .. alternatives.Take(offered - 1)];
    }

    // The most specific item the theme names reads most clearly as the theme; among equals, the least used.
    private int Answer(string column, string theme) =>
        Answers(column, theme)
            .OrderBy(item => wardrobe.AnswersOf(column, item).Count)
            .ThenBy(item => wardrobe.TagsOf(column, item).Count)
            .ThenBy(item => answerUse.GetValueOrDefault((column, item)))
            .ThenBy(item => item)
            .First();

    private HashSet<string> RelatedThemes(string theme) =>
        QuizLayout.SlotColumns
            .SelectMany(column => Enumerable.Range(0, wardrobe.ItemCount(column)).Select(item => wardrobe.TagsOf(column, item)))
            .Where(tags => tags.Contains(theme))
            .SelectMany(tags => tags)
            .ToHashSet(StringComparer.Ordinal);

    private List<int> Decoration(string column, int offered, Random random) =>
        Enumerable.Range(1, wardrobe.ItemCount(column) - 1).OrderBy(_ => random.Next()).Take(offered).ToList();

    private IEnumerable<int> Answers(string column, string theme) =>
        Enumerable.Range(1, wardrobe.ItemCount(column) - 1).Where(item => wardrobe.AnswersOf(column, item).Contains(theme));

    private IEnumerable<int> Alternatives(string column, string theme, int answer) =>
        Enumerable.Range(1, wardrobe.ItemCount(column) - 1).Where(item =>
        {
            var tags = wardrobe.TagsOf(column, item);
            return tags.Count > 0 && !tags.Contains(theme) && wardrobe.StyleOf(column, item) != wardrobe.StyleOf(column, answer)
                && !looks.LookAlike(column, answer, item);
        });
}
