namespace OutfitAcademy.PrefsCrashWriter;

/// <summary>The keys the crash writer fills; the test reads the same ones back.</summary>
public static class CrashWriterKeys
{
    public const string Frame = "frame";

    public const string SettingsFileName = "desktop-settings.json";

    // Enough keys that a save takes a few writes, so a kill can land in the middle of one.
    public static readonly string[] Filler = [.. Enumerable.Range(1, 200).Select(slot => $"saveBackUpSocks{slot}")];

    /// <summary>The desktop settings' file for a frame: the frame's number in every filler key, as JSON.</summary>
    public static byte[] SettingsBytes(int frame) =>
        System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(Filler.Append(Frame).ToDictionary(key => key, _ => frame));
}
