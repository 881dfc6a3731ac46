namespace OutfitAcademy.Runtime;

/// <summary>
/// What a timed sequence yields between its steps. The next step runs on the first frame
/// at which this many seconds have passed since the wait began.
/// </summary>
public readonly record struct Wait(double Duration)
{
    public static Wait Seconds(double seconds) => new(seconds);
}
