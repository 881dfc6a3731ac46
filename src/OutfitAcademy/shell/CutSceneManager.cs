using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>The tutorial and ending picture sequences of the scene "CutScene".</summary>
public sealed class CutSceneManager : Manager
{
    public const int TutorialPhase = 1;
    public const int EndingPhase = 2;

    /// <summary>Which sequence the cut scene plays: 1 the tutorial, 2 the ending.</summary>
    public static int cutPhase = TutorialPhase;

    internal static void ResetClassWide() => cutPhase = TutorialPhase;
}
