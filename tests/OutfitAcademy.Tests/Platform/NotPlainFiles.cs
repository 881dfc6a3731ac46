using System.Diagnostics;

namespace OutfitAcademy.Tests.Platform;

/// <summary>
/// What a player's computer may put where the game expects one of its files: a named pipe, a link
/// to a device, a folder, a file far too large. Each is made at a path the test gives.
/// </summary>
internal static class NotPlainFiles
{
    public static readonly TheoryData<string> Kinds = ["pipe", "zeros", "random", "folder", "huge"];

    /// <summary>False where the kind cannot be made (pipes and devices are the Unix kinds).</summary>
    public static bool CanMake(string kind) => kind is "folder" or "huge" || !OperatingSystem.IsWindows();

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
            case "zeros":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "random":
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "huge":
                // A valid JSON object of unknown keys, a little over the reading limit.
                using (var writer = new StreamWriter(path))
                {
                    writer.Write('{');
                    for (var i = 0; i < 200_000; i++) writer.Write($"\"unknown{i}\": {i}, ");
                    writer.Write("\"saveSound\": 1}");
                }
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    /// <summary>Runs <paramref name="action"/>, failing the test instead of hanging it when it never returns.</summary>
    public static T WithinPatience<T>(Func<T> action)
    {
        var running = Task.Run(action);
        Assert.True(running.Wait(TimeSpan.FromSeconds(30)), "the call never returned: it waits on the file");
        return running.Result;
    }
}
