/*
 * Runs the built program against a data folder that cannot be created or used, and checks two
 * opposite outcomes. In window mode the run must succeed, take its screenshot and warn once; in
 * headless mode it must stop with exit code 3 and a single line. Both get their unusable folder by
 * putting an ordinary file where a directory is needed.
 */
namespace OutfitAcademy.Desktop.Tests;

/// <summary>A player whose data folder cannot be had still plays, and is told once that nothing is kept.</summary>
public sealed class DataFolderProblemTests
{
    private const string Warning = "playing on with progress kept only until the game closes";

    public static TheoryData<string> UnusableFolders =>
    [
        // A home that cannot hold folders, and a data folder that is in fact a file.
        "home",
        "file",
    ];

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void The_window_plays_with_its_store_in_memory_and_says_so_once(string problem)
    {
        using var folder = new TempFolder();
        var blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "");
        // Null unsets XDG_DATA_HOME, so a value inherited from the machine cannot lead the "home"
        // case to a usable folder.
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = null };
        string[] args = ["--frames", "3", "--screenshot", folder.File("shot.png")];
        // No directory can be made beneath a regular file, so a HOME inside the blocker fails
        // whatever the user's permissions.
        if (problem == "home") environment["HOME"] = Path.Combine(blocker, "home");
        else args = [.. args, "--data-dir", blocker];

        var run = DesktopProgram.RunWith(environment, args);

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Single(run.Errors.Split('\n'), line => line.Contains(Warning));
        // The log's very first line must already report that there is no data folder.
        Assert.Contains("data folder none", run.Errors.Split('\n')[0]);
        Assert.True(File.Exists(folder.File("shot.png")));
    }

    [Fact]
    public void A_scripted_run_refuses_a_data_folder_it_cannot_use_in_one_plain_line()
    {
        using var folder = new TempFolder();
        var blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "");

        var run = DesktopProgram.Run("--headless", "--screenshot", folder.File("shot.png"), "--data-dir", blocker);

        Assert.Equal(3, run.ExitCode);
        // Empty entries are dropped because the line's own ending would otherwise count as a
        // second one.
        var line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"OutfitAcademy: the data folder \"{blocker}\" cannot be used: ", line);
    }
}
