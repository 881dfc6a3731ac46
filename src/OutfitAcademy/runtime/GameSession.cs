namespace OutfitAcademy.Runtime;

/// <summary>
/// What one scene leaves for the next within a game: the class being played, which cut scene
/// plays, the last failed outfit's score and whether the ending is due. Nothing here is stored:
/// a new game starts a new session, so every run, headless runs one after another included,
/// begins from these initial values. The managers' own names for these values read and write
/// the session of the game being played.
/// </summary>
public sealed class GameSession
{
    /// <summary>The cut scene phase that plays the tutorial.</summary>
    public const int TutorialPhase = 1;

    /// <summary>The cut scene phase that plays the ending.</summary>
    public const int EndingPhase = 2;

    /// <summary>The session of the game being played: the newest game's.</summary>
    public static GameSession Current { get; private set; } = new();

    /// <summary>The class being played, 1 to 5, set by the class list before it opens the stage; 0 before any.</summary>
    public int ClassNum { get; set; }

    /// <summary>Which sequence the cut scene plays: <see cref="TutorialPhase"/> or <see cref="EndingPhase"/>.</summary>
    public int CutPhase { get; set; } = TutorialPhase;

    /// <summary>Matched answer parts of the last failed submission; the failure scores draw around it.</summary>
    public int Score { get; set; }

    /// <summary>Whether the class passed panel leads on to the ending (the last class passed for the first time).</summary>
    public bool EndingDue { get; set; }

    /// <summary>A new game's session, which becomes the current one.</summary>
    internal static GameSession Begin() => Current = new GameSession();
}
