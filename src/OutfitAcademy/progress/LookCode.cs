using OutfitAcademy.Closet;

namespace OutfitAcademy.Progress;

/// <summary>
/// The outfit code: eighteen letters and digits in three groups of six ("1A2B3C-4D5E6F-7G8H9J").
/// The first is the code's version, the last a check character over all the others (Luhn's
/// method over the 32 symbols), and the sixteen between carry seven bits for each of the ten
/// items and three for the background, then seven zero bits. Symbols are Crockford's: digits and
/// capital letters without I, L, O and U; reading takes lower case, O for 0, I and L for 1, and
/// ignores dashes and spaces.
/// </summary>
internal static class LookCode
{
    private const string Alphabet = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";
    private const char Version = '1';
    private const int ItemBits = 7;
    private const int BgBits = 3;
    private const int PayloadSymbols = 16;
    private const int PaddingBits = PayloadSymbols * 5 - 10 * ItemBits - BgBits;
    private const int Length = 1 + PayloadSymbols + 1;
    private const int GroupLength = 6;

    /// <summary>The code of the look as the closet shows it.</summary>
    public static string Of(ClosetOutfit worn)
    {
        var look = LookFormat.Shown(worn);
        return Encode(look.Items, look.Bg);
    }

    /// <summary>A code of the given numbers as they stand (each item below 128, the background below 8).</summary>
    internal static string Encode(IReadOnlyList<int> items, int bg, char version = Version)
    {
        UInt128 bits = 0;
        foreach (var item in items) bits = (bits << ItemBits) | (uint)item;
        bits = ((bits << BgBits) | (uint)bg) << PaddingBits;
        var symbols = new char[Length];
        symbols[0] = version;
        for (var i = PayloadSymbols; i >= 1; i--, bits >>= 5) symbols[i] = Alphabet[(int)(bits & 31)];
        symbols[^1] = CheckOf(symbols.AsSpan(0, Length - 1));
        var code = new string(symbols);
        return string.Join("-", Enumerable.Range(0, Length / GroupLength).Select(g => code.Substring(g * GroupLength, GroupLength)));
    }

    public static LookReading Read(string? text)
    {
        var symbols = Normalise(text ?? "");
        if (symbols is null || symbols.Length != Length) return LookReading.Failed(LookProblem.NotACode);
        if (CheckOf(symbols.AsSpan(0, Length - 1)) != symbols[^1]) return LookReading.Failed(LookProblem.MistypedCode);
        if (symbols[0] != Version) return LookReading.Failed(LookProblem.NewerVersion);
        UInt128 bits = 0;
        for (var i = 1; i <= PayloadSymbols; i++) bits = (bits << 5) | (uint)Alphabet.IndexOf(symbols[i], StringComparison.Ordinal);
        if ((bits & ((UInt128.One << PaddingBits) - 1)) != 0) return LookReading.Failed(LookProblem.MistypedCode);
        bits >>= PaddingBits;
        var bg = (int)(bits & ((1u << BgBits) - 1));
        bits >>= BgBits;
        var items = new int[LookFormat.Words.Count];
        for (var c = items.Length - 1; c >= 0; c--, bits >>= ItemBits) items[c] = (int)(bits & ((1u << ItemBits) - 1));
        return LookReading.Checked(items, bg);
    }

    /// <summary>The symbols of a typed or pasted code, or null when it holds a character no code has.</summary>
    private static string? Normalise(string text)
    {
        var symbols = new System.Text.StringBuilder(Length);
        foreach (var ch in text.Trim())
        {
            if (ch is '-' or ' ') continue;
            var c = char.ToUpperInvariant(ch) switch { 'O' => '0', 'I' or 'L' => '1', var other => other };
            if (!Alphabet.Contains(c, StringComparison.Ordinal) || symbols.Length > Length) return null;
            symbols.Append(c);
        }
        return symbols.ToString();
    }

    // Luhn mod 32: catches every single wrong symbol and every swap of two neighbours.
    private static char CheckOf(ReadOnlySpan<char> symbols)
    {
        const int n = 32;
        var factor = 2;
        var sum = 0;
        for (var i = symbols.Length - 1; i >= 0; i--)
        {
            var addend = factor * Alphabet.IndexOf(symbols[i], StringComparison.Ordinal);
            factor = factor == 2 ? 1 : 2;
            sum += addend / n + addend % n;
        }
        return Alphabet[(n - sum % n) % n];
    }
}
