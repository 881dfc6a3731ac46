using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>
/// The title's notice about the saved progress: each time the title opens it shows the oldest
/// event the store has not told yet (a file set aside, values that could not be read, progress
/// that cannot be written, no data folder at all), in plain words in the current language, with
/// where the kept copy is; the technical detail goes to the log. Each event is told once.
/// </summary>
public sealed class SaveNoticeManager : Manager
{
    /// <summary>The String row of each notice's text.</summary>
    public static readonly IReadOnlyDictionary<StoreNoticeKind, int> TextIds = new Dictionary<StoreNoticeKind, int>
    {
        [StoreNoticeKind.SetAside] = 501,
        [StoreNoticeKind.PartlyRead] = 502,
        [StoreNoticeKind.NotSaved] = 503,
        [StoreNoticeKind.NoDataFolder] = 504,
    };

    [Authored] private TextLabel textSaveNotice = null!;

    public override void Start()
    {
        Element.SetVisible(false);
        if (Store.TakeNotice() is not { } notice) return;
        LocalizedText.FillById(Store, LocalizedText.StringTable, LanguageRule.KoreanElseEnglish, TextIds[notice.Kind], textSaveNotice);
        Host.Services.Log.Info($"told the player about the saved progress ({notice.Kind}): {notice.Where}");

        // A kept copy's place goes on a line of its own: a long path then breaks by itself, not
        // inside the sentence. Without a data folder there is no place to show, only why, and the
        // why (a system's error) is for the log, not the player.
        if (notice.Kind != StoreNoticeKind.NoDataFolder) textSaveNotice.SetText(textSaveNotice.Text + "\n" + notice.Where);
        Element.SetVisible(true);
    }

    public void CloseSaveNotice()
    {
        Click();
        Element.SetVisible(false);
    }
}
