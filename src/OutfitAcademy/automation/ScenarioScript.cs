/*
 * Turns scenario text into checked steps that still hold their arguments as strings. Parse hands
 * each command line to ParseLine, which looks the command up in Shapes and then takes one argument
 * per entry with NextWord and Check. The first fault throws a ScenarioSyntaxException, so a caller
 * gets the whole list or nothing. KeyNamed, ShortcutNamed, Number and Seconds convert the stored
 * words later and throw on words they cannot read, so they rely on Check having passed first.
 */
using System.Globalization;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Automation;

/// <summary>
/// Reads a scenario: one command a line, blank lines and <c>#</c> comments skipped. Every line is
/// checked before anything runs, so a typo near the end does not waste a long run.
/// </summary>
public static class ScenarioScript
{
    /// <summary>
    /// Word accepts any single word unchecked. RestOfLine must come last in a shape, because
    /// ParseLine stops reading the shape there.
    /// </summary>
    private enum Arg { Word, Number, Seconds, Key, Shortcut, RestOfLine }

    // "expect" commands are named by their first two words.
    private static readonly Dictionary<string, Arg[]> Shapes = new(StringComparer.Ordinal)
    {
        ["open"] = [Arg.Word],
        ["press"] = [Arg.Word],
        ["wheel"] = [Arg.Word, Arg.Number],
        ["keep-scrolling"] = [Arg.Word, Arg.Number],
        ["key"] = [Arg.Key],
        ["shortcut"] = [Arg.Shortcut],
        ["wait"] = [Arg.Seconds],
        ["set"] = [Arg.Word, Arg.Number],
        ["erase"] = [],
        ["dump"] = [],
        ["close-banner"] = [],
        ["drop"] = [Arg.RestOfLine],
        ["paste"] = [Arg.RestOfLine],
        ["expect scene"] = [Arg.Word],
        ["expect visible"] = [Arg.Word],
        ["expect hidden"] = [Arg.Word],
        ["expect text"] = [Arg.Word, Arg.RestOfLine],
        ["expect stored"] = [Arg.Word, Arg.Number],
        ["expect focused"] = [Arg.Word],
        ["expect in-view"] = [Arg.Word],
        ["expect out-of-view"] = [Arg.Word],
        ["expect banner"] = [Arg.Word],
        ["expect banner-picture"] = [Arg.Word],
        ["expect pictures"] = [Arg.Number],
        ["expect quit"] = [],
        ["expect note"] = [Arg.RestOfLine],
        ["expect note-begins"] = [Arg.RestOfLine],
        ["expect logged"] = [Arg.RestOfLine],
    };

    public static IReadOnlyCollection<string> Commands => Shapes.Keys;

    public static IReadOnlyList<ScenarioStep> Parse(string text)
    {
        var steps = new List<ScenarioStep>();
        // One kind of line break, so a CRLF pair counts as one line and the numbers in messages
        // hold.
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var source = lines[i].Trim();
            // A # is a comment only at the start of a line; later on it belongs to the argument.
            if (source.Length == 0 || source.StartsWith('#')) continue;
            steps.Add(ParseLine(i + 1, source));
        }
        return steps;
    }

    /// <summary>
    /// For example, "expect text title Hello  you" becomes command "expect text" with the arguments
    /// "title" and "Hello  you", inner spaces kept.
    /// </summary>
    private static ScenarioStep ParseLine(int line, string source)
    {
        var (first, rest) = NextWord(source);
        var command = first;
        if (first == "expect")
        {
            (var kind, rest) = NextWord(rest);
            if (kind.Length == 0) throw new ScenarioSyntaxException(line, "expect what? (scene, visible, hidden, text, stored, banner, banner-picture, focused, in-view, out-of-view, pictures, note, note-begins, logged or quit)");
            command = $"expect {kind}";
        }
        // The lookup is case-sensitive: "Open" is unknown.
        if (!Shapes.TryGetValue(command, out var shape))
            throw new ScenarioSyntaxException(line, $"unknown command \"{command}\" (known: {string.Join(", ", Shapes.Keys)})");

        var args = new List<string>();
        foreach (var kind in shape)
        {
            if (kind == Arg.RestOfLine)
            {
                // May be empty: a bare "expect note" passes with one empty argument.
                args.Add(rest);
                // Without this the surplus check below would reject the text just taken.
                rest = "";
                break;
            }
            (var word, rest) = NextWord(rest);
            if (word.Length == 0) throw new ScenarioSyntaxException(line, $"\"{command}\" needs {Usage(shape)}");
            Check(line, command, kind, word);
            args.Add(word);
        }
        if (rest.Length > 0) throw new ScenarioSyntaxException(line, $"\"{command}\" takes {Usage(shape)}, not \"{rest}\"");
        return new ScenarioStep(line, source, command, args);
    }

    /// <summary>
    /// Number and Seconds are tested with the same styles and culture as their converters below, so
    /// "-3" passes as a number while "1.5" or a value beyond int fails here and not mid-run.
    /// </summary>
    private static void Check(int line, string command, Arg kind, string word)
    {
        var ok = kind switch
        {
            Arg.Number => int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
            Arg.Seconds => double.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var s) && s >= 0,
            Arg.Key => TryKey(word, out _),
            Arg.Shortcut => ShortcutNames.TryParse(word, out _),
            _ => true,
        };
        if (ok) return;
        // Word never fails, so the last arm is reached only for Key.
        var wanted = kind switch
        {
            Arg.Number => "a whole number",
            Arg.Seconds => "a number of seconds",
            Arg.Shortcut => $"a shortcut ({ShortcutNames.Known})",
            _ => $"a key ({string.Join(", ", Enum.GetNames<GameKey>().Select(n => n.ToLowerInvariant()))})",
        };
        throw new ScenarioSyntaxException(line, $"\"{command}\": \"{word}\" is not {wanted}");
    }

    /// <summary>
    /// Describes a shape for error messages: "wheel" gives "NAME NUMBER".
    /// </summary>
    private static string Usage(Arg[] shape) => shape.Length == 0
        ? "nothing"
        : string.Join(" ", shape.Select(a => a switch
        {
            Arg.Number => "NUMBER",
            Arg.Seconds => "SECONDS",
            Arg.Key => "KEY",
            Arg.Shortcut => "SHORTCUT",
            Arg.RestOfLine => "TEXT",
            _ => "NAME",
        }));

    /// <summary>
    /// Expects text without leading blanks, or the word comes back empty. Parse trims the line and
    /// each remainder is trimmed here, so an empty word means the line has run out.
    /// </summary>
    private static (string Word, string Remainder) NextWord(string text)
    {
        var end = text.IndexOfAny([' ', '\t']);
        return end < 0 ? (text, "") : (text[..end], text[end..].TrimStart());
    }

    // Names only: "3" would otherwise parse as the fourth key.
    internal static bool TryKey(string word, out GameKey key) =>
        Enum.TryParse(word, ignoreCase: true, out key) && Enum.IsDefined(key) && !char.IsDigit(word[0]);

    /// <summary>
    /// Enum.Parse also accepts digits, so only TryKey keeps "3" out.
    /// </summary>
    internal static GameKey KeyNamed(string word) => Enum.Parse<GameKey>(word, ignoreCase: true);

    internal static Shortcut ShortcutNamed(string word) => Enum.Parse<Shortcut>(word, ignoreCase: true);

    internal static int Number(string word) => int.Parse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    internal static double Seconds(string word) => double.Parse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
}
