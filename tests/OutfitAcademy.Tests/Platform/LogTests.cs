/*
 * Covers the log's line format and the care of its file. Format tests collect lines in a list and
 * fix the clock, so whole lines can be compared; file tests go through ToStandardErrorAndFile on a
 * temporary folder and check line endings or sizes, as the real clock stamps those lines. Each log
 * is disposed before its file is examined.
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
        // The newline becomes " | " and the next line keeps its three-space indent, which is why
        // four spaces follow the bar in the expected text.
        log.Error("table \"Exam01\" row 3 (line 5): no column \"hair\"\n   at DressManager.DataLoadDressID");

        Assert.Equal(
            [
                "2026-12-23T01:15:00Z INFO start",
                "2026-12-23T01:15:00Z ERROR table \"Exam01\" row 3 (line 5): no column \"hair\" |    at DressManager.DataLoadDressID",
            ],
            lines);
    }

    // Every line ending a message can carry, not only the newline: each one joins the event's lines.
    [Theory]
    [InlineData("\r\n")]
    [InlineData("\r")]
    [InlineData("\f")]
    [InlineData("\u0085")]
    [InlineData("\u2028")]
    [InlineData("\u2029")]
    public void Any_line_ending_keeps_the_event_on_one_line(string ending)
    {
        var lines = new List<string>();
        var log = new Log(lines.Add, new FixedClock(new DateTimeOffset(2026, 12, 23, 1, 15, 0, TimeSpan.Zero)));

        // A "\r\n" pair must give one separator, not two.
        log.Error($"cannot write saved state{ending}disk full");

        Assert.Equal("2026-12-23T01:15:00Z ERROR cannot write saved state | disk full", Assert.Single(lines));
    }

    [Fact]
    public void File_log_appends_across_launches()
    {
        // The first log is closed before the second opens the same file, as two launches in a row
        // would do.
        using (var first = Log.ToStandardErrorAndFile(dataDir.Path))
        {
            first.Info("first launch");
        }

        using (var second = Log.ToStandardErrorAndFile(dataDir.Path))
        {
            second.Error("second launch");
        }

        var lines = File.ReadAllLines(dataDir.File("outfit-academy.log"));
        Assert.Collection(
            lines,
            line => Assert.EndsWith(" INFO first launch", line),
            line => Assert.EndsWith(" ERROR second launch", line));
    }

    [Fact]
    public void Oversized_log_is_set_aside_at_start()
    {
        var path = dataDir.File("outfit-academy.log");
        // An older set-aside log is already there, so the rotation has to replace it and not fail
        // on the taken name.
        File.WriteAllText(dataDir.File("outfit-academy.old.log"), "older still");
        // Exactly 1 MiB, which already counts as oversized.
        File.WriteAllText(path, new string('x', 1024 * 1024));

        using (var log = Log.ToStandardErrorAndFile(dataDir.Path))
        {
            log.Info("fresh");
        }

        Assert.EndsWith(" INFO fresh", Assert.Single(File.ReadAllLines(path)));
        Assert.Equal(1024 * 1024, new FileInfo(dataDir.File("outfit-academy.old.log")).Length);
    }

    /// <summary>
    /// These regions default to calendars other than the Gregorian one; under th-TH a
    /// culture-dependent stamp would give the year 2569 for 2026.
    /// </summary>
    [Theory]
    [InlineData("fa-IR")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void Stamps_are_in_the_invariant_calendar_whatever_the_region(string region)
    {
        var lines = new List<string>();
        var log = new Log(lines.Add, new FixedClock(new DateTimeOffset(2026, 12, 31, 6, 0, 0, TimeSpan.Zero)));
        // The culture is restored in the finally block so that a failure here cannot change how
        // later code formats dates.
        var before = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(region);
            log.Info("start");
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = before;
        }

        Assert.Equal("2026-12-31T06:00:00Z INFO start", Assert.Single(lines));
    }

    [Fact]
    public void A_run_that_logs_on_and_on_rotates_its_file_as_a_launch_does()
    {
        // With the stamp, level and line ending a line takes about 1028 bytes, so 3500 of them
        // make roughly 3.6 million bytes against a limit of 1,048,576.
        string line = new('x', 1000);
        using (var log = Log.ToStandardErrorAndFile(dataDir.Path))
        {
            // Over three limits' worth in one run.
            for (var i = 0; i < 3500; i++) log.Error(line);
        }

        long limit = 1024 * 1024;
        Assert.InRange(new FileInfo(dataDir.File("outfit-academy.log")).Length, 1, limit);
        // The old file may pass the limit by less than one line, because it is set aside after the
        // line that reaches the limit; 1100 leaves room for that line's stamp.
        Assert.InRange(new FileInfo(dataDir.File("outfit-academy.old.log")).Length, limit, limit + 1100);
    }

    [SkippableFact]
    public void A_pipe_at_the_log_s_name_is_not_waited_on_and_the_game_logs_on()
    {
        Skip.IfNot(NotPlainFiles.CanMake("pipe"));
        // Opening a named pipe for writing normally blocks until someone reads from it, and nobody
        // does here.
        NotPlainFiles.Make("pipe", dataDir.File("outfit-academy.log"));

        // Opening, writing and closing all happen inside the timed call, so a wait in any of them
        // fails the test instead of hanging it.
        var written = NotPlainFiles.WithinPatience(() =>
        {
            using var log = Log.ToStandardErrorAndFile(dataDir.Path);
            log.Info("still here");
            return true;
        });

        Assert.True(written);
    }

    /// <summary>
    /// Answers the same instant at each call, which makes the stamps predictable.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
