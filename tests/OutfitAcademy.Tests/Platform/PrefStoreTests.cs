/*
 * Checks the contract shared by the memory and file stores, then what the file store adds: saving
 * at the end of a frame, retrying a refused save and setting an unreadable file aside. Values are
 * visible to ReadInt at once but reach prefs.json only through EndFrame. Tests prove persistence
 * by opening a second FilePrefStore on the same folder. xUnit builds a new instance for each test
 * case, so the folder and the captured log start empty every time.
 */
using OutfitAcademy.Platform;

namespace OutfitAcademy.Tests.Platform;

public sealed class PrefStoreTests : IDisposable
{
    private readonly TempDirectory dataDir = new();
    private readonly CapturedLog log = new();

    public void Dispose() => dataDir.Dispose();

    public static TheoryData<string> Kinds => ["memory", "file"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Reads_back_writes_at_once_and_absent_keys_as_zero(string kind)
    {
        var store = Create(kind);

        store.WriteInt("saveMyStageId2", 205);
        store.WriteInt("saveSound", int.MinValue);

        Assert.Equal(205, store.ReadInt("saveMyStageId2"));
        Assert.Equal(int.MinValue, store.ReadInt("saveSound"));
        // Keys are case-sensitive: the lower-case spelling is a different, absent key and reads as
        // 0.
        Assert.Equal(0, store.ReadInt("savemystageid2"));
        Assert.Equal(0, store.ReadInt("saveTutorial"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Erase_removes_every_key(string kind)
    {
        var store = Create(kind);
        store.WriteInt("saveMyLanguage", 1);
        store.WriteInt("saveBackUpBag3", 4);

        store.EraseAll();

        Assert.Equal(0, store.ReadInt("saveMyLanguage"));
        Assert.Empty(store.Snapshot());
    }

    [Fact]
    public void Snapshot_lists_keys_in_order_including_written_zeros()
    {
        var store = new MemoryPrefStore();
        store.WriteInt("saveSound", 0);
        store.WriteInt("saveBackUpHat12", 3);

        // A written zero is listed although ReadInt gives 0 for an absent key too, so only a
        // snapshot can tell the two apart. Order is by key, not by time of writing: saveSound was
        // written first but comes second.
        Assert.Equal(
            [new("saveBackUpHat12", 3), new KeyValuePair<string, int>("saveSound", 0)],
            store.Snapshot());
    }

    [Fact]
    public void File_store_keeps_values_across_launches_once_the_frame_ends()
    {
        // File only joins the path, so this folder does not exist yet and the store has to create
        // it.
        var folder = dataDir.File("first-launch");
        var first = new FilePrefStore(folder, log.Log);
        first.WriteInt("saveClassClear", 3);
        first.WriteInt("saveMyBg", 6);
        Assert.False(File.Exists(Path.Combine(folder, "prefs.json")));

        first.EndFrame();

        var second = new FilePrefStore(folder, log.Log);
        Assert.Equal(3, second.ReadInt("saveClassClear"));
        Assert.Equal(6, second.ReadInt("saveMyBg"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void File_store_persists_an_erase_and_leaves_no_temporary_file()
    {
        var store = new FilePrefStore(dataDir.Path, log.Log);
        store.WriteInt("saveEnding", 1);
        store.EndFrame();

        store.EraseAll();
        store.EndFrame();

        Assert.Empty(new FilePrefStore(dataDir.Path, log.Log).Snapshot());
        // An erase still leaves a prefs.json behind, holding no keys, and the temporary file used
        // for saving is gone.
        Assert.Equal(["prefs.json"], Directory.GetFiles(dataDir.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void Refused_save_is_reported_once_and_retried_every_frame()
    {
        var store = new FilePrefStore(dataDir.Path, log.Log);
        // A folder with the temporary file's name blocks the save. It is made after the store is
        // opened, so the failure comes up in EndFrame and not in the constructor.
        Directory.CreateDirectory(dataDir.File("prefs.json.tmp"));
        store.WriteInt("saveMyStageId1", 104);

        store.EndFrame();
        store.EndFrame();
        Assert.Contains("ERROR cannot write saved state", Assert.Single(log.Lines));

        Directory.Delete(dataDir.File("prefs.json.tmp"));
        // Nothing new is written before this call, so the value can reach the disk only if the
        // store still counts the refused save as pending. The recovery adds the second log line.
        store.EndFrame();

        Assert.Equal(2, log.Lines.Count);
        Assert.Equal(104, new FilePrefStore(dataDir.Path, log.Log).ReadInt("saveMyStageId1"));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"saveSound\": 1")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"saveSound\": \"1\"}")]
    [InlineData("{\"saveSound\": 1.5}")]
    [InlineData("{\"saveSound\": 4294967296}")]
    public void Unreadable_file_is_moved_aside_untouched_and_play_starts_fresh(string contents)
    {
        // The byte 0xFF never occurs in valid UTF-8, so decoding and rewriting the file as text
        // would change it. Equality below therefore proves that the bytes were kept as they were.
        byte[] original = [.. System.Text.Encoding.UTF8.GetBytes(contents), 0xFF];
        File.WriteAllBytes(dataDir.File("prefs.json"), original);

        var store = new FilePrefStore(dataDir.Path, log.Log);

        Assert.Empty(store.Snapshot());
        var aside = Assert.Single(Directory.GetFiles(dataDir.Path, "prefs.corrupt-*.json"));
        Assert.Matches(@"^prefs\.corrupt-\d{8}-\d{6}\.json$", Path.GetFileName(aside));
        Assert.Equal(original, File.ReadAllBytes(aside));
        Assert.Contains(Path.GetFileName(aside), Assert.Single(log.Lines));

        store.WriteInt("saveTutorial", 1);
        store.EndFrame();
        // The next save must create a new prefs.json and leave the file set aside alone.
        Assert.Equal(original, File.ReadAllBytes(aside));
        Assert.Equal(1, new FilePrefStore(dataDir.Path, log.Log).ReadInt("saveTutorial"));
    }

    [Fact]
    public void Two_unreadable_files_in_one_second_both_survive()
    {
        File.WriteAllText(dataDir.File("prefs.json"), "first");
        _ = new FilePrefStore(dataDir.Path, log.Log);
        File.WriteAllText(dataDir.File("prefs.json"), "second");
        _ = new FilePrefStore(dataDir.Path, log.Log);

        // The digits in the name go down to the second, so two files set aside this quickly can
        // want the same name, and the later one must not replace the earlier. Sorting removes the
        // dependence on directory order.
        string[] kept = [.. Directory.GetFiles(dataDir.Path, "prefs.corrupt-*").Select(File.ReadAllText).Order()];
        Assert.Equal(["first", "second"], kept);
    }

    [Fact]
    public void Leftover_temporary_file_from_a_cut_save_is_ignored()
    {
        var store = new FilePrefStore(dataDir.Path, log.Log);
        store.WriteInt("saveMyHat", 2);
        store.EndFrame();
        File.WriteAllText(dataDir.File("prefs.json.tmp"), "{\"saveMyHat\": 9");

        Assert.Equal(2, new FilePrefStore(dataDir.Path, log.Log).ReadInt("saveMyHat"));
        // Opening the store also deletes the leftover, without logging it, since prefs.json still
        // holds the last complete save.
        Assert.False(File.Exists(dataDir.File("prefs.json.tmp")));
        Assert.Empty(log.Lines);
    }

    private PrefStore Create(string kind) =>
        kind == "file" ? new FilePrefStore(dataDir.Path, log.Log) : new MemoryPrefStore();
}
