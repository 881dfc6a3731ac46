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
        int frame = store.ReadInt(CrashWriterKeys.Frame);

        // Anything the player would be told about (a file set aside, values dropped) means the kill tore the file.
        bool whole = store.TakeNotice() is null && CrashWriterKeys.Filler.All(key => store.ReadInt(key) == frame);
        if (!whole) return Torn;
        return frame >= confirmedFrame ? Whole : Lost;
    }
}
