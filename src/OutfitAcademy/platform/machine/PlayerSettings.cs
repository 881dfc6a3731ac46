namespace OutfitAcademy.Platform;

/// <summary>Where and how big the window was the last time the player left it in a window.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// The smallest window the game lets itself be shrunk to: the canvas is then a little under
    /// half its size, where the smallest label is still a readable 13 pixels or more.
    /// </summary>
    public const int SmallestWidth = 360;

    /// <summary>The smallest window's height, in the canvas's portrait shape.</summary>
    public const int SmallestHeight = 640;

    /// <summary>Larger than any screen, and than the largest picture a graphics card draws into.</summary>
    public const int LargestSide = 16384;

    /// <summary>Further from the screens' origin than any screen reaches (X itself counts in 16 bits).</summary>
    public const int FarthestCoordinate = 32000;

    /// <summary>
    /// The place as the game can use it: the size within the smallest window and
    /// <see cref="LargestSide"/>; null when the numbers mean no window at all (no size, or a place
    /// beyond every screen). Which screens there are is the window's business; this is the rule
    /// the settings are read and kept by.
    /// </summary>
    public static WindowPlacement? Sensible(int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0) return null;
        if (Math.Abs((long)x) > FarthestCoordinate || Math.Abs((long)y) > FarthestCoordinate) return null;
        return new WindowPlacement(x, y, Math.Clamp(width, SmallestWidth, LargestSide), Math.Clamp(height, SmallestHeight, LargestSide));
    }
}

/// <summary>
/// The player's settings of the computer the game runs on: volumes, reduced motion, full screen
/// and the window's place. They are kept apart from the game's store, so erasing everything keeps
/// them. This one lives in memory (headless runs and tests); the desktop keeps them in a file.
/// </summary>
public class PlayerSettings
{
    public const int MaxVolume = 100;
    public const int DefaultVolume = 80;

    private int musicVolume = DefaultVolume;
    private int effectsVolume = DefaultVolume;
    private bool reducedMotion;
    private bool fullScreen;
    private WindowPlacement? window;
    private LanguageChoice language;

    /// <summary>The music's volume in percent, 0 to 100.</summary>
    public int MusicVolume
    {
        get => musicVolume;
        set => Change(ref musicVolume, Math.Clamp(value, 0, MaxVolume));
    }

    /// <summary>The sound effects' volume in percent, 0 to 100.</summary>
    public int EffectsVolume
    {
        get => effectsVolume;
        set => Change(ref effectsVolume, Math.Clamp(value, 0, MaxVolume));
    }

    /// <summary>Every motion effect becomes a plain cut.</summary>
    public bool ReducedMotion
    {
        get => reducedMotion;
        set => Change(ref reducedMotion, value);
    }

    public bool FullScreen
    {
        get => fullScreen;
        set => Change(ref fullScreen, value);
    }

    /// <summary>
    /// The window's place and size when it last was a window; null until it is known. A place the
    /// next launch would refuse is never kept: a size is taken within its range
    /// (<see cref="WindowPlacement.Sensible"/>), a place beyond every screen leaves the last one.
    /// </summary>
    public WindowPlacement? Window
    {
        get => window;
        set
        {
            if (value is null) Change(ref window, null);
            else if (WindowPlacement.Sensible(value.X, value.Y, value.Width, value.Height) is { } sensible) Change(ref window, sensible);
        }
    }

    /// <summary>The language the player chose, which the next launches start in (unless told otherwise for one).</summary>
    public LanguageChoice Language
    {
        get => language;
        set => Change(ref language, value);
    }

    /// <summary>
    /// Raised after any value changed, whoever changed it (a button, F11, the pad's Start), so a
    /// screen showing the settings follows them.
    /// </summary>
    public event Action? Changed;

    /// <summary>Called by the host at the end of every frame (and by the window when it closes); settings that persist make their changes durable here.</summary>
    public virtual void EndFrame()
    {
    }

    /// <summary>Runs after every change of a value.</summary>
    protected virtual void OnChanged()
    {
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        OnChanged();
        Changed?.Invoke();
    }
}
