/*
 * Checks how the content checker reports scene files, using a private copy of the shipped authored
 * content. The constructor copies that content into a temporary folder, while the pictures are
 * still read from the shipped generated folder. xUnit builds a new instance for each case, so a
 * file broken by one case reaches neither the shipped content nor the next case. Tests then run
 * the checker and look at its problem count and its text.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Platform;

namespace OutfitAcademy.Tests.Content;

/// <summary>check-content loads every scene file as the game does, with the pictures it names.</summary>
public sealed class SceneFilesCheckTests : IDisposable
{
    private readonly TempDirectory folder = new();
    private readonly ContentPaths paths;

    public SceneFilesCheckTests()
    {
        var shipped = ContentPaths.Locate();
        paths = new ContentPaths(folder.Path, shipped.Generated);
        // The temporary folder already exists here, because field initialisers run before the
        // constructor body.
        CopyFolder(shipped.Authored, folder.Path);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_shipped_scenes_have_no_problem()
    {
        var output = new StringWriter();
        Assert.True(ContentChecker.Run(paths, output) == 0, output.ToString());
    }

    /// <summary>
    /// Null contents delete the file; other contents overwrite it or, where no such file exists,
    /// add one. The Extra.json case declares no managers, so its button's press has nothing to
    /// resolve to.
    /// </summary>
    [Theory]
    [InlineData("Logo.json", null, "scenes: no scene file Logo.json, which the game opens")]
    [InlineData("Title.json", "{ \"root\": ", "scene \"Title\": Title: unreadable JSON")]
    [InlineData("Home.json", "{ \"root\": { \"name\": \"Home\", \"children\": [ { \"name\": \"x\", \"picture\": \"ui/no_such\" } ] } }", "missing picture \"ui/no_such\"")]
    [InlineData("Setting.json", "{ \"root\": { \"name\": \"Setting\" }, \"managers\": [ { \"type\": \"SettingManager\", \"fields\": { \"btnNowhere\": \"x\" } } ] }", "no authored field \"btnNowhere\"")]
    [InlineData("Closet.json", "{ \"root\": { \"name\": \"Closet\" }, \"managers\": [ { \"type\": 3 } ] }", "scene \"Closet\": Closet: a value of the wrong kind")]
    [InlineData("Extra.json", "{ \"root\": { \"name\": \"Extra\", \"children\": [ { \"name\": \"b\", \"kind\": \"button\", \"press\": \"GhostManager.Run\" } ] } }", "no GhostManager in the scene")]
    public void A_missing_or_broken_scene_file_is_a_content_problem(string file, string? contents, string expected)
    {
        var path = Path.Combine(paths.Scenes, file);
        if (contents is null) File.Delete(path);
        else File.WriteAllText(path, contents);
        var output = new StringWriter();

        var problems = ContentChecker.Run(paths, output);

        // Asks for at least one problem and not an exact count, since one broken file may lead to
        // several messages.
        Assert.True(problems > 0, output.ToString());
        Assert.Contains(expected, output.ToString());
        Assert.DoesNotContain("content is fine", output.ToString());
    }

    [Fact]
    public void Without_generated_pictures_the_check_says_it_cannot_check_them()
    {
        var output = new StringWriter();
        // Only the generated path changes, to a name this test never creates, so the authored
        // content stays intact and the missing pictures must count as a problem themselves.
        var problems = ContentChecker.Run(paths with { Generated = folder.File("nothing-generated") }, output);

        Assert.Contains("no generated pictures in", output.ToString());
        Assert.True(problems > 0);
    }

    private static void CopyFolder(string from, string to)
    {
        // Folders come first because File.Copy does not create a missing target folder; relative
        // paths keep the layout the same under the new root.
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
