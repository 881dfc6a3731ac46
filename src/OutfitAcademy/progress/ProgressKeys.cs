using System.Globalization;

namespace OutfitAcademy.Progress;

/// <summary>
/// The stored keys of grades, finds and achievements. They live beside the game's own keys and
/// never replace one: every rule that reads the progress keys reads them as before, and erasing
/// everything clears these with the rest.
/// </summary>
public static class ProgressKeys
{
    /// <summary>The best grade of a stage, 1 to 3 stars, or 0 while it has never been passed (saveBest101).</summary>
    public static string Best(int stageId) =>
        stageId >= 0 && stageId < BestKeys.Length ? BestKeys[stageId] ??= "saveBest" + Digits(stageId) : "saveBest" + Digits(stageId);

    // Every stage's key is read again at each look at the achievements: each is formed once.
    private static readonly string?[] BestKeys = new string?[1000];

    /// <summary>Submissions so far at the stage class c stands at; back to 0 once it is passed.</summary>
    public static string Tries(int classNum) => "saveTries" + Digits(classNum);

    /// <summary>
    /// Found items of a category (or "Bg" for the backgrounds), 32 to a key: block 1 holds the
    /// bits of items 0 to 31, block 2 of items 32 to 63 (saveFoundTop2).
    /// </summary>
    public static string Found(string categoryWord, int block) => "saveFound" + categoryWord + Digits(block);

    /// <summary>1 once the achievement of that number has been earned (saveAchieved3).</summary>
    public static string Achieved(int number) => "saveAchieved" + Digits(number);

    /// <summary>How many look cards (closet pictures) the player has kept.</summary>
    public const string LookCards = "saveLookCards";

    /// <summary>How many outfit codes the player has copied.</summary>
    public const string CodesCopied = "saveCodesCopied";

    /// <summary>How many looks the player has loaded from a code or a card.</summary>
    public const string LooksLoaded = "saveLooksLoaded";

    private static string Digits(int n) => n.ToString(CultureInfo.InvariantCulture);
}
