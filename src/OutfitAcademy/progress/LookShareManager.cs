using OutfitAcademy.Closet;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Progress;

/// <summary>
/// The closet's shared looks: the worn look's outfit code on a label, a button that copies it,
/// and two ways in: a code pasted (its button or Ctrl+V) and a look card dropped onto the window.
/// A look that reads well is worn through the closet's own stored keys, so undo takes it back; one
/// that does not changes nothing and says why in a note.
/// </summary>
public sealed class LookShareManager : Manager, IDropTarget
{
    private static readonly IReadOnlyDictionary<LookProblem, int> ProblemTexts = new Dictionary<LookProblem, int>
    {
        [LookProblem.NotACode] = ProgressText.NotACode,
        [LookProblem.MistypedCode] = ProgressText.MistypedCode,
        [LookProblem.NotAPicture] = ProgressText.NotAPicture,
        [LookProblem.NoLookInPicture] = ProgressText.NoLookInPicture,
        [LookProblem.DamagedCard] = ProgressText.DamagedCard,
        [LookProblem.NewerVersion] = ProgressText.NewerVersion,
        [LookProblem.UnknownItem] = ProgressText.UnknownItem,
    };

    [Authored] private TextLabel textOutfitCode = null!;
    [Authored] private Element btnPasteCode = null!;

    public override void Start()
    {
        TheCloset.Dressed += ShowCode;
        ShowCode();
    }

    public void CopyCode()
    {
        Click();
        var code = LookCode.Of(TheCloset.WornOutfit());
        Host.Services.Clipboard.SetText(code);
        ProgressCounters.Add(Store, ProgressKeys.CodesCopied);
        Note(ProgressText.CodeCopied, code);
    }

    public void PasteCode()
    {
        Click();
        Load(LookCode.Read(Host.Services.Clipboard.GetText()), "a pasted code");
    }

    public void Dropped(DroppedFile file)
    {
        // Loading while a panel covers the closet would change the outfit under the save panel's feet.
        if (Host.Current is not { } scene || !HitTester.CanPress(scene.Root, btnPasteCode))
        {
            Note(ProgressText.CloseThePanelFirst);
            return;
        }
        if (file.Bytes is null)
        {
            Host.Services.Log.Error($"a dropped file could not be read: {file.Name}: {file.Problem}");
            Note(ProgressText.FileUnreadable);
            return;
        }
        Load(LookCard.Read(file.Bytes), $"the dropped file {file.Name}");
    }

    private void Load(LookReading reading, string from)
    {
        if (reading.Look is not { } look)
        {
            Host.Services.Log.Info($"no look was loaded from {from}: {reading.Problem} {reading.Category} {reading.Item}".TrimEnd());
            Note(ProblemTexts[reading.Problem], reading.Category, reading.Item);
            return;
        }
        TheCloset.Wear(look);
        ProgressCounters.Add(Store, ProgressKeys.LooksLoaded);
        Note(ProgressText.LookLoaded);
    }

    private void ShowCode() => textOutfitCode.SetText(LookCode.Of(TheCloset.WornOutfit()));

    private void Note(int textId, params object[] values)
    {
        if (ProgressText.Get(Store, textId, values) is { } text) Host.Note(text);
    }

    private static ClosetManager TheCloset =>
        ClosetManager.instance ?? throw new ContentException("the shared looks' scene has no closet manager");
}
