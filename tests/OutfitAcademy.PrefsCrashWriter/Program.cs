using OutfitAcademy.Platform;
using OutfitAcademy.PrefsCrashWriter;

// Usage: OutfitAcademy.PrefsCrashWriter DATA_DIR
// Every frame writes its number into all keys, then reports the frame on standard output once it
// is on disk. The test kills this process at random moments and checks what the disk holds.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: OutfitAcademy.PrefsCrashWriter DATA_DIR");
    return 2;
}

var store = new FilePrefStore(args[0], new Log(Console.Error.WriteLine));
for (int frame = store.ReadInt(CrashWriterKeys.Frame) + 1; ; frame++)
{
    foreach (string key in CrashWriterKeys.Filler)
    {
        store.WriteInt(key, frame);
    }

    store.WriteInt(CrashWriterKeys.Frame, frame);
    store.EndFrame();
    Console.WriteLine(frame);
}
