/*
 * Builds raw SDL event buffers by hand and checks what the press watch queues for them. Each row
 * of Events pairs one buffer with the press it should produce, or with null when the watch must
 * ignore it. The test hands the buffer to Accept and reads the result back through Drain. The
 * queue is shared static state, so it has to be emptied before each case.
 */
using System.Runtime.InteropServices;
using OutfitAcademy.Desktop.Input;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>SDL's events laid out byte for byte as SDL 2 sends them, fed to the watch.</summary>
public sealed class SdlPressWatchTests
{
    /// <summary>
    /// Offsets follow SDL's mouse button event: type at 0, which at 12, button at 16, state at 17,
    /// x at 20 and y at 24. The state byte is 1 for releases as well, so the expected edge can only
    /// come from the event type.
    /// </summary>
    private static byte[] MouseEvent(uint type, uint which, byte button, int x, int y)
    {
        var e = new byte[SdlPressWatch.EventSize];
        MemoryMarshal.Write(e, type);
        MemoryMarshal.Write(e.AsSpan(12), which);
        e[16] = button;
        e[17] = 1;
        MemoryMarshal.Write(e.AsSpan(20), x);
        MemoryMarshal.Write(e.AsSpan(24), y);
        return e;
    }

    /// <summary>
    /// A finger event has 64-bit touch and finger ids at 8 and 16, which push its float coordinates
    /// to 24 and 28.
    /// </summary>
    private static byte[] FingerEvent(uint type, float x, float y)
    {
        var e = new byte[SdlPressWatch.EventSize];
        MemoryMarshal.Write(e, type);
        MemoryMarshal.Write(e.AsSpan(8), 3L);
        MemoryMarshal.Write(e.AsSpan(16), 1L);
        MemoryMarshal.Write(e.AsSpan(24), x);
        MemoryMarshal.Write(e.AsSpan(28), y);
        return e;
    }

    // Each expected press: x, y, 1 for a finger, 1 for a release.
    public static TheoryData<string, byte[], float[]?> Events => new()
    {
        { "left button down", MouseEvent(SdlPressWatch.MouseButtonDown, 0, 1, 120, 340), [120, 340, 0, 0] },
        { "right button down", MouseEvent(SdlPressWatch.MouseButtonDown, 0, 3, 120, 340), null },
        { "left button up", MouseEvent(SdlPressWatch.MouseButtonUp, 0, 1, 120, 340), [120, 340, 0, 1] },
        { "right button up", MouseEvent(SdlPressWatch.MouseButtonUp, 0, 3, 120, 340), null },
        { "a touch imitating the mouse", MouseEvent(SdlPressWatch.MouseButtonDown, SdlPressWatch.TouchMouseId, 1, 120, 340), null },
        { "a touch imitating the mouse, lifted", MouseEvent(SdlPressWatch.MouseButtonUp, SdlPressWatch.TouchMouseId, 1, 120, 340), null },
        { "finger down", FingerEvent(SdlPressWatch.FingerDown, 0.25f, 0.75f), [0.25f, 0.75f, 1, 0] },
        { "finger up", FingerEvent(SdlPressWatch.FingerUp, 0.5f, 0.125f), [0.5f, 0.125f, 1, 1] },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Only_presses_and_releases_are_queued_each_once(string what, byte[] sdlEvent, float[]? press)
    {
        // Drains anything an earlier case left in the static queue and throws it away.
        var queued = new List<WindowPress>();
        SdlPressWatch.Drain(queued);
        queued.Clear();

        SdlPressWatch.Accept(sdlEvent);
        SdlPressWatch.Drain(queued);

        // A null press expects an empty queue; [120, 340, 0, 1] becomes a release at 120, 340 that
        // is not normalised.
        var expected = press is null ? [] : new[] { new WindowPress(press[0], press[1], Normalised: press[2] == 1, press[3] == 1 ? PressEdge.Up : PressEdge.Down) };
        Assert.True(expected.SequenceEqual(queued), $"{what}: queued {string.Join(", ", queued)}");
    }
}
