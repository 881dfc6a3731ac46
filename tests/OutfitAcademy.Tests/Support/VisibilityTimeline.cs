using OutfitAcademy.Automation;

namespace OutfitAcademy.Tests.Support;

/// <summary>
/// Watches elements frame by frame and writes down when each one's own visibility changes, and
/// when a sound plays: "0 uiResultNpc on", "60 imageNpcScore0 on", "240 sound victory".
/// Frame 0 is what the action itself changed.
/// </summary>
internal static class VisibilityTimeline
{
    public static List<string> Record(HeadlessGame game, Action action, int frames, params string[] watched)
    {
        var events = new List<string>();
        var last = watched.ToDictionary(n => n, n => game.Find(n).Visible);
        var heard = game.Audio.Events.Count;
        void Look(int frame)
        {
            foreach (var name in watched)
            {
                var now = game.Find(name).Visible;
                if (now != last[name]) events.Add($"{frame} {name} {(now ? "on" : "off")}");
                last[name] = now;
            }
            foreach (var sound in game.Audio.Events.Skip(heard).Where(e => e.StartsWith("PlayOnce ", StringComparison.Ordinal)))
                events.Add($"{frame} sound {sound["PlayOnce ".Length..]}");
            heard = game.Audio.Events.Count;
        }
        action();
        Look(0);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Frames(1);
            Look(frame);
        }
        return events;
    }
}
