namespace OutfitAcademy.PrefsCrashWriter;

/// <summary>The keys the crash writer fills; the test reads the same ones back.</summary>
public static class CrashWriterKeys
{
    public const string Frame = "frame";

    // Enough keys that a save takes a few writes, so a kill can land in the middle of one.
    public static readonly string[] Filler = [.. Enumerable.Range(1, 200).Select(slot => $"saveBackUpSocks{slot}")];
}
