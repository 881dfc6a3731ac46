using System.Globalization;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Stage;

/// <summary>
/// The judges' verdict: their success or failure display, a number on every score card, the
/// three cards revealed one after another, the success effect or the two failure effects, and
/// then the result panel.
/// </summary>
public sealed class ResultNpcManager : Manager, IClassWide
{
    public static ResultNpcManager? instance;

    /// <summary>Matched answer parts of the last failed submission, as the game's session holds it; the failure scores draw around it.</summary>
    public static int score { get => GameSession.Current.Score; set => GameSession.Current.Score = value; }

    // The pause between the two failure effects is part of the failure's rhythm, not a setting.
    private const double FailEffectGap = 1.0;
    private const int ScoreCardsRevealed = 3;

    [Authored] private Element panelNpcSuccess = null!;
    [Authored] private Element panelNpcFail = null!;
    [Authored] private Element effectSuccess = null!;
    [Authored] private Element effectFail = null!;
    [Authored] private Element effectFail2 = null!;
    [Authored] private Element[] imageNpcScore = null!;
    [Authored] private TextLabel[] textNpcScore = null!;
    [Authored] private float delayScoreTime = 0.5f;
    [Authored] private float delayTime = 2.0f;

    static void IClassWide.ResetClassWide() => instance = null;

    public override void Create()
    {
        Register(ref instance, this);
        HideEffect();
        CloseUIResultNpc();
    }

    public void OpenUIResultNpc() => Element.SetVisible(true);

    /// <summary>Hides the score cards with the layer, so every verdict reveals them afresh.</summary>
    public void CloseUIResultNpc()
    {
        HideImageScore();
        Element.SetVisible(false);
    }

    public void HideEffect()
    {
        effectSuccess.SetVisible(false);
        effectFail.SetVisible(false);
        effectFail2.SetVisible(false);
    }

    /// <summary>A passed outfit always scores 9 or 10 on every card.</summary>
    public void ResultSuccess()
    {
        panelNpcSuccess.SetVisible(true);
        panelNpcFail.SetVisible(false);
        DrawScores(9, 10);
        StartSequence(nameof(ShowScore), ShowScore());
        StartSequence(nameof(ShowSuccessEvent), ShowSuccessEvent());
    }

    /// <summary>A failed outfit scores its matched parts, or up to two more, on each card.</summary>
    public void ResultFail()
    {
        panelNpcSuccess.SetVisible(false);
        panelNpcFail.SetVisible(true);
        DrawScores(score, score + 2);
        StartSequence(nameof(ShowScore), ShowScore());
        StartSequence(nameof(ShowFailEvent), ShowFailEvent());
    }

    /// <summary>
    /// A press during the verdict: straight to the moment the result panel opens, every card
    /// turned, every effect shown and every sound played as waiting would have done; silent
    /// itself, and nothing once the panel is open.
    /// </summary>
    public void SkipVerdict() => FastForwardSequences(() => ResultManager.instance is not { } result || result.Element.Visible);

    // A separate draw for every card, so two judges may disagree.
    private void DrawScores(int lowest, int highest)
    {
        foreach (var label in textNpcScore)
            label.SetText(Host.Services.Random.Range(lowest, highest + 1).ToString(CultureInfo.InvariantCulture));
    }

    private void HideImageScore()
    {
        foreach (var card in imageNpcScore) card.SetVisible(false);
    }

    private IEnumerable<Wait> ShowScore()
    {
        yield return Wait.Seconds(2 * delayScoreTime);
        for (var card = 0; card < ScoreCardsRevealed; card++)
        {
            ScoreCard(card).SetVisible(true);
            if (card < ScoreCardsRevealed - 1) yield return Wait.Seconds(delayScoreTime);
        }
    }

    private IEnumerable<Wait> ShowSuccessEvent()
    {
        yield return Wait.Seconds(delayTime);
        effectSuccess.SetVisible(true);
        yield return Wait.Seconds(delayTime);
        ResultManager.instance!.OpenResult();
        ResultManager.instance.ResultSuccess();
        SoundManager.instance!.playSoundVictory();
    }

    private IEnumerable<Wait> ShowFailEvent()
    {
        yield return Wait.Seconds(delayTime);
        effectFail.SetVisible(true);
        yield return Wait.Seconds(FailEffectGap);
        effectFail2.SetVisible(true);
        yield return Wait.Seconds(delayTime);
        ResultManager.instance!.OpenResult();
        ResultManager.instance.ResultFail();
    }

    private Element ScoreCard(int index) =>
        index < imageNpcScore.Length
            ? imageNpcScore[index]
            : throw new ContentException($"the judges have {imageNpcScore.Length} score cards; three are revealed");
}
