/*
 * Kills a separate writer process at varied moments while it saves frame after frame, then checks
 * that prefs.json still parses and holds one complete frame. The kills share one data folder, so
 * each run starts from what the last one left and the frame on disk must not fall.
 * RunWriterAndKill returns the last frame the writer reported, and ReadSavedFile reads the result
 * without going through the store.
 */
using System.Diagnostics;
using System.Text.Json;
using OutfitAcademy.Platform;
using OutfitAcademy.PrefsCrashWriter;

namespace OutfitAcademy.Tests.Platform;

public sealed class PrefStoreCrashTests : IDisposable
{
    private const int Kills = 6;
    private static readonly TimeSpan StartupLimit = TimeSpan.FromSeconds(20);

    private readonly TempDirectory dataDir = new();

    public void Dispose() => dataDir.Dispose();

    [Fact]
    public void Killing_the_writer_at_any_moment_leaves_a_whole_old_or_new_file()
    {
        var pause = new Random(1223);
        var frameOnDisk = 0;
        for (var kill = 1; kill <= Kills; kill++)
        {
            var confirmed = RunWriterAndKill(TimeSpan.FromMilliseconds(pause.Next(1, 120)));

            var saved = ReadSavedFile();
            var frame = saved[CrashWriterKeys.Frame];
            // The file may be ahead of the report, because the kill can land after a save but
            // before its line is read. It must not be behind.
            Assert.True(frame >= confirmed, $"kill {kill}: frame {confirmed} was reported saved, the file holds {frame}");
            Assert.True(frame >= frameOnDisk, $"kill {kill}: the file went back from frame {frameOnDisk} to {frame}");
            // Filler keys that differed from the frame key would mean that parts of two saves were
            // mixed.
            Assert.All(CrashWriterKeys.Filler, key => Assert.Equal(frame, saved[key]));
            frameOnDisk = frame;
        }

        var log = new CapturedLog();
        Assert.Equal(frameOnDisk, new FilePrefStore(dataDir.Path, log.Log).ReadInt(CrashWriterKeys.Frame));
        Assert.Empty(log.Lines);
        Assert.Empty(Directory.GetFiles(dataDir.Path, "prefs.corrupt-*"));
    }

    /// <summary>Starts the writer, lets it save for a while after its first frame, kills it; returns the last frame it reported saved.</summary>
    private int RunWriterAndKill(TimeSpan afterFirstFrame)
    {
        var confirmed = 0;
        using var firstFrame = new ManualResetEventSlim();
        using var writer = StartWriter();
        writer.OutputDataReceived += (_, line) =>
        {
            if (int.TryParse(line.Data, out var frame))
            {
                Volatile.Write(ref confirmed, frame);
                firstFrame.Set();
            }
        };
        writer.BeginOutputReadLine();
        try
        {
            Assert.True(firstFrame.Wait(StartupLimit), "the writer saved no frame");
            Thread.Sleep(afterFirstFrame);
        }
        finally
        {
            writer.Kill();
            // Without a timeout, WaitForExit also waits until the redirected output is drained, so
            // confirmed is final when it is read below.
            writer.WaitForExit();
        }

        return Volatile.Read(ref confirmed);
    }

    private Process StartWriter()
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(CrashWriterKeys).Assembly.Location);
        start.ArgumentList.Add(dataDir.Path);
        return Process.Start(start) ?? throw new InvalidOperationException("the writer did not start");
    }

    /// <summary>
    /// Parsing directly makes a torn file throw here, where FilePrefStore would move it aside and
    /// start empty.
    /// </summary>
    private Dictionary<string, int> ReadSavedFile() =>
        JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllBytes(dataDir.File("prefs.json")))
        ?? throw new InvalidDataException("prefs.json holds null");
}
