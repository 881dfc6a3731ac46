using OutfitAcademy.Runtime;

namespace OutfitAcademy.Closet;

/// <summary>
/// Asks before Save replaces an outfit: the save button comes here, and a slot that holds an
/// outfit opens this confirmation panel, whose confirm button is the save panel's own save (and
/// closes the question). The question itself is silent, so a save clicks once whether or not it
/// was asked about.
/// </summary>
public sealed class SaveOverManager : Manager
{
    public override void Create() => Element.SetVisible(false);

    public void AskSave()
    {
        if (SlotPreviewManager.HoldsOutfit(SlotPreviewManager.StoredSlot(Store, ClosetManager.saveSetNum)))
        {
            Element.SetVisible(true);
            return;
        }
        var panel = Host.Current?.Manager<DressSaveManager>() ?? throw new ContentException("the save-over question's scene has no save panel");
        panel.SetSave();
    }

    public void CloseSaveOver()
    {
        Click();
        Element.SetVisible(false);
    }
}
