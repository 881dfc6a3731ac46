/*
 * Puts obstacles in the store's and the log's way and checks that play goes on and the trouble is
 * reported once. A blocked temporary file makes the store save through another name, while an
 * unusable folder leaves it working in memory only. PlayToTheTitle boots a headless game on the
 * troubled store, with both writing to the same captured log, so the line counts cover the two
 * together.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Platform;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Platform;

/// <summary>A data folder the game cannot write, whole or in part, leaves it playing and says so once.</summary>
[Collection(GameCollection.Name)]
public sealed class StoreTroubleTests : IDisposable
{
    private readonly TempDirectory dataDir = new();
    private readonly CapturedLog log = new();

    public void Dispose() => dataDir.Dispose();

    // A folder of the temporary file's name, with something in it, is as unremovable as an immutable file and works everywhere.
    [Fact]
    public void A_leftover_temporary_file_that_cannot_be_removed_is_stepped_round()
    {
        File.WriteAllText(dataDir.File("prefs.json"), "{\"saveClassClear\": 2}");
        Directory.CreateDirectory(dataDir.File("prefs.json.tmp"));
        File.WriteAllText(Path.Combine(dataDir.File("prefs.json.tmp"), "inside"), "");

        var store = new FilePrefStore(dataDir.Path, log.Log);
        PlayToTheTitle(store);
        store.WriteInt("saveMyStageId3", 304);
        store.EndFrame();

        // This check comes before the relaunch, which shares the log and meets the same blocked
        // name.
        Assert.Contains("saving through prefs.json.tmp-2 instead", Assert.Single(log.Lines));
        var relaunch = new FilePrefStore(dataDir.Path, log.Log);
        Assert.Equal([2, 304], new[] { "saveClassClear", "saveMyStageId3" }.Select(relaunch.ReadInt));
        // Saving still works by the other name, so there is nothing left to tell the player.
        Assert.Null(store.TakeNotice());
    }

    [SkippableFact]
    public void An_immutable_leftover_temporary_file_is_stepped_round_too()
    {
        var temp = dataDir.File("prefs.json.tmp");
        File.WriteAllText(temp, "{\"saveSound\": ");
        // The skip stands before the try because a refused flag leaves nothing to undo.
        Skip.IfNot(Machine.Run("chattr", "+i", temp), "chattr +i is refused here (not root, or a file system without the flag)");
        try
        {
            var store = new FilePrefStore(dataDir.Path, log.Log);
            store.WriteInt("saveSound", 1);
            store.EndFrame();

            Assert.Contains("prefs.json.tmp-2", Assert.Single(log.Lines));
            Assert.Equal(1, new FilePrefStore(dataDir.Path, log.Log).ReadInt("saveSound"));
        }
        finally
        {
            // The flag must come off again, or the temporary folder could not be deleted on
            // dispose.
            Machine.Run("chattr", "-i", temp);
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_gives_a_store_in_memory_said_once()
    {
        // A path that runs through a plain file cannot become a folder, whatever rights the tests
        // run with.
        File.WriteAllText(dataDir.File("not-a-folder"), "");
        var unusable = Path.Combine(dataDir.File("not-a-folder"), "OutfitAcademy");

        var store = new FilePrefStore(unusable, log.Log);
        using var fileLog = Log.ToStandardErrorAndFile(unusable);
        var game = PlayToTheTitle(store);
        store.WriteInt("saveClassClear", 1);
        store.EndFrame();
        // The file log points at the same unusable folder, and writing to it must not throw.
        fileLog.Info("still playing");

        Assert.Equal(1, store.ReadInt("saveClassClear"));
        Assert.Contains("nothing is saved", log.Lines[0]);
        // The player reads plain words; which folder and why are in the log.
        Assert.StartsWith("이번에는 진행 상황을 저장할 수 없어요.", game.Label("textSaveNotice").Text);
        Assert.DoesNotContain(unusable, game.Label("textSaveNotice").Text);
        Assert.Contains(log.Lines, line => line.Contains(unusable + " (", StringComparison.Ordinal));
        // The title screen has already taken the notice to show it, so a second request gets null.
        Assert.Null(store.TakeNotice());
    }

    [Fact]
    public void A_log_file_that_fails_is_said_once_on_standard_error_and_taken_up_again_when_it_can()
    {
        var console = new StringWriter();
        var logFile = dataDir.File("outfit-academy.log");
        // A folder with the log's name makes opening the log file fail until it is deleted below.
        Directory.CreateDirectory(logFile);
        var sink = new LogSink(dataDir.Path, console);
        var fileLog = new Log(sink.Write);

        fileLog.Error("first");
        fileLog.Error("second");
        Directory.Delete(logFile);
        fileLog.Info("third");
        sink.Dispose();

        var said = console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(said, line => line.Contains("logging to outfit-academy.log stopped", StringComparison.Ordinal));
        // Three entries and one message about the stopped file make four lines: the console gets
        // every entry, whether or not the file takes it.
        Assert.Equal(4, said.Length);
        var kept = File.ReadAllLines(logFile);
        // The file opens with a line admitting the gap, then carries on with the first entry it
        // could take.
        Assert.StartsWith("(log lines were lost", kept[0]);
        Assert.EndsWith("INFO third", kept[1]);
    }

    private HeadlessGame PlayToTheTitle(PrefStore store)
    {
        // The game logs to the same list as the store, so an unexpected line from either breaks
        // the counts in the tests above.
        var game = new HeadlessGame(store: store, log: log.Log).Boot();
        game.Wait(2.5);
        Assert.Equal("Title", game.Scene.Name);
        return game;
    }
}
