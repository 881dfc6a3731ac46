using OutfitAcademy.Runtime;

namespace OutfitAcademy.Tests.Runtime;

/// <summary>The game finds its content from where the program is, however it was installed.</summary>
public sealed class ContentPathsTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "outfit-paths " + Guid.NewGuid().ToString("N"));

    [Theory]
    // An unpacked archive: content beside the program.
    [InlineData("Outfit Academy", "Outfit Academy", "Outfit Academy")]
    // A macOS app bundle: the program in Contents/MacOS, the content in Contents/Resources.
    [InlineData("Outfit Academy.app/Contents/MacOS", "Outfit Academy.app/Contents/Resources", "Outfit Academy.app/Contents/Resources")]
    // A checkout: the repository's top holds content/ and artifacts/generated/.
    [InlineData("src/bin/Release", "", "artifacts")]
    public void Content_is_found_relative_to_the_program(string programDir, string contentParent, string generatedParent)
    {
        Directory.CreateDirectory(Path.Combine(root, programDir));
        Directory.CreateDirectory(Path.Combine(root, contentParent, "content", "tables"));
        if (contentParent == "") File.WriteAllText(Path.Combine(root, "OutfitAcademy.sln"), "");

        var paths = ContentPaths.Locate(Path.Combine(root, programDir));

        Assert.Equal(Path.GetFullPath(Path.Combine(root, contentParent, "content")), Path.GetFullPath(paths.Authored));
        Assert.Equal(Path.GetFullPath(Path.Combine(root, generatedParent, "generated")), Path.GetFullPath(paths.Generated));
    }

    public void Dispose()
    {
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }
}
