/*
 * Runs DataFolderChoice.Choose on real temporary folders where something already occupies the name
 * .write-check, then compares the returned folder and problem and looks at what is left on disk.
 */
using OutfitAcademy.Desktop.Launch;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>The launch's proof that the data folder takes files, which must touch nothing but its own probe.</summary>
public sealed class WriteCheckTests
{
    [Fact]
    public void A_link_planted_at_the_probe_is_removed_and_its_target_left_whole()
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        File.WriteAllText(elsewhere.File("victim"), "the player's own file");
        // A probe written through this link would overwrite the victim, which lies outside the
        // data folder.
        File.CreateSymbolicLink(folder.File(".write-check"), elsewhere.File("victim"));

        var choice = DataFolderChoice.Choose(folder.Path);

        Assert.Equal((folder.Path, null), (choice.Folder, choice.Problem));
        Assert.Equal("the player's own file", File.ReadAllText(elsewhere.File("victim")));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_folder_standing_at_the_probe_name_does_not_make_the_data_folder_unusable()
    {
        using var folder = new TempFolder();
        // Creates .write-check as a folder that is not empty, so neither a file delete nor a
        // non-recursive folder delete can clear the name.
        Directory.CreateDirectory(folder.File(".write-check/inside"));

        var choice = DataFolderChoice.Choose(folder.Path);

        Assert.Equal((folder.Path, null), (choice.Folder, choice.Problem));
        Assert.True(Directory.Exists(folder.File(".write-check/inside")));
        // The single entry is the planted folder itself, so the check left nothing beside it.
        Assert.Single(Directory.GetFileSystemEntries(folder.Path));
    }
}
