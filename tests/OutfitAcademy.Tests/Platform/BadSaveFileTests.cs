/*
 * Runs a table of sound and damaged prefs.json contents through a FilePrefStore and a booted
 * headless game. A case pairs the bytes on disk with the values that must survive, the log text
 * and the kind of notice expected. The theory writes the bytes, boots the game, checks scene, log,
 * notice and set-aside copy, then saves one more value and opens a second store to see what
 * reached the disk. The bytes must be in place before the store is constructed. xUnit builds a new
 * instance for each case, so cases share neither folder nor log.
 */
using System.Text;
using OutfitAcademy.Automation;
using OutfitAcademy.Platform;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Platform;

/// <summary>
/// Whatever a player's prefs.json holds, the game starts, keeps every value it can read, says in
/// one log line what it could not, keeps the original aside when it did not use all of it, and saves later writes.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class BadSaveFileTests : IDisposable
{
    private readonly TempDirectory dataDir = new();
    private readonly CapturedLog log = new();

    public void Dispose() => dataDir.Dispose();

    /// <summary>
    /// A null Logged means no log line may name prefs.json; a null Notice means no notice on screen
    /// and no set-aside copy. Survives must list the complete readable contents, because the final
    /// snapshot is compared as a whole.
    /// </summary>
    public sealed record Case(string Name, byte[] Contents, Dictionary<string, int> Survives, string? Logged, StoreNoticeKind? Notice)
    {
        /// <summary>
        /// The test runner labels a theory argument by its ToString, so a failure shows the case's
        /// name instead of its bytes.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// A case whose Notice has no entry here fails at the lookup, so a new kind used in Cases needs
    /// its opening words added.
    /// </summary>
    private static readonly Dictionary<StoreNoticeKind, string> NoticeOpenings = new()
    {
        [StoreNoticeKind.SetAside] = "저장된 진행 상황을 읽을 수 없어서",
        [StoreNoticeKind.PartlyRead] = "저장된 값 일부를 읽을 수 없었어요",
    };

    private static byte[] Text(string json) => Encoding.UTF8.GetBytes(json);

    /// <summary>
    /// Splices raw bytes between encoded text, because encoding a C# string cannot produce invalid
    /// UTF-8 such as a lone 0xFF.
    /// </summary>
    private static byte[] Bytes(string before, byte[] middle, string after) => [.. Text(before), .. middle, .. Text(after)];

    private static Dictionary<string, int> Kept(int classClear) => new() { ["saveClassClear"] = classClear };

    /// <summary>
    /// Places the bad entry between two good ones, so a reader that gave up at the first fault
    /// would lose saveMyStageId2. With "saveSound": 1.0 in the middle, 3 and 205 must both survive.
    /// </summary>
    private static Case Partly(string name, string badEntry, string logged) =>
        new(name, Text($"{{\"saveClassClear\": 3, {badEntry}, \"saveMyStageId2\": 205}}"),
            new() { ["saveClassClear"] = 3, ["saveMyStageId2"] = 205 }, logged, StoreNoticeKind.PartlyRead);

    /// <summary>
    /// What decides the outcome is whether the whole is still one JSON object. Bytes C3 28 inside a
    /// string value are invalid UTF-8 (C3 needs a continuation byte, 28 is none) yet cost one
    /// entry, while a second object after the first costs the whole file.
    /// </summary>
    public static TheoryData<Case> Cases() =>
    [
        // Read whole: nothing to say.
        new("as the game writes it", Text("{\n  \"saveClassClear\": 3,\n  \"saveSound\": 1\n}"), new() { ["saveClassClear"] = 3, ["saveSound"] = 1 }, null, null),
        new("with a byte-order mark", [0xEF, 0xBB, 0xBF, .. Text("{\"saveClassClear\": 4}")], Kept(4), null, null),
        new("a key written twice keeps the last", Text("{\"saveClassClear\": 1, \"saveClassClear\": 2}"), Kept(2), null, null),
        new("an empty object", Text("{}"), [], null, null),

        // A few bad entries: the rest is kept and the original copied aside.
        Partly("a text value", "\"saveSound\": \"1\"", "\"saveSound\": \"1\" is not a number"),
        Partly("a fraction", "\"saveSound\": 1.0", "\"saveSound\": 1.0 is not a 32-bit integer"),
        Partly("an exponent", "\"saveSound\": 1e2", "\"saveSound\": 1e2 is not a 32-bit integer"),
        Partly("null", "\"saveSound\": null", "\"saveSound\": null is not a number"),
        Partly("true", "\"saveSound\": true", "\"saveSound\": true is not a number"),
        Partly("a number beyond 32 bits", "\"saveSound\": 99999999999", "\"saveSound\": 99999999999 is not a 32-bit integer"),
        Partly("a nested object", "\"saveSound\": {\"on\": 1}", "\"saveSound\": not a number"),
        Partly("an array", "\"saveSound\": [1]", "\"saveSound\": not a number"),
        Partly("deep nesting", $"\"saveSound\": {new string('[', 500)}{new string(']', 500)}", "\"saveSound\": not a number"),
        Partly("a key that is half a character", "\"\\ud800\": 1", "a key that is not text (\\ud800)"),
        new("a key with a byte that is not UTF-8", Bytes("{\"saveClassClear\": 3, \"save", [0xFF], "\": 3}"), Kept(3), "a key that is not text", StoreNoticeKind.PartlyRead),

        // Not a JSON object: set aside whole, play starts afresh.
        new("not JSON", Text("saveClassClear=3"), [], "could not be read", StoreNoticeKind.SetAside),
        new("empty", [], [], "could not be read", StoreNoticeKind.SetAside),
        new("cut short", Text("{\"saveClassClear\": 3, \"saveSou"), [], "could not be read", StoreNoticeKind.SetAside),
        new("an array", Text("[3]"), [], "could not be read", StoreNoticeKind.SetAside),
        new("text after the object", Text("{\"saveClassClear\": 3} {}"), [], "could not be read", StoreNoticeKind.SetAside),
        new("UTF-16", [0xFF, 0xFE, .. Encoding.Unicode.GetBytes("{\"saveClassClear\": 3}")], [], "could not be read", StoreNoticeKind.SetAside),
        new("binary", [0x00, 0x9C, 0xFF, 0x10, 0x7B], [], "could not be read", StoreNoticeKind.SetAside),
        new("invalid UTF-8 in a value", Bytes("{\"saveClassClear\": 3, \"x\": \"", [0xC3, 0x28], "\"}"), Kept(3), "\"x\"", StoreNoticeKind.PartlyRead),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_keeps_what_it_can_read_and_saves_later_writes(Case file)
    {
        File.WriteAllBytes(dataDir.File("prefs.json"), file.Contents);

        var store = new FilePrefStore(dataDir.Path, log.Log);
        var game = new HeadlessGame(store: store, log: log.Log).Boot();
        game.Wait(2);

        Assert.Equal("Title", game.Scene.Name);
        foreach (var (key, value) in file.Survives) Assert.Equal(value, store.ReadInt(key));
        // Store and game write to the same log, so the lines are narrowed to those naming the file
        // before they are counted.
        var storeLines = log.Lines.Where(line => line.Contains("prefs.json", StringComparison.Ordinal)).ToList();
        if (file.Logged is null) Assert.Empty(storeLines);
        else Assert.Contains(file.Logged, Assert.Single(storeLines));

        var aside = Directory.GetFiles(dataDir.Path, "prefs.corrupt-*.json");
        Assert.Equal(file.Notice is not null, game.Find("uiSaveNotice").IsShown);
        if (file.Notice is null)
        {
            Assert.Empty(aside);
        }
        else
        {
            // Compared byte for byte: the copy has to be the player's original, not a re-encoded
            // version of what was parsed.
            Assert.Equal(file.Contents, File.ReadAllBytes(Assert.Single(aside)));
            Assert.StartsWith(NoticeOpenings[file.Notice.Value], game.Label("textSaveNotice").Text);
            // The notice ends with the copy's full path, which tells the player where to find it.
            Assert.EndsWith(aside[0], game.Label("textSaveNotice").Text);
        }

        store.WriteInt("saveTutorial", 1);
        // Ending the frame puts the write on disk; the second store below reads it from there.
        store.EndFrame();
        var next = new FilePrefStore(dataDir.Path, new CapturedLog().Log);
        // Neither the case nor this test writes saveMyLanguage, so the expected set has to add it
        // to the survivors and saveTutorial.
        Assert.Equal(new Dictionary<string, int>(file.Survives) { ["saveTutorial"] = 1, ["saveMyLanguage"] = 1 }, next.Snapshot());
        // The rewritten file holds nothing unreadable, so a second launch has nothing to tell the
        // player.
        Assert.Null(next.TakeNotice());
        // The later save must leave the set-aside copy as it was.
        if (file.Notice is not null) Assert.Equal(file.Contents, File.ReadAllBytes(Assert.Single(aside)));
    }

    [Fact]
    public void A_cleaned_file_reaches_the_disk_at_the_first_frame_so_the_next_launch_reads_it_whole()
    {
        File.WriteAllText(dataDir.File("prefs.json"), "{\"saveClassClear\": 5, \"saveSound\": \"off\"}");
        var store = new FilePrefStore(dataDir.Path, log.Log);

        // No value is written before this, so loading alone must have left the cleaned contents
        // waiting to be saved.
        store.EndFrame();

        var relaunch = new CapturedLog();
        Assert.Equal(5, new FilePrefStore(dataDir.Path, relaunch.Log).ReadInt("saveClassClear"));
        Assert.Empty(relaunch.Lines);
        // Still one copy after two launches: the second read found a whole file and set nothing
        // more aside.
        Assert.Single(Directory.GetFiles(dataDir.Path, "prefs.corrupt-*.json"));
    }
}
