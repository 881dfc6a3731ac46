/*
 * Checks the format of log lines and how the log file behaves across launches. The format test
 * collects lines in a list under a fixed clock; the file tests open and dispose real logs in a
 * temporary folder, each disposal ending one launch.
 */
using OutfitAcademy.Platform;

namespace OutfitAcademy.Tests.Platform;

public sealed class LogTests : IDisposable
{
    private readonly TempDirectory dataDir = new();

    public void Dispose() => dataDir.Dispose();

    [Fact]
    public void Writes_one_stamped_line_per_event()
    {
        var lines = new List<string>();
        var log = new Log(lines.Add, new FixedClock(new DateTimeOffset(2026, 12, 23, 1, 15, 0, TimeSpan.Zero)));

        log.Info("start");
        log.Error("table \"Exam01\" row 3 (line 5): no column \"hair\"\n   at DressManager.DataLoadDressID");

        // The line break in the message becomes " | ", so one event stays on one line; the indent
        // after it is kept.
        Assert.Equal(
            [
                "2026-12-23T01:15:00Z INFO start",
                "2026-12-23T01:15:00Z ERROR table \"Exam01\" row 3 (line 5): no column \"hair\" |    at DressManager.DataLoadDressID",
            ],
            lines);
    }

    [Fact]
    public void File_log_appends_across_launches()
    {
        using (Log first = Log.ToStandardErrorAndFile(dataDir.Path))
        {
            first.Info("first launch");
        }

        using (Log second = Log.ToStandardErrorAndFile(dataDir.Path))
        {
            second.Error("second launch");
        }

        string[] lines = File.ReadAllLines(dataDir.File("outfit-academy.log"));
        // Only the line ends are compared, as these logs stamp the real time.
        Assert.Collection(
            lines,
            line => Assert.EndsWith(" INFO first launch", line),
            line => Assert.EndsWith(" ERROR second launch", line));
    }

    [Fact]
    public void Oversized_log_is_set_aside_at_start()
    {
        string path = dataDir.File("outfit-academy.log");
        File.WriteAllText(dataDir.File("outfit-academy.old.log"), "older still");
        // 1024 * 1024 one-byte characters make exactly 1 MiB, and a log of that size must already
        // be moved.
        File.WriteAllText(path, new string('x', 1024 * 1024));

        using (Log log = Log.ToStandardErrorAndFile(dataDir.Path))
        {
            log.Info("fresh");
        }

        Assert.EndsWith(" INFO fresh", Assert.Single(File.ReadAllLines(path)));
        // The full 1 MiB length shows that the earlier "older still" file was replaced, not
        // appended to.
        Assert.Equal(1024 * 1024, new FileInfo(dataDir.File("outfit-academy.old.log")).Length);
    }

    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
