using Microsoft.Xna.Framework;
using OutfitAcademy.Desktop.Native;

namespace OutfitAcademy.Desktop.Windowing;

/// <summary>What SDL knows of the window's state that the framework does not say, and the one thing it does that the framework cannot.</summary>
internal static class WindowFlags
{
    private const uint MouseFocus = 0x400;

    public static bool HasMouse(GameWindow window) => (Flags(window) & MouseFocus) != 0;

    public static bool Minimised(GameWindow window) => (Flags(window) & Sdl.WindowMinimized) != 0;

    /// <summary>The window takes the keys: no other window is in front of it.</summary>
    public static bool Focused(GameWindow window) => (Flags(window) & Sdl.WindowInputFocus) != 0;

    /// <summary>Back from the task bar if it was minimised, and in front of the other windows.</summary>
    public static void ComeForward(GameWindow window)
    {
        if (Minimised(window)) Sdl.SDL_RestoreWindow(window.Handle);
        Sdl.SDL_RaiseWindow(window.Handle);
    }

    private static uint Flags(GameWindow window) => Sdl.SDL_GetWindowFlags(window.Handle);
}
