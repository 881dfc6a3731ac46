using OutfitAcademy.Core;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop;

/// <summary>
/// What the first frame would otherwise wait for, done beforehand on other threads while the
/// window opens: the table reader's patterns compiled (about 40 ms on first use), the first
/// scene's pictures named for decoding.
/// </summary>
internal static class FirstFrame
{
    // Quotes, a comma inside them and both line ends: every pattern of the reader runs once.
    private const string WarmUpTable = "id,text\r\n1,\"a, b\"\n2,c\r\n";

    public static void WarmUp() => _ = Task.Run(() => CSVReader.Parse("warm-up", WarmUpTable));

    /// <summary>The pictures the open scene draws first.</summary>
    public static IEnumerable<string> Pictures(GameHost host)
    {
        var items = new List<DrawItem>();
        SceneDrawing.Collect(host, items);
        return items.OfType<PictureItem>().Select(p => p.Picture);
    }
}
