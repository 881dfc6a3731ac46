namespace OutfitAcademy.ArtGen.Pipeline;

/// <summary>
/// Reads one of the game's CSV tables (content/tables) as rows of named fields. The tables' fields
/// are plain integers and short texts; a comma inside double quotes belongs to its text, as in the game.
/// </summary>
public static class TableFile
{
    public static IReadOnlyList<Dictionary<string, string>> Read(string dir, string table)
    {
        var lines = File.ReadAllLines(Path.Combine(dir, table + ".csv")).Where(l => l.Length > 0 && l[0] != ',').ToList();
        var header = Fields(lines[0]);
        return lines.Skip(1).Select(line => header.Zip(Fields(line)).ToDictionary(p => p.First, p => p.Second, StringComparer.Ordinal)).ToList();
    }

    private static List<string> Fields(string line)
    {
        var fields = new List<string>();
        var quoted = false;
        var start = 0;
        for (var i = 0; i <= line.Length; i++)
        {
            if (i < line.Length && line[i] == '"') quoted = !quoted;
            if (i == line.Length || (line[i] == ',' && !quoted))
            {
                fields.Add(line[start..i].Trim('"'));
                start = i + 1;
            }
        }
        return fields;
    }
}
