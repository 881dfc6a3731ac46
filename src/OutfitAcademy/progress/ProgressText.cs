using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Progress;

/// <summary>
/// The texts of grades, looks, finds, achievements and backups: a row of the `String` table in
/// the stored language (Korean for 1, English otherwise), its <c>{0}</c>, <c>{1}</c>… filled with
/// the given values. As with every localized label, a row the table lacks leaves the text as
/// it was: <see cref="Get"/> gives null, and the content check reports the missing row.
/// </summary>
public static class ProgressText
{
    public const int StageBest = 801;
    public const int ClassStars = 802;
    public const int LookLoaded = 803;
    public const int CodeCopied = 804;
    public const int NotACode = 805;
    public const int MistypedCode = 806;
    public const int NewerVersion = 807;
    public const int UnknownItem = 808;
    public const int NoLookInPicture = 809;
    public const int DamagedCard = 810;
    public const int NotAPicture = 811;
    public const int DropInCloset = 812;
    public const int FileUnreadable = 813;
    public const int CloseThePanelFirst = 814;
    public const int Found = 815;
    public const int FoundWithNew = 816;
    public const int FoundTotal = 817;
    public const int AchievementEarned = 818;
    public const int AchievementsTitle = 819;
    public const int AchievementProgress = 820;
    public const int RestoreQuestion = 881;
    public const int BackupSaved = 882;
    public const int BackupFailed = 883;
    public const int NoBackup = 884;
    public const int NotABackup = 885;
    public const int DamagedBackup = 886;
    public const int NewerBackup = 887;
    public const int AsideFailed = 888;
    public const int BackupRestored = 889;

    /// <summary>Every row these texts read, for the content check: the texts above and the achievements' names.</summary>
    public static readonly IReadOnlyList<int> RowIds =
        [.. Enumerable.Range(StageBest, AchievementProgress - StageBest + 1), .. Achievements.All.Select(a => a.NameId),
            .. Enumerable.Range(RestoreQuestion, BackupRestored - RestoreQuestion + 1)];

    public static string? Get(PrefStore store, int id, params object[] values)
    {
        var text = LocalizedText.TextById(store, id);
        if (text is null) return null;
        for (var i = 0; i < values.Length; i++)
        {
            text = text.Replace("{" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}",
                Convert.ToString(values[i], System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>Sets the label to the row's text, or leaves it as it is when the table lacks the row.</summary>
    public static void Fill(PrefStore store, TextLabel label, int id, params object[] values)
    {
        if (Get(store, id, values) is { } text) label.SetText(text);
    }
}
