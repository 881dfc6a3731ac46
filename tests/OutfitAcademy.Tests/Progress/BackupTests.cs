/*
 * Drives backup and restore from the settings screen, through the buttons and by dropping a file.
 * A restore checks the bytes first, then keeps the present progress aside on the shelf, and only
 * then replaces the stored values and settings, so a failure at either earlier step changes
 * nothing. FolderBackupShelf uses a real folder, MemoryBackupShelf keeps files in memory and
 * RefusingShelf fails on every write. The note on the host tells the player the outcome, and the
 * tests compare its exact words or its beginning.
 */
using System.Text;
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Progress;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Platform;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Progress;

[Collection(GameCollection.Name)]
public sealed class BackupTests
{
    /// <summary>
    /// Parts left null are passed on as null, so a test names only what it will look at afterwards.
    /// </summary>
    private static HeadlessGame AtSettings(PrefStore? store = null, BackupShelf? shelf = null, PlayerSettings? settings = null)
    {
        var game = new HeadlessGame(FixtureWardrobe.Paths, store: store, backups: shelf, settings: settings).Boot();
        game.Wait(2.5);
        game.Open(SceneManager.Setting);
        return game;
    }

    /// <summary>
    /// Restoring takes two presses, as the first only opens the question.
    /// </summary>
    private static void Restore(HeadlessGame game)
    {
        game.Press("btnRestore");
        game.Press("btnConfirmRestore");
    }

    [Fact]
    public void A_backup_restored_into_a_fresh_data_folder_gives_the_same_stored_values_and_settings_and_keeps_them()
    {
        using var documents = new TempDirectory();
        using var first = new TempDirectory();
        using var fresh = new TempDirectory();
        var log = new Log(_ => { });
        // Both games share this shelf, which is how the second one finds the first one's backup.
        var shelf = new FolderBackupShelf(() => documents.Path, () => DateTime.Now);
        var played = AtSettings(new FilePrefStore(first.Path, log), shelf, new PlayerSettings { MusicVolume = 40, ReducedMotion = true });
        played.Store.WriteInt(StoredKeys.ClassClear, 3);
        played.Store.WriteInt(ProgressKeys.Best(101), 2);
        played.Store.WriteInt(StoredKeys.BackUp("Hat", 12), 7);
        played.Frames(1);
        played.Press("btnBackup");
        // Taken after the backup, with no frame run in between, as the values the restore has to
        // reproduce.
        var backedUp = played.Store.Snapshot();
        Assert.Single(Directory.GetFiles(documents.Path, "Outfit Academy backup *.json"));
        Assert.StartsWith("백업을 저장했어요:\n" + documents.Path, played.Host.Notice!.Text);

        var settings = new PlayerSettings();
        var other = AtSettings(new FilePrefStore(fresh.Path, log), shelf, settings);
        Restore(other);
        // The restored values reach the fresh folder's prefs.json at the end of a frame, which the
        // relaunch below relies on.
        other.Frames(1);

        Assert.Equal(backedUp, other.Store.Snapshot());
        // The restore changes the settings object the game was given, so the test can read the
        // result from its own reference.
        Assert.Equal((40, true), (settings.MusicVolume, settings.ReducedMotion));
        Assert.False(other.Find("uiConfirmRestore").IsShown);
        Assert.StartsWith("백업을 복원했어요.", other.Host.Notice!.Text);
        // What the fresh folder held is kept aside, and the newest backup is still the one restored.
        var aside = Assert.Single(Directory.GetFiles(documents.Path, "Outfit Academy before restore *.json"));
        Assert.Equal(BackupProblem.None, BackupFile.Read(File.ReadAllBytes(aside)).Problem);
        // This game is not booted: its store reads the folder afresh, so equality shows that the
        // restore was saved to disk.
        var relaunched = new HeadlessGame(FixtureWardrobe.Paths, store: new FilePrefStore(fresh.Path, log));
        Assert.Equal(backedUp, relaunched.Store.Snapshot());
    }

