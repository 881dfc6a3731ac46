/*
 * Runs the program and compares what it says about itself with facts the test reads on its own:
 * the version from Directory.Build.props, the operating system's description, and the arguments it
 * passed. With the version option the answer goes to standard output; in a normal run it is the
 * first line on standard error.
 */
using System.Xml.Linq;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>What a run tells about itself: the version asked for, and the first line of its log.</summary>
public sealed class LaunchIdentityTests
{
    /// <summary>
    /// Single makes the test fail if the props file holds no Version element or several, rather
    /// than compare with the wrong one.
    /// </summary>
    private static string SolutionVersion =>
        XDocument.Load(Path.Combine(DesktopProgram.RepositoryRoot, "Directory.Build.props"))
            .Descendants("Version").Single().Value;

    [Fact]
    public void Version_prints_the_solutions_version_and_nothing_else()
    {
        var run = DesktopProgram.Run("--version");

        Assert.Equal(0, run.ExitCode);
        Assert.Equal($"Outfit Academy {SolutionVersion}", run.Output.Trim());
        Assert.Equal("", run.Errors);
    }

    [Theory]
    [InlineData("ko", false)]
    [InlineData("en", true)]
    public void The_first_log_line_names_the_version_the_system_the_data_folder_and_the_language(string language, bool withDataFolder)
    {
        using var folder = new TempFolder();
        var data = folder.File("saves and logs");
        string[] args = withDataFolder
            ? ["--headless", "--lang", language, "--screenshot", folder.File("shot.png"), "--data-dir", data]
            : ["--headless", "--lang", language, "--screenshot", folder.File("shot.png")];

        var run = DesktopProgram.Run(args);

        Assert.True(run.ExitCode == 0, run.Errors);
        var first = run.Errors.Split('\n')[0];
        Assert.Contains($"Outfit Academy {SolutionVersion} on ", first);
        Assert.Contains(System.Runtime.InteropServices.RuntimeInformation.OSDescription, first);
        Assert.Contains($"language {language}", first);
        Assert.Contains(withDataFolder ? $"data folder \"{data}\"" : "data folder none", first);
        // The log file must open with the very line that standard error began with.
        if (withDataFolder) Assert.StartsWith(first, File.ReadAllText(Path.Combine(data, "outfit-academy.log")));
    }
}
