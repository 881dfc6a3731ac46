namespace OutfitAcademy.Shell;

/// <summary>
/// The question "Quit the game?": the quit button (and Escape on the title) opens it; confirming
/// asks the host to end the game as closing its window does, everything kept; Cancel closes it.
/// </summary>
public sealed class QuitManager : ConfirmPanelManager
{
    public void Quit()
    {
        Click();
        Host.Services.Exit.Quit();
    }
}
