/*
 * Checks how DataFolder picks the folder for saves: an override first, then the convention of the
 * operating system. Locate takes its environment and special-folder lookups as functions, so the
 * tests play all three systems from any machine without touching real settings. Resolve is the
 * exception and works on a real temporary folder.
 */
using OutfitAcademy.Platform;

namespace OutfitAcademy.Tests.Platform;

public class DataFolderTests
{
    private const string Home = "/home/player";

    /// <summary>
    /// An override is used as it stands, while a found base folder gets OutfitAcademy appended:
    /// /data/xdg becomes /data/xdg/OutfitAcademy. An empty or relative XDG_DATA_HOME counts as
    /// unset, and macOS and Windows ignore it.
    /// </summary>
    [Theory]
    [InlineData("Linux", null, null, "/home/player/.local/share/OutfitAcademy")]
    [InlineData("Linux", null, "", "/home/player/.local/share/OutfitAcademy")]
    [InlineData("Linux", null, "/data/xdg", "/data/xdg/OutfitAcademy")]
    [InlineData("Linux", null, "relative/xdg", "/home/player/.local/share/OutfitAcademy")]
    [InlineData("Linux", "/saves/here", "/data/xdg", "/saves/here")]
    [InlineData("MacOS", null, "/data/xdg", "/home/player/Library/Application Support/OutfitAcademy")]
    [InlineData("Windows", null, "/data/xdg", "/roaming/OutfitAcademy")]
    public void Follows_each_system_s_convention_unless_overridden(string os, string? overrideDir, string? xdgDataHome, string expected)
    {
        // The lookup throws for a folder not listed, so asking for another one fails the test.
        var located = DataFolder.Locate(
            overrideDir,
            Enum.Parse<HostOs>(os),
            name => name == "XDG_DATA_HOME" ? xdgDataHome : null,
            folder => folder switch
            {
                Environment.SpecialFolder.UserProfile => Home,
                Environment.SpecialFolder.ApplicationData => "/roaming",
                _ => throw new ArgumentOutOfRangeException(nameof(folder)),
            });

        Assert.Equal(expected, located);
    }

    /// <summary>
    /// A relative home is refused like an empty one, as it would make the save location depend on
    /// the working directory.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("relative/home")]
    public void Without_a_usable_home_folder_there_is_no_data_folder(string home)
    {
        Assert.Throws<InvalidOperationException>(() => DataFolder.Locate(null, HostOs.Linux, _ => null, _ => home));
    }

    [Fact]
    public void An_XDG_DATA_HOME_that_is_not_a_folder_is_said_and_passed_over()
    {
        var problems = new List<string>();

        var located = DataFolder.Locate(null, HostOs.Linux, name => name == "XDG_DATA_HOME" ? "/data/file.txt" : null, _ => Home,
            standsAsOther: path => path == "/data/file.txt", problem: problems.Add);

        Assert.Equal("/home/player/.local/share/OutfitAcademy", located);
        Assert.Contains("XDG_DATA_HOME names cannot be used (it is not a folder)", Assert.Single(problems));
    }

    [Fact]
    public void Resolve_creates_the_folder()
    {
        using var root = new TempDirectory();
        // Two levels deep, so the missing parent has to be created too.
        var wanted = root.File("nested/data");

        Assert.Equal(wanted, DataFolder.Resolve(wanted));
        Assert.True(Directory.Exists(wanted));
    }
}
