/*
 * Binds a handful of SDL2 functions under one logical library name, which a resolver registered by
 * the static constructor turns into a file name for the running platform. The first call to a
 * binding triggers that lookup. Whatever SDL allocates and returns here must go back through SDL's
 * own free functions.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OutfitAcademy.Desktop.Native;

/// <summary>
/// The few SDL calls the framework does not offer. They reach the same SDL library the window
/// runs on: the one shipped beside the program under its platform's file name.
/// </summary>
internal static unsafe partial class Sdl
{
    /// <summary>
    /// Single bits, to be joined with OR: video and game controller together are 0x2020.
    /// </summary>
    public const uint InitVideo = 0x20;
    public const uint InitJoystick = 0x200;
    public const uint InitHaptic = 0x1000;
    public const uint InitGameController = 0x2000;
    private const string Library = "SDL2";

    /// <summary>
    /// Runs before the first binding is called, so the resolver is in place in time; an assembly
    /// accepts only one, and a second registration throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    private static IntPtr Resolve(string name, System.Reflection.Assembly assembly, DllImportSearchPath? path)
    {
        // The resolver serves the whole assembly; zero sends other names, such as NativeHeap's
        // libc.so.6, to the runtime's default search.
        if (name != Library) return IntPtr.Zero;
        foreach (var candidate in PlatformNames())
            if (NativeLibrary.TryLoad(candidate, assembly, path, out var handle)) return handle;
        return IntPtr.Zero;
    }

    private static string[] PlatformNames() =>
        OperatingSystem.IsWindows() ? ["SDL2.dll"]
        : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
        : ["libSDL2-2.0.so.0", "libSDL2.so"];

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial int SDL_Init(uint flags);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial uint SDL_WasInit(uint flags);

    /// <summary>
    /// SDL may call the filter on another thread, and no managed exception may escape it.
    /// </summary>
    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void SDL_AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userData);

    /// <summary>
    /// SDL's boolean is a four-byte integer, hence the I4 return.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    [return: MarshalAs(UnmanagedType.I4)]
    public static partial bool SDL_SetHint(string name, string value);

    /// <summary>
    /// The surface uses the pixels in place, so they must stay pinned until it is freed. Pitch is
    /// bytes per row: 32 pixels of 4 bytes give 128.
    /// </summary>
    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial IntPtr SDL_CreateRGBSurfaceWithFormatFrom(void* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void SDL_SetWindowIcon(IntPtr window, IntPtr icon);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void SDL_FreeSurface(IntPtr surface);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial IntPtr SDL_GL_GetProcAddress(string name);

    /// <summary>
    /// Returned as a pointer because the caller must release the text with SDL_free, which a string
    /// return would not do.
    /// </summary>
    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial IntPtr SDL_GetClipboardText();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial int SDL_SetClipboardText(string text);

    [LibraryImport(Library)]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void SDL_free(IntPtr memory);
}
