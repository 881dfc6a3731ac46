namespace OutfitAcademy.ArtGen.Sounds;

/// <summary>
/// The written music of the background tune: one chord and one melody bar per bar of the loop.
/// A melody bar is a list of "note:eighths" tokens (E5:2 is E in the fifth octave for a quarter
/// beat pair); "r" is a rest.
/// </summary>
public static class TuneScore
{
    public const int BeatsPerBar = 4;
    public const int BeatsPerMinute = 120;

    /// <summary>Chord roots and their notes (MIDI, around middle C), one per bar.</summary>
    public static readonly (string Name, int[] Notes)[] Chords =
    [
        ("C", [60, 64, 67]), ("Am", [57, 60, 64]), ("F", [53, 57, 60]), ("G", [55, 59, 62]),
        ("C", [60, 64, 67]), ("Am", [57, 60, 64]), ("F", [53, 57, 60]), ("G", [55, 59, 62]),
        ("F", [53, 57, 60]), ("G", [55, 59, 62]), ("Em", [52, 55, 59]), ("Am", [57, 60, 64]),
        ("F", [53, 57, 60]), ("G", [55, 59, 62]), ("C", [60, 64, 67]), ("G", [55, 59, 62]),
    ];

    public static readonly string[] Melody =
    [
        "E5:2 G5:2 C6:3 G5:1", "A5:2 G5:1 E5:1 C5:4", "F5:2 A5:2 C6:2 A5:2", "G5:3 F5:1 E5:2 D5:2",
        "E5:2 G5:2 C6:2 E6:2", "D6:2 C6:2 A5:4", "F5:1 G5:1 A5:2 C6:2 A5:2", "G5:6 r:2",
        "A5:2 A5:1 G5:1 F5:2 A5:2", "G5:2 G5:1 F5:1 D5:2 G5:2", "E5:2 G5:2 B5:2 G5:2", "A5:4 C6:2 B5:2",
        "A5:2 C6:2 D6:2 C6:2", "B5:2 D6:2 G5:4", "C6:3 G5:1 E5:2 G5:2", "D5:2 E5:1 F5:1 G5:2 B4:2",
    ];

    private static readonly Dictionary<char, int> Steps = new()
    {
        ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11,
    };

    /// <summary>The notes of one melody bar as (start in eighths, length in eighths, MIDI note or null for a rest).</summary>
    public static IEnumerable<(int Start, int Length, int? Midi)> ParseBar(string bar)
    {
        var at = 0;
        foreach (var token in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            var length = int.Parse(parts[1]);
            yield return (at, length, parts[0] == "r" ? null : Midi(parts[0]));
            at += length;
        }
    }

    /// <summary>MIDI number of a note name like "C5" (72) or "B4" (71).</summary>
    public static int Midi(string name) => 12 * (name[^1] - '0' + 1) + Steps[name[0]];
}
