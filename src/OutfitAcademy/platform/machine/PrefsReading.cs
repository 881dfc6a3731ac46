using System.Text;
using System.Text.Json;

namespace OutfitAcademy.Platform;

/// <summary>
/// What prefs.json held: every entry that is a 32-bit integer under a readable key, and a note
/// for each entry that is not. <see cref="Whole"/> is false when the file is not a JSON object at
/// all, in which case nothing of it is used.
/// </summary>
internal sealed record PrefsReading(bool Whole, IReadOnlyDictionary<string, int> Values, IReadOnlyList<string> Rejected, string? Failure)
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    // A value nested deeper than the reader's usual 64 levels is still one bad entry among good ones.
    private static readonly JsonReaderOptions ReaderOptions = new() { MaxDepth = 4096 };

    public static PrefsReading Unusable(string why) => new(false, new Dictionary<string, int>(), [], why);

    /// <summary>Reads the file's bytes; never throws for anything the bytes may hold.</summary>
    public static PrefsReading Parse(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith(ByteOrderMark)) bytes = bytes[ByteOrderMark.Length..];
        try
        {
            return ParseObject(bytes);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // Any reader failure, not only malformed JSON: text that is not UTF-8, a key that is half a character.
            return Unusable(failure.Message);
        }
    }

    private static PrefsReading ParseObject(ReadOnlySpan<byte> bytes)
    {
        var reader = new Utf8JsonReader(bytes, ReaderOptions);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return Unusable("not a JSON object");

        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        var rejected = new List<string>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = ReadKey(ref reader);
            var shown = key is null ? $"a key that is not text ({RawText(reader.ValueSpan)})" : $"\"{key}\"";
            reader.Read();
            // A nested object or array is skipped whole, as one bad entry.
            if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
            {
                reader.Skip();
                rejected.Add($"{shown}: not a number");
            }
            else if (reader.TokenType == JsonTokenType.String)
            {
                rejected.Add($"{shown}: \"{RawText(reader.ValueSpan)}\" is not a number");
            }
            else if (reader.TokenType != JsonTokenType.Number)
            {
                rejected.Add($"{shown}: {RawText(reader.ValueSpan)} is not a number");
            }
            else if (!reader.TryGetInt32(out var value))
            {
                rejected.Add($"{shown}: {RawText(reader.ValueSpan)} is not a 32-bit integer");
            }
            else if (key is null)
            {
                rejected.Add(shown);
            }
            else
            {
                values[key] = value;
            }
        }

        if (reader.TokenType != JsonTokenType.EndObject) return Unusable("the object does not end");

        // Anything after the object means the file is not what the game wrote; reading on finds out.
        if (reader.Read()) return Unusable("more follows the object");
        return new PrefsReading(true, values, rejected, null);
    }

    // A key that cannot become text (invalid UTF-8, a lone surrogate escape) is a bad entry, not a bad file.
    private static string? ReadKey(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string RawText(ReadOnlySpan<byte> raw)
    {
        var text = Encoding.UTF8.GetString(raw);
        return text.Length <= 40 ? text : text[..40] + "…";
    }
}
