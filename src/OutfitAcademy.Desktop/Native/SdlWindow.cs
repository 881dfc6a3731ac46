using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OutfitAcademy.Desktop.Native;

/// <summary>What the framework does not tell or do about the window: its screen, whether it is minimised or in front, its smallest size and coming forward.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>
    /// Bits to test with a mask against SDL_GetWindowFlags, since several can be set together.
    /// </summary>
    public const uint WindowMinimized = 0x40;
    public const uint WindowInputFocus = 0x200;

    /// <summary>
    /// SDL writes four 32-bit integers here through a pointer, so field order and size must not
    /// change.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Rectangle
    {
        public int X, Y, W, H;
    }

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial uint SDL_GetWindowFlags(IntPtr window);

    /// <summary>
    /// Negative on failure, so check it before passing it on as a display index.
    /// </summary>
    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial int SDL_GetWindowDisplayIndex(IntPtr window);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial int SDL_GetDisplayBounds(int displayIndex, Rectangle* rect);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial int SDL_GetNumVideoDisplays();

    /// <summary>A screen's bounds less what the desktop keeps for itself (panels, docks, task bars).</summary>
    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial int SDL_GetDisplayUsableBounds(int displayIndex, Rectangle* rect);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial int SDL_GetWindowBordersSize(IntPtr window, int* top, int* left, int* bottom, int* right);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void SDL_SetWindowMinimumSize(IntPtr window, int minWidth, int minHeight);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void SDL_RaiseWindow(IntPtr window);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void SDL_RestoreWindow(IntPtr window);
}
