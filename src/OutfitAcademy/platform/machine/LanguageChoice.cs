namespace OutfitAcademy.Platform;

/// <summary>
/// The language the player chose on this computer, kept with the computer's settings: what a
/// phone's own language is to the game, the desktop's launch hands to it as the device's language.
/// </summary>
public enum LanguageChoice
{
    /// <summary>No choice of the player's: the system's language decides.</summary>
    System,
    Korean,
    English,
}
