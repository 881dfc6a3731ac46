using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Closet;

/// <summary>
/// Undo and redo over this visit's dressing changes: every outfit the closet wore since the
/// scene opened, item buttons, backgrounds, the reset, randomising and loading a slot alike. A
/// step back or forth wears the remembered outfit again through the closet's stored keys, so
/// the store ends exactly as it was at that point. Dressing anew after stepping back forgets the
/// steps that were ahead.
/// </summary>
public sealed class DressHistoryManager : Manager
{
    // Pale veils over the undo and redo buttons while there is no step to take that way.
    [Authored] private Element imageUndoOff = null!;
    [Authored] private Element imageRedoOff = null!;

    private readonly List<ClosetOutfit> outfits = new();
    private int current;
    private bool steppingThrough;

    public override void Start()
    {
        var closet = TheCloset;
        outfits.Add(closet.WornOutfit());
        closet.Dressed += Remember;
        ShowWhatIsLeft();
    }

    public void UndoDress()
    {
        Click();
        if (current > 0) WearAgain(current - 1);
    }

    public void RedoDress()
    {
        Click();
        if (current < outfits.Count - 1) WearAgain(current + 1);
    }

    private void Remember()
    {
        if (steppingThrough) return;
        var worn = TheCloset.WornOutfit();
        // Closing the save panel without loading restores what was already worn: not a change.
        if (worn.Same(outfits[current])) return;
        outfits.RemoveRange(current + 1, outfits.Count - current - 1);
        outfits.Add(worn);
        current++;
        ShowWhatIsLeft();
    }

    private void WearAgain(int index)
    {
        current = index;
        steppingThrough = true;
        try
        {
            TheCloset.Wear(outfits[index]);
        }
        finally
        {
            steppingThrough = false;
        }
        ShowWhatIsLeft();
    }

    private void ShowWhatIsLeft()
    {
        imageUndoOff.SetVisible(current == 0);
        imageRedoOff.SetVisible(current == outfits.Count - 1);
    }

    private static ClosetManager TheCloset =>
        ClosetManager.instance ?? throw new ContentException("the dressing history's scene has no closet manager");
}
