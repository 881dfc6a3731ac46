using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>
/// A question asked before something that cannot be undone (erasing everything, undressing the
/// closet): the button that did it at once now opens this panel, and the panel's confirm button
/// is bound to the very same operation and closes the panel after it ("closes" in the scene).
/// Cancel, or Escape, closes it with nothing done.
/// </summary>
public class ConfirmPanelManager : Manager
{
    public override void Create() => Element.SetVisible(false);

    public void OpenConfirm()
    {
        Click();
        Element.SetVisible(true);
    }

    public void CloseConfirm()
    {
        Click();
        Element.SetVisible(false);
    }
}
