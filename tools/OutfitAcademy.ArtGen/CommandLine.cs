/*
 * Turns the argument list into one options record for the entry point, or null so that the caller
 * prints the usage text.
 */
namespace OutfitAcademy.ArtGen;

/// <summary>The generator's options; null when the arguments make no sense.</summary>
internal sealed record CommandLine(string? Out, string? Sheet, string? Catalogue, bool Serial, string? QuizSheet = null, string? StageSheet = null)
{
    public static CommandLine? Parse(IReadOnlyList<string> args)
    {
        string? outDir = null, sheet = null, catalogue = null, quizSheet = null, stageSheet = null;
        var serial = false;
        for (var i = 0; i < args.Count; i++)
        {
            // Moves i onto the value, so the loop's own step then skips past it: with "--out art",
            // i goes from 0 to 1 and then to 2. A trailing option has no value; its null becomes
            // "", which the check after the loop rejects.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (args[i])
            {
                case "--out": outDir = Value() ?? ""; break;
                case "--sheet": sheet = Value() ?? ""; break;
                case "--quiz-sheet": quizSheet = Value() ?? ""; break;
                case "--stage-sheet": stageSheet = Value() ?? ""; break;
                case "--catalogue": catalogue = Value() ?? ""; break;
                case "--serial": serial = true; break;
                default: return null;
            }
        }
        // --catalogue and --serial alone request no output, so they are refused too.
        if (outDir is "" || sheet is "" || catalogue is "" || quizSheet is "" || stageSheet is ""
            || (outDir is null && sheet is null && quizSheet is null && stageSheet is null))
        {
            return null;
        }

        return new CommandLine(outDir, sheet, catalogue, serial, quizSheet, stageSheet);
    }
}