    /// <summary>
    /// Each row holds a label, the file's bytes and the expected note. There are three answers: not
    /// a backup, made by a newer version, or damaged. A repeated key or broken JSON counts as not a
    /// backup, while a good header with one bad value counts as damaged. The version 2 row has no
    /// stored values or settings and still gets the newer-version note, so the version is judged
    /// before the rest. The cut at 40 bytes falls inside the word "version", which leaves no
    /// complete JSON.
    /// </summary>
    public static TheoryData<string, byte[], string> BadFiles => new()
    {
        { "a look card", LookCardTests.CardOf("version=1"), "백업 파일이 아니어서 아무것도 바꾸지 않았어요." },
        { "another JSON file", """{ "window": { "x": 1 } }"""u8.ToArray(), "백업 파일이 아니어서 아무것도 바꾸지 않았어요." },
        { "a key twice", """{ "format": "Outfit Academy backup", "version": 1, "stored": { "saveSound": 1, "saveSound": 0 }, "settings": {} }"""u8.ToArray(), "백업 파일이 아니어서 아무것도 바꾸지 않았어요." },
        { "a later version", """{ "format": "Outfit Academy backup", "version": 2 }"""u8.ToArray(), "더 새로운 버전의 게임에서 만든 백업이에요. 게임을 업데이트하면 복원할 수 있어요." },
        { "a text value", Backup(stored: """{ "saveClassClear": "5" }"""), "백업 파일이 손상되어서 아무것도 바꾸지 않았어요." },
        { "a fraction", Backup(stored: """{ "saveClassClear": 2.5 }"""), "백업 파일이 손상되어서 아무것도 바꾸지 않았어요." },
        { "a number beyond 32 bits", Backup(stored: """{ "saveClassClear": 4294967296 }"""), "백업 파일이 손상되어서 아무것도 바꾸지 않았어요." },
        { "a name that is no key", Backup(stored: """{ "../prefs": 1 }"""), "백업 파일이 손상되어서 아무것도 바꾸지 않았어요." },
        { "a volume out of range", Backup(settings: """{ "musicVolume": 300, "effectsVolume": 80, "reducedMotion": false, "fullScreen": false, "language": "system" }"""), "백업 파일이 손상되어서 아무것도 바꾸지 않았어요." },
        { "an unknown language", Backup(settings: """{ "musicVolume": 30, "effectsVolume": 80, "reducedMotion": false, "fullScreen": false, "language": "klingon" }"""), "백업 파일이 손상되어서 아무것도 바꾸지 않았어요." },
        { "cut short", Backup()[..40], "백업 파일이 아니어서 아무것도 바꾸지 않았어요." },
    };

    /// <summary>
    /// The volume of 30 and the Korean language are what the test of a good dropped backup expects
    /// to find in the settings.
    /// </summary>
    private const string GoodSettings = """{ "musicVolume": 30, "effectsVolume": 80, "reducedMotion": false, "fullScreen": false, "language": "korean" }""";

    /// <summary>
    /// With the defaults this is a valid backup, so a test that replaces one part spoils only that
    /// part. The doubled dollar sign makes single braces literal JSON and double braces the
    /// inserted text.
    /// </summary>
    private static byte[] Backup(string stored = """{ "saveClassClear": 5 }""", string settings = GoodSettings) =>
        Encoding.UTF8.GetBytes($$"""{ "format": "Outfit Academy backup", "version": 1, "stored": {{stored}}, "settings": {{settings}} }""");

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_dropped_file_that_is_no_good_backup_changes_nothing_and_says_why(string kind, byte[] bytes, string note)
    {
        var shelf = new MemoryBackupShelf(() => DateTime.Now);
        var settings = new PlayerSettings { MusicVolume = 55 };
        var game = AtSettings(shelf: shelf, settings: settings);
        game.Store.WriteInt(StoredKeys.ClassClear, 2);
        // One frame runs before the snapshot, so anything the game writes in answer to the new
        // value is already in it.
        game.Frames(1);
        var before = game.Store.Snapshot();

        game.Host.DropFile(new DroppedFile(kind + ".json", bytes));

        Assert.Equal(before, game.Store.Snapshot());
        Assert.Equal(55, settings.MusicVolume);
        Assert.Equal(note, game.Host.Notice!.Text);
        // An empty shelf shows that the present progress is not set aside for a file that is
        // refused.
        Assert.Empty(shelf.Files);
    }

