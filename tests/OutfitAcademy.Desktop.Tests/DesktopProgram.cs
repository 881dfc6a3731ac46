using System.Diagnostics;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>What one run of the program left behind.</summary>
public sealed record ProgramRun(int ExitCode, string Output, string Errors);

/// <summary>
/// Runs the built game program, the copy beside these tests, as its own process with SDL's
/// offscreen video driver (no display needed) and OpenAL's null device (no sound card needed).
/// </summary>
public static class DesktopProgram
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static string Location => Path.Combine(AppContext.BaseDirectory, "OutfitAcademy.dll");

    /// <summary>The repository's top, where the authored content lives.</summary>
    public static string RepositoryRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "OutfitAcademy.sln"))) return dir.FullName;
            throw new InvalidOperationException("the tests run outside the repository");
        }
    }

    public static ProgramRun Run(params string[] args) => RunWith(new Dictionary<string, string?>(), args);

    /// <summary>Runs the program with <paramref name="environment"/> on top of the usual one (a null value unsets).</summary>
    public static ProgramRun RunWith(IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        RunWithin(Patience, environment, args);

    /// <summary>As <see cref="RunWith"/>, for a run that plays longer than most (a long session in a window).</summary>
    public static ProgramRun RunWithin(TimeSpan patience, IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        using var process = Start(environment, args);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(patience))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"OutfitAcademy {string.Join(' ', args)} still ran after {patience}");
        }
        return new ProgramRun(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>
    /// Starts the program and leaves it running (a window played until it is closed), its output
    /// unread: the caller waits for what it needs and ends it.
    /// </summary>
    public static Process Start(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = RepositoryRoot,
        };
        start.ArgumentList.Add(Location);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["SDL_VIDEODRIVER"] = "offscreen";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException("the program did not start");
    }
}
