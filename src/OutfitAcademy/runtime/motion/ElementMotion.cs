using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>The presentation moment a draw list is made for: the host's clock and whether motion is on.</summary>
public readonly record struct Presentation(double Now, bool MotionOn);

/// <summary>An element's own pose at a moment, from its show effect and its idle motion, before its ancestors' poses.</summary>
internal static class ElementMotion
{
    /// <param name="shownSince">When the element last came on screen: its own or an ancestor's latest show.</param>
    public static (Pose Pose, bool Moving) Of(Element e, Rect bounds, double shownSince, double now)
    {
        var pose = Pose.Identity;
        var moving = false;
        if (e.Show is { } show)
        {
            var start = show.When == ShowTrigger.Changed ? Math.Max(shownSince, LatestShownInside(e)) : shownSince;
            if (show.Running(now - start))
            {
                pose = show.At(now - start, bounds);
                moving = true;
            }
        }
        if (e.Motion is { } idle)
        {
            // The idle motion starts once the show effect's delay is over.
            var idleTime = Math.Max(0, now - shownSince - (e.Show?.Delay ?? 0));
            pose = pose.Then(idle.At(idleTime, bounds, e.MotionPhase));
            moving = true;
        }
        return (pose, moving);
    }

    private static double LatestShownInside(Element e)
    {
        var latest = double.MinValue;
        foreach (var child in e.Children)
            if (child.Visible) latest = Math.Max(latest, Math.Max(child.ShownAt, LatestShownInside(child)));
        return latest;
    }
}