    [Fact]
    public void A_good_backup_dropped_onto_the_settings_screen_is_restored()
    {
        var shelf = new MemoryBackupShelf(() => DateTime.Now);
        var settings = new PlayerSettings();
        var game = AtSettings(shelf: shelf, settings: settings);
        game.Store.WriteInt(StoredKeys.Ending, 1);

        game.Host.DropFile(new DroppedFile("old.json", Backup()));

        // Restoring replaces the stored values and does not merge them: the ending stored before
        // the drop is gone, and survives only in the file set aside.
        Assert.Equal(new Dictionary<string, int> { ["saveClassClear"] = 5 }, game.Store.Snapshot());
        Assert.Equal(LanguageChoice.Korean, settings.Language);
        Assert.Equal(30, settings.MusicVolume);
        var aside = Assert.Single(shelf.Files);
        Assert.Contains("before restore", aside.File, StringComparison.Ordinal);
        Assert.Equal(1, BackupFile.Read(aside.Bytes).Contents!.Stored[StoredKeys.Ending]);
        // The restored progress already had its achievements: none is told, none written. It
        // holds no language, so the note speaks English as every text does after an erase.
        Assert.StartsWith("Backup restored.", game.Host.Notice!.Text);
        game.Frames(2);
        Assert.DoesNotContain(game.Store.Snapshot().Keys, k => k.StartsWith("saveAchieved", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_backup_or_a_place_to_set_the_present_aside_nothing_is_restored()
    {
        var empty = AtSettings(shelf: new MemoryBackupShelf(() => DateTime.Now));
        Restore(empty);
        Assert.Equal("문서 폴더에 백업이 없어요:\n" + MemoryBackupShelf.Folder, empty.Host.Notice!.Text);

        // The backup itself is good here, so the only thing in the way of the restore is that the
        // present progress cannot be kept.
        var full = new RefusingShelf(Backup());
        var game = AtSettings(shelf: full);
        game.Store.WriteInt(StoredKeys.ClassClear, 1);
        game.Frames(1);
        var before = game.Store.Snapshot();
        Restore(game);
        Assert.Equal(before, game.Store.Snapshot());
        Assert.Equal("지금의 기록을 따로 보관할 수 없어서 아무것도 복원하지 않았어요.", game.Host.Notice!.Text);

        // Making a backup goes through the same failing Keep but gets its own note.
        game.Press("btnBackup");
        Assert.Equal("백업을 저장하지 못했어요.", game.Host.Notice!.Text);
    }

    [Fact]
    public void Cancelling_the_question_restores_nothing()
    {
        var shelf = new MemoryBackupShelf(() => DateTime.Now);
        var game = AtSettings(shelf: shelf);
        game.Press("btnBackup");
        // This differs from the backup just made, so an unwanted restore would show in the value
        // read below.
        game.Store.WriteInt(StoredKeys.ClassClear, 4);

        game.Press("btnRestore");
        Assert.True(game.Find("uiConfirmRestore").IsShown);
        game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);

        Assert.False(game.Find("uiConfirmRestore").IsShown);
        Assert.Equal(4, game.Store.ReadInt(StoredKeys.ClassClear));
        // The one file is the backup: the present is set aside only after the question is
        // confirmed.
        Assert.Single(shelf.Files);
    }

    // A shelf holding one backup, on a disk that takes no new file.
    private sealed class RefusingShelf(byte[] backup) : BackupShelf
    {
        public override string Where => "Documents";

        public override string Keep(string prefix, byte[] bytes) => throw new IOException("the disk is full");

        /// <summary>
        /// Reading succeeds although writing fails, so a restore gets past finding and checking the
        /// backup before Keep throws.
        /// </summary>
        public override (string File, PlayerFileReading Reading)? Newest() => ("backup.json", new PlayerFileReading(PlayerFileState.Read, backup, null));
    }
}
