/*
 * Checks that FileResourceLoader turns a bare resource name into the text of a .csv file in its
 * folder, and raises ContentException when it cannot. A real temporary folder holds the tables,
 * with room beside it for a file that must stay out of reach.
 */
using System.Text;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Tests.Platform;

public sealed class FileResourceLoaderTests : IDisposable
{
    private readonly TempDirectory root = new();
    private readonly FileResourceLoader loader;

    public FileResourceLoaderTests()
    {
        Directory.CreateDirectory(root.File("tables"));
        loader = new FileResourceLoader(root.File("tables"));
    }

    public void Dispose() => root.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reads_utf8_with_or_without_byte_order_mark(bool withMark)
    {
        byte[] body = Encoding.UTF8.GetBytes("id,keyword_ko\n1,비");
        // GetBytes writes no byte-order mark, so it is put in front by hand; the loaded text must
        // not begin with it.
        byte[] bytes = withMark ? [.. Encoding.UTF8.Preamble, .. body] : body;
        File.WriteAllBytes(root.File("tables/Keyword.csv"), bytes);

        Assert.Equal("id,keyword_ko\n1,비", loader.LoadText("Keyword"));
    }

    [Fact]
    public void Missing_or_undecodable_resource_is_a_content_error()
    {
        // The bytes spell "id" and a newline, then C3 28, which is invalid UTF-8. The loader must
        // report it rather than substitute a replacement character.
        File.WriteAllBytes(root.File("tables/Broken.csv"), [0x69, 0x64, 0x0A, 0xC3, 0x28]);

        Assert.Contains("\"Absent\"", Assert.Throws<ContentException>(() => loader.LoadText("Absent")).Message);
        Assert.Contains("\"Broken\"", Assert.Throws<ContentException>(() => loader.LoadText("Broken")).Message);
    }

    [Theory]
    [InlineData("../Outside")]
    [InlineData("..")]
    [InlineData("sub/Inside")]
    [InlineData("sub\\Inside")]
    [InlineData("")]
    public void Names_cannot_leave_the_folder(string name)
    {
        // The targets of ../Outside and sub/Inside really exist, so those names are refused for
        // their form and not because a file is missing.
        File.WriteAllText(root.File("Outside.csv"), "id\n1");
        Directory.CreateDirectory(root.File("tables/sub"));
        File.WriteAllText(root.File("tables/sub/Inside.csv"), "id\n1");

        Assert.Throws<ContentException>(() => loader.LoadText(name));
    }
}
