/*
 * Turns an in-memory tree into indented UTF-8 JSON bytes. Serialize sets up the stream and writer,
 * then the private Write walks the tree recursively, picking a JSON form from each node's runtime
 * type. A type it does not list ends in an exception, so a new kind of value needs its own case.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace OutfitAcademy.ArtGen.Pipeline;

/// <summary>
/// Writes a tree of dictionaries, lists, numbers and strings as JSON with every object's keys in
/// ordinal order, so the manifest's bytes depend only on its content.
/// </summary>
public static class JsonTree
{
    public static byte[] Serialize(object tree)
    {
        using var stream = new MemoryStream();
        // The inner using disposes the writer, which flushes it, before the newline goes onto the
        // same stream.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            Write(w, tree);
        stream.Write("\n"u8);
        return stream.ToArray();
    }

    private static void Write(Utf8JsonWriter w, object? node)
    {
        switch (node)
        {
            case null: w.WriteNullValue(); break;
            case string s: w.WriteStringValue(s); break;
            case int i: w.WriteNumberValue(i); break;
            case bool b: w.WriteBooleanValue(b); break;
            case IDictionary<string, object> map:
                w.WriteStartObject();
                foreach (var key in map.Keys.OrderBy(k => k, StringComparer.Ordinal))
                {
                    w.WritePropertyName(key);
                    Write(w, map[key]);
                }
                w.WriteEndObject();
                break;
            // Strings and maps are enumerable too, so their cases must stay above this one; "ab"
            // would otherwise be walked char by char and throw.
            case System.Collections.IEnumerable list:
                w.WriteStartArray();
                foreach (var item in list) Write(w, item);
                w.WriteEndArray();
                break;
            default: throw new ArgumentException($"cannot write {node.GetType()}");
        }
    }
}
