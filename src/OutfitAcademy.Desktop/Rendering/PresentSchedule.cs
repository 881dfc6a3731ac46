namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Which frames the window presents. A frame that shows what the window already shows is not
/// presented at all, which costs less than presenting the cached frame again; but the window is
/// refreshed a few times a second all the same, so a window the desktop uncovered or damaged
/// does not wait long for its picture.
/// </summary>
internal sealed class PresentSchedule
{
    public const int RefreshFrames = 15;

    private object? shown;
    private int unpresented;

    /// <summary>
    /// Whether this frame is presented: <paramref name="changed"/> when its picture differs from
    /// the last presented one; <paramref name="around"/> is what else the window shows (the
    /// banner strip, say), presented whenever it differs.
    /// </summary>
    public bool Due(bool changed, object? around)
    {
        if (changed || !Equals(around, shown) || ++unpresented >= RefreshFrames)
        {
            shown = around;
            unpresented = 0;
            return true;
        }
        return false;
    }
}
