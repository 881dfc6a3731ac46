using OutfitAcademy.Core;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Stage;

/// <summary>The hint panel: the wrong-part marks of the last submission over the category icons.</summary>
public sealed class HintManager : Manager, IClassWide
{
    public static HintManager? instance;

    static void IClassWide.ResetClassWide() => instance = null;

    public override void Create()
    {
        Register(ref instance, this);
        Element.SetVisible(false);
    }

    public void OpenHint()
    {
        Element.SetVisible(true);
        Click();
    }

    public void CloseHint()
    {
        Click();
        Element.SetVisible(false);
    }
}
