using System.Diagnostics;

namespace OutfitAcademy.Release;

/// <summary>Runs `dotnet publish` of the game for one runtime, self-contained, into a folder of its own.</summary>
internal static class Publisher
{
    public static void Publish(Repository repo, string rid, string outDir, bool readyToRun)
    {
        if (Directory.Exists(outDir)) Directory.Delete(outDir, recursive: true);
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet") { WorkingDirectory = repo.Root };
        foreach (var arg in new[]
        {
            "publish", repo.DesktopProject, "-c", "Release", "-r", rid, "--self-contained", "-o", outDir, "-nologo", "-v", "q",
            $"-p:PublishReadyToRun={(readyToRun ? "true" : "false")}",
            // Both measured broken with this stack: native libraries cannot be self-extracted, and trimming cuts reflection.
            "-p:PublishSingleFile=false", "-p:PublishTrimmed=false",
        })
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start) ?? throw new ReleaseException("dotnet did not start");
        process.WaitForExit();
        if (process.ExitCode != 0) throw new ReleaseException($"dotnet publish for {rid} failed with exit code {process.ExitCode}");
    }
}
