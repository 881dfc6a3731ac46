using System.Diagnostics;
using System.Globalization;
using OutfitAcademy.Tests.Core;

namespace OutfitAcademy.Benchmarks;

/// <summary>
/// Reads a million random texts (by default) with the reader and with the format's two
/// patterns, and stops at the first text on which they disagree.
/// </summary>
public static class CsvDifferentialRun
{
    public static int Run(string[] args, TextWriter output)
    {
        var count = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1_000_000;
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
        var random = new Random(seed);
        var clock = Stopwatch.StartNew();
        long characters = 0;
        for (var i = 0; i < count; i++)
        {
            var text = CsvDifferential.RandomText(random);
            characters += text.Length;
            if (CsvDifferential.Disagreement(text) is { } disagreement)
            {
                output.WriteLine($"text #{i} (seed {seed}) {System.Text.Json.JsonSerializer.Serialize(text)}:\n{disagreement}");
                return 1;
            }
        }
        output.WriteLine($"{count} random texts ({characters} characters, seed {seed}): the reader and the patterns agree on every one ({clock.Elapsed.TotalSeconds:F1} s)");
        return 0;
    }
}
