/*
 * Tests how AtomicFile replaces a file by way of a temporary one, and how AsideFile keeps a bad
 * file under a new name. The AtomicFile tests call ClearLeftovers before Write, and then look at
 * the folder itself for the new contents and for stray .tmp files. Obstacles such as links and
 * non-empty folders are planted at the names the code is about to use.
 */
using OutfitAcademy.Platform;

namespace OutfitAcademy.Tests.Platform;

/// <summary>The one way a file of the data folder is replaced, and the one way a bad one is kept aside.</summary>
public sealed class AtomicFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the folders and the log start empty every time
    /// and Dispose removes the folders afterwards.
    /// </summary>
    private readonly TempDirectory dataDir = new();
    private readonly TempDirectory elsewhere = new();
    private readonly CapturedLog log = new();

    public void Dispose()
    {
        dataDir.Dispose();
        elsewhere.Dispose();
    }

    [SkippableTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_planted_at_the_temporary_name_is_never_written_through(bool dangling)
    {
        Skip.If(OperatingSystem.IsWindows(), "making links needs rights on Windows");
        var victim = elsewhere.File("victim.txt");
        if (!dangling) File.WriteAllText(victim, "the player's own file");
        var file = new AtomicFile(dataDir.File("desktop-settings.json"), log.Log);
        file.ClearLeftovers();
        // Planted after the game has cleared its leftovers, as a second program could.
        File.CreateSymbolicLink(dataDir.File("desktop-settings.json.tmp"), victim);

        file.Write("{}"u8);

        Assert.Equal("{}", File.ReadAllText(dataDir.File("desktop-settings.json")));
        // A dangling link's target must still not exist, because a write through the link would
        // have created it. An existing target must keep its text.
        Assert.Equal(dangling ? null : "the player's own file", File.Exists(victim) ? File.ReadAllText(victim) : null);
        Assert.Empty(Directory.GetFileSystemEntries(dataDir.Path, "*.tmp*"));
    }

    [Fact]
    public void A_leftover_that_cannot_be_removed_is_stepped_round_and_the_reason_is_said()
    {
        Directory.CreateDirectory(dataDir.File("prefs.json.tmp"));
        // The file inside keeps the folder from being removed by a plain delete, which forces the
        // fallback to the -2 name.
        File.WriteAllText(dataDir.File("prefs.json.tmp/keep"), "");
        var file = new AtomicFile(dataDir.File("prefs.json"), log.Log);

        file.ClearLeftovers();
        file.Write("{}"u8);

        Assert.Equal("{}", File.ReadAllText(dataDir.File("prefs.json")));
        var said = Assert.Single(log.Lines);
        Assert.Contains("cannot remove the leftover prefs.json.tmp (", said);
        // Empty brackets would mean that the reason for the failure had been lost from the
        // message.
        Assert.DoesNotContain("()", said);
        Assert.Contains("saving through prefs.json.tmp-2 instead", said);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole_and_no_temporary_file()
    {
        File.WriteAllText(dataDir.File("prefs.json"), "old");
        var file = new AtomicFile(dataDir.File("prefs.json"), log.Log);
        file.ClearLeftovers();
        // The rename cannot replace a folder: the write fails at its last step.
        File.Delete(dataDir.File("prefs.json"));
        Directory.CreateDirectory(dataDir.File("prefs.json"));
        // Makes the folder non-empty, and its text shows afterwards that the failed write left
        // what stood at the target name untouched.
        File.WriteAllText(dataDir.File("prefs.json/inside"), "old");

        Assert.ThrowsAny<IOException>(() => file.Write("{}"u8));

        Assert.Equal("old", File.ReadAllText(dataDir.File("prefs.json/inside")));
        Assert.Empty(Directory.GetFileSystemEntries(dataDir.Path, "*.tmp*"));
    }

    [Fact]
    public void Files_set_aside_in_the_same_second_each_keep_a_name_of_their_own()
    {
        // A fixed time gives all three files the same stamp, so only the suffix can tell them
        // apart: none, then -2, then -3.
        var now = new DateTime(2026, 12, 31, 6, 0, 0, DateTimeKind.Utc);
        var names = new List<string>();
        foreach (var contents in new[] { "first", "second", "third" })
        {
            File.WriteAllText(dataDir.File("desktop-settings.json"), contents);
            // The first two calls move the file away and the third copies it, which is why the
            // source still reads "third" at the end.
            names.Add(AsideFile.Keep(dataDir.File("desktop-settings.json"), copy: contents == "third", now));
        }

        Assert.Equal(
            ["desktop-settings.corrupt-20261231-060000.json", "desktop-settings.corrupt-20261231-060000-2.json", "desktop-settings.corrupt-20261231-060000-3.json"],
            names);
        Assert.Equal(["first", "second", "third"], names.Select(name => File.ReadAllText(dataDir.File(name))));
        Assert.Equal("third", File.ReadAllText(dataDir.File("desktop-settings.json")));
    }

    [SkippableFact]
    public void A_dangling_link_at_an_aside_name_is_stepped_round_not_followed()
    {
        Skip.If(OperatingSystem.IsWindows(), "making links needs rights on Windows");
        var now = new DateTime(2026, 12, 31, 6, 0, 0, DateTimeKind.Utc);
        // The link's target does not exist, yet the name must count as taken. Writing to it would
        // create the file in the other folder, which the last assertion rules out.
        File.CreateSymbolicLink(dataDir.File("prefs.corrupt-20261231-060000.json"), elsewhere.File("made-by-the-game"));
        File.WriteAllText(dataDir.File("prefs.json"), "bad");

        Assert.Equal("prefs.corrupt-20261231-060000-2.json", AsideFile.Keep(dataDir.File("prefs.json"), copy: true, now));
        Assert.False(File.Exists(elsewhere.File("made-by-the-game")));
    }
}
