using System.Globalization;

namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>The parts of the table, each of which can be run alone.</summary>
internal enum TablePart { Frames, First, Memory, Benchmarks }

/// <summary>What the table is asked for: how many rounds, and which parts (every part unless <c>--only</c> names some).</summary>
internal sealed record TableOptions(int Rounds, IReadOnlySet<TablePart> Parts)
{
    public const int DefaultRounds = 2;

    public const string Usage = "usage: table [--rounds N] [--only frames|first|memory|benchmarks]…";

    private static readonly string PartNames = string.Join(", ", Enum.GetNames<TablePart>().Select(n => n.ToLowerInvariant()));

    /// <summary>The options, or null with <paramref name="problem"/> saying why when the arguments make no sense.</summary>
    public static TableOptions? Parse(IReadOnlyList<string> args, out string? problem)
    {
        var rounds = DefaultRounds;
        var only = new HashSet<TablePart>();
        for (var i = 0; i < args.Count; i += 2)
        {
            var value = i + 1 < args.Count ? args[i + 1] : "";
            problem = args[i] switch
            {
                "--rounds" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out rounds) && rounds > 0
                    ? null : $"--rounds needs a whole number above 0, not \"{value}\"",
                "--only" => Named(value) is { } part && only.Add(part)
                    ? null : $"--only takes one of {PartNames} (each once), not \"{value}\"",
                var other => $"unknown option \"{other}\"",
            };
            if (problem is not null) return null;
        }
        problem = null;
        return new TableOptions(rounds, only.Count > 0 ? only : [.. Enum.GetValues<TablePart>()]);
    }

    private static TablePart? Named(string name) =>
        Enum.GetValues<TablePart>().Cast<TablePart?>().FirstOrDefault(p => string.Equals(p.ToString(), name, StringComparison.OrdinalIgnoreCase));
}
