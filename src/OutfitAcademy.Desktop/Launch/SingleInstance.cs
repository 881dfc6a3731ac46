using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Launch;

/// <summary>
/// One game in a window per data folder: two games on one folder would each write their own
/// progress over the other's. The first launch holds an operating-system lock on a lock file in
/// the folder for as long as it runs (the system lets go of it when the process ends, however it
/// ends, so a killed game never blocks the next launch) and listens on a pipe named after the
/// folder; a later launch finds the lock taken, asks the running game through the pipe to bring
/// its window to the front, and ends without touching a file.
/// </summary>
internal sealed class SingleInstance : IDisposable
{
    public const string LockFileName = "outfit-academy.lock";

    // How long a second launch waits for the running game to answer before saying it could not.
    private const int AnswerMilliseconds = 2000;
    private const byte ComingForward = 1;

    // What opening a file another process holds locked is refused with: Windows' sharing (32) or
    // lock (33) violation, and elsewhere the lock's "would block" (EWOULDBLOCK: 11 on Linux, 35 on macOS).
    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private readonly FileStream lockFile;
    private readonly string folder;
    private readonly CancellationTokenSource stop = new();
    private int frontAsked;

    private SingleInstance(FileStream lockFile, string folder)
    {
        this.lockFile = lockFile;
        this.folder = folder;
    }

    /// <summary>What a launch found: whether another game holds the folder, and this launch's own hold when it took one.</summary>
    public sealed record Claim(bool HeldElsewhere, string? Folder, SingleInstance? Hold);

    /// <summary>
    /// Takes the data folder for this launch. A folder that cannot be found or hold a lock file
    /// (a read-only disk) is no reason not to play: the launch goes on without a hold, as it goes
    /// on without a folder.
    /// </summary>
    public static Claim Take(string? overrideDir)
    {
        string folder;
        try
        {
            folder = DataFolder.Resolve(overrideDir);
        }
        catch (InvalidOperationException)
        {
            return new Claim(false, null, null);
        }
        try
        {
            var file = new FileStream(Path.Combine(folder, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new Claim(false, folder, new SingleInstance(file, folder));
        }
        catch (IOException taken) when (LockedByAnother(taken))
        {
            return new Claim(true, folder, null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new Claim(false, folder, null);
        }
    }

    private static bool LockedByAnother(IOException refusal) =>
        OperatingSystem.IsWindows() ? (refusal.HResult & 0xFFFF) is SharingViolation or LockViolation
        : refusal.HResult == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock);

    /// <summary>
    /// From a second launch: asks the game running on <paramref name="folder"/> to come to the
    /// front; false when it did not answer (still starting, or stuck).
    /// </summary>
    public static bool AskToComeForward(string folder)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(".", PipeName(folder), PipeDirection.InOut, PipeOptions.Asynchronous);
            pipe.Connect(AnswerMilliseconds);
            var answer = new byte[1];
            var read = pipe.ReadAsync(answer).AsTask();
            return read.Wait(AnswerMilliseconds) && read.Result == 1 && answer[0] == ComingForward;
        }
        catch (Exception failure) when (failure is IOException or TimeoutException or UnauthorizedAccessException or AggregateException)
        {
            return false;
        }
    }

    /// <summary>Once a frame, on the window's thread: whether another launch asked for the window since the last look.</summary>
    public bool TakeFrontRequest() => Interlocked.Exchange(ref frontAsked, 0) == 1;

    // The pipe's name stands for the folder (any path, in any letters) in the few characters every system accepts.
    private static string PipeName(string folder)
    {
        var path = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        if (OperatingSystem.IsWindows()) path = path.ToUpperInvariant();
        return "OutfitAcademy-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..32];
    }

    /// <summary>
    /// Starts answering later launches, on a thread of its own; a problem with the pipe goes to
    /// <paramref name="log"/>. The window starts it once its first frame is shown: setting up the
    /// pipe (its name's hash, the system's sockets) would otherwise compete with the start-up, the
    /// lock already keeps the folder, and a later launch waits for the pipe to appear.
    /// </summary>
    public void Listen(Log log) => Task.Run(async () =>
    {
        var pipeName = PipeName(folder);
        while (true)
        {
            NamedPipeServerStream pipe;
            try
            {
                pipe = new NamedPipeServerStream(pipeName, PipeDirection.InOut, 1, PipeTransmissionMode.Byte, PipeOptions.Asynchronous);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The folder stays held either way; a later launch then says the game is running instead.
                log.Error($"a later launch cannot reach this game to bring its window forward: {failure.Message}");
                return;
            }
            await using (pipe)
            {
                try
                {
                    await pipe.WaitForConnectionAsync(stop.Token);
                    Interlocked.Exchange(ref frontAsked, 1);
                    await pipe.WriteAsync(new[] { ComingForward }, stop.Token);
                    await pipe.FlushAsync(stop.Token);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
                catch (IOException)
                {
                    // The asking launch went before it had its answer; the window comes forward all the same.
                }
            }
        }
    });

    public void Dispose()
    {
        stop.Cancel();
        lockFile.Dispose();
    }
}
