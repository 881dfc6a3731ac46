using System.Globalization;
using System.Text.Json;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Launch;

/// <summary>
/// What the first frame would otherwise wait for, done beforehand on another thread while the
/// window opens: the start-up's first uses of the runtime, and the first scene's pictures named
/// for decoding.
/// </summary>
internal static class FirstFrame
{
    public static void WarmUp() => _ = Task.Run(WarmUpStart);

    // What the start-up uses first: the system's description and the clock's format (the log's
    // first line, written as the data folder is read), the JSON reader (the settings, then the picture manifest)
    // and the game's manager classes (the game, made beside the window). Each is made once and
    // kept, so whoever needs it finds it ready, or waits no longer than it would have taken anyway.
    private static void WarmUpStart()
    {
        _ = StartupLine.For(null, korean: false);
        _ = DateTimeOffset.UtcNow.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);
        using (JsonDocument.Parse("{}")) { }
        GameHost.FindManagers();
    }

    /// <summary>The pictures the open scene draws first.</summary>
    public static IEnumerable<string> Pictures(GameHost host)
    {
        var items = new List<DrawItem>();
        SceneDrawing.Collect(host, items);
        return items.OfType<PictureItem>().Select(p => p.Picture);
    }
}
