namespace OutfitAcademy.Stage;

/// <summary>
/// Stage play numbers the categories in its own order: the column order of the stage tables and
/// the index order of the answer, the choices, the category buttons and the wrong-part marks.
/// </summary>
public static class StageSlots
{
    public const int Count = 10;

    private static readonly string[] columns = ["hair", "top", "bottom", "socks", "shoes", "hat", "face", "necklace", "hand", "bag"];

    /// <summary>The stage tables' column word of each slot.</summary>
    public static IReadOnlyList<string> Columns => columns;

    /// <summary>The slots whose buttons every stage shows: hair, top, bottom and shoes.</summary>
    public static IReadOnlyList<int> AlwaysOffered { get; } = [0, 1, 2, 4];

    /// <summary>The column words of <see cref="AlwaysOffered"/>.</summary>
    public static IReadOnlySet<string> AlwaysOfferedColumns { get; } = AlwaysOffered.Select(slot => columns[slot]).ToHashSet(StringComparer.Ordinal);

    /// <summary>The other slots' column words, in slot order: a stage offers each where its row of the Category table flags it.</summary>
    public static IReadOnlyList<string> OptionalColumns { get; } = columns.Where(column => !AlwaysOfferedColumns.Contains(column)).ToArray();

    /// <summary>The capitalised word of a slot: its scene group and the end of its cycle handler's name.</summary>
    public static string GroupWord(int slot) => char.ToUpperInvariant(columns[slot][0]) + columns[slot][1..];

    /// <summary>The slot of a column word ("bag" is slot 9), or -1.</summary>
    public static int OfColumn(string column) => Array.IndexOf(columns, column);

    /// <summary>The slot of a capitalised category word ("Bag" is slot 9), or -1.</summary>
    public static int OfGroupWord(string word) => OfColumn(word.ToLowerInvariant());
}
