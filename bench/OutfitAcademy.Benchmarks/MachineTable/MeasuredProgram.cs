using System.Diagnostics;
using System.Runtime.InteropServices;

namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// One of the two programs compared, published as a player gets it (precompiled code), and run
/// in a window: under a virtual X display when one can be had, else SDL's offscreen driver.
/// </summary>
internal sealed class MeasuredProgram
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string executable;
    private readonly string repository;
    private readonly string folder;

    private MeasuredProgram(string executable, string repository, string folder)
    {
        this.executable = executable;
        this.repository = repository;
        this.folder = folder;
    }

    /// <summary>
    /// Publishes <paramref name="project"/> (relative to the repository) into the bench's own
    /// folder; with <paramref name="readyToRun"/>, self-contained as a release is, with or
    /// without precompiled code.
    /// </summary>
    public static MeasuredProgram Publish(string repository, string project, string name, bool? readyToRun = null)
    {
        var output = Path.Combine(repository, "artifacts", "bench", name);
        if (Directory.Exists(output)) Directory.Delete(output, recursive: true);
        List<string> args = ["publish", Path.Combine(repository, project), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
            "--self-contained", readyToRun is null ? "false" : "true", "-o", output, "-nologo", "-v", "q"];
        if (readyToRun is { } precompiled) args.Add($"-p:PublishReadyToRun={(precompiled ? "true" : "false")}");
        var publish = Run("dotnet", args, repository, display: false);
        if (publish.ExitCode != 0) throw new InvalidOperationException($"publishing {project} failed:\n{publish.Output}{publish.Errors}");
        var assembly = Directory.GetFiles(output, "*.runtimeconfig.json").Single().Replace(".runtimeconfig.json", "", StringComparison.Ordinal);
        return new MeasuredProgram(assembly, repository, output);
    }

    /// <summary>The size of everything published, in megabytes.</summary>
    public double Megabytes =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length) / 1e6;

    /// <summary>
    /// Runs the program and returns what it printed; a run that fails or times out (a virtual display
    /// on a heavily loaded machine can be slow to come up) is tried again, twice at most.
    /// </summary>
    public (string Output, string Errors) Start(params string[] args)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                var run = Run(executable, args, repository, display: true);
                // 1 is a finished run over its budget (the memory tour's verdict): its figures stand.
                if (run.ExitCode is 0 or 1) return (run.Output, run.Errors);
                if (attempt == 3) throw new InvalidOperationException($"a measured run failed ({run.ExitCode}):\n{run.Output}{run.Errors}");
            }
            catch (TimeoutException) when (attempt < 3)
            {
            }
            Console.Error.WriteLine($"trying again: {Path.GetFileName(executable)} {string.Join(' ', args)}");
        }
    }

    /// <summary>Runs a program to its end (in a window with <paramref name="display"/>) and returns its exit code and what it printed.</summary>
    public static (int ExitCode, string Output, string Errors) Run(string file, IReadOnlyList<string> args, string workingDirectory, bool display)
    {
        var windowed = display && Environment.GetEnvironmentVariable("DISPLAY") is null && OnPath("xvfb-run");
        var start = new ProcessStartInfo(windowed ? "xvfb-run" : file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingDirectory,
        };
        if (windowed)
        {
            start.ArgumentList.Add("-a");
            start.ArgumentList.Add(file);
        }
        foreach (var arg in args) start.ArgumentList.Add(arg);
        if (display && !windowed && Environment.GetEnvironmentVariable("DISPLAY") is null) start.Environment["SDL_VIDEODRIVER"] = "offscreen";
        start.Environment["ALSOFT_DRIVERS"] = "null";

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{file} did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{file} {string.Join(' ', args)} still ran after {Patience}");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(dir => File.Exists(Path.Combine(dir, program)));
}
