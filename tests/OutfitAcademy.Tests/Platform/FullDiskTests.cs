/*
 * Plays the game with its saves and log on a 256 KB tmpfs, fills that disk, and checks that play
 * goes on, each failure is reported once, and saving and logging resume when space returns. The
 * constructor mounts the disk and the test is skipped where mounting is refused. Log sink, store
 * and game all work on the same mounted folder.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Platform;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Platform;

/// <summary>A data folder on a small file system that fills up while the game plays.</summary>
[Collection(GameCollection.Name)]
public sealed class FullDiskTests : IDisposable
{
    private readonly TempDirectory root = new();
    private readonly string disk;
    private readonly bool mounted;

    public FullDiskTests()
    {
        disk = root.File("small-disk");
        Directory.CreateDirectory(disk);
        mounted = Machine.Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", disk);
    }

    public void Dispose()
    {
        // Unmounting comes first, since a folder that is still a mount point cannot be deleted.
        if (mounted) Machine.Run("umount", disk);
        root.Dispose();
    }

    [SkippableFact]
    public void A_full_disk_leaves_the_game_playing_and_saving_resumes_once_there_is_room()
    {
        Skip.IfNot(mounted, "mounting a small tmpfs is refused here (it needs root, or the right to mount)");
        var console = new StringWriter();
        // Closed at the end of the test method, before Dispose unmounts; an open log file would
        // keep the disk busy.
        using var sink = new LogSink(disk, console);
        var log = new Log(sink.Write);
        var store = new FilePrefStore(disk, log);
        var game = new HeadlessGame(store: store, log: log).Boot();
        game.Wait(2);
        var filler = Path.Combine(disk, "filler");
        FillUp(filler);

        // Far longer than one 4096-byte block, so it cannot slip into space left in a block the
        // log file already has.
        log.Info(new string('x', 16 * 1024));
        store.WriteInt("saveClassClear", 2);
        game.Wait(1);
        game.Press("btnSoundOn");
        game.Wait(1);

        Assert.Equal("Title", game.Scene.Name);
        // Several frames pass while the disk is full, yet the console must carry a single line
        // about it.
        Assert.Single(console.ToString().Split('\n'), line => line.Contains("logging to outfit-academy.log stopped", StringComparison.Ordinal));
        Assert.Single(console.ToString().Split('\n'), line => line.Contains("cannot write saved state", StringComparison.Ordinal));
        Assert.Equal(StoreNoticeKind.NotSaved, store.TakeNotice()?.Kind);

        File.Delete(filler);
        // Nothing new is written after the space returns, so the store must have kept the unsaved
        // values and tried again by itself.
        game.Wait(0.1);

        var relaunch = new FilePrefStore(disk, new CapturedLog().Log);
        Assert.Equal([2, 1], new[] { "saveClassClear", "saveSound" }.Select(relaunch.ReadInt));
        Assert.Contains(File.ReadAllLines(Path.Combine(disk, "outfit-academy.log")), line => line.EndsWith("saved state written again", StringComparison.Ordinal));
    }

    private static void FillUp(string path)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                // Flushing each block brings the disk-full error out inside the try.
                stream.Write(block);
                stream.Flush();
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }
}
