using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OutfitAcademy.Desktop.Native;

/// <summary>Key presses put into SDL's own event queue, so that a measuring run presses keys the way a keyboard does.</summary>
internal static unsafe partial class Sdl
{
    private const uint KeyDownEvent = 0x300;
    private const uint KeyUpEvent = 0x301;

    /// <summary>SDL_KeyboardEvent with its SDL_Keysym, in SDL_Event's 56 bytes.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    private struct KeyboardEvent
    {
        [FieldOffset(0)] public uint Type;
        [FieldOffset(12)] public byte State;
        [FieldOffset(16)] public int Scancode;
        [FieldOffset(20)] public int Sym;
    }

    /// <summary>Queues a press and release of the key, as the keyboard would; false when SDL's queue refused it.</summary>
    public static bool PushKeyPress(int scancode, int sym)
    {
        var down = new KeyboardEvent { Type = KeyDownEvent, State = 1, Scancode = scancode, Sym = sym };
        var up = new KeyboardEvent { Type = KeyUpEvent, State = 0, Scancode = scancode, Sym = sym };
        return SDL_PushEvent(&down) == 1 && SDL_PushEvent(&up) == 1;
    }

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int SDL_PushEvent(KeyboardEvent* sdlEvent);
}
