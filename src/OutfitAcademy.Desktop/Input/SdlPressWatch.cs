using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using OutfitAcademy.Desktop.Native;

namespace OutfitAcademy.Desktop.Input;

/// <summary>
/// Takes every press and release from SDL's event stream as it arrives. The framework only
/// samples the mouse once a frame, so a tap that goes down and up inside one frame would be
/// lost; an event watch sees both events themselves, in order.
/// </summary>
internal static unsafe class SdlPressWatch
{
    // Every SDL 2 event is a union of this many bytes.
    internal const int EventSize = 56;
    internal const uint MouseButtonDown = 0x401;
    internal const uint MouseButtonUp = 0x402;
    internal const uint FingerDown = 0x700;
    internal const uint FingerUp = 0x701;
    private const byte LeftButton = 1;
    // Touches also arrive as imitated mouse events from this pseudo-mouse; the finger event already counts.
    internal const uint TouchMouseId = uint.MaxValue;

    private static readonly ConcurrentQueue<WindowPress> Presses = new();
    private static bool installed;

    /// <summary>Installs the watch on the SDL the window runs on; false when it cannot, and presses must be polled.</summary>
    public static bool TryInstall()
    {
        if (installed) return true;
        try
        {
            // A second copy of SDL would load fine but never see an event: insist on the initialised one.
            if ((Sdl.SDL_WasInit(Sdl.InitVideo) & Sdl.InitVideo) == 0) return false;
            Sdl.SDL_AddEventWatch(&Watch, IntPtr.Zero);
            installed = true;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        return true;
    }

    /// <summary>Presses and releases since the last call, in window coordinates, oldest first.</summary>
    public static void Drain(List<WindowPress> into)
    {
        while (Presses.TryDequeue(out var press)) into.Add(press);
    }

    // Runs on whichever thread pumps SDL's events, so it only queues.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(IntPtr userData, IntPtr sdlEvent)
    {
        Accept(new ReadOnlySpan<byte>((void*)sdlEvent, EventSize));
        return 1;
    }

    /// <summary>Queues the event if it is a press or a release; the offsets are those of SDL 2's event structs.</summary>
    internal static void Accept(ReadOnlySpan<byte> sdlEvent)
    {
        var type = MemoryMarshal.Read<uint>(sdlEvent);
        if (type is MouseButtonDown or MouseButtonUp)
        {
            var which = MemoryMarshal.Read<uint>(sdlEvent[12..]);
            var button = sdlEvent[16];
            if (button == LeftButton && which != TouchMouseId)
            {
                Presses.Enqueue(new WindowPress(
                    MemoryMarshal.Read<int>(sdlEvent[20..]), MemoryMarshal.Read<int>(sdlEvent[24..]), Normalised: false,
                    type == MouseButtonDown ? PressEdge.Down : PressEdge.Up));
            }
        }
        else if (type is FingerDown or FingerUp)
        {
            Presses.Enqueue(new WindowPress(
                MemoryMarshal.Read<float>(sdlEvent[24..]), MemoryMarshal.Read<float>(sdlEvent[28..]), Normalised: true,
                type == FingerDown ? PressEdge.Down : PressEdge.Up));
        }
    }
}
