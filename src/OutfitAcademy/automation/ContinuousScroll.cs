using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Automation;

/// <summary>
/// A list kept moving on every frame from now on, as a player sweeping the wheel up and down
/// without pause: a run can then measure or watch the frames of a list that scrolls, after its
/// scenario is over. The list turns back at either end, and stops for good once the point over
/// it no longer reaches it (it hid, a panel came over it) or its scene closes.
/// </summary>
internal static class ContinuousScroll
{
    /// <summary>Starts moving the list at the element's centre by <paramref name="pixels"/> a frame (down first for a positive amount); null once started, else why not.</summary>
    public static string? Start(HeadlessGame game, Element element, int pixels)
    {
        if (pixels == 0) return "a list kept scrolling must move: 0 pixels a frame";
        var (x, y) = (element.Bounds.CenterX, element.Bounds.CenterY);
        var root = game.Scene.Root;
        if (Scrolling.ListAt(root, x, y) is not { } list) return "no scrolling list is there";
        // The sequence belongs to the manager nearest around the list, and ends as its element hides.
        var owner = Around(list).Select(e => game.Scene.Managers.FirstOrDefault(m => m.Element == e)).FirstOrDefault(m => m is not null);
        if (owner is null) return "no manager of the scene holds the list";
        game.Host.StartSequence(owner, $"keep scrolling {list.Path}", Frames(game.Host, list, x, y, pixels));
        return null;
    }

    private static IEnumerable<Wait> Frames(GameHost host, Element list, float x, float y, float pixels)
    {
        while (true)
        {
            yield return Wait.Seconds(0);
            if (host.Current?.Root is not { } root || Scrolling.ListAt(root, x, y) != list) yield break;
            if ((pixels > 0 && list.ScrollY >= list.MaxScroll) || (pixels < 0 && list.ScrollY <= 0)) pixels = -pixels;
            host.Scroll(x, y, pixels);
        }
    }

    private static IEnumerable<Element> Around(Element list)
    {
        for (var e = list; e is not null; e = e.Parent) yield return e;
    }
}
