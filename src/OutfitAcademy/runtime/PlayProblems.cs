namespace OutfitAcademy.Runtime;

/// <summary>
/// The content errors and faults of the game itself logged while it played: a step ended by
/// one, a scene that loaded with problems or could not be found. The machine's own troubles (a
/// folder that cannot be written) are not the game's and are not kept here. A scenario run
/// fails on any it did not expect.
/// </summary>
public sealed class PlayProblems
{
    // A run that goes wrong every frame must not grow without end: the first ones say what went wrong.
    public const int MostKept = 200;

    private readonly List<string> kept = [];

    /// <summary>How many were logged, kept or not.</summary>
    public int Count { get; private set; }

    /// <summary>The first <see cref="MostKept"/>, each as it went to the log.</summary>
    public IReadOnlyList<string> Kept => kept;

    internal void Add(string line)
    {
        Count++;
        if (kept.Count < MostKept) kept.Add(line);
    }
}
