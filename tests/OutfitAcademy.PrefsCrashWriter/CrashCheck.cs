using OutfitAcademy.Platform;

namespace OutfitAcademy.PrefsCrashWriter;

/// <summary>What a kill left on disk, read back as the next launch reads it.</summary>
public static class CrashCheck
{
    public const int Whole = 0;
    public const int Torn = 1;
    public const int Lost = 2;

    public static int Run(string dataDir, int confirmedFrame)
    {
        var store = new FilePrefStore(dataDir, new Log(Console.Error.WriteLine));
        var frame = store.ReadInt(CrashWriterKeys.Frame);

        // Anything the player would be told about (a file set aside, values dropped) means the kill tore the file.
        var whole = store.TakeNotice() is null && CrashWriterKeys.Filler.All(key => store.ReadInt(key) == frame);
        if (!whole) return Torn;
        if (frame < confirmedFrame) return Lost;
        return SettingsFrame(dataDir) is { } settingsFrame ? settingsFrame >= confirmedFrame ? Whole : Lost : Torn;
    }

    // The settings file's frame when it is whole JSON with every key at one frame; null when it is torn.
    private static int? SettingsFrame(string dataDir)
    {
        var read = PlayerFile.Read(Path.Combine(dataDir, CrashWriterKeys.SettingsFileName));
        if (read.State != PlayerFileState.Read) return null;
        Dictionary<string, int>? values;
        try
        {
            values = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, int>>(read.Bytes);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
        if (values is null || !values.TryGetValue(CrashWriterKeys.Frame, out var frame)) return null;
        return CrashWriterKeys.Filler.All(key => values.GetValueOrDefault(key, -1) == frame) ? frame : null;
    }
}
