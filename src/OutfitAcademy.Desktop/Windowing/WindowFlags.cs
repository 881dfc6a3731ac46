using Microsoft.Xna.Framework;
using OutfitAcademy.Desktop.Native;

namespace OutfitAcademy.Desktop.Windowing;

/// <summary>What SDL knows of the window's state that the framework does not say.</summary>
internal static class WindowFlags
{
    private const uint MouseFocus = 0x400;

    public static bool HasMouse(GameWindow window) => (Flags(window) & MouseFocus) != 0;

    /// <summary>Minimised, or another window in front: the player is not playing.</summary>
    public static bool InBackground(GameWindow window) =>
        (Flags(window) & Sdl.WindowMinimized) != 0 || (Flags(window) & Sdl.WindowInputFocus) == 0;

    private static uint Flags(GameWindow window) => Sdl.SDL_GetWindowFlags(window.Handle);
}
