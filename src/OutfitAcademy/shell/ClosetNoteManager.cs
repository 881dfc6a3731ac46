using System.Globalization;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Stage;

namespace OutfitAcademy.Shell;

/// <summary>
/// The title's note on the locked closet shows how far the player has come: "2 of 5 classes
/// passed" and a pip for each class, ticked for each one passed.
/// </summary>
public sealed class ClosetNoteManager : Manager
{
    private const int ProgressId = 103;
    private const string CountPlaceholder = "{0}";

    [Authored] private TextLabel textClosetProgress = null!;
    [Authored] private Element[] pipClassPassed = null!;

    public override void Start()
    {
        var cleared = StoredProgress.ClassesCleared(Store);
        LocalizedText.FillById(Store, LocalizedText.StringTable, LanguageRule.KoreanElseEnglish, ProgressId, textClosetProgress);
        textClosetProgress.SetText(textClosetProgress.Text.Replace(CountPlaceholder, cleared.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        for (var i = 0; i < pipClassPassed.Length; i++) pipClassPassed[i].SetVisible(i < cleared);
    }
}
