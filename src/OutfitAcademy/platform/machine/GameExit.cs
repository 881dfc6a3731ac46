namespace OutfitAcademy.Platform;

/// <summary>
/// The game's way out. The game only asks; the host ends the run the way closing its window
/// does, with every stored value and setting kept (the desktop exits with code 0; a headless run
/// lets its scenario see the request).
/// </summary>
public class GameExit
{
    /// <summary>Whether the game has asked to end.</summary>
    public bool Requested { get; private set; }

    public virtual void Quit() => Requested = true;
}
