using OutfitAcademy.Runtime;

namespace OutfitAcademy.Progress;

/// <summary>
/// Earns achievements as the game goes: after every press, frame and dropped file in which the
/// store changed, each achievement that was not earned at the last look and now is gets stored as
/// earned and named in a short note, after whatever note is up. What a launch finds already earned
/// (a save from before achievements, a restored backup) is taken as it is: nothing is written and
/// nothing said for it.
/// </summary>
internal sealed class AchievementWatch(GameHost host) : IHostCompanion
{
    public string Step => "achievement check";

    private long seenChanges = -1;
    private HashSet<int>? earned;

    /// <summary>Takes the store as it stands at the next look, as at a launch.</summary>
    public void StoreReplaced() => earned = null;

    public void AfterStep()
    {
        var store = host.Services.Store;
        if (store.Changes == seenChanges) return;
        seenChanges = store.Changes;
        if (earned is null)
        {
            earned = Achievements.All.Where(a => a.IsEarned(store)).Select(a => a.Number).ToHashSet();
            return;
        }
        foreach (var achievement in Achievements.All)
        {
            if (earned.Contains(achievement.Number) || !achievement.IsEarned(store)) continue;
            earned.Add(achievement.Number);
            store.WriteInt(ProgressKeys.Achieved(achievement.Number), 1);
            host.Services.Log.Info($"achievement {achievement.Number} earned");
            if (ProgressText.Get(store, achievement.NameId) is { } name && ProgressText.Get(store, ProgressText.AchievementEarned, name) is { } note)
                host.NoteAfter(note);
        }
        // An erase takes every achievement with it: what is earned now is all that counts.
        earned.IntersectWith(Achievements.All.Where(a => a.IsEarned(store)).Select(a => a.Number));
        // The earned keys just written are no change to look at again.
        seenChanges = store.Changes;
    }
}
