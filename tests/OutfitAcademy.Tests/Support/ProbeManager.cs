/*
 * Records lifecycle calls, presses and sequence steps as text lines, so a test can check what ran
 * and in which order. The journal and the registered instance are static and outlive a single
 * probe; the class-wide reset empties both. The tag tells several probes apart in the one journal.
 */
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Tests.Support;

/// <summary>A manager for runtime tests: it writes what happens to it into a journal.</summary>
public sealed class ProbeManager : Manager, IClassWide
{
    public static ProbeManager? instance;
    public static readonly List<string> Journal = new();

    [Authored(Optional = true)] public Element? target;
    [Authored(Optional = true)] public TextLabel? label;
    [Authored] public float delay = 0.5f;
    [Authored] public string tag = "";

    static void IClassWide.ResetClassWide()
    {
        instance = null;
        Journal.Clear();
    }

    public override void Create()
    {
        Journal.Add($"create {tag}");
        // The second line is written only when Register returns true, so the journal shows which
        // probe was accepted.
        if (Register(ref instance, this)) Journal.Add($"registered {tag}");
    }

    public override void Start() => Journal.Add($"start {tag}");

    public void Ping() => Journal.Add($"ping {tag}");

    /// <summary>
    /// The entry and the hiding come before the throw, so both have already happened when the
    /// exception leaves.
    /// </summary>
    public void Fail()
    {
        Journal.Add($"before failure {tag}");
        target?.SetVisible(false);
        throw new ContentException("the probe's table has no row 7");
    }

    public void Crash() => throw new InvalidOperationException("the probe tripped over itself");

    /// <summary>
    /// The entry after the call shows that this method runs on once the scene has been requested.
    /// </summary>
    public void GoSecond()
    {
        SceneLoader.OpenScene("Second");
        Journal.Add($"after request {tag}");
    }

    public void GoNowhere() => SceneLoader.OpenScene("Nowhere");

    public void Begin() => StartSequence("Steps", Steps());

    public void HideSelf() => Element.SetVisible(false);

    public void ShowTarget() => target?.SetVisible(true);

    /// <summary>Hides the target, then shows it again after the delay.</summary>
    public void Flash() => StartSequence("Flash", FlashSteps());

    /// <summary>
    /// Both changes happen within one call, with no wait between them.
    /// </summary>
    public void Blink()
    {
        Element.SetVisible(false);
        Element.SetVisible(true);
    }

    public void WithArgument(int value) => Journal.Add($"arg {value}");

    public int WithResult() => 1;

    /// <summary>
    /// With the default delay of 0.5, step 2 is due 0.5 seconds after step 1 and step 3 a further
    /// 1.0 second later. Each entry carries the frame number, so the waits can be measured in
    /// frames.
    /// </summary>
    private IEnumerable<Wait> Steps()
    {
        Journal.Add($"step 1 at frame {Frame}");
        yield return Wait.Seconds(delay);
        Journal.Add($"step 2 at frame {Frame}");
        yield return Wait.Seconds(delay * 2);
        Journal.Add($"step 3 at frame {Frame}");
    }

    private IEnumerable<Wait> FlashSteps()
    {
        target?.SetVisible(false);
        yield return Wait.Seconds(delay);
        target?.SetVisible(true);
    }

    private long Frame => Host.FrameCount;
}
