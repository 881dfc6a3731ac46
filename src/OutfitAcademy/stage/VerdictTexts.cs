using System.Globalization;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Stage;

/// <summary>
/// The sentences that explain a verdict, put together from rows of the String table in the
/// chosen language: how many judged parts fit the keyword, and which categories to change, by
/// name. They say which categories were judged and how each did, never which item is the answer.
/// </summary>
internal static class VerdictTexts
{
    // "{0} of {1} parts fit the keyword": {0} the parts that fit, {1} the parts judged.
    private const int CountId = 851;
    // The same when exactly one part fits ("1 of 3 parts fits the keyword").
    private const int CountOneId = 852;
    // "Change {0}.": {0} the wrong categories' names, joined as the language joins a list.
    private const int AdviceId = 853;
    // When every judged part fits and the outfit still failed (more parts right than the stage asks).
    private const int NothingWrongId = 854;
    public const int FitWordId = 855;
    public const int WrongWordId = 856;
    // 861 to 870: each category's name in a sentence, in stage slot order ("the shoes", "신발").
    private const int FirstCategoryNameId = 861;

    /// <summary>Every String row the verdict's sentences and the hint's words are made from.</summary>
    public static IReadOnlyList<int> RowIds { get; } =
        [CountId, CountOneId, AdviceId, NothingWrongId, FitWordId, WrongWordId, .. Enumerable.Range(FirstCategoryNameId, StageSlots.Count)];

    public static string? Count(PrefStore store, IReadOnlyList<bool?> judged)
    {
        var fit = judged.Count(j => j == true);
        var total = judged.Count(j => j is not null);
        var template = LocalizedText.TextById(store, fit == 1 ? CountOneId : CountId);
        return template?.Replace("{0}", Number(fit), StringComparison.Ordinal).Replace("{1}", Number(total), StringComparison.Ordinal);
    }

    public static string? Advice(PrefStore store, IReadOnlyList<bool?> judged)
    {
        var wrong = Enumerable.Range(0, judged.Count).Where(s => judged[s] == false).ToList();
        if (wrong.Count == 0) return LocalizedText.TextById(store, NothingWrongId);
        var names = wrong.Select(s => LocalizedText.TextById(store, FirstCategoryNameId + s)
            ?? throw new ContentException($"table \"String\" has no row {FirstCategoryNameId + s} naming category slot {s}")).ToList();
        var korean = LanguageCodes.ShowsKorean(store);
        var list = korean ? KoreanGrammar.ObjectOf(KoreanGrammar.List(names)) : EnglishList(names);
        return LocalizedText.TextById(store, AdviceId)?.Replace("{0}", list, StringComparison.Ordinal);
    }

    // "the shoes", "the shoes and the hat", "the top, the shoes and the hat".
    private static string EnglishList(IReadOnlyList<string> names) =>
        names.Count == 1 ? names[0] : string.Join(", ", names.Take(names.Count - 1)) + " and " + names[^1];

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
