/*
 * Runs the program twice with separate data folders and one shared shelf: the first run stores
 * values and backs them up, the second restores them. Each script ends with a dump, from which
 * StoredOf takes the stored values, and the two must match.
 */
using System.Text.Json;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>Backups as the program keeps them: a file on the shelf that a run over a fresh data folder restores.</summary>
public sealed class BackupFileTests
{
    private static JsonElement StoredOf(string output)
    {
        // Skips whatever was printed before the first brace. From there on the output must be one
        // JSON document, as Parse rejects trailing text.
        var dump = output[output.IndexOf('{', StringComparison.Ordinal)..];
        using var json = JsonDocument.Parse(dump);
        // The clone outlives the document, which is disposed on return.
        return json.RootElement.GetProperty("stored").Clone();
    }

    [Fact]
    public void A_backup_restored_into_a_fresh_data_folder_gives_the_same_dump_of_stored_values()
    {
        using var folder = new TempFolder();
        var shelf = folder.File("backups");
        var backUp = folder.File("back-up.txt");
        File.WriteAllText(backUp, "wait 2\nset saveTutorial 1\nset saveClassClear 3\nset saveBest205 2\nset saveMyHat 12\nopen Setting\npress btnBackup\ndump\n");
        var restore = folder.File("restore.txt");
        File.WriteAllText(restore, "wait 2\nopen Setting\npress btnRestore\npress btnConfirmRestore\ndump\n");

        var first = DesktopProgram.Run("--headless", "--lang", "ko", "--data-dir", folder.File("played"), "--pictures-dir", shelf, "--script", backUp);
        var fresh = DesktopProgram.Run("--headless", "--lang", "en", "--data-dir", folder.File("fresh"), "--pictures-dir", shelf, "--script", restore);

        Assert.True(first.ExitCode == 0, first.Errors);
        Assert.True(fresh.ExitCode == 0, fresh.Errors);
        Assert.Single(Directory.GetFiles(shelf, "Outfit Academy backup *.json"));
        // Restoring puts a file of its own on the shelf, under a name the pattern above does not
        // match.
        Assert.Single(Directory.GetFiles(shelf, "Outfit Academy before restore *.json"));
        // Raw text is compared, so the order and the formatting of the values count as well.
        Assert.Equal(StoredOf(first.Output).GetRawText(), StoredOf(fresh.Output).GetRawText());
        // Rules out two dumps that agree only because both lack the values.
        Assert.Equal(3, StoredOf(fresh.Output).GetProperty("saveClassClear").GetInt32());
    }
}
