using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Progress;

/// <summary>
/// The achievements page over the class list: every achievement with its name and progress
/// ("☆ 12/30", a filled star once earned), and how many are earned. It is filled each time it
/// opens, so it shows the store as it stands.
/// </summary>
public sealed class AchievementsManager : Manager
{
    [Authored] private TextLabel textAchievementsTitle = null!;
    [Authored] private TextLabel[] textAchievement = null!;
    [Authored] private TextLabel[] textAchievementProgress = null!;
    [Authored] private Element[] imageEarned = null!;

    public override void Create() => Element.SetVisible(false);

    public void OpenAchievements()
    {
        Element.SetVisible(true);
        Click();
        var all = Achievements.All;
        if (textAchievement.Length < all.Count || textAchievementProgress.Length < all.Count || imageEarned.Length < all.Count)
            throw new ContentException($"the achievements page has room for fewer than the {all.Count} achievements");
        ProgressText.Fill(Store, textAchievementsTitle, ProgressText.AchievementsTitle, Achievements.Earned(Store), all.Count);
        for (var i = 0; i < all.Count; i++)
        {
            var achievement = all[i];
            var earned = achievement.IsEarned(Store);
            ProgressText.Fill(Store, textAchievement[i], achievement.NameId);
            var progress = ProgressText.Get(Store, ProgressText.AchievementProgress, earned ? achievement.Target : achievement.Progress(Store), achievement.Target);
            if (progress is not null) textAchievementProgress[i].SetText((earned ? "★ " : "☆ ") + progress);
            imageEarned[i].SetVisible(earned);
        }
    }

    public void CloseAchievements()
    {
        Click();
        Element.SetVisible(false);
    }
}
