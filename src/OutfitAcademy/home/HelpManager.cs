using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;

namespace OutfitAcademy.Home;

/// <summary>The class list's help button: the tutorial once more, which ends back at the class list.</summary>
public sealed class HelpManager : Manager
{
    public void ReplayTutorial()
    {
        // The go-to that plays the tutorial is silent; the click belongs to the button that asks for it.
        Click();
        var scenes = SceneManager.instance ?? throw new ContentException("the help button's scene has no scene manager");
        scenes.GoToTutorial();
    }
}
