using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>The go-to operations that buttons call; each opens one scene by name, most with a click first.</summary>
public sealed class SceneManager : Manager, IClassWide
{
    public static SceneManager? instance;

    public const string Title = "Title";
    public const string Home = "Home";
    public const string Play = "Play";
    public const string CutScene = "CutScene";
    public const string Closet = "Closet";
    public const string Setting = "Setting";

    static void IClassWide.ResetClassWide() => instance = null;

    public override void Create() => Register(ref instance, this);

    public void GoToTitle() => ClickAndOpen(Title);

    public void GoToPlay() => ClickAndOpen(Play);

    public void GoToCloset() => ClickAndOpen(Closet);

    public void GoToSetting() => SceneLoader.OpenScene(Setting);

    /// <summary>Home, or the tutorial on the very first entry (the flag is stored before it plays).</summary>
    public void GoToHome()
    {
        Click();
        if (Store.ReadInt(StoredKeys.Tutorial) != 0)
        {
            SceneLoader.OpenScene(Home);
            return;
        }
        Store.WriteInt(StoredKeys.Tutorial, 1);
        GoToTutorial();
    }

    public void GoToTutorial()
    {
        CutSceneManager.cutPhase = CutSceneManager.TutorialPhase;
        SceneLoader.OpenScene(CutScene);
    }

    public void GoToEnding()
    {
        CutSceneManager.cutPhase = CutSceneManager.EndingPhase;
        SceneLoader.OpenScene(CutScene);
    }

    private void ClickAndOpen(string scene)
    {
        Click();
        SceneLoader.OpenScene(scene);
    }
}
