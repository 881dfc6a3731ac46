/*
 * Checks that PlayerFile.Read returns a state with bytes or a problem, instead of blocking or
 * reading without end, whatever stands at the path. The last test carries this through
 * FilePrefStore: the odd item is moved aside and saving starts afresh under the usual name.
 * NotPlainFiles makes the pipes, device links, folders and oversized files, and calls on them run
 * under its time limit.
 */
using OutfitAcademy.Platform;

namespace OutfitAcademy.Tests.Platform;

/// <summary>The player's own files, read without trusting what stands at the name.</summary>
public sealed class PlayerFileTests : IDisposable
{
    private readonly TempDirectory dataDir = new();
    private readonly CapturedLog log = new();

    public void Dispose() => dataDir.Dispose();

    [Fact]
    public void A_plain_file_is_read_whole_and_a_missing_one_is_missing()
    {
        File.WriteAllText(dataDir.File("a.json"), "{\"saveSound\": 1}");

        var read = PlayerFile.Read(dataDir.File("a.json"));

        Assert.Equal((PlayerFileState.Read, "{\"saveSound\": 1}"), (read.State, System.Text.Encoding.UTF8.GetString(read.Bytes)));
        Assert.Equal(PlayerFileState.Missing, PlayerFile.Read(dataDir.File("none.json")).State);
    }

    /// <summary>
    /// The limit is inclusive: 1000 bytes pass with mostBytes 1000 and are refused with 999.
    /// </summary>
    [Fact]
    public void A_file_just_at_the_limit_is_read_and_one_byte_more_is_not()
    {
        File.WriteAllBytes(dataDir.File("limit"), new byte[1000]);

        Assert.Equal(PlayerFileState.Read, PlayerFile.Read(dataDir.File("limit"), mostBytes: 1000).State);
        var tooLarge = PlayerFile.Read(dataDir.File("limit"), mostBytes: 999);
        Assert.Equal((PlayerFileState.Unusable, "larger than 999 bytes, far more than such a file holds"), (tooLarge.State, tooLarge.Problem));
        File.WriteAllBytes(dataDir.File("list"), new byte[3000]);
        // A limit of 2048 is worded as 2 KB, while 999 above stays in bytes.
        Assert.StartsWith("larger than 2 KB,", PlayerFile.Read(dataDir.File("list"), mostBytes: 2048).Problem);
    }

    [SkippableTheory]
    [MemberData(nameof(NotPlainFiles.Kinds), MemberType = typeof(NotPlainFiles))]
    public void Anything_but_a_plain_file_within_the_limit_is_unusable_and_said_so_at_once(string kind)
    {
        Skip.IfNot(NotPlainFiles.CanMake(kind));
        NotPlainFiles.Make(kind, dataDir.File("thing"));

        var read = NotPlainFiles.WithinPatience(() => PlayerFile.Read(dataDir.File("thing")));

        Assert.Equal(PlayerFileState.Unusable, read.State);
        Assert.False(string.IsNullOrWhiteSpace(read.Problem));
        // Even for the oversized file, no part of what was read may be handed back.
        Assert.Empty(read.Bytes);
    }

    [SkippableTheory]
    [MemberData(nameof(NotPlainFiles.Kinds), MemberType = typeof(NotPlainFiles))]
    public void The_saved_state_set_aside_from_anything_but_a_plain_file_and_play_saves_afresh(string kind)
    {
        Skip.IfNot(NotPlainFiles.CanMake(kind));
        NotPlainFiles.Make(kind, dataDir.File(PrefsFile.FileName));

        // The constructor reads the saved state, so it is the call that could hang.
        var store = NotPlainFiles.WithinPatience(() => new FilePrefStore(dataDir.Path, log.Log));
        // The "huge" file holds saveSound 1, so a 0 on disk later can come only from this write.
        store.WriteInt("saveSound", 0);
        store.EndFrame();

        Assert.Equal(StoreNoticeKind.SetAside, store.TakeNotice()?.Kind);
        Assert.Single(log.Lines, line => line.Contains($"{PrefsFile.FileName} could not be read (", StringComparison.Ordinal));
        // Looks for files and folders alike, because an item set aside may be a folder.
        var aside = Assert.Single(Directory.GetFileSystemEntries(dataDir.Path, "prefs.corrupt-*.json"));
        // A folder is moved aside as a folder; the other kinds must not turn into one.
        Assert.Equal(kind == "folder", Directory.Exists(aside));
        // Line endings are evened out before comparing, and the exact text shows that no unknown
        // key from the old file was carried over.
        Assert.Equal("{\n  \"saveSound\": 0\n}", File.ReadAllText(dataDir.File(PrefsFile.FileName)).ReplaceLineEndings("\n"));
    }
}
