namespace OutfitAcademy.Stage;

/// <summary>
/// The particles a Korean sentence attaches to a noun, which depend on whether the noun's last
/// syllable ends in a consonant: 신발과 모자를, 모자와 신발을.
/// </summary>
internal static class KoreanGrammar
{
    private const char FirstSyllable = '\uAC00';
    private const char LastSyllable = '\uD7A3';
    private const int Finals = 28;

    /// <summary>"신발과 모자" for two nouns; three or more are listed with commas ("하의, 신발, 모자").</summary>
    public static string List(IReadOnlyList<string> nouns) => nouns.Count == 2
        ? nouns[0] + (EndsInConsonant(nouns[0]) ? "과 " : "와 ") + nouns[1]
        : string.Join(", ", nouns);

    /// <summary>The noun phrase with its object particle: 신발을, 모자를.</summary>
    public static string ObjectOf(string phrase) => phrase + (EndsInConsonant(phrase) ? "을" : "를");

    // A syllable block carries a final consonant unless its index is a multiple of 28; a word
    // that does not end in Hangul (a digit, a Latin letter) reads as ending in a vowel.
    private static bool EndsInConsonant(string word)
    {
        var last = word.TrimEnd();
        if (last.Length == 0) return false;
        var c = last[^1];
        return c is >= FirstSyllable and <= LastSyllable && (c - FirstSyllable) % Finals != 0;
    }
}
