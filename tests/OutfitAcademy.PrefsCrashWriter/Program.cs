using OutfitAcademy.Platform;
using OutfitAcademy.PrefsCrashWriter;

// Usage: OutfitAcademy.PrefsCrashWriter DATA_DIR
//        OutfitAcademy.PrefsCrashWriter --check DATA_DIR CONFIRMED_FRAME
// Writing: every frame writes its number into all keys of the store and into the desktop settings'
// file (through the same atomic writer the desktop settings use), then reports the frame on
// standard output once both are on disk; whoever runs it kills it at random moments and checks
// what the disk holds.
// Checking: exit 0 when both files read back whole (nothing logged, every key at one frame, no
// earlier than the last one reported saved), 1 when one is torn or unreadable, 2 when one lost a saved frame.
if (args is ["--check", string checkedDir, string confirmedText])
{
    return CrashCheck.Run(checkedDir, int.Parse(confirmedText, System.Globalization.CultureInfo.InvariantCulture));
}

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: OutfitAcademy.PrefsCrashWriter DATA_DIR | --check DATA_DIR CONFIRMED_FRAME");
    return 2;
}

var log = new Log(Console.Error.WriteLine);
var store = new FilePrefStore(args[0], log);
var settings = new AtomicFile(Path.Combine(args[0], CrashWriterKeys.SettingsFileName), log);
settings.ClearLeftovers();
for (var frame = store.ReadInt(CrashWriterKeys.Frame) + 1; ; frame++)
{
    foreach (var key in CrashWriterKeys.Filler)
    {
        store.WriteInt(key, frame);
    }

    store.WriteInt(CrashWriterKeys.Frame, frame);
    store.EndFrame();
    settings.Write(CrashWriterKeys.SettingsBytes(frame));
    Console.WriteLine(frame);
}
