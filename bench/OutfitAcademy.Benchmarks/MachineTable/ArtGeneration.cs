namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// The art generator the build runs, timed as it times itself: every picture and sound drawn
/// into a new folder, as a clean build does.
/// </summary>
internal static class ArtGeneration
{
    private const string Project = "tools/OutfitAcademy.ArtGen/OutfitAcademy.ArtGen.csproj";

    /// <summary>Builds the generator as the game's release build uses it and returns its assembly.</summary>
    public static string Build(string repository)
    {
        var build = MeasuredProgram.Run("dotnet", ["build", Project, "-c", "Release", "-nologo", "-v", "q"], repository, display: false);
        if (build.ExitCode != 0) throw new InvalidOperationException($"building the art generator failed:\n{build.Output}{build.Errors}");
        var path = MeasuredProgram.Run("dotnet", ["msbuild", Project, "-p:Configuration=Release", "-getProperty:TargetPath"], repository, display: false);
        return path.Output.Trim();
    }

    /// <summary>The seconds the generator reports for drawing everything into an empty folder under <paramref name="work"/>.</summary>
    public static double Seconds(string generator, string repository, string work)
    {
        var folder = Path.Combine(work, "generated");
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        var run = MeasuredProgram.Run("dotnet", [generator, "--out", folder, "--catalogue", Path.Combine(repository, "content", "wardrobe", "catalogue.json")],
            repository, display: false);
        if (run.ExitCode != 0) throw new InvalidOperationException($"the art generator failed:\n{run.Output}{run.Errors}");
        Directory.Delete(folder, recursive: true);
        return RunOutput.ArtSeconds(run.Output);
    }
}
