using System.Globalization;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// A stage is fair when the keyword decides it: in every judged category exactly one offered item
/// fits the stage's theme, that item is the answer and one the keyword names (the theme is among
/// its answers, not only its tags), and every other offered item there fits some other theme and
/// is drawn in another shape, since the player sees pictures, not names, and a
/// colour variant of the answer cannot be told from it by its fit to the keyword; nor may it look
/// like the answer on its button, whatever shape it is drawn in. The player must
/// also be able to reach each judged answer, the success count must match what is judged, and the
/// stage must sit in its class's difficulty band.
/// </summary>
public static class StageFairness
{
    private static readonly IReadOnlyList<string> CrossTables = [TableSchemas.AnswerParts, TableSchemas.Category, TableSchemas.StageThemes];

    public static void Check(ContentTables tables, WardrobeTags? wardrobe, IconLooks? looks, ContentReport report)
    {
        // Judging a stage against a table that could not be read would blame every stage for it.
        if (!CrossTables.All(tables.IsUsable))
        {
            return;
        }

        foreach (var classNum in QuizLayout.Classes.Where(classNum => tables.IsUsable(QuizLayout.ExamTable(classNum))))
        {
            foreach (var stageId in QuizLayout.StageIds(classNum))
            {
                CheckStage(StageRows.Gather(tables, classNum, stageId), wardrobe, looks, report);
            }
        }
    }

    /// <summary>
    /// Reports everything unfair about one stage; a stage without item rows or answer parts is
    /// reported elsewhere. Without the icons' looks, options are not compared by picture.
    /// </summary>
    public static void CheckStage(StageRows stage, WardrobeTags? wardrobe, IconLooks? looks, ContentReport report)
    {
        if (stage.Items.Count == 0 || stage.Parts is null)
        {
            return;
        }

        CheckCounts(stage, stage.Parts, report);
        foreach (var column in stage.Judged)
        {
            CheckJudged(stage, stage.Parts, column, wardrobe, report);
            if (looks is not null) CheckLooks(stage, column, wardrobe, looks, report);
        }

        CheckUnofferedAreEmpty(stage, report);
    }

    private static void CheckCounts(StageRows stage, CheckedRow parts, ContentReport report)
    {
        var judged = stage.Judged.Count;
        if (parts.Int("correct") != judged)
        {
            report.Problem(parts, $"correct is {parts.Int("correct")}, but {judged} categories are judged");
        }

        var difficulty = StageDifficulty.Of(stage.ClassNum);
        if (!difficulty.AllowsJudged(judged))
        {
            report.Problem(parts, $"{judged} judged categories; class {stage.ClassNum} judges {Band(difficulty.MinJudged, difficulty.MaxJudged)}");
        }

        if (!difficulty.AllowsOffered(stage.Items.Count))
        {
            report.Problem(
                ReportPlace(stage),
                $"offers {stage.Items.Count} items per category (one per row); class {stage.ClassNum} offers {Band(difficulty.MinOffered, difficulty.MaxOffered)}");
        }
    }

    // A category without its button is never worn beyond item 0, so anything else there only misleads the author.
    private static void CheckUnofferedAreEmpty(StageRows stage, ContentReport report)
    {
        foreach (var column in QuizLayout.SlotColumns.Where(column => !stage.Offers(column)))
        {
            foreach (var row in stage.Items.Where(row => row.Int(column) != 0))
            {
                report.Problem(row, $"{column}: item {row.Int(column)} in a category the stage shows no button for (use 0)");
            }
        }
    }

    private static void CheckJudged(StageRows stage, CheckedRow parts, string column, WardrobeTags? wardrobe, ContentReport report)
    {
        if (!stage.Offers(column))
        {
            report.Problem(parts, $"{column} is judged, but the Category row shows no {column} button, so its answer cannot be reached");
        }

        var answerRow = stage.Items[0];
        var answer = answerRow.Int(column);
        if (answer == 0)
        {
            report.Problem(answerRow, $"{column}: the answer is item 0, the look worn before any press, so the category passes untouched");
        }

        var offered = new HashSet<int>();
        foreach (var row in stage.Items.Where(row => !offered.Add(row.Int(column))))
        {
            report.Problem(row, $"{column}: item {row.Int(column)} is offered twice");
        }

        // Without a known theme there is nothing to hold the tags against; that gap is reported on its own.
        if (wardrobe is null || stage.Theme is null || !wardrobe.Themes.Contains(stage.Theme))
        {
            return;
        }

        CheckTags(stage, stage.Theme, column, wardrobe, report);
    }

    private static void CheckTags(StageRows stage, string theme, string column, WardrobeTags wardrobe, ContentReport report)
    {
        var answer = stage.Items[0].Int(column);
        var answerStyle = ItemRangeCheck.IsItem(wardrobe, column, answer) ? wardrobe.StyleOf(column, answer) : null;
        for (var position = 0; position < stage.Items.Count; position++)
        {
            var row = stage.Items[position];
            var itemId = row.Int(column);
            if (!ItemRangeCheck.IsItem(wardrobe, column, itemId))
            {
                continue;
            }

            var tags = wardrobe.TagsOf(column, itemId);
            var fits = tags.Contains(theme);
            if (position == 0 && !fits && itemId != 0)
            {
                report.Problem(row, $"{column}: the answer, item {itemId}, is not tagged \"{theme}\", the stage's theme");
            }
            else if (position == 0 && fits && !wardrobe.AnswersOf(column, itemId).Contains(theme))
            {
                report.Problem(row, $"{column}: the answer, item {itemId}, fits \"{theme}\" but is no answer for it, so the keyword does not ask for this category");
            }
            else if (position > 0 && fits)
            {
                report.Problem(row, $"{column}: item {itemId} also fits \"{theme}\", so the keyword does not decide between it and the answer");
            }
            else if (position > 0 && tags.Count == 0)
            {
                report.Problem(row, $"{column}: item {itemId} fits no theme, so it is no clear alternative to the answer");
            }

            if (position > 0 && wardrobe.StyleOf(column, itemId) == answerStyle)
            {
                report.Problem(row, $"{column}: item {itemId} has the answer's shape (\"{answerStyle}\"), so on screen it differs from the answer only in colour or pattern");
            }
        }
    }

    // A colour variant of the answer is reported by its shape already; this finds the other shapes a button makes alike.
    private static void CheckLooks(StageRows stage, string column, WardrobeTags? wardrobe, IconLooks looks, ContentReport report)
    {
        var answer = stage.Items[0].Int(column);
        foreach (var row in stage.Items.Skip(1))
        {
            var itemId = row.Int(column);
            var sameShape = wardrobe is not null && ItemRangeCheck.IsItem(wardrobe, column, itemId) && ItemRangeCheck.IsItem(wardrobe, column, answer)
                && wardrobe.StyleOf(column, itemId) == wardrobe.StyleOf(column, answer);
            if (itemId != answer && !sameShape && looks.Distance(column, answer, itemId) is double distance && distance < IconLooks.AlikeBelow)
            {
                report.Problem(row, string.Create(CultureInfo.InvariantCulture,
                    $"{column}: item {itemId} looks like the answer, item {answer}, on its button (distance {distance:0.000}, alike below {IconLooks.AlikeBelow:0.000})"));
            }
        }
    }

    private static string ReportPlace(StageRows stage) => ContentReport.AtStage(stage.ExamTable, stage.StageId);

    private static string Band(int min, int max) => min == max ? $"{min}" : $"{min} to {max}";
}
